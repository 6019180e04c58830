namespace Fichas.Engine.Audio;

/// <summary>No device: keeps track of what would play so tests can see it, and plays nothing.</summary>
public sealed class SilentAudio : IAudioBackend
{
    private readonly Dictionary<int, (AudioClip Clip, bool Loop, float Volume)> _voices = new();
    private int _next = 1;

    public bool IsAvailable => false;
    public List<string> Played { get; } = new();

    public int Play(AudioClip clip, bool loop, float volume)
    {
        Played.Add(clip.Name);
        int id = _next++;
        if (loop) _voices[id] = (clip, loop, volume);
        return id;
    }

    public void Stop(int voice) => _voices.Remove(voice);

    public void SetVolume(int voice, float volume)
    {
        if (_voices.TryGetValue(voice, out var v)) _voices[voice] = v with { Volume = volume };
    }

    public bool IsPlaying(int voice) => _voices.ContainsKey(voice);

    public float VolumeOf(int voice) => _voices.TryGetValue(voice, out var v) ? v.Volume : 0f;

    public void Update() { }
}
