using System.Globalization;

namespace Fichas.EndToEnd.Tests;

/// <summary>
/// One control dump (--ui-dump) as the game last wrote it: the frame it comes from, what the game made
/// of the mouse in that frame, the window's size and every visible button and text in drawing order.
/// </summary>
public sealed class UiSnapshot
{
    /// <param name="Focused">Whether the keyboard's focus ring is on this control.</param>
    public sealed record Control(string Kind, string Path, int X, int Y, int W, int H, string Label, string State, bool Focused = false)
    {
        public int CenterX => X + W / 2;
        public int CenterY => Y + H / 2;
        public bool IsButton => Kind is "button" or "button-off";
        public bool Contains(int x, int y) => x >= X && x < X + W && y >= Y && y < Y + H;
    }

    /// <summary>A card on the 3D table: side and number ("1/7"), the window rectangle it covers and whether it stands.</summary>
    /// <summary>A table card: where it shows, whether it stands, and whether it is the one the pointer means.</summary>
    public sealed record TableCard(string Name, int X, int Y, int W, int H, bool Standing, bool Pointed = false)
    {
        public bool Contains(int x, int y) => x >= X && x < X + W && y >= Y && y < Y + H;
    }

    public static readonly UiSnapshot Empty = new(-1, 0, 0, false, 0, 0, false, [], []);

    private UiSnapshot(long frame, int pointerX, int pointerY, bool pointerDown, int width, int height, bool ringShown, IReadOnlyList<Control> controls, IReadOnlyList<TableCard> cards)
    {
        Cards = cards;
        RingShown = ringShown;
        Frame = frame;
        PointerX = pointerX;
        PointerY = pointerY;
        PointerDown = pointerDown;
        WindowWidth = width;
        WindowHeight = height;
        Controls = controls;
    }

    /// <summary>The game's frame counter when the dump was written; -1 for no dump yet.</summary>
    public long Frame { get; }
    public int PointerX { get; }
    public int PointerY { get; }

    /// <summary>Whether the game saw the left button held in that frame.</summary>
    public bool PointerDown { get; }
    public int WindowWidth { get; }
    public int WindowHeight { get; }
    public IReadOnlyList<Control> Controls { get; }

    /// <summary>The table's cards in view, while the 3D scene shows.</summary>
    public IReadOnlyList<TableCard> Cards { get; }

    public TableCard? Card(string name) => Cards.FirstOrDefault(c => c.Name == name);

    /// <summary>Whether the keyboard's focus ring is drawn (from the first key until the mouse moves).</summary>
    public bool RingShown { get; }

    /// <summary>The control under the focus ring, or null while the ring is hidden.</summary>
    public Control? Focus => Controls.LastOrDefault(c => c.Focused);

    /// <summary>Whether the focus ring is on the control whose path ends with the suffix.</summary>
    public bool Focuses(string pathSuffix) => Focus?.Path.EndsWith(pathSuffix, StringComparison.Ordinal) == true;

    /// <summary>The topmost control of any kind whose path ends with the suffix.</summary>
    public Control? Find(string pathSuffix) =>
        Controls.LastOrDefault(c => c.Path.EndsWith(pathSuffix, StringComparison.Ordinal) && c.W > 0 && c.H > 0);

    /// <summary>
    /// The button a player could press now: enabled, with its centre inside the window. Its size may
    /// change (pulses, pops) as long as it stays on screen.
    /// </summary>
    public Control? Usable(string pathSuffix) =>
        Controls.LastOrDefault(c => c.Kind == "button" && c.Path.EndsWith(pathSuffix, StringComparison.Ordinal)
            && c.W > 0 && c.H > 0 && c.CenterX >= 0 && c.CenterY >= 0 && c.CenterX < WindowWidth && c.CenterY < WindowHeight);

    public bool Has(string pathSuffix) => Usable(pathSuffix) is not null;

    /// <summary>The text of the topmost text control whose path ends with the suffix, trimmed; "" when absent.</summary>
    public string Label(string pathSuffix) =>
        Controls.LastOrDefault(c => c.Kind == "text" && c.Path.EndsWith(pathSuffix, StringComparison.Ordinal))?.Label.Trim() ?? "";

    public override string ToString() =>
        $"frame {Frame}, pointer ({PointerX}, {PointerY}) {(PointerDown ? "down" : "up")}, window {WindowWidth}x{WindowHeight}\n"
        + string.Join('\n', Controls.Select(c => $"{c.Kind} {c.Path} ({c.X}, {c.Y}, {c.W}x{c.H}) {c.State}{(c.Focused ? " focus" : "")} '{c.Label}'"));

    /// <summary>Reads the dump file; <see cref="Empty"/> until the game has written one.</summary>
    public static UiSnapshot Read(string file)
    {
        for (int attempt = 0; ; attempt++)
        {
            try
            {
                return File.Exists(file) ? Parse(File.ReadAllLines(file)) : Empty;
            }
            catch (FileNotFoundException) { return Empty; }
            // The game replaces the file by a rename; a read can meet the moment it is swapped.
            catch (IOException) when (attempt < 5) { Thread.Sleep(10); }
        }
    }

    public static UiSnapshot Parse(IReadOnlyList<string> lines)
    {
        static int I(string s) => int.Parse(s, NumberStyles.Integer, CultureInfo.InvariantCulture);
        if (lines.Count == 0 || !lines[0].StartsWith("# frame ", StringComparison.Ordinal)) return Empty;
        // "# frame N pointer X Y down|up window W H ring shown|hidden"
        var h = lines[0].Split(' ');
        var controls = new List<Control>(lines.Count);
        var cards = new List<TableCard>();
        foreach (var line in lines.Skip(1))
        {
            var f = line.Split('\t');
            if (f.Length < 7) continue;
            if (f[0] == "card3d")
            {
                cards.Add(new TableCard(f[1], I(f[2]), I(f[3]), I(f[4]), I(f[5]), f[6] == "standing", f.Length > 7 && f[7] == "pointed"));
                continue;
            }
            controls.Add(new Control(f[0], f[1], I(f[2]), I(f[3]), I(f[4]), I(f[5]), f[6], f.Length > 7 ? f[7] : "", f.Length > 8 && f[8] == "focus"));
        }
        return new UiSnapshot(long.Parse(h[2], CultureInfo.InvariantCulture), I(h[4]), I(h[5]), h[6] == "down", I(h[8]), I(h[9]), h.Length > 11 && h[11] == "shown", controls, cards);
    }
}
