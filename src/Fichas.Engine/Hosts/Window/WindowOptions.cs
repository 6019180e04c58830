namespace Fichas.Engine.Hosts.Window;

public sealed record WindowOptions
{
    public string Title { get; init; } = "Fichas";

    /// <summary>A PNG the window shows as its icon; a missing or unreadable file leaves the system's own.</summary>
    public string? IconPath { get; init; }
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public bool Fullscreen { get; init; }

    /// <summary>When set, the frame after <see cref="QuitAfterSeconds"/> is saved here as a PNG and the window closes.</summary>
    public string? ScreenshotPath { get; init; }
    public double? QuitAfterSeconds { get; init; }

    public int StartScene { get; init; }

    /// <summary>Frames a second to aim for; 0 runs unthrottled (benchmarks).</summary>
    public int TargetFps { get; init; } = 60;

    /// <summary>Frames of a bare loop (clear and present) to time before the game starts, for benchmarks.</summary>
    public int BareLoopFrames { get; init; }

    /// <summary>When set, where the interface's controls stand is written to this file ten times a second and at every move, press and release of the mouse.</summary>
    public string? UiDumpPath { get; init; }

    /// <summary>For measuring: reloads the running scene this often (seconds), as "play again" does.</summary>
    public double? ReplayEverySeconds { get; init; }

    /// <summary>For benchmarks: plays the game and names the phases its frames are timed under.</summary>
    public IWindowDriver? Driver { get; init; }

    /// <summary>For benchmarks: waits for the GPU after each pass, so each pass is charged its own time.</summary>
    public bool FinishEachPass { get; init; }

    /// <summary>Whether a still 3D frame is kept and copied back while nothing moves; off shows what a redraw costs.</summary>
    public bool KeepStillFrame { get; init; } = true;
}

/// <summary>The frames of one benchmark phase: their times and their mean update, 3D and 2D time.</summary>
public sealed record PhaseTimes(string Name, double[] FrameTimesMs, double[] MeanSplitMs, int Reused3D)
{
    /// <summary>Frames shown whole from the kept frame, interface included.</summary>
    public int ReusedWhole { get; init; }
}

/// <summary>What a window run measured.</summary>
public sealed record WindowReport(double FirstFrameSeconds, int Frames, double[] FrameTimesMs, bool ScreenshotWritten, int FontLoads)
{
    public double[] BareLoopTimesMs { get; init; } = [];
    public bool Multisampled { get; init; }

    /// <summary>Mean milliseconds a frame spent in the game's update, the 3D pass and the 2D pass.</summary>
    public double[] MeanSplitMs { get; init; } = [0, 0, 0];

    public double MeanDrawCalls { get; init; }

    /// <summary>Interface shapes a frame on average: drawn from the atlas in the shared batch, and drawn one by one with the shape shader.</summary>
    public (double Batched, double Shader) MeanInterfaceShapes { get; init; }

    /// <summary>GPU copies held (textures, meshes) just before each replay, and at the end as the last entry.</summary>
    public (int Textures, int Meshes)[] GpuCopies { get; init; } = [];

    /// <summary>The times of the frames that drew the 3D scene (a full-window panel skips it).</summary>
    public double[] FrameTimes3DMs { get; init; } = [];

    /// <summary>The frames of each phase a benchmark driver named, and "flight" for frames whose camera moved.</summary>
    public PhaseTimes[] Phases { get; init; } = [];

    /// <summary>Frames whose 3D picture was reused unchanged.</summary>
    public int Reused3DFrames { get; init; }

    public string GlRenderer { get; init; } = "";

    /// <summary>The most bytes the pictures' GPU copies held at once.</summary>
    public long PeakTextureBytes { get; init; }
}
