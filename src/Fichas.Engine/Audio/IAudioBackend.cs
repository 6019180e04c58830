namespace Fichas.Engine.Audio;

/// <summary>Where sources send their sound. Without a device the backend is silent and nothing fails.</summary>
public interface IAudioBackend
{
    bool IsAvailable { get; }

    /// <summary>Starts a voice; the returned handle controls it.</summary>
    int Play(AudioClip clip, bool loop, float volume);

    void Stop(int voice);

    void SetVolume(int voice, float volume);

    bool IsPlaying(int voice);

    /// <summary>Called once a frame to feed streams and retire finished voices.</summary>
    void Update();
}
