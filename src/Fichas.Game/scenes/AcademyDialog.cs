using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Game.Rewards;
using Fichas.Game.Screens;

namespace Fichas.Game.Scenes;

/// <summary>The academy: the back key closes its chest or an instruction card before the academy itself.</summary>
public sealed class AcademyDialog() : Dialog("panelAcademy", new Vector2(1100, 640))
{
    private AcademyController? _academy;

    public AcademyController Academy => _academy ?? throw new InvalidOperationException("The academy is not built yet.");

    protected override string WindowName => "ventana";

    protected override void Build(GameObject window) => _academy = RewardPanels.BuildAcademy(Scene, Root, window);

    public override void Back()
    {
        if (!Academy.HandleBack()) Close();
    }
}
