using Fichas.Engine.Audio;
using Fichas.Engine.Core;

namespace Fichas.Game.Profile;

/// <summary>
/// Starts a scene's music loop on its object's audio source once the loop has been synthesised, which happens
/// off the main thread so the first frame does not wait for it.
/// </summary>
public sealed class BackgroundMusic : Component
{
    private Task<AudioClip>? _building;

    public Func<AudioClip>? Source { get; set; }

    public override void Awake()
    {
        // The loop is synthesised on a worker: the clip's samples are read there, not when it first plays.
        if (Source is { } make) _building = Task.Run(() =>
        {
            var clip = make();
            _ = clip.Samples;
            return clip;
        });
    }

    public override void Update()
    {
        if (_building is not { IsCompleted: true } done) return;
        _building = null;
        if (!done.IsCompletedSuccessfully || Get<AudioSource>() is not { } source) return;
        source.Clip = done.Result;
        source.Loop = true;
        source.Play();
    }
}
