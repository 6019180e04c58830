using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Localization;
using Fichas.Game.Ui;

namespace Fichas.Game.MatchScreen.Panels;

/// <summary>The coin-side choice: heads ("cara") or tails ("cruz") as two big round coins; a pick raises <see cref="SideChosen"/>.</summary>
public sealed class CoinPanel() : MatchPanel("panelCoin")
{
    public event Action<string>? SideChosen;

    protected override void BuildPanel(Scene s, GameObject root)
    {
        UiKit.Dimmer(s, root, "dim", 0.4f);
        var w = MatchUi.Window(s, root, "ventana", 560, 300);
        MatchUi.ButtonRow(w, bottom: 36, spacing: 44);
        MatchUi.Title(s, w, CurrentTexts.CoinSelection, 22, 500);
        Coin(s, w, "cara", MatchScreenArt.CoinHeads());
        Coin(s, w, "cruz", MatchScreenArt.CoinTails());
    }

    /// <summary>A coin face as a big round button, with a soft gold halo behind it.</summary>
    private void Coin(Scene s, GameObject window, string name, Pixmap face)
    {
        var b = UiKit.RoundButton(s, window, name, Placement.Flow(156), null, Palette.CoinRim.WithAlpha(0.35f), () => SideChosen?.Invoke(name));
        var img = b.GameObject.Require<UiImage>();
        img.Shadow = false;
        img.OutlineColor = Palette.Coin.WithAlpha(0.5f);
        img.OutlineWidth = 2;
        UiKit.Picture(s, b.GameObject, "face", Anchor.Center.At(0, 0, 140), face);
    }

    /// <summary>Fills the title from the dictionary again.</summary>
    public void Relabel() => Root.Child("ventana/title").Require<UiText>().Text = CurrentTexts.CoinSelection();
}
