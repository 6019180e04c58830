using Fichas.Engine.Audio;
using Raylib_cs;

namespace Fichas.Engine.Hosts.Window;

/// <summary>Plays clips through raylib's device: one-shots as sound aliases, loops as music streams.</summary>
public sealed class RaylibAudio : IAudioBackend, IDisposable
{
    private readonly Dictionary<AudioClip, Sound> _sounds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, Sound> _oneShots = new();
    private readonly Dictionary<int, (Music Music, byte[] Data)> _loops = new();
    private int _next = 1;

    public bool IsAvailable { get; private set; }

    public void Init()
    {
        Raylib.InitAudioDevice();
        IsAvailable = Raylib.IsAudioDeviceReady();
    }

    public int Play(AudioClip clip, bool loop, float volume)
    {
        int id = _next++;
        if (!IsAvailable) return id;
        if (loop)
        {
            // The stream keeps reading the file from this memory while it plays, so it must never move: it
            // lives on the pinned heap for as long as the loop does.
            var wav = clip.ToWav();
            var data = GC.AllocateUninitializedArray<byte>(wav.Length, pinned: true);
            wav.CopyTo(data, 0);
            var music = Raylib.LoadMusicStreamFromMemory(".wav", data);
            music.Looping = true;
            Raylib.SetMusicVolume(music, volume);
            Raylib.PlayMusicStream(music);
            _loops[id] = (music, data);
            return id;
        }
        if (!_sounds.TryGetValue(clip, out var sound))
        {
            var wave = Raylib.LoadWaveFromMemory(".wav", clip.ToWav());
            sound = Raylib.LoadSoundFromWave(wave);
            Raylib.UnloadWave(wave);
            _sounds[clip] = sound;
        }
        var alias = Raylib.LoadSoundAlias(sound);
        Raylib.SetSoundVolume(alias, volume);
        Raylib.PlaySound(alias);
        _oneShots[id] = alias;
        return id;
    }

    public void Stop(int voice)
    {
        if (_loops.Remove(voice, out var l)) { Raylib.StopMusicStream(l.Music); Raylib.UnloadMusicStream(l.Music); }
        if (_oneShots.Remove(voice, out var s)) { Raylib.StopSound(s); Raylib.UnloadSoundAlias(s); }
    }

    public void SetVolume(int voice, float volume)
    {
        if (_loops.TryGetValue(voice, out var l)) Raylib.SetMusicVolume(l.Music, volume);
        if (_oneShots.TryGetValue(voice, out var s)) Raylib.SetSoundVolume(s, volume);
    }

    public bool IsPlaying(int voice) =>
        _loops.TryGetValue(voice, out var l) ? Raylib.IsMusicStreamPlaying(l.Music)
        : _oneShots.TryGetValue(voice, out var s) && Raylib.IsSoundPlaying(s);

    public void Update()
    {
        foreach (var (music, _) in _loops.Values) Raylib.UpdateMusicStream(music);
        foreach (var id in _oneShots.Where(kv => !Raylib.IsSoundPlaying(kv.Value)).Select(kv => kv.Key).ToList())
        {
            Raylib.UnloadSoundAlias(_oneShots[id]);
            _oneShots.Remove(id);
        }
    }

    public void Dispose()
    {
        foreach (var id in _loops.Keys.ToList()) Stop(id);
        foreach (var id in _oneShots.Keys.ToList()) Stop(id);
        foreach (var s in _sounds.Values) Raylib.UnloadSound(s);
        _sounds.Clear();
        if (IsAvailable) Raylib.CloseAudioDevice();
    }
}
