using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Effects;
using Fichas.Game.MatchScreen;
using Fichas.Game.Ui;

namespace Fichas.Game.Scenes;

// What the match says while it runs: the transient message on its backing, and the computer's thinking cue.
public static partial class MatchScreenBuilder
{
    /// <summary>Where the message stands: top centre, between the two headers, clear of the cards.</summary>
    private static readonly Placement MessagePlace = Anchor.Top.At(0, 22, 600, 64);

    /// <summary>The message's backing, made before the message so that it draws underneath.</summary>
    private static GameObject MessageBackingNode(Scene s, GameObject canvas)
    {
        var back = UiKit.Node(s, canvas, "mensajeFondo", MessagePlace);
        var img = UiKit.Image(back, Palette.BackgroundBottom, 32, shadow: true);
        img.OutlineColor = Palette.PanelDarkEdge;
        img.OutlineWidth = 2;
        img.RaycastTarget = false;
        img.Opacity = 0f;
        return back;
    }

    /// <summary>
    /// The computer's thinking bubble, under its header beside the turn arrow: a speech bubble in the opponent's
    /// colour with three dots. Only the one-player game shows it; the cue reads the controller.
    /// </summary>
    private static void BuildThinkingCue(Scene s, GameObject canvas)
    {
        var cue = UiKit.Node(s, canvas, "thinking", Anchor.TopRight.At(-190, 104, 104, 56));
        var bubble = UiKit.Node(s, cue, "bubble", Anchor.Center.At(0, 0, 104, 56));
        bubble.Add<UiGroup>().BlocksPointer = false;
        var tail = UiKit.Node(s, bubble, "tail", Anchor.TopRight.At(-10, -10, 26, 26));
        var tailImg = UiKit.Image(tail, Palette.PanelDark, 4);
        tailImg.RaycastTarget = false;
        tail.Transform.LocalRotation = System.Numerics.Quaternion.CreateFromAxisAngle(System.Numerics.Vector3.UnitZ, MathF.PI / 4);
        var body = UiKit.Image(bubble, Palette.PanelDark, 26, shadow: true);
        body.OutlineColor = Palette.PanelDarkEdge;
        body.OutlineWidth = 2;
        body.RaycastTarget = false;
        for (int i = 1; i <= 3; i++)
        {
            var dot = UiKit.Node(s, bubble, "dot" + i, Anchor.Center.At((i - 2) * 26, 0, 16));
            var d = UiKit.Image(dot, Color.White, 8);
            d.Ellipse = true;
            d.RaycastTarget = false;
        }
        cue.Add<ThinkingCue>();
    }
}
