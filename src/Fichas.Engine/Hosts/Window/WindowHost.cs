using System.Diagnostics;
using Fichas.Engine.Core;
using Raylib_cs;

namespace Fichas.Engine.Hosts.Window;

/// <summary>Runs the game in a real window: sample input, one runtime frame, draw 3D, draw 2D, present.</summary>
public static class WindowHost
{
    public static WindowReport Run(Runtime game, WindowOptions options, Stopwatch? sinceStart = null)
    {
        sinceStart ??= Stopwatch.StartNew();
        var trace = StartTrace.From(sinceStart);
        trace.Mark("window host");
        // The fonts' glyphs are drawn on worker threads while the window opens and the first scene is built.
        var fonts = new FontCache(Graphics.Pixmap.Store);
        fonts.Prefetch(UI.UiCanvas.ScaleFor(options.Width, options.Height));
        // GPU resources must go before the window (and its GL context) does: disposed explicitly below.
        var textures = new TextureCache(game.Uploads);
        var renderer = new Renderer3D(textures, game.Uploads);
        // Whatever the game releases (its last scene has gone) leaves the GPU too.
        void Free(object item)
        {
            if (item is Graphics.Pixmap p) textures.Release(p);
            else if (item is Rendering3D.Mesh m) renderer.Release(m);
        }
        game.Uploads.Released += Free;
        var ui = new UiRenderer(textures, fonts);
        var cache = new FrameCache3D();
        var whole = new FrameCacheWindow();
        bool lastDrew3D = false;

        // Scene pictures asked for by the game are taken between frames, one a frame.
        var snapshots = new SnapshotRenderer(game, renderer, textures);
        Rendering3D.SceneSnapshots.Attach(game, snapshots);

        if (game.Platform is Platform.DesktopPlatform desktop)
        {
            desktop.MinimizeHandler = Raylib.MinimizeWindow;
            desktop.QuitHandler = game.RequestQuit;
        }

        bool msaa = WindowSetup.Open(options);
        renderer.KeepsBackdrops = !msaa;
        // The game paces its own frames (raylib's wait would leave input unread while it sleeps).
        Raylib.SetTargetFPS(0);
        var input = new RaylibInput();
        var pacer = new FramePacer(options.TargetFps);
        string glRenderer = GlInfo.Renderer();
        trace.Mark("window open");
        textures.Init();
        renderer.Init();
        ui.Init();

        var bare = new List<double>();
        var bareClock = Stopwatch.StartNew();
        for (int i = 0; i < options.BareLoopFrames && !Raylib.WindowShouldClose(); i++)
        {
            var t0 = Stopwatch.GetTimestamp();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Raylib_cs.Color(27, 35, 64, 255));
            Raylib.EndDrawing();
            if (i > 0) bare.Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
        }

        bareClock.Stop();

        trace.Mark("renderers ready");
        // The scene is built on this thread, after the window: building one on a worker beside the window's
        // opening measured no gain, and the game's code is written for one thread.
        Runtime.Current = game;
        game.ScreenWidth = Raylib.GetScreenWidth();
        game.ScreenHeight = Raylib.GetScreenHeight();
        game.LoadSceneNow(options.StartScene);
        trace.Mark("scene built");

