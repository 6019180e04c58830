using Raylib_cs;

namespace Fichas.Engine.Hosts.Window;

/// <summary>Opens the window with the flags every run shares, the game's and the bare loop's alike.</summary>
internal static class WindowSetup
{
    /// <summary>Opens the window; returns whether it is multisampled.</summary>
    /// <remarks>
    /// FICHAS_MSAA=1 or 0 forces 4× multisampling on or off. Otherwise it is on unless the GL renderer is a
    /// software one, where it would triple the cost of every frame: the window opens without it, and only a
    /// hardware renderer has it reopened with it.
    /// </remarks>
    public static bool Open(WindowOptions options)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        string? forced = Environment.GetEnvironmentVariable("FICHAS_MSAA");
        bool msaa = forced == "1";
        InitWindow(options, msaa);
        if (forced is not ("0" or "1"))
        {
            string renderer = GlInfo.Renderer();
            if (renderer.Length > 0 && !GlInfo.IsSoftware(renderer))
            {
                Raylib.CloseWindow();
                InitWindow(options, msaa = true);
            }
        }
        // Escape is the game's back key, not raylib's exit key.
        Raylib.SetExitKey(KeyboardKey.Null);
        if (options.TargetFps > 0) Raylib.SetTargetFPS(options.TargetFps);
        if (options.Fullscreen) Raylib.ToggleFullscreen();
        SetIcon(options.IconPath);
        return msaa;
    }

    private static void SetIcon(string? path)
    {
        if (path is null || !File.Exists(path)) return;
        var image = Raylib.LoadImage(path);
        if (!Raylib.IsImageValid(image)) return;
        // The window system takes 8-bit RGBA.
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }

    private static void InitWindow(WindowOptions options, bool msaa)
    {
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | (msaa ? ConfigFlags.Msaa4xHint : 0) | (options.TargetFps > 0 ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(options.Width, options.Height, options.Title);
    }
}
