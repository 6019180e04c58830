using Fichas.Engine.Audio;

namespace Fichas.Game.Art.Sounds;

/// <summary>
/// Plays a <see cref="Song"/> into a looping track: chords on the piano, bass, melody and light drums, with
/// the bright parts sent through a room. Everything wraps at the loop point, so the end flows into the start.
/// </summary>
internal static class LoopComposer
{
    private static readonly int[] MajorScale = [0, 2, 4, 5, 7, 9, 11];

    public static AudioClip Render(string name, Song song, uint seed)
    {
        var dry = new Track(Track.Samples(song.Seconds), loop: true);
        var send = new Track(dry.Length, loop: true);
        var rng = new Noise(seed);
        var notes = new NoteCache();
        var chords = song.Chords.Select(Chord.Of).ToArray();
        double step = song.StepSeconds;

        for (int bar = 0; bar < song.Bars; bar++)
        {
            double barStart = bar * 8 * step;
            var chord = chords[bar];
            var next = chords[(bar + 1) % chords.Length];
            PlayComp(send, notes, song, chord, barStart, step, ref rng);
            PlayBass(dry, notes, song, chord, next, barStart, step, ref rng);
            PlayDrums(dry, send, notes, song, bar, step, ref rng);
        }
        PlayMelody(send, notes, song, step);

        var wet = new Reverb().Process(send);
        float[] mix = dry.Data, direct = send.Data;
        for (int i = 0; i < mix.Length; i++) mix[i] += direct[i] + song.ReverbMix * wet[i];
        return dry.ToClip(name, -3);
    }

    private static void PlayComp(Track send, NoteCache notes, Song song, Chord chord, double barStart, double step,
        ref Noise rng)
    {
        foreach (var (s, length) in song.Comp)
        {
            float velocity = (s == 0 ? 1f : 0.78f) * (0.9f + 0.2f * rng.NextUnit());
            double t = barStart + s * step + Humanize(ref rng);
            double held = length * step * 0.92;
            for (int k = 0; k < chord.Intervals.Length; k++)
            {
                int midi = Chord.Place(chord.Root + chord.Intervals[k], 55);
                // A slight strum, lowest note first, as a hand would roll it.
                notes.Play(send, t + 0.007 * k, song.CompLevel * velocity, ('E', midi, length),
                    () => Instruments.EPiano(held, Osc.Hz(midi)));
            }
        }
    }

    private static void PlayBass(Track dry, NoteCache notes, Song song, Chord chord, Chord next, double barStart,
        double step, ref Noise rng)
    {
        int root = Chord.Place(chord.Root, 36);
        foreach (var (s, length, what) in song.Bass)
        {
            int midi = what switch
            {
                'F' => root + 7,
                'O' => root + 12,
                'A' => Approach(root, Chord.Place(next.Root, 36)),
                _ => root,
            };
            float velocity = (s == 0 ? 1f : 0.8f) * (0.92f + 0.16f * rng.NextUnit());
            double held = length * step * 0.9;
            notes.Play(dry, barStart + s * step + Humanize(ref rng), song.BassLevel * velocity, ('B', midi, length),
                () => Instruments.Bass(held, Osc.Hz(midi)));
        }
    }

    /// <summary>A neighbour of the next root, approached from the side nearer the current note.</summary>
    private static int Approach(int from, int nextRoot) =>
        nextRoot == from ? from + 7 : nextRoot > from ? nextRoot - 1 : nextRoot + 2;

    private static void PlayDrums(Track dry, Track send, NoteCache notes, Song song, int bar, double step,
        ref Noise rng)
    {
        for (int s = 0; s < 8; s++)
        {
            double t = (bar * 8 + s) * step;
            float kick = Level(song.Kick[s]), knock = Level(song.Knock[s]), shaker = Level(song.Shaker[s]);
            if (kick > 0) notes.Play(dry, t, 0.5f * kick, ('K', 0, 0), Instruments.Kick);
            if (knock > 0)
            {
                uint seed = 7u + (uint)(s & 1);
                notes.Play(send, t + Humanize(ref rng), 0.22f * knock, ('N', 0, s & 1),
                    () => Instruments.Knock(1250, seed));
            }
            if (shaker > 0)
            {
                // A few takes of the shake, dealt round, so no two neighbours are the same hiss.
                int take = (bar * 8 + s) % 4;
                float gain = 0.12f * shaker * (0.8f + 0.4f * rng.NextUnit());
                notes.Play(send, t + Humanize(ref rng), gain, ('S', 0, take),
                    () => Instruments.Shaker(101u + (uint)take * 31u));
            }
        }
    }

    private static void PlayMelody(Track send, NoteCache notes, Song song, double step)
    {
        int position = 0;
        foreach (var token in song.Melody.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = token.Split(':');
            int length = int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture);
            if (parts[0] != "r")
            {
                int degree = int.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture) - 1;
                int midi = song.MelodyTonic + MajorScale[degree % 7] + 12 * (degree / 7);
                double t = position * step;
                double hz = Osc.Hz(midi);
                // Two decay lengths only, short notes and long ones, so repeated pitches share one rendering.
                int longNote = length > 2 ? 1 : 0;
                if (song.MelodyOnBell)
                {
                    double tau = longNote == 1 ? 0.75 : 0.4;
                    notes.Play(send, t, song.MelodyLevel, ('L', midi, longNote), () => Instruments.Bell(hz, tau));
                }
                else
                {
                    double tau = longNote == 1 ? 0.55 : 0.3;
                    notes.Play(send, t, song.MelodyLevel, ('M', midi, longNote), () => Instruments.Mallet(hz, tau));
                }
            }
            position += length;
        }
        if (position != song.Bars * 8)
            throw new InvalidOperationException($"The melody fills {position} steps of {song.Bars * 8}.");
    }

    private static float Level(char c) => c switch
    {
        'X' => 1f,
        'x' => 0.6f,
        _ => 0f,
    };

    /// <summary>A few milliseconds either way, so the parts do not sound machine-stamped.</summary>
    private static double Humanize(ref Noise rng) => rng.Next() * 0.004;
}
