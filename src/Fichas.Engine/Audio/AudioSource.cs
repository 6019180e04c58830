using Fichas.Engine.Core;

namespace Fichas.Engine.Audio;

/// <summary>Plays clips: a looping clip (music) and one-shots over it. Mute silences without stopping.</summary>
public sealed class AudioSource : Component
{
    private int _voice;
    private bool _mute;

    /// <summary>The looping clip; a source used only for one-shots has none.</summary>
    [OptionalReference]
    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool PlayOnAwake { get; set; }
    public float Volume { get; set; } = 1f;

    public bool Mute
    {
        get => _mute;
        set
        {
            _mute = value;
            if (_voice != 0) Game.Audio.SetVolume(_voice, _mute ? 0f : Volume);
        }
    }

    public bool IsPlaying => _voice != 0 && Game.Audio.IsPlaying(_voice);

    /// <summary>How many one-shots this source has played (tests read it).</summary>
    public int OneShotCount { get; private set; }

    public override void Awake()
    {
        if (PlayOnAwake) Play();
    }

    public void Play()
    {
        Stop();
        if (Clip is null) return;
        _voice = Game.Audio.Play(Clip, Loop, _mute ? 0f : Volume);
    }

    public void Stop()
    {
        if (_voice != 0) Game.Audio.Stop(_voice);
        _voice = 0;
    }

    public void PlayOneShot(AudioClip clip)
    {
        OneShotCount++;
        if (_mute) return;
        Game.Audio.Play(clip, false, Volume);
    }

    public override void OnDestroy() => Stop();
}
