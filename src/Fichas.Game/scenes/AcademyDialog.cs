using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Game.Rewards;

namespace Fichas.Game.Scenes;

/// <summary>The academy: the back key closes its chest or an instruction card before the academy itself.</summary>
public sealed class AcademyDialog() : RewardScreenDialog<AcademyController>("panelAcademy", new Vector2(1100, 640))
{
    protected override AcademyController BuildContent(GameObject root, GameObject window) => RewardPanels.BuildAcademy(Scene, root, window);

    protected override bool StepBack(AcademyController controller) => controller.HandleBack();
}
