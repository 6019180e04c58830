using Fichas.Engine.Core;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Effects;
using Fichas.Game.Ui;

namespace Fichas.Game.MatchScreen.Panels;

/// <summary>
/// The two-player hand-over: it covers everything, so the next person sees neither board nor grid before
/// tapping; a tap anywhere raises <see cref="Tapped"/>.
/// </summary>
public sealed class HandOverPanel() : MatchPanel("panelChangePlayer")
{
    private UiText? _title;

    public event Action? Tapped;

    protected override void BuildPanel(Scene s, GameObject root)
    {
        MatchUi.Backdrop(root);
        root.Add<UiButton>().OnClick = () => Tapped?.Invoke();
        var card = MatchUi.Window(s, root, "Panel", 620, 260);
        UiKit.Picture(s, card, "icon", Anchor.Top.At(0, 24, 72), MatchScreenArt.Silhouette());
        _title = UiKit.Text(s, card, "titulo", Anchor.Top.At(0, 110, 560, 60), TextStyle.Title.Shadowed);
        var tap = UiKit.Picture(s, card, "tap", Anchor.Bottom.At(0, -22, 48), Icons.Play);
        tap.GameObject.Add(new ScaleZoom { TargetScale = 15, Duration = 0.8f });
    }

    /// <summary>Shows the screen naming whom the game goes to.</summary>
    public void Present(string title)
    {
        _ = Root;
        _title!.Text = title;
        Show();
    }
}
