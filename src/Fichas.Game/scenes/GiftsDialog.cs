using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Game.Rewards;
using Fichas.Game.Screens;

namespace Fichas.Game.Scenes;

/// <summary>The gift panel: the chest and the roulette; the back key closes a prize on show before the panel.</summary>
public sealed class GiftsDialog() : Dialog("panelGifts", new Vector2(1060, 640))
{
    private giftsController? _gifts;

    public giftsController Gifts => _gifts ?? throw new InvalidOperationException("The gift panel is not built yet.");

    protected override string WindowName => "ventana";

    protected override void Build(GameObject window) => _gifts = RewardPanels.BuildGiftPanel(Scene, Root, window);

    public override void Back()
    {
        if (!Gifts.HandleBack()) Close();
    }
}
