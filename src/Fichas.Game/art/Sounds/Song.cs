namespace Fichas.Game.Art.Sounds;

/// <summary>
/// A loop written out as data. Every bar has eight eighth-note steps. Patterns repeat every bar; the
/// melody runs through the whole loop.
/// </summary>
internal sealed record Song
{
    public required double Bpm { get; init; }

    /// <summary>One chord per bar.</summary>
    public required string[] Chords { get; init; }

    /// <summary>MIDI note of scale degree 1 of the melody's major key.</summary>
    public required int MelodyTonic { get; init; }

    /// <summary>"degree:steps" tokens, "r:steps" for a rest; '|' between bars is only for reading.</summary>
    public required string Melody { get; init; }

    public required bool MelodyOnBell { get; init; }

    /// <summary>Chord hits: (step, length in steps).</summary>
    public required (int Step, int Length)[] Comp { get; init; }

    /// <summary>Bass notes: (step, length in steps, what) with R root, F fifth, O octave, A approach to the next root.</summary>
    public required (int Step, int Length, char What)[] Bass { get; init; }

    /// <summary>Eight characters per pattern: '.' nothing, 'x' soft, 'X' accented.</summary>
    public required string Kick { get; init; }

    public required string Knock { get; init; }
    public required string Shaker { get; init; }

    public float CompLevel { get; init; } = 0.16f;
    public float MelodyLevel { get; init; } = 0.36f;
    public float BassLevel { get; init; } = 0.4f;
    public float ReverbMix { get; init; } = 0.35f;

    public int Bars => Chords.Length;
    public double StepSeconds => 30.0 / Bpm;
    public double Seconds => Bars * 8 * StepSeconds;
}
