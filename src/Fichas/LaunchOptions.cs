namespace Fichas;

/// <summary>What the command line asked for.</summary>
internal sealed record LaunchOptions
{
    public bool Dev { get; init; }
    public string? DataDir { get; init; }
    public string? Language { get; init; }
    public bool Offline { get; init; }
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public bool Fullscreen { get; init; }
    public string? Screenshot { get; init; }
    public double? QuitAfter { get; init; }
    public bool Match { get; init; }
    public bool Match2P { get; init; }

    /// <summary>The character board and the placement of a direct match.</summary>
    public int Board { get; init; }
    public int Placement { get; init; }

    public bool Bench { get; init; }

    /// <summary>Only the bare window loop, the yardstick of the benchmarks.</summary>
    public bool Bare { get; init; }
    public double? ReplayEvery { get; init; }
    public string? UiDump { get; init; }

    /// <summary>For tests: the frame rate is held at or below this, as on a slow machine.</summary>
    public int? MaxFps { get; init; }
    /// <summary>With a value: play this many computer matches per board headless and print the table, no window.</summary>
    public int? Simulate { get; init; }

    /// <summary>The one shipped board to simulate (all five when null), or a board file to simulate instead.</summary>
    public int? SimulateBoard { get; init; }
    public string? BoardFile { get; init; }
    public int Seed { get; init; } = 1;

    /// <summary>The game server to play online on, before those of the settings file.</summary>
    public Uri? Server { get; init; }
}
