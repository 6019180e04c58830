using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;

namespace Fichas.Game.Effects;

/// <summary>
/// Confetti falling over its element for as long as it is shown: strips and dots in the house colours that
/// drift down, sway, spin and flutter (a strip turning edge-on narrows), then start again above the top.
/// Each showing opens with a burst from the top edge. Game time, so it holds still while the game is paused.
/// </summary>
public sealed class ConfettiRain : Component
{
    public int Count { get; set; } = 70;

    /// <summary>Canvas units a second, the slowest and the fastest piece.</summary>
    public Vector2 FallSpeed { get; set; } = new(90, 180);

    private static readonly Color[] Colours =
    [
        Palette.Primary, Palette.Positive, Palette.Gem, Palette.Coin, Palette.Negative, Color.Hex("#8E5BE8"), Color.Hex("#FF5FA8"),
    ];

    private sealed class Piece
    {
        public required UiRect Rect;
        public Vector2 At;
        public float Speed, Sway, SwayRate, Phase, Spin, Angle, Flutter;
    }

    private readonly List<Piece> _pieces = [];

    // Looks only: its own generator, so the match's random draws never depend on how the confetti fell.
    private readonly Random _random = new(4127);

    public IReadOnlyList<UiRect> Pieces => _pieces.Select(p => p.Rect).ToList();

    public override void Awake()
    {
        for (int i = 0; i < Count; i++)
        {
            var go = GameObject.Scene.Create("piece" + i, GameObject);
            var rect = go.Add<UiRect>();
            bool dot = i % 3 == 1;
            rect.Anchor = Anchor.TopLeft;
            rect.Size = dot ? new Vector2(10, 10) : new Vector2(9, 18);
            var img = go.Add<UiImage>();
            img.Color = Colours[i % Colours.Length];
            img.CornerRadius = dot ? 5 : 2;
            img.Ellipse = dot;
            img.RaycastTarget = false;
            _pieces.Add(new Piece { Rect = rect });
        }
    }

    public override void OnEnable()
    {
        var area = Area();
        // A burst: every piece starts somewhere in the band above the top edge, so the first ones arrive at once.
        foreach (var p in _pieces) Launch(p, area, -Next(0, area.Y * 0.6f));
        Place();
    }

    public override void Update()
    {
        float dt = Game.Clock.DeltaTime;
        if (dt <= 0) return;
        var area = Area();
        foreach (var p in _pieces)
        {
            p.At.Y += p.Speed * dt;
            p.Phase += p.SwayRate * dt;
            p.Angle += p.Spin * dt;
            p.Flutter += dt * 6f;
            if (p.At.Y > area.Y + 30) Launch(p, area, -Next(20, 80));
        }
        Place();
    }

    private void Launch(Piece p, Vector2 area, float y)
    {
        p.At = new Vector2(Next(0, area.X), y);
        p.Speed = Next(FallSpeed.X, FallSpeed.Y);
        p.Sway = Next(8, 28);
        p.SwayRate = Next(1.2f, 2.6f);
        p.Phase = Next(0, MathF.Tau);
        p.Spin = Next(-3f, 3f);
        p.Angle = Next(0, MathF.Tau);
        p.Flutter = Next(0, MathF.Tau);
    }

    private void Place()
    {
        foreach (var p in _pieces)
        {
            p.Rect.Position = new Vector2(p.At.X + p.Sway * MathF.Sin(p.Phase), p.At.Y);
            p.Rect.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, p.Angle);
            p.Rect.Transform.LocalScale = new Vector3(0.25f + 0.75f * MathF.Abs(MathF.Cos(p.Flutter)), 1, 1);
        }
    }

    private float Next(float from, float to) => from + (float)_random.NextDouble() * (to - from);

    private Vector2 Area()
    {
        var r = Get<UiRect>()?.Computed ?? default;
        if (r.W > 1 && r.H > 1) return new Vector2(r.W, r.H);
        var canvas = UiCanvas.CanvasRect(Game.ScreenWidth, Game.ScreenHeight);
        return new Vector2(canvas.W, canvas.H);
    }
}
