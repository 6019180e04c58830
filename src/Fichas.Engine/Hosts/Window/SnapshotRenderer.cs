using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.Rendering3D;
using Raylib_cs;
using Camera3D = Fichas.Engine.Rendering3D.Camera3D;
using Color = Fichas.Engine.Graphics.Color;

namespace Fichas.Engine.Hosts.Window;

/// <summary>
/// Takes the queued scene pictures in the window, spread over frames so that none of them stalls: what the
/// build needs is prepared on a worker first, the scene is built in one frame, its pictures are painted on
/// worker threads, its pictures and meshes go to the GPU a few milliseconds' worth a frame, then it is
/// rendered into a RenderTexture at twice the picture's size (multisampling does not reach RenderTextures)
/// and read back, averaged down on a worker, and put into the target on a later frame.
/// </summary>
internal sealed class SnapshotRenderer : ISceneSnapshots
{
    private const int Supersample = 2;
    private const double UploadBudgetMs = 6;

    // The rendering is split into bands across the picture, one a frame: each costs a fraction of the whole.
    private const int Bands = 4;

    private readonly Runtime _game;
    private readonly Renderer3D _renderer;
    private readonly TextureCache _textures;
    private readonly Queue<(Pixmap Target, Action<Scene> Build, SnapshotView View, Task? Ready)> _pending = new();
    private Job? _job;
    // The supersampled read-back, kept between pictures: they are all one size, and a fresh one each time
    // would be a large allocation that brings on a full collection.
    private Pixmap? _large;

    private sealed class Job(Pixmap target, SnapshotView view, Scene scene)
    {
        public Pixmap Target { get; } = target;
        public SnapshotView View { get; } = view;
        public Scene Scene { get; } = scene;
        public Task? Painting { get; set; }
        public List<MeshRenderer> Parts { get; } = [];
        public int Uploaded { get; set; }

        /// <summary>The supersampled rendering, drawn a band a frame.</summary>
        public RenderTexture2D Rendering { get; set; }

        public int BandsDrawn { get; set; }

        /// <summary>The read-back picture being averaged down, once rendered (the scene is gone by then).</summary>
        public Task<Pixmap>? Shrinking { get; set; }
    }

    public SnapshotRenderer(Runtime game, Renderer3D renderer, TextureCache textures)
    {
        _game = game;
        _renderer = renderer;
        _textures = textures;
    }

    /// <summary>Pictures asked for and not finished yet.</summary>
    public int Pending => _pending.Count + (_job is null ? 0 : 1);

    public void Request(Pixmap target, Action<Scene> build, SnapshotView view, Task? ready = null) => _pending.Enqueue((target, build, view, ready));

    /// <summary>Moves the picture under way one step on (building, painting, uploading, rendering). Call between frames, outside BeginDrawing.</summary>
    public void Step()
    {
        try
        {
            if (_job is null) Start();
            else if (_job.Shrinking is { } shrinking) Publish(_job, shrinking);
            else if (_job.Painting is { IsCompleted: false }) return;
            else if (_job.Uploaded < _job.Parts.Count) Borrowing(_job.Scene, () => Upload(_job));
            else Finish(_job);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // A picture that cannot be taken keeps its stand-in; the game goes on.
            _game.Log.Info($"Scene picture not taken: {e.Message}");
            Drop();
        }
    }

    // What the pictured scene loads and uploads for itself is its own, and goes as soon as it is taken; between
    // its steps the running scene loads for itself again.
    private void Borrowing(Scene scene, Action step)
    {
        _game.Resources.Borrower = scene;
        _game.Uploads.Borrower = scene;
        try
        {
            step();
        }
        finally
        {
            _game.Resources.Borrower = null;
            _game.Uploads.Borrower = null;
        }
    }

    private void Start()
    {
        // A build whose preparation is still under way waits for it, frames going on meanwhile.
        if (!_pending.TryPeek(out var next) || next.Ready is { IsCompleted: false }) return;
        var (target, build, view, _) = _pending.Dequeue();
        var scene = new Scene(_game, -1, "snapshot");
        _job = new Job(target, view, scene);
        Borrowing(scene, () => build(scene));
        foreach (var r in scene.FindAll<MeshRenderer>())
            if (r.IsActiveAndEnabled && r.Mesh is not null) _job.Parts.Add(r);
        // Painting is pure pixel work: the scene's pictures are painted beside the frames that go on meanwhile.
        var pictures = _job.Parts.Select(r => r.Material.Texture).Where(p => p is { IsPainted: false }).Distinct().ToArray();
        if (pictures.Length > 0) _job.Painting = Task.Run(() => Pixmap.PaintAll(pictures));
    }

