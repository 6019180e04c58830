using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Effects;
using Fichas.Game.Rewards;
using Fichas.Game.Screens;
using Fichas.Game.Ui;

namespace Fichas.Game.Scenes;

/// <summary>
/// The reward screens of the menu scene: the gift panel (chest and roulette), the academy with its chest and
/// the memory game. Each builder fills a root and window that its dialog on the menu's panel stack made
/// (<see cref="GiftsDialog"/>, <see cref="AcademyDialog"/>, <see cref="MemoryGameScreen"/>), with its
/// components and every scene value set.
/// </summary>
public static partial class RewardPanels
{
    private static readonly Color InsetColour = Color.Hex("#1C2442");
    private static readonly Color InsetEdge = Color.Hex("#34406A");

    private static Pixmap? Picture(Scene s, string path) => s.Game.Resources.Load<Pixmap>(path);

    /// <summary>A dialog inside a reward screen, in the look of every dialog, its window named "ventana".</summary>
    private static (GameObject Root, GameObject Card) Dialog(Scene s, GameObject parent, string name, float w, float h) =>
        DialogChrome.Build(s, parent, name, new Vector2(w, h), "ventana");

    /// <summary>An icon and a title along the top of a card.</summary>
    private static UiText Header(Scene s, GameObject card, Pixmap? icon, string title, float width)
    {
        UiKit.Picture(s, card, "icon", Anchor.TopLeft.At(26, 20, 48), icon);
        var text = UiKit.Text(s, card, "title", Anchor.TopLeft.At(86, 20, width, 48), TextStyle.Heading.Start, title);
        text.Wrap = false;
        return text;
    }

    private static UiButton CloseButton(Scene s, GameObject card, Action onClick) =>
        UiKit.DialogClose(s, card, onClick);

    /// <summary>A darker box inside a card, to group what belongs together.</summary>
    private static GameObject Inset(Scene s, GameObject parent, string name, Placement at)
    {
        var go = UiKit.Node(s, parent, name, at);
        var img = UiKit.Image(go, InsetColour, 16);
        img.OutlineColor = InsetEdge;
        img.OutlineWidth = 1.5f;
        img.RaycastTarget = false;
        return go;
    }

    /// <summary>A small round badge (46 across) with the video icon: an ad follows this control.</summary>
    private static GameObject AdBadge(Scene s, GameObject parent, string name, Placement at)
    {
        var badge = UiKit.Node(s, parent, name, at);
        var bg = UiKit.Image(badge, Palette.Primary, 23, shadow: true);
        bg.Ellipse = true;
        bg.OutlineColor = Color.White;
        bg.OutlineWidth = 2.5f;
        bg.RaycastTarget = false;
        UiKit.Picture(s, badge, "icon", Anchor.Center.At(0, 0, 28), Art.Icons.Video);
        return badge;
    }

    /// <summary>An element turned by <paramref name="degrees"/> clockwise on screen.</summary>
    private static void TurnClockwise(GameObject go, float degrees) =>
        go.Transform.LocalEulerAngles = new Vector3(0, 0, -degrees);
}
