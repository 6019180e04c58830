using System.Numerics;
using Fichas.Engine.Graphics;
using Fichas.Engine.Hosts.Window;
using Fichas.Engine.UI;

namespace Fichas.Engine.Tests.Rendering;

/// <summary>
/// What decides how much of a frame is drawn again: the area where two recordings of the interface differ,
/// when a drifting backdrop's kept picture is rendered again, and which part of it fills the window.
/// </summary>
public sealed class KeptFrameTests
{
    private const int W = 1280, H = 720;

    private static UiDrawList.Shape Box(float x, float y, float w, float h, float rotation = 0, float alpha = 1) =>
        new(new Rect(x, y, w, h), 4, 0, Color.White, Color.White, alpha, 0, Color.Transparent, 1, FillDirection.Horizontal, false, null, 0, false, rotation);

    // A panel, a ring and a label: the layout the case changes.
    private static UiDrawList Record(UiDrawList.Shape ring, string label = "Play", bool clip = false)
    {
        var list = new UiDrawList();
        list.Add(Box(0, 600, 1280, 120));
        if (clip) list.Clip(new Raylib_cs.Rectangle(0, 0, 640, 720));
        list.Add(ring);
        if (clip) list.Unclip();
        list.Add(default, new UiDrawList.Text(1, label, new Vector2(600, 640), 20, 0.4f, new Raylib_cs.Color(255, 255, 255, 255)));
        return list;
    }

    // case, the ring after (x, y, w, h, turned degrees, alpha), the label after, a clip around the ring, the area
    // to draw again ("x y w h") or "whole" for the whole frame.
    public static TheoryData<string, float[], string, bool, string> Changes => new()
    {
        { "nothing changed", [500, 620, 280, 80, 0, 1], "Play", false, "0 0 0 0" },
        { "the ring grew: both rings and the edge smoothing", [490, 615, 300, 90, 0, 1], "Play", false, "488 613 304 94" },
        { "the ring faded", [500, 620, 280, 80, 0, 0.5f], "Play", false, "498 618 284 84" },
        { "the ring turned: its half-diagonal all round, down to the window's edge", [500, 620, 280, 80, 10, 1], "Play", false, "492 512 296 208" },
        { "the ring reached out of the window: the area stops at its edge", [1100, 620, 300, 80, 0, 1], "Play", false, "498 618 782 84" },
        { "a text changed", [500, 620, 280, 80, 0, 1], "Go", false, "whole" },
        { "a clip appeared", [500, 620, 280, 80, 0, 1], "Play", true, "whole" },
        { "most of the window changed", [0, 0, 1280, 600, 0, 1], "Play", false, "whole" },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void The_changed_area_holds_every_difference_or_asks_for_the_whole_frame(string change, float[] ring, string label, bool clip, string expected)
    {
        var before = Record(Box(500, 620, 280, 80));
        var after = Record(Box(ring[0], ring[1], ring[2], ring[3], ring[4], ring[5]), label, clip);
        var area = ChangedArea.Between(before, after, W, H);
        Assert.True(expected == (area is { } a ? $"{a.X} {a.Y} {a.W} {a.H}" : "whole"), $"{change}: {area}");
    }

    public static TheoryData<string, bool, bool, bool, double, bool> Renderings => new()
    {
        // case, kept at this size, same camera and window, scene changed, seconds since the last rendering, renders
        { "nothing changed", true, true, false, 5, false },
        { "the first frame", false, true, false, 0, true },
        { "the window was resized (no picture at the new size)", false, true, false, 0.01, true },
        { "the camera moved: at once", true, false, false, 0.01, true },
        { "a card tips: not before the refresh interval", true, true, true, 0.05, false },
        { "a card tips: once the interval has passed", true, true, true, 0.1, true },
    };

    [Theory]
    [MemberData(nameof(Renderings))]
    public void The_backdrop_is_rendered_again_on_resize_camera_move_or_a_change_once_due(string change, bool kept, bool sameView, bool stale, double since, bool renders) =>
        Assert.True(renders == KeptBackdrop.MustRender(kept, sameView, stale, since, 1.0 / 12), change);

    [Theory]
    [InlineData(0f, 0f, 1f, 50f, 50f)]      // unslid: the middle, pixel for pixel
    [InlineData(20.4f, -7.6f, 1f, 70f, 42f)] // slid by whole pixels
    [InlineData(500f, -500f, 1f, 100f, 0f)]  // never past the picture's edge
    [InlineData(0f, 0f, 2f, 370f, 230f)]     // zoomed in around the middle
    public void The_window_shows_the_slid_and_scaled_middle_of_the_picture(float dx, float dy, float zoom, float x, float top)
    {
        const int pad = 50;
        var r = KeptBackdrop.SourceRect(new DrawList3D.Placing(new Vector2(dx, dy), zoom), pad, W, H, H + 2 * pad);
        Assert.Equal((x, W / zoom), (r.X, r.Width));
        // The texture's rows run bottom up: the top of the window's part is the far end of a negative height.
        Assert.Equal((H + 2 * pad - top - H / zoom, -H / zoom), (r.Y, r.Height));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_drifting_camera_is_kept_larger_and_slid_or_drawn_off_centre_straight_to_the_window(bool keeps)
    {
        var host = TestRuntime.Host(s =>
        {
            var eye = s.Create("Camera");
            eye.Transform.Position = new Vector3(0, 2, 6);
            eye.Add(new Rendering3D.Camera3D { LookAtPoint = Vector3.Zero, FieldOfView = 46, PictureMargin = 0.07f, PictureShift = new Vector2(0.0213f, -0.004f) });
            s.Create("Box").Add(new Rendering3D.MeshRenderer { Mesh = Rendering3D.Mesh.Box(1, 1, 1) });
        });
        var list = new DrawList3D();
        Assert.True(new Renderer3D(null!, host.Game.Uploads) { KeepsBackdrops = keeps }.Prepare(host.Scene, W, H, list));
        var v = list.Camera;
        // 0.0213 × 720 = 15.3 pixels across, 0.004 × 720 = 2.9 up: whole pixels either way.
        var slide = new Vector2(15, -3);
        Assert.Equal(slide, list.Place.Shift);
        if (keeps)
        {
            Assert.Equal((51, W + 102, H + 102), (v.Pad, v.Width, v.Height));
            // The same scale as the window's own view: the extra rows widen the view, they do not shrink it.
            Assert.Equal(MathF.Tan(23 * MathF.PI / 180) * (H + 102) / H, MathF.Tan(v.Fov * MathF.PI / 360), 4);
            Assert.Equal(new DrawList3D.Placing(Vector2.Zero, 1), v.Lens);
        }
        else
        {
            Assert.Equal((0, W, H, 46f), (v.Pad, v.Width, v.Height, v.Fov));
            Assert.Equal(new DrawList3D.Placing(slide, 1), v.Lens);
        }
    }
}
