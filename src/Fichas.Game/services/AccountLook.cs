using System.Globalization;
using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Profile;
using Fichas.Game.Scenes;
using Fichas.Game.Ui;

namespace Fichas.Game.Services;

/// <summary>The pieces both account screens are built from: backdrop and header, the scrolling list, rows, badges.</summary>
internal static class AccountLook
{
    public const float ListWidth = 1120f;
    public const float ListTop = 128f;
    public const float ListBottom = 28f;

    public static readonly Color Row = Color.Hex("#2E3A62");
    public static readonly Color RowLocked = Color.Hex("#1F2742");
    public static readonly Color Well = Color.Hex("#1B2340");
    public static readonly Color WellEdge = Color.Hex("#3A4670");
    public static readonly Color Greyed = Color.Hex("#8C93A8");
    public static readonly Color GreyedDim = Color.Hex("#687290");

    /// <summary>Along a row's top, pinned to its left edge and as wide as the row less what the placement takes off.</summary>
    private static readonly Anchor TopBand = new(Vector2.Zero, Vector2.UnitX, Vector2.Zero);

    /// <summary>A row's top-right corner, the box hanging from it by its own top-left corner.</summary>
    private static readonly Anchor TopRightCorner = new(Vector2.UnitX, Vector2.UnitX, Vector2.Zero);

    /// <summary>The full-window backdrop and the header: badge, title, the account's name and the dialogs' close button.</summary>
    public static void Header(GameObject screen, Pixmap icon, string title, Action close)
    {
        var backdrop = Box(screen, "backdrop", Anchor.Stretch.Inset(), Palette.BackgroundTop);
        backdrop.GradientBottom = Palette.BackgroundBottom;
        backdrop.RaycastTarget = true;
        backdrop.HidesScene = true;

        var badge = Disc(screen, "badge", Anchor.TopLeft.At(40, 26, 72), Palette.PanelDark, Palette.Coin);
        Picture(badge.GameObject, "icon", Anchor.Stretch.Inset(14), icon);
        Label(screen, "title", Anchor.TopLeft.At(130, 22, 620, 50), TextStyle.Title.Start, title).Wrap = false;

        var account = Box(screen, "account", Anchor.TopLeft.At(130, 76, 320, 36), Palette.PanelDark, 18f);
        account.OutlineColor = Palette.PanelDarkEdge;
        account.OutlineWidth = 1.5f;
        Avatar(account.GameObject, Anchor.Left.At(3, 0, 30), 15f);
        Label(account.GameObject, "name", Anchor.Stretch.Inset(42, 2, 14, 2), TextStyle.Small.Start.In(Palette.TextOnDarkSecondary), LocalGameServices.PlayerName).Wrap = false;

        UiKit.DialogClose(screen.Scene, screen, close);
    }

    /// <summary>A box that lets the pointer through.</summary>
    public static UiImage Box(GameObject parent, string name, Placement at, Color color, float radius = 0f)
    {
        var image = UiKit.Image(UiKit.Node(parent.Scene, parent, name, at), color, radius);
        image.RaycastTarget = false;
        return image;
    }

    public static UiText Label(GameObject parent, string name, Placement at, TextStyle style, string text) =>
        UiKit.Text(parent.Scene, parent, name, at, style, text);

    /// <summary>
    /// The navy panel with the scrolling list of rows <paramref name="contentHeight"/> tall in all, and only as
    /// tall as they need; returns the list's content, where the rows go top to bottom.
    /// </summary>
    public static GameObject List(GameObject screen, float contentHeight)
    {
        // While a banner shows, its strip stays clear.
        float bottom = Core.BannerView is { IsVisible: true } ? BannerView.Height + 16f : ListBottom;
        var panel = Box(screen, "panel", Anchor.Top.At(0, ListTop, ListWidth, 0), Palette.PanelDark, 18f);
        panel.Shadow = true;
        panel.OutlineColor = Palette.PanelDarkEdge;
        panel.OutlineWidth = 2f;
        var viewport = UiKit.Node(screen.Scene, panel.GameObject, "list", Anchor.Stretch.Inset(16, 16, 28, 16));
        var list = viewport.Add(new UiScrollList { ContentHeight = contentHeight });
        var content = UiKit.Fill(screen.Scene, viewport, "Content");
        var thumb = Box(panel.GameObject, "thumb", Anchor.TopRight.At(-10, 16, 6, 40), Palette.TextOnDarkSecondary.WithAlpha(0.45f), 3f);
        panel.GameObject.Add(new ScrollThumb { List = list, Thumb = thumb.Get<UiRect>()! });
        var fit = panel.GameObject.Add(new FitToContent { List = list, Top = ListTop, Bottom = bottom, Padding = 32 });
        // Sized now for the window as it is, and kept in line when the window changes.
        var game = screen.Scene.Game;
        fit.Fit(UiCanvas.CanvasRect(game.ScreenWidth, game.ScreenHeight).H);
        return content;
    }

    /// <summary>A full-width row of the list at <paramref name="y"/> from its top.</summary>
    public static UiImage ListRow(GameObject content, string name, float y, float height, Color color) =>
        Box(content, name, Anchor.TopStretch.At(0, y, 0, height), color, 14f);

    /// <summary>A strip across a row from <paramref name="left"/> to <paramref name="right"/> in from its sides.</summary>
    public static Placement Band(float left, float right, float y, float height) => TopBand.At(left, y, -(left + right), height);

    /// <summary>A box anchored to a row's right edge, from <paramref name="start"/> in from it to <paramref name="end"/> in from it.</summary>
    public static Placement FromRight(float start, float end, float y, float height) => TopRightCorner.At(-start, y, start - end, height);

    public static UiImage Disc(GameObject parent, string name, Placement at, Color fill, Color ring)
    {
        var disc = Box(parent, name, at, fill);
        disc.Ellipse = true;
        disc.OutlineColor = ring;
        disc.OutlineWidth = 3f;
        return disc;
    }

    public static UiImage Picture(GameObject parent, string name, Placement at, Pixmap sprite)
    {
        var image = Box(parent, name, at, Color.White);
        image.Sprite = sprite;
        image.PreserveAspect = true;
        return image;
    }

    /// <summary>The account's avatar: the name's first letter on a disc in player 1's board colour.</summary>
    public static UiImage Avatar(GameObject parent, Placement at, float fontSize)
    {
        var prefs = parent.Scene.Game.Prefs;
        var disc = Box(parent, "avatar", at, GameOptions.BoardColors(prefs.GetInt("P1C")));
        disc.Ellipse = true;
        disc.OutlineColor = Color.White.WithAlpha(0.85f);
        disc.OutlineWidth = 2f;
        Label(disc.GameObject, "initial", Anchor.Stretch.Inset(), new TextStyle(fontSize, Palette.TextOnDark), Initial(LocalGameServices.PlayerName));
        return disc;
    }

    public static string Initial(string name)
    {
        string trimmed = name.Trim();
        return trimmed.Length == 0 ? "?" : StringInfo.GetNextTextElement(trimmed).ToUpper(CultureInfo.InvariantCulture);
    }
}
