using Fichas.Engine.Audio;
using Fichas.Engine.Core;

namespace Fichas.Game.Profile;

/// <summary>
/// Starts a scene's music loop on its object's audio source once the loop has been synthesised, which happens
/// off the main thread after the first frame, so the first frame does not wait for it.
/// </summary>
public sealed class BackgroundMusic : Component
{
    private Task<AudioClip>? _building;

    public Func<AudioClip>? Source { get; set; }

    private int _frames;

    public override void Update()
    {
        // Synthesised on a worker once the first frame is up (its samples are read there, not when it first
        // plays), so its large buffers and their collections stay off the way to the first frame.
        if (_frames < 2 && ++_frames == 2 && Source is { } make)
            _building = Task.Run(() =>
            {
                var clip = make();
                _ = clip.Samples;
                return clip;
            });
        if (_building is not { IsCompleted: true } done) return;
        _building = null;
        if (!done.IsCompletedSuccessfully || Get<AudioSource>() is not { } source) return;
        source.Clip = done.Result;
        source.Loop = true;
        source.Play();
    }
}
