using Fichas.Engine.Core;
using Fichas.Engine.UI;
using Fichas.Game.Match;

namespace Fichas.Game.MatchScreen;

/// <summary>
/// The computer's "thinking" bubble under its header: shown while the computer weighs its move, with three
/// dots that light up one after another. Its child "bubble" is what shows; the cue itself stays active.
/// </summary>
public sealed class ThinkingCue : Component
{
    /// <summary>Seconds for the light to pass over the three dots.</summary>
    public float Period { get; set; } = 1.1f;

    private const float FadeSeconds = 0.15f;
    private ControlPartida? _ctrl;
    private GameObject? _bubble;
    private UiGroup? _group;
    private readonly List<UiRect> _dots = new();

    public override void Start()
    {
        _ctrl = Scene.FindWithTag("GameController")?.Get<ControlPartida>();
        _bubble = GameObject.ChildOrNull("bubble");
        _group = _bubble?.Get<UiGroup>();
        for (int i = 1; _bubble?.ChildOrNull("dot" + i) is { } dot; i++)
            if (dot.Get<UiRect>() is { } r) _dots.Add(r);
        _bubble?.SetActive(false);
    }

    /// <summary>Whether the bubble is up (or still fading out).</summary>
    public bool Showing => _bubble is { ActiveSelf: true };

    public override void Update()
    {
        if (_bubble is null || _group is null) return;
        bool thinking = _ctrl is { ComputerThinking: true };
        if (thinking && !_bubble.ActiveSelf)
        {
            _group.Alpha = 0f;
            _bubble.SetActive(true);
        }
        if (!_bubble.ActiveSelf) return;
        float step = FadeSeconds > 0 ? Game.Clock.DeltaTime / FadeSeconds : 1f;
        _group.Alpha = Math.Clamp(_group.Alpha + (thinking ? step : -step), 0f, 1f);
        if (!thinking && _group.Alpha <= 0f)
        {
            _bubble.SetActive(false);
            return;
        }
        double phase = Game.Clock.Time / Period;
        for (int i = 0; i < _dots.Count; i++)
        {
            // Each dot rises and brightens in turn, a third of a period after the one before.
            double t = (phase - i / 3.0) % 1.0;
            if (t < 0) t += 1.0;
            float lift = t < 0.5 ? MathF.Sin((float)(t * 2 * Math.PI)) : 0f;
            float k = 0.7f + 0.45f * lift;
            _dots[i].Transform.LocalScale = new System.Numerics.Vector3(k, k, 1f);
            if (_dots[i].Get<UiImage>() is { } img) img.Opacity = 0.45f + 0.55f * lift;
        }
    }
}