    private void Upload(Job job)
    {
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        while (job.Uploaded < job.Parts.Count && System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds < UploadBudgetMs)
        {
            var part = job.Parts[job.Uploaded++];
            _renderer.Preload(part.Mesh!);
            if (part.Material.Texture is { } picture) _textures.HasTransparency(picture);
        }
    }

    private void Drop()
    {
        var job = _job;
        _job = null;
        if (job is null) return;
        Release(job.Scene);
        Unload(job);
    }

    private static void Unload(Job job)
    {
        if (job.Rendering.Id != 0) Raylib.UnloadRenderTexture(job.Rendering);
        job.Rendering = default;
    }

    private void Release(Scene scene)
    {
        scene.Unload();
        _game.Resources.Release(scene);
        _game.Uploads.Release(scene);
    }

    private void Finish(Job job)
    {
        int w = job.Target.Width * Supersample, h = job.Target.Height * Supersample;
        Borrowing(job.Scene, () => DrawBand(job, w, h));
        if (job.BandsDrawn < Bands) return;
        // The scene goes now whatever happens: nothing is left to drop if the read-back fails.
        _job = null;
        Pixmap large;
        try
        {
            large = ReadBack(job.Rendering, w, h);
        }
        finally
        {
            Release(job.Scene);
            Unload(job);
        }
        _job = job;
        job.Shrinking = Task.Run(() => Painter.Downscale(large, Supersample));
    }

    private void Publish(Job job, Task<Pixmap> shrinking)
    {
        if (!shrinking.IsCompleted) return;
        _job = null;
        job.Target.Smooth = true;
        job.Target.Replace(shrinking.Result.Pixels);
    }

    /// <summary>Renders the next band of the scene's picture (the first also sets the picture's camera up).</summary>
    private void DrawBand(Job job, int w, int h)
    {
        var scene = job.Scene;
        if (job.BandsDrawn == 0)
        {
            var view = job.View;
            var background = view.Background ?? Camera3D.Main(scene)?.Background ?? Color.Hex("#1B2340");
            foreach (var other in scene.FindAll<Camera3D>()) other.Enabled = false;
            var eye = scene.Create("Snapshot Camera");
            eye.Transform.Position = view.Eye;
            eye.Add(new Camera3D { FieldOfView = view.FieldOfView, LookAtPoint = view.Target, Background = background });
            job.Rendering = Raylib.LoadRenderTexture(w, h);
        }
        int top = h * job.BandsDrawn / Bands, bottom = h * (job.BandsDrawn + 1) / Bands;
        Raylib.BeginTextureMode(job.Rendering);
        Raylib.BeginScissorMode(0, top, w, bottom - top);
        _renderer.Draw(scene, w, h);
        Rlgl.DrawRenderBatchActive();
        Raylib.EndScissorMode();
        Raylib.EndTextureMode();
        job.BandsDrawn++;
    }

    /// <summary>Reads the rendering back, the right way up.</summary>
    private unsafe Pixmap ReadBack(RenderTexture2D rt, int w, int h)
    {
        var img = Raylib.LoadImageFromTexture(rt.Texture);
        try
        {
            if (img.Format != PixelFormat.UncompressedR8G8B8A8) Raylib.ImageFormat(ref img, PixelFormat.UncompressedR8G8B8A8);
            if (_large is null || _large.Width != w || _large.Height != h) _large = new Pixmap(w, h);
            var large = _large;
            var rows = new ReadOnlySpan<byte>(img.Data, w * h * 4);
            // NOTE: RenderTextures come out upside down.
            for (int y = 0; y < h; y++)
                rows.Slice((h - 1 - y) * w * 4, w * 4).CopyTo(large.Pixels.AsSpan(y * w * 4, w * 4));
            return large;
        }
        finally
        {
            Raylib.UnloadImage(img);
        }
    }
}
