using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Game.Rewards;

namespace Fichas.Game.Scenes;

/// <summary>The gift panel: the chest and the roulette; the back key closes a prize on show before the panel.</summary>
public sealed class GiftsDialog() : RewardScreenDialog<GiftsController>("panelGifts", new Vector2(1060, 640))
{
    protected override GiftsController BuildContent(GameObject root, GameObject window) => RewardPanels.BuildGiftPanel(Scene, root, window);

    protected override bool StepBack(GiftsController controller) => controller.HandleBack();
}
