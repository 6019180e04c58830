using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.Rendering3D;

namespace Fichas.Game.Scenes;

public static partial class MatchRoomBuilder
{
    /// <summary>
    /// A placement laid for a game, for its picture: the setting, the coin and the first character board's
    /// two boards in the first two side colours, every card showing the question-mark face. Nothing in it
    /// runs; it is only drawn.
    /// </summary>
    public static void BuildDisplay(Scene s, int placement)
    {
        var room = BuildSetting(s, placement);
        float top = TableTop;
        BuildCoin(s, top);
        var ask = s.Game.Resources.Load<Pixmap>("chars/ask");
        foreach (int side in new[] { 1, 2 })
        {
            var board = BuildBoard(s, room, 0, side, top);
            foreach (var card in board.Child("fichas")!.Children)
                card.Get<MeshRenderer>()!.Material.Texture = ask;
        }
    }
}
