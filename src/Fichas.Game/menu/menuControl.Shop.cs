using Fichas.Engine.UI;

namespace Fichas.Game.Menu;

/// <summary>The set-up panel and the shop: boards, board colours and placements, stepped, locked and bought.</summary>
public sealed partial class menuControl
{
    public int P1ColorIdx { get; set; }
    public int P2ColorIdx { get; set; } = 1;
    public int boardIdx { get; set; }
    public int placementIdx { get; set; }

    public UiButton? startGameButton { get; set; }

    /// <summary>Paints the two colour swatches and their lock marks, then re-evaluates the start button.</summary>
    public void RefreshPlayerColors()
    {
    }

    /// <summary>Re-applies the whole stored selection to the set-up panel.</summary>
    public void RefreshConfigPanel()
    {
    }
}
