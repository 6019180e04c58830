namespace Fichas.Game.Art.Sounds;

/// <summary>A chord as a root pitch class and intervals in semitones, written the way a lead sheet writes it.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["maj7"] = [0, 4, 7, 11],
        ["m7"] = [0, 3, 7, 10],
        ["7"] = [0, 4, 7, 10],
        ["6"] = [0, 4, 7, 9],
        ["sus4"] = [0, 5, 7],
        ["7sus4"] = [0, 5, 7, 10],
        ["add9"] = [0, 4, 7, 14],
    };

    private static readonly Dictionary<char, int> Letters = new()
    {
        ['C'] = 0,
        ['D'] = 2,
        ['E'] = 4,
        ['F'] = 5,
        ['G'] = 7,
        ['A'] = 9,
        ['B'] = 11,
    };

    /// <summary>"Fmaj7", "Bbmaj7", "F#m7", "C7sus4".</summary>
    public static Chord Of(string symbol)
    {
        int root = Letters[symbol[0]];
        int rest = 1;
        if (symbol.Length > 1 && symbol[1] is 'b' or '#')
        {
            root += symbol[1] == 'b' ? -1 : 1;
            rest = 2;
        }
        return new Chord((root + 12) % 12, Qualities[symbol[rest..]]);
    }

    /// <summary>The MIDI note of a pitch class inside [low, low + 12).</summary>
    public static int Place(int pitchClass, int low) => low + ((pitchClass - low) % 12 + 12) % 12;
}