        var times = new List<double>();
        var times3D = new List<double>();
        double firstFrame = -1;
        bool shot = false;
        var frameClock = Stopwatch.StartNew();
        var runClock = Stopwatch.StartNew();
        double last = 0;
        double lastDump = -1;
        bool dumpedDown = false, afterEdge = false;
        var dumpedMouse = System.Numerics.Vector2.Zero;
        var split = new double[3];
        long draws = 0, shaderShapes = 0, batchedShapes = 0;
        var gpu = new List<(int, int)>();
        var phases = new Dictionary<string, (List<double> Times, double[] Split, int[] Reused)>();
        void File(string name, double ms, double[] frameSplit, bool reused, bool reusedAll)
        {
            if (!phases.TryGetValue(name, out var p)) phases[name] = p = (new List<double>(), new double[3], new int[2]);
            p.Times.Add(ms);
            for (int k = 0; k < 3; k++) p.Split[k] += frameSplit[k];
            if (reused) p.Reused[0]++;
            if (reusedAll) p.Reused[1]++;
        }
        var frameSplit = new double[3];
        var lastView = default(DrawList3D.View);
        var lastEye = System.Numerics.Vector3.Zero;
        double nextReplay = options.ReplayEverySeconds ?? double.PositiveInfinity;
        input.Look();
        while (!Raylib.WindowShouldClose() && !game.QuitRequested && options.Driver is not { Done: true })
        {
            double now = runClock.Elapsed.TotalSeconds;
            float dt = firstFrame < 0 ? 1f / 60f : (float)(now - last);
            last = now;
            frameClock.Restart();

            game.ScreenWidth = Math.Max(1, Raylib.GetScreenWidth());
            game.ScreenHeight = Math.Max(1, Raylib.GetScreenHeight());
            input.Sample(game.Input);
            string? phase = options.Driver?.BeforeFrame(game, now);
            long tUpdate = Stopwatch.GetTimestamp();
            game.Frame(dt);
            frameSplit[0] = Stopwatch.GetElapsedTime(tUpdate).TotalMilliseconds;
            input.Poll();
            game.Audio.Update();
            snapshots.Step();
            if (game.MinimizeRequested) { game.MinimizeRequested = false; Raylib.MinimizeWindow(); }

            var scene = game.ActiveScene;
            // A move, press or release is written at once and again the frame after, when buttons show it,
            // so a driver learns within a frame that the game has seen its input.
            bool down = game.Input.Primary is { IsDown: true };
            bool edge = down != dumpedDown || game.Input.MousePosition != dumpedMouse;
            if (options.UiDumpPath is { } dump && scene is not null && (edge || afterEdge || now - lastDump >= 0.1))
            {
                lastDump = now;
                (dumpedDown, dumpedMouse, afterEdge) = (down, game.Input.MousePosition, edge);
                UI.UiDump.Write(scene, dump);
            }

            Raylib.BeginDrawing();
            int w = game.ScreenWidth, h = game.ScreenHeight;
            // The interface is recorded first: when it and the 3D picture are both unchanged, the kept whole
            // frame covers the window and nothing under it needs drawing.
            if (scene is not null) ui.Record(scene, w, h, whole.Next);
            long t3d = Stopwatch.GetTimestamp();
            bool drew3D = scene is not null && !UI.UiSystem.SceneHidden(scene) && renderer.Prepare(scene, w, h, cache.Next);
            bool moved = drew3D && cache.Next.Camera != lastView, reusedNow = false;
            bool keep = options.KeepStillFrame && scene is not null;
            if (drew3D)
            {
                lastView = cache.Next.Camera;
                bool covered = keep && cache.WouldReuse(w, h) && whole.WouldReuse(true, w, h);
                // A kept picture larger than the window is how a drifting camera shows at all: without keeping
                // frames it is rendered afresh every frame.
                if (!keep && cache.Next.Camera.Pad > 0) cache.Invalidate();
                if (keep || cache.Next.Camera.Pad > 0) reusedNow = cache.Draw(renderer, w, h, covered);
                else renderer.Render(cache.Next);
            }
            else
            {
                cache.Invalidate();
                if (!(keep && whole.WouldReuse(!lastDrew3D, w, h))) Raylib.ClearBackground(new Raylib_cs.Color(27, 35, 64, 255));
            }
            Rlgl.DrawRenderBatchActive();
            if (options.FinishEachPass) GlInfo.Finish();
            frameSplit[1] = Stopwatch.GetElapsedTime(t3d).TotalMilliseconds;
            input.Poll();
            long t2d = Stopwatch.GetTimestamp();
            bool reusedWhole = false;
            if (scene is not null)
            {
                // The interface over an unchanged 3D frame (or over none, twice) can be shown from the kept frame.
                bool under = drew3D ? reusedNow : !lastDrew3D;
                void RedrawUnder(PixelArea area)
                {
                    // Under a patch: the kept 3D frame, or the window's clear colour when no 3D shows.
                    if (!drew3D || !cache.DrawBack(area, w, h)) Raylib.ClearBackground(new Raylib_cs.Color(27, 35, 64, 255));
                }
                if (keep) reusedWhole = whole.Draw(ui, under, w, h, RedrawUnder);
                else ui.Play(whole.Next);
            }
            lastDrew3D = drew3D;
            Rlgl.DrawRenderBatchActive();
            if (options.FinishEachPass) GlInfo.Finish();
            frameSplit[2] = Stopwatch.GetElapsedTime(t2d).TotalMilliseconds;
            for (int k = 0; k < 3; k++) split[k] += frameSplit[k];
            draws += renderer.DrawnLastFrame;
            if (!reusedWhole) (shaderShapes, batchedShapes) = (shaderShapes + ui.ShaderShapes, batchedShapes + ui.BatchedShapes);

            bool due = options.QuitAfterSeconds is { } q && now >= q;
            if (due && options.ScreenshotPath is { } path)
            {
                Rlgl.DrawRenderBatchActive();
                var img = Raylib.LoadImageFromScreen();
                string full = Path.GetFullPath(path);
                Directory.CreateDirectory(Path.GetDirectoryName(full)!);
                shot = Raylib.ExportImage(img, full);
                Raylib.UnloadImage(img);
            }
            Raylib.EndDrawing();
            input.Look();
            // Input, a camera in flight or a held button keep the full rate; otherwise the game idles. A slow
            // drift (the menu's sway) reads as smoothly at the idle rate.
            double eyeSpeed = moved && dt > 0 ? System.Numerics.Vector3.Distance(cache.Next.Camera.Eye, lastEye) / dt : 0;
            if (drew3D) lastEye = cache.Next.Camera.Eye;
            bool busy = input.Fresh || eyeSpeed > FramePacer.FlightSpeed || game.Input.Primary is { IsDown: true };
            pacer.Wait(frameClock, pacer.FrameSeconds(now, busy), input);

            // The bare benchmark loop is not part of the start-up.
            if (firstFrame < 0)
            {
                firstFrame = sinceStart.Elapsed.TotalSeconds - bareClock.Elapsed.TotalSeconds;
                trace.Mark($"first frame (update {frameSplit[0]:F0} ms, 3D {frameSplit[1]:F0} ms, 2D {frameSplit[2]:F0} ms)");
                StartWithoutCollections.End();
            }
            else
            {
                times.Add(frameClock.Elapsed.TotalMilliseconds);
                // Frames that drew the 3D scene, apart: full-window panels skip it and would hide its cost.
                if (drew3D) times3D.Add(frameClock.Elapsed.TotalMilliseconds);
                if (phase is not null) File(phase, frameClock.Elapsed.TotalMilliseconds, frameSplit, reusedNow, reusedWhole);
                if (moved && phase is null && options.Driver is { TimesCameraFlight: true }) File("flight", frameClock.Elapsed.TotalMilliseconds, frameSplit, reusedNow, reusedWhole);
            }
            if (due) break;
            if (now >= nextReplay && game.ActiveScene is { } running)
            {
                gpu.Add((textures.Count, renderer.MeshCount));
                game.LoadScene(running.BuildIndex);
                nextReplay = now + options.ReplayEverySeconds!.Value;
            }
        }
        gpu.Add((textures.Count, renderer.MeshCount));

