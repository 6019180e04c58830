using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Screens;
using Fichas.Game.Ui;

namespace Fichas.Game.MatchScreen.Panels;

/// <summary>
/// A panel of the match screen on the screen's panel stack: a full-window root named as players' tools know it,
/// built by the panel itself. The back key, while the panel is the one shown last, raises
/// <see cref="BackRequested"/>: where it leads (a step back towards play, the question whether to leave) is the
/// screen's decision, since it depends on the other panels and on the match.
/// </summary>
public abstract class MatchPanel(string name, float? dim = null) : Dialog(name, Vector2.Zero)
{
    private readonly float? _dim = dim;

    /// <summary>The back key while this panel is on top.</summary>
    public event Action? BackRequested;

    protected override bool HasWindow => false;

    protected override bool HasCloseButton => false;

    public bool IsShown => IsBuilt && IsOpen;

    public void Show(bool shown = true) => Root.SetActive(shown);

    public void Hide() => Close();

    public override void Back() => BackRequested?.Invoke();

    protected sealed override void Build(GameObject window)
    {
        // A dimmed panel's root is the dimmer itself, as the dialogs' is.
        if (_dim is { } opacity) UiKit.Image(window, new Color(0.03f, 0.05f, 0.1f, opacity));
        BuildPanel(Scene, window);
    }

    /// <summary>Builds the panel's subtree under <paramref name="root"/>, which is hidden.</summary>
    protected abstract void BuildPanel(Scene s, GameObject root);
}
