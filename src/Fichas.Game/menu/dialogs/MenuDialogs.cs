using Fichas.Engine.Core;
using Fichas.Engine.UI;
using Fichas.Game.Scenes;
using Fichas.Game.Ui;

namespace Fichas.Game.Menu.Dialogs;

/// <summary>What the menu's dialogs share beyond the chrome.</summary>
internal static class MenuDialogs
{
    /// <summary>The tiles inside the menu's dialogs.</summary>
    public static readonly Engine.Graphics.Color Tile = Engine.Graphics.Color.Hex("#313C62");

    /// <summary>A dialog's heading along the top of its window, clear of the close button.</summary>
    public static UiText Title(Scene scene, GameObject window, string name = "title", float y = 22) =>
        UiKit.Text(scene, window, name, Anchor.Top.At(0, y, window.Require<UiRect>().Size.X - 140, 40), TextStyle.Heading);
}
