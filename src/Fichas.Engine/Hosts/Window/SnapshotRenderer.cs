using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.Rendering3D;
using Raylib_cs;
using Camera3D = Fichas.Engine.Rendering3D.Camera3D;
using Color = Fichas.Engine.Graphics.Color;

namespace Fichas.Engine.Hosts.Window;

/// <summary>
/// Takes the queued scene pictures in the window: each scene is rendered into a RenderTexture at twice the
/// picture's size (multisampling does not reach RenderTextures) and averaged down into the target.
/// </summary>
internal sealed class SnapshotRenderer : ISceneSnapshots
{
    private const int Supersample = 2;

    private readonly Runtime _game;
    private readonly Renderer3D _renderer;
    private readonly Queue<(Pixmap Target, Action<Scene> Build, SnapshotView View)> _pending = new();

    public SnapshotRenderer(Runtime game, Renderer3D renderer)
    {
        _game = game;
        _renderer = renderer;
    }

    public int Pending => _pending.Count;

    public void Request(Pixmap target, Action<Scene> build, SnapshotView view) => _pending.Enqueue((target, build, view));

    /// <summary>Renders up to <paramref name="max"/> queued pictures. Call between frames, outside BeginDrawing.</summary>
    public void RenderPending(int max)
    {
        for (int i = 0; i < max && _pending.Count > 0; i++)
        {
            var (target, build, view) = _pending.Dequeue();
            try
            {
                Render(target, build, view);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                // A picture that cannot be taken keeps its stand-in; the game goes on.
                _game.Log.Info($"Scene picture not taken: {e.Message}");
            }
        }
    }

    private unsafe void Render(Pixmap target, Action<Scene> build, SnapshotView view)
    {
        var scene = new Scene(_game, -1, "snapshot");
        // What the pictured scene loads and uploads for itself is its own, and goes as soon as it is taken.
        _game.Resources.Borrower = scene;
        _game.Uploads.Borrower = scene;
        try
        {
            build(scene);
            var background = view.Background ?? Camera3D.Main(scene)?.Background ?? Color.Hex("#1B2340");
            foreach (var other in scene.FindAll<Camera3D>()) other.Enabled = false;
            var eye = scene.Create("Snapshot Camera");
            eye.Transform.Position = view.Eye;
            eye.Add(new Camera3D { FieldOfView = view.FieldOfView, LookAtPoint = view.Target, Background = background });

            int w = target.Width * Supersample, h = target.Height * Supersample;
            var rt = Raylib.LoadRenderTexture(w, h);
            try
            {
                Raylib.BeginTextureMode(rt);
                _renderer.Draw(scene, w, h);
                Rlgl.DrawRenderBatchActive();
                Raylib.EndTextureMode();

                var img = Raylib.LoadImageFromTexture(rt.Texture);
                try
                {
                    if (img.Format != PixelFormat.UncompressedR8G8B8A8) Raylib.ImageFormat(ref img, PixelFormat.UncompressedR8G8B8A8);
                    var large = new Pixmap(w, h);
                    var rows = new ReadOnlySpan<byte>(img.Data, w * h * 4);
                    // NOTE: RenderTextures come out upside down.
                    for (int y = 0; y < h; y++)
                        rows.Slice((h - 1 - y) * w * 4, w * 4).CopyTo(large.Pixels.AsSpan(y * w * 4, w * 4));
                    Painter.Downscale(large, Supersample).Pixels.CopyTo(target.Pixels, 0);
                }
                finally
                {
                    Raylib.UnloadImage(img);
                }
            }
            finally
            {
                Raylib.UnloadRenderTexture(rt);
            }
            target.Smooth = true;
            target.MarkChanged();
        }
        finally
        {
            scene.Unload();
            _game.Resources.Borrower = null;
            _game.Uploads.Borrower = null;
            _game.Resources.Release(scene);
            _game.Uploads.Release(scene);
        }
    }
}
