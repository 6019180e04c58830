using Fichas.Engine.Core;
using Fichas.Engine.Rendering3D;

namespace Fichas.Game.MatchScreen;

/// <summary>
/// Lets a person cross out a card by clicking it on the table, as a tap on its cell in the grid would. The
/// match screen decides whether the click counts (<see cref="MatchScreenUi.CruzarFichaEnMesa"/>). The
/// nearest card under the pointer takes the click, and hands it on to the card meant (<see cref="TableCardPick"/>).
/// </summary>
public sealed class TableCardClick : Component, IPointerClick3D
{
    private MatchScreenUi? _screen;

    public override void Start() => _screen = Scene.FindWithTag("UIController")?.Get<MatchScreenUi>();

    public void OnPointerClick()
    {
        var meant = TableCardPick.At(Scene, Game.Input.MousePosition) ?? GameObject;
        _screen?.CrossOnTable(meant);
    }
}
