using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Profile;
using Fichas.Game.Ui;
using Fichas.Rules;

namespace Fichas.Game.MatchScreen.Panels;

/// <summary>
/// Both sides' headers in the top corners — avatar in the side's colour, name, the count of standing cards,
/// and for side 2 the opponent's flag — with the turn arrow under the side on turn. They stay on screen through
/// play, so they are no panel of the stack.
/// </summary>
public sealed class SideHeaders
{
    private readonly GameObject _one;
    private readonly GameObject _two;
    private readonly UiImage _oneAvatar;
    private readonly UiImage _twoAvatar;
    private readonly GameObject _oneArrow;
    private readonly GameObject _twoArrow;
    private readonly GameObject _oneHider;
    private readonly GameObject _twoHider;

    public SideHeaders(Scene s, GameObject canvas)
    {
        _one = Header(s, canvas, "panelPlayer", right: false, out _oneAvatar);
        _two = Header(s, canvas, "panelCPU", right: true, out _twoAvatar);
        _oneArrow = TurnArrow(s, canvas, "flechaPlayer", Anchor.TopLeft.At(130, 106, 80, 30));
        _twoArrow = TurnArrow(s, canvas, "flechaCPU", Anchor.TopRight.At(-130, 106, 80, 30));
        // Two-player covers over the names of the hidden characters' owners: nothing to draw, only to switch.
        _oneHider = UiKit.Node(s, canvas, "hider1", Anchor.TopLeft.At(0, 0, 0, 0));
        _twoHider = UiKit.Node(s, canvas, "hider2", Anchor.TopRight.At(0, 0, 0, 0));
    }

    /// <summary>A side's header; side 2's, on the right, mirrors side 1's and carries the opponent's flag.</summary>
    private static GameObject Header(Scene s, GameObject canvas, string name, bool right, out UiImage avatar)
    {
        var corner = right ? Anchor.TopRight : Anchor.TopLeft;
        var inner = right ? Anchor.Right : Anchor.Left;
        float dir = right ? -1 : 1;
        var panel = UiKit.Panel(s, canvas, name, corner.At(20 * dir, 16, 300, 84));
        var av = UiKit.Node(s, panel, "avatar", inner.At(14 * dir, 0, 62));
        avatar = UiKit.Image(av, GameOptions.BoardColors(right ? 1 : 0), 31);
        avatar.Ellipse = true;
        avatar.OutlineColor = Color.White.WithAlpha(0.85f);
        avatar.OutlineWidth = 3;
        UiKit.Picture(s, av, "face", Anchor.Center.At(0, 0, 44), MatchScreenArt.Silhouette()).Color = Color.White.WithAlpha(0.9f);
        var align = right ? TextAlign.End : TextAlign.Start;
        UiKit.Text(s, panel, "stats", corner.At(92 * dir, 10, 196, 30), TextStyle.Body with { Align = align });
        UiKit.Text(s, panel, "remaining", corner.At(92 * dir, 40, 150, 34), TextStyle.Heading.In(Palette.Coin).Shadowed with { Align = align }, CharacterBoard.CardCount + " / " + CharacterBoard.CardCount);
        if (right)
        {
            // On the counter's line, left of the counter: clear of the avatar, and below the nickname.
            UiKit.Picture(s, panel, "flag", Anchor.TopRight.At(-214, 47, 36, 24), null).GameObject.SetActive(false);
        }
        return panel;
    }

    private static GameObject TurnArrow(Scene s, GameObject canvas, string name, Placement at)
    {
        var arrow = UiKit.Node(s, canvas, name, at);
        var img = UiKit.Image(arrow, GameOptions.BoardColors(0), 15, shadow: true);
        img.ShadowBlur = 8;
        var icon = UiKit.Picture(s, arrow, "icon", Anchor.Center.At(0, 0, 22), Icons.Play);
        icon.GameObject.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2);
        arrow.SetActive(false);
        return arrow;
    }

    /// <summary>The arrows in the sides' colours, and the covers on in the two-player game.</summary>
    public void Prepare(Color first, Color second, bool twoPlayers)
    {
        _oneHider.SetActive(twoPlayers);
        _twoHider.SetActive(twoPlayers);
        if (_oneArrow.Get<UiImage>() is { } a1) a1.Color = first;
        if (_twoArrow.Get<UiImage>() is { } a2) a2.Color = second;
    }

    /// <summary>The avatars in the sides' colours.</summary>
    public void Paint(Color first, Color second)
    {
        _oneAvatar.Color = first;
        _twoAvatar.Color = second;
    }

    /// <summary>The arrow under side 1 when <paramref name="first"/>, else under side 2.</summary>
    public void ShowTurn(bool first)
    {
        _oneArrow.SetActive(first);
        _twoArrow.SetActive(!first);
    }

    /// <summary>Side <paramref name="side"/>'s count of standing cards.</summary>
    public void SetRemaining(Side side, int standing) =>
        Text(side == Side.One ? _one : _two, "remaining").Text = standing + " / " + CharacterBoard.CardCount;

    /// <summary>Side 1's name, fitted to its box, and side 2's.</summary>
    public void SetNames(string first, string second)
    {
        var one = Text(_one, "stats");
        PlayerName.FitToBox(one);
        one.Text = first;
        Text(_two, "stats").Text = second;
    }

    /// <summary>The opponent's flag beside side 2's counter.</summary>
    public void ShowFlag(Pixmap? flag)
    {
        var holder = _two.Child("flag");
        holder.SetActive(true);
        if (holder.Get<UiImage>() is { } img) img.Sprite = flag;
    }

    private static UiText Text(GameObject header, string name) => header.Child(name).Require<UiText>();
}
