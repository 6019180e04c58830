using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;

namespace Fichas.Engine.UI;

/// <summary>
/// The ring drawn around the control that has the keyboard focus: ordinary interface objects on a canvas
/// of their own above every other, made the first time the ring shows. An orange band between a dark halo
/// outside and a white line inside, so it reads on light and dark panels and on orange buttons alike. It
/// glides to a newly focused control and pops outwards when that control is pressed.
/// </summary>
internal sealed class FocusRing
{
    public const string RootName = "FocusRing";
    public const int SortOrder = 10000;

    /// <summary>The house's primary orange.</summary>
    public static readonly Color RingColor = Color.Hex("#FF8A1F");

    private const float Gap = 4.5f;
    private const float Line = 2.5f;
    private const float Band = 5f;
    private const float GlideRate = 28f;
    private const float PopSeconds = 0.18f;

    private GameObject? _root;
    private GameObject? _ring;
    private UiImage? _halo, _band, _inner;
    private UiGroup? _fade;
    private Rect _shown;
    private GameObject? _target;
    private float _pop;

    public bool Shown => _ring is { ActiveSelf: true } && _root is { Destroyed: false };

    /// <summary>A short outward pop, when the focused control is pressed from the keyboard.</summary>
    public void Pop() => _pop = PopSeconds;

    public void Update(Scene scene, GameObject? target, bool visible, float dt)
    {
        if (!visible || target is null || !target.ActiveInHierarchy)
        {
            _ring?.SetActive(false);
            _target = null;
            return;
        }
        Build(scene);
        var rect = target.Get<UiRect>()?.Visible ?? default;
        // A newly shown ring starts on its control; a moved one glides there.
        if (!_ring!.ActiveSelf || _target is null) _shown = rect;
        else
        {
            float k = 1f - MathF.Exp(-GlideRate * dt);
            _shown = new Rect(Lerp(_shown.X, rect.X, k), Lerp(_shown.Y, rect.Y, k), Lerp(_shown.W, rect.W, k), Lerp(_shown.H, rect.H, k));
        }
        _target = target;
        _ring.SetActive(true);
        _pop = Math.Max(0, _pop - dt);
        float grow = _pop > 0 ? 5f * MathF.Sin(MathF.PI * (1 - _pop / PopSeconds)) : 0f;
        float radius = RadiusOf(target, rect);
        // From the control outwards: a gap, the white line, the orange band, the dark halo.
        Place(_inner!, _shown, Gap + Line + grow, radius);
        Place(_band!, _shown, Gap + Line + Band + grow, radius);
        Place(_halo!, _shown, Gap + Line + Band + 2 + grow, radius);
        // A slow breath, so the eye finds the ring without it flickering.
        float breath = 0.9f + 0.1f * MathF.Sin((float)scene.Game.Clock.RealTime * 4f);
        _band!.Opacity = breath;
        // A panel fading in brings its ring in with it.
        _fade!.Alpha = UiSystem.GroupAlpha(target);
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;

    /// <summary>Follows the control's own rounding: a round button gets a round ring.</summary>
    private static float RadiusOf(GameObject target, Rect rect)
    {
        if (target.Get<UiImage>() is not { } img) return 10f;
        if (img.Ellipse) return Math.Min(rect.W, rect.H) / 2f;
        var scale = target.Get<UiRect>()?.DrawScale ?? 1f;
        return Math.Min(img.CornerRadius * scale, Math.Min(rect.W, rect.H) / 2f);
    }

    private static void Place(UiImage img, Rect r, float outset, float radius)
    {
        var rect = img.Get<UiRect>()!;
        rect.Position = new Vector2(r.X - outset, r.Y - outset);
        rect.Size = new Vector2(r.W + outset * 2, r.H + outset * 2);
        img.CornerRadius = radius + outset;
    }

    private void Build(Scene scene)
    {
        if (_root is { Destroyed: false }) return;
        _root = scene.Create(RootName);
        _root.Add(new UiCanvas { SortOrder = SortOrder });
        _root.Add<UiRect>().Stretch();
        _ring = scene.Create("ring", _root);
        _ring.Add<UiRect>().Stretch();
        _fade = _ring.Add(new UiGroup { Interactable = false, BlocksPointer = false });
        _halo = Layer(scene, "halo", new Color(0.05f, 0.07f, 0.14f, 0.6f), 4f);
        _band = Layer(scene, "band", RingColor, Band);
        _inner = Layer(scene, "inner", Color.White, Line);
        _ring.SetActive(false);
    }

    private UiImage Layer(Scene scene, string name, Color colour, float width)
    {
        var go = scene.Create(name, _ring);
        var rect = go.Add<UiRect>();
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.Zero;
        var img = go.Add<UiImage>();
        img.Color = Color.Transparent;
        img.OutlineColor = colour;
        img.OutlineWidth = width;
        img.RaycastTarget = false;
        return img;
    }
}
