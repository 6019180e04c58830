using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Profile;
using Fichas.Game.Promo;

namespace Fichas.Game.Services;

/// <summary>The house ads' colours and the few interface pieces they are built from.</summary>
internal static class AdLook
{
    public static readonly Color BackgroundTop = Color.Hex("#1B2340");
    public static readonly Color BackgroundBottom = Color.Hex("#0E1426");
    public static readonly Color Panel = Color.Hex("#26304F");
    public static readonly Color PanelEdge = Color.Hex("#3A4670");
    public static readonly Color Primary = Color.Hex("#FF8A1F");
    public static readonly Color Secondary = Color.Hex("#5B6785");
    public static readonly Color Positive = Color.Hex("#2FBF71");
    public static readonly Color Coin = Color.Hex("#FFC83D");
    public static readonly Color CoinRim = Color.Hex("#C98A00");
    public static readonly Color Gem = Color.Hex("#3FD5FF");
    public static readonly Color Text = Color.Hex("#FFFFFF");
    public static readonly Color TextSecondary = Color.Hex("#B8C0D9");
    public static readonly Color Track = Color.Hex("#141A30");
    public static readonly Color Skin = Color.Hex("#F2C9A0");
    public static readonly Color TableTop = Color.Hex("#7A5232");
    public static readonly Color TableBottom = Color.Hex("#4E331F");

    /// <summary>The board and room the house ads show now: what the shop would sell next.</summary>
    public static PromoSubject PromoSubject(Runtime game) => PromoSubjects.Of(game.Prefs, Economy.PlacementPricesCoin.Length);

    public static GameObject Node(GameObject parent, string name, Action<UiRect> place)
    {
        var go = parent.Scene.Create(name, parent);
        place(go.Add<UiRect>());
        return go;
    }

    public static UiImage Box(GameObject parent, string name, Action<UiRect> place, Color color, float radius = 0f)
    {
        var image = Node(parent, name, place).Add<UiImage>();
        image.Color = color;
        image.CornerRadius = radius;
        image.RaycastTarget = false;
        return image;
    }

    public static UiImage Disc(GameObject parent, string name, Vector2 centre, float diameter, Color color)
    {
        var image = Box(parent, name, r => r.At(0.5f, 0.5f, centre.X, centre.Y, diameter, diameter), color);
        image.Ellipse = true;
        return image;
    }

    public static UiText Label(GameObject parent, string name, Action<UiRect> place, string text, float size,
        Color color, bool bold = false, TextAlign align = TextAlign.Center)
    {
        var label = Node(parent, name, place).Add<UiText>();
        label.Text = text;
        label.FontSize = size;
        label.Color = color;
        label.Bold = bold;
        label.Align = align;
        return label;
    }

    /// <summary>A round slate button with a cross, for closing a full-window ad.</summary>
    public static UiButton CloseButton(GameObject parent, Action onClick)
    {
        var go = Node(parent, "adClose", r => r.At(1f, 0f, -28f, 28f, 56f, 56f));
        var image = go.Add<UiImage>();
        image.Color = Secondary;
        image.Ellipse = true;
        image.Shadow = true;
        var button = go.Add<UiButton>();
        button.OnClick = onClick;
        Label(go, "x", r => r.Stretch(), "\u00D7", 36f, Text, bold: true);
        return button;
    }

    /// <summary>A character card as the ads draw it: a board-coloured slab with a face on it.</summary>
    public static GameObject Card(GameObject parent, string name, Vector2 centre, Vector2 size, Color board)
    {
        var card = Box(parent, name, r => r.At(0.5f, 0.5f, centre.X, centre.Y, size.X, size.Y), board, 10f);
        card.OutlineColor = Color.White;
        card.OutlineWidth = 3f;
        card.Shadow = true;
        var go = card.GameObject;
        float face = size.X * 0.56f;
        var head = Box(go, "face", r => r.At(0.5f, 0.42f, 0, 0, face, face), Skin);
        head.Ellipse = true;
        Box(go, "hair", r => r.At(0.5f, 0.42f, 0, -face * 0.34f, face * 0.9f, face * 0.36f), Color.Hex("#4A2C1A"), face * 0.18f);
        Box(go, "shoulders", r => r.At(0.5f, 1f, 0, -size.Y * 0.06f, size.X * 0.7f, size.Y * 0.2f), Color.White.WithAlpha(0.85f), size.X * 0.1f);
        return go;
    }

    /// <summary>
    /// A card lying on its back: a plain slab in a darker board colour, standing on its base. It has no
    /// children, so it can be squashed with its scale (an element's scale does not reach its children).
    /// </summary>
    public static UiImage TippedCard(GameObject parent, string name, Vector2 baseCentre, Vector2 size, Color board)
    {
        var slab = Box(parent, name, r =>
        {
            r.AnchorMin = r.AnchorMax = new Vector2(0.5f, 0.5f);
            r.Pivot = new Vector2(0.5f, 1f);
            r.Position = baseCentre;
            r.Size = size;
        }, board.Scale(0.7f), 8f);
        slab.OutlineColor = Color.White.WithAlpha(0.8f);
        slab.OutlineWidth = 3f;
        return slab;
    }
}
