using System.Globalization;
using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Profile;
using Fichas.Game.Scenes;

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

    /// <summary>The full-window backdrop and the header: badge, title, the account's name and the close button.</summary>
    public static void Header(GameObject screen, Pixmap icon, string title, Action close)
    {
        var backdrop = AdLook.Box(screen, "backdrop", r => r.Stretch(), Palette.BackgroundTop);
        backdrop.GradientBottom = Palette.BackgroundBottom;
        backdrop.RaycastTarget = true;
        backdrop.HidesScene = true;

        var badge = Disc(screen, "badge", r => r.At(0f, 0f, 40, 26, 72, 72), Palette.PanelDark, Palette.Coin);
        Picture(badge.GameObject, "icon", r => r.Stretch(14, 14, 14, 14), icon);
        var heading = AdLook.Label(screen, "title", r => r.At(0f, 0f, 130, 22, 620, 50), title, TypeScale.Title, Palette.TextOnDark, bold: true, align: TextAlign.Start);
        heading.Wrap = false;

        var account = AdLook.Box(screen, "account", r => r.At(0f, 0f, 130, 76, 320, 36), Palette.PanelDark, 18f);
        account.OutlineColor = Palette.PanelDarkEdge;
        account.OutlineWidth = 1.5f;
        Avatar(account.GameObject, r => r.At(0f, 0.5f, 3, 0, 30, 30), 15f);
        var name = AdLook.Label(account.GameObject, "name", r => r.Stretch(42, 2, 14, 2), LocalGameServices.PlayerName, TypeScale.Small, Palette.TextOnDarkSecondary, bold: true, align: TextAlign.Start);
        name.Wrap = false;

        UiKit.RoundButton(screen.Scene, screen, "close", Anchor.TopRight.At(-32, 30, 60), Icons.Close, Palette.Secondary, close);
    }

    /// <summary>
    /// The navy panel with the scrolling list of rows <paramref name="contentHeight"/> tall in all, and only as
    /// tall as they need; returns the list's content, where the rows go top to bottom.
    /// </summary>
    public static GameObject List(GameObject screen, float contentHeight)
    {
        // While a banner shows, its strip stays clear.
        float bottom = Core.bannerView is { IsVisible: true } ? BannerView.Height + 16f : ListBottom;
        var panel = AdLook.Box(screen, "panel", r => r.At(0.5f, 0f, 0, ListTop, ListWidth, 0), Palette.PanelDark, 18f);
        panel.Shadow = true;
        panel.OutlineColor = Palette.PanelDarkEdge;
        panel.OutlineWidth = 2f;
        var viewport = AdLook.Node(panel.GameObject, "list", r => r.Stretch(16, 16, 28, 16));
        var list = viewport.Add(new UiScrollList { ContentHeight = contentHeight });
        var content = AdLook.Node(viewport, "Content", r => r.Stretch());
        var thumb = AdLook.Box(panel.GameObject, "thumb", r => r.At(1f, 0f, -10, 16, 6, 40), Palette.TextOnDarkSecondary.WithAlpha(0.45f), 3f);
        panel.GameObject.Add(new ScrollThumb { List = list, Thumb = thumb.Get<UiRect>()! });
        var fit = panel.GameObject.Add(new FitToContent { List = list, Top = ListTop, Bottom = bottom, Padding = 32 });
        // Sized now for the window as it is, and kept in line when the window changes.
        var game = screen.Scene.Game;
        fit.Fit(UiCanvas.CanvasRect(game.ScreenWidth, game.ScreenHeight).H);
        return content;
    }

    /// <summary>A full-width row of the list at <paramref name="y"/> from its top.</summary>
    public static UiImage ListRow(GameObject content, string name, float y, float height, Color color)
    {
        var row = AdLook.Box(content, name, r =>
        {
            r.AnchorMin = new Vector2(0f, 0f);
            r.AnchorMax = new Vector2(1f, 0f);
            r.Pivot = new Vector2(0.5f, 0f);
            r.Position = new Vector2(0, y);
            r.Size = new Vector2(0, height);
        }, color, 14f);
        return row;
    }

    /// <summary>A strip across a row from <paramref name="left"/> to <paramref name="right"/> in from its sides.</summary>
    public static Action<UiRect> Band(float left, float right, float y, float height) => r =>
    {
        r.AnchorMin = new Vector2(0f, 0f);
        r.AnchorMax = new Vector2(1f, 0f);
        r.Pivot = new Vector2(0f, 0f);
        r.Position = new Vector2(left, y);
        r.Size = new Vector2(-(left + right), height);
    };

    /// <summary>A box anchored to a row's right edge, from <paramref name="start"/> in from it to <paramref name="end"/> in from it.</summary>
    public static Action<UiRect> FromRight(float start, float end, float y, float height) => r =>
    {
        r.AnchorMin = r.AnchorMax = new Vector2(1f, 0f);
        r.Pivot = new Vector2(0f, 0f);
        r.Position = new Vector2(-start, y);
        r.Size = new Vector2(start - end, height);
    };

    public static UiImage Disc(GameObject parent, string name, Action<UiRect> place, Color fill, Color ring)
    {
        var disc = AdLook.Box(parent, name, place, fill);
        disc.Ellipse = true;
        disc.OutlineColor = ring;
        disc.OutlineWidth = 3f;
        return disc;
    }

    public static UiImage Picture(GameObject parent, string name, Action<UiRect> place, Pixmap sprite)
    {
        var image = AdLook.Box(parent, name, place, Color.White);
        image.Sprite = sprite;
        image.PreserveAspect = true;
        return image;
    }

    /// <summary>The account's avatar: the name's first letter on a disc in player 1's board colour.</summary>
    public static UiImage Avatar(GameObject parent, Action<UiRect> place, float fontSize)
    {
        var prefs = Runtime.Require().Prefs;
        var disc = AdLook.Box(parent, "avatar", place, options.BoardColors(prefs.GetInt("P1C")));
        disc.Ellipse = true;
        disc.OutlineColor = Color.White.WithAlpha(0.85f);
        disc.OutlineWidth = 2f;
        AdLook.Label(disc.GameObject, "initial", r => r.Stretch(), Initial(LocalGameServices.PlayerName), fontSize, Palette.TextOnDark, bold: true);
        return disc;
    }

    public static string Initial(string name)
    {
        string trimmed = name.Trim();
        return trimmed.Length == 0 ? "?" : StringInfo.GetNextTextElement(trimmed).ToUpper(CultureInfo.InvariantCulture);
    }
}