        trace.Mark("loop left");
        game.ActiveScene?.Unload();
        game.Uploads.Released -= Free;
        Rendering3D.SceneSnapshots.Detach(game);
        int fontLoads = fonts.Loads;
        int reused = cache.Hits;
        long textureBytes = textures.PeakBytes;
        cache.Dispose();
        whole.Dispose();
        ui.Dispose();
        renderer.Dispose();
        fonts.Dispose();
        textures.Dispose();
        Raylib.CloseWindow();
        trace.Mark("window closed");
        return new WindowReport(firstFrame, times.Count + 1, times.ToArray(), shot, fontLoads)
        {
            BareLoopTimesMs = bare.ToArray(),
            Multisampled = msaa,
            MeanSplitMs = split.Select(x => x / Math.Max(1, times.Count + 1)).ToArray(),
            MeanDrawCalls = draws / (double)Math.Max(1, times.Count + 1),
            MeanInterfaceShapes = (batchedShapes / (double)Math.Max(1, times.Count + 1), shaderShapes / (double)Math.Max(1, times.Count + 1)),
            GpuCopies = gpu.ToArray(),
            FrameTimes3DMs = times3D.ToArray(),
            Phases = phases.Select(p => new PhaseTimes(p.Key, p.Value.Times.ToArray(), p.Value.Split.Select(x => x / p.Value.Times.Count).ToArray(), p.Value.Reused[0]) { ReusedWhole = p.Value.Reused[1] }).ToArray(),
            Reused3DFrames = reused,
            GlRenderer = glRenderer,
            PeakTextureBytes = textureBytes,
        };
    }

    /// <summary>A window that is only cleared and presented, with the game's window flags: what every figure is compared with.</summary>
    public static WindowReport RunBare(WindowOptions options, Stopwatch? sinceStart = null)
    {
        sinceStart ??= Stopwatch.StartNew();
        bool msaa = WindowSetup.Open(options);
        string glRenderer = GlInfo.Renderer();
        var times = new List<double>();
        double firstFrame = -1;
        var run = Stopwatch.StartNew();
        while (!Raylib.WindowShouldClose())
        {
            var t0 = Stopwatch.GetTimestamp();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Raylib_cs.Color(27, 35, 64, 255));
            Raylib.EndDrawing();
            if (firstFrame < 0) firstFrame = sinceStart.Elapsed.TotalSeconds;
            else times.Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
            if (options.QuitAfterSeconds is { } q && run.Elapsed.TotalSeconds >= q) break;
        }
        Raylib.CloseWindow();
        return new WindowReport(firstFrame, times.Count + 1, times.ToArray(), false, 0) { Multisampled = msaa, GlRenderer = glRenderer };
    }
}
