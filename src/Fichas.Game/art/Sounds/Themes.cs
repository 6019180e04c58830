namespace Fichas.Game.Art.Sounds;

/// <summary>The two loops: an easy-going tune for the menu and a calmer, sparser one to think over in a match.</summary>
internal static class Themes
{
    /// <summary>F major, 96 BPM, 16 bars: 40 seconds.</summary>
    public static readonly Song Menu = new()
    {
        Bpm = 96,
        Chords =
        [
            "Fmaj7", "Dm7", "Gm7", "C7", "Fmaj7", "Dm7", "Bbmaj7", "C7",
            "Bbmaj7", "Am7", "Gm7", "Fmaj7", "Bbmaj7", "Am7", "Gm7", "C7sus4",
        ],
        MelodyTonic = 65,
        Melody = "3:3 5:1 7:4 | 6:2 5:2 3:2 1:2 | 2:3 4:1 6:4 | 5:2 4:1 3:1 2:4 | "
            + "3:3 5:1 7:2 8:2 | 9:2 8:2 6:4 | 4:3 6:1 8:2 6:2 | 5:6 r:2 | "
            + "r:2 8:1 9:1 10:4 | 9:2 7:2 5:4 | 6:2 4:2 2:2 4:2 | 3:6 r:2 | "
            + "4:2 6:2 8:2 10:2 | 9:3 8:1 7:4 | 6:2 4:2 5:2 6:2 | 5:4 r:4",
        MelodyOnBell = true,
        Comp = [(0, 3), (3, 2), (6, 2)],
        Bass = [(0, 3, 'R'), (3, 1, 'R'), (4, 3, 'F'), (7, 1, 'A')],
        Kick = "X...x...",
        Knock = "..x...x.",
        Shaker = "xXxXxXxX",
    };

    /// <summary>G major, 84 BPM, 12 bars: about 34 seconds.</summary>
    public static readonly Song Match = new()
    {
        Bpm = 84,
        Chords = ["Gmaj7", "Em7", "Cmaj7", "D6", "Gmaj7", "Bm7", "Cmaj7", "Dsus4", "Em7", "Cmaj7", "Am7", "D7"],
        MelodyTonic = 67,
        Melody = "5:4 3:4 | 1:2 3:2 5:4 | 3:6 2:2 | 3:4 r:4 | 5:4 7:2 8:2 | 9:2 7:2 5:4 | "
            + "3:6 5:2 | 2:4 r:4 | r:2 6:2 8:2 9:2 | 10:4 9:2 7:2 | 8:4 6:2 5:2 | 7:4 r:4",
        MelodyOnBell = false,
        Comp = [(0, 6), (6, 2)],
        Bass = [(0, 5, 'R'), (5, 1, 'F'), (6, 2, 'A')],
        Kick = "x.......",
        Knock = "......x.",
        Shaker = "x.x.x.x.",
        CompLevel = 0.13f,
        MelodyLevel = 0.4f,
        BassLevel = 0.36f,
        ReverbMix = 0.42f,
    };
}
