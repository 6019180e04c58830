using System.Globalization;
using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Art.Shop;
using Fichas.Game.Effects;
using Fichas.Game.Menu;
using Fichas.Game.Ui;

namespace Fichas.Game.Scenes;

// The pieces the set-up panel and the shop share: cards, arrows, portraits, prices, locks and marks.
public static partial class MenuShopBuilder
{
    private static readonly Color CardColor = Color.Hex("#2E3A5E");
    private static readonly Color CardEdge = Color.Hex("#43507D");
    private static readonly Color OwnedFill = Color.Hex("#1D4D3C");
    private static readonly Color LockShade = Color.Hex("#0E1426").WithAlpha(0.62f);

    /// <summary>A lighter card inside a dialog.</summary>
    private static GameObject Card(Scene s, GameObject parent, string name, Placement at)
    {
        var go = UiKit.Node(s, parent, name, at);
        // Tab steps through one card's controls before the next card's.
        go.Add<UiFocusGroup>();
        var img = UiKit.Image(go, CardColor, 16);
        img.GradientBottom = CardColor.Scale(0.9f);
        img.OutlineColor = CardEdge;
        img.OutlineWidth = 1.5f;
        return go;
    }

    /// <summary>A one-line text filled from the dictionary.</summary>
    private static UiText Label(Scene s, GameObject parent, string name, Placement at, TextStyle style, Func<string> text)
    {
        var t = UiKit.Text(s, parent, name, at, style, text);
        t.Wrap = false;
        return t;
    }

    /// <summary>A round stepping arrow; the operation it calls plays the click itself.</summary>
    private static UiButton Arrow(Scene s, GameObject parent, string name, bool right, Placement at, Action onClick)
    {
        var b = UiKit.RoundButton(s, parent, name, at, right ? ShopArt.ArrowRight : ShopArt.ArrowLeft, Palette.Secondary, onClick);
        b.Clicks = false;
        var img = b.Get<UiImage>()!;
        img.OutlineColor = Color.White.WithAlpha(0.18f);
        img.OutlineWidth = 2;
        return b;
    }

    /// <summary>A character picture in a white frame.</summary>
    private static UiImage Portrait(Scene s, GameObject parent, string name, Placement at)
    {
        var go = UiKit.Node(s, parent, name, at);
        var img = UiKit.Image(go, Color.White, 10, shadow: true);
        img.ShadowBlur = 8;
        img.ShadowOffset = new Vector2(0, 3);
        img.OutlineColor = Color.White;
        img.OutlineWidth = 3;
        img.RaycastTarget = false;
        return img;
    }

    /// <summary>A buy pill: the coin icon and the price; pressing it plays the purchase sound instead of a click.</summary>
    private static UiButton PricePill(Scene s, GameObject parent, string name, Placement at, Action onClick)
    {
        var b = UiKit.Button(s, parent, name, at, Palette.Primary, onClick, Icons.Coin);
        b.Clicks = false;
        return b;
    }

    /// <summary>
    /// A lock mark over a picture: a dark shade (when <paramref name="shade"/>), the padlock and, below it or
    /// under the picture, whatever the caller adds ("buy" for a buy pill).
    /// </summary>
    private static GameObject LockMark(Scene s, GameObject parent, string name, Placement at, float padlockSize, bool shade)
    {
        var mark = UiKit.Node(s, parent, name, at);
        if (shade)
        {
            var dim = UiKit.Fill(s, mark, "shade");
            UiKit.Image(dim, LockShade, 10).RaycastTarget = false;
        }
        var padlock = UiKit.Picture(s, mark, "padlock", Anchor.Center.At(0, shade ? -padlockSize * 0.3f : 0, padlockSize), ShopArt.Padlock);
        padlock.Shadow = false;
        return mark;
    }

    /// <summary>The "owned" mark: a green pill with the tick and the word.</summary>
    private static GameObject OwnedMark(Scene s, GameObject parent, Placement at)
    {
        var go = UiKit.Node(s, parent, "owned", at);
        float w = at.Size.X, h = at.Size.Y;
        var img = UiKit.Image(go, OwnedFill, h / 2);
        img.OutlineColor = Palette.Positive;
        img.OutlineWidth = 2;
        img.RaycastTarget = false;
        UiKit.Picture(s, go, "tick", Anchor.Left.At(6, 0, h - 10), ShopArt.OwnedBadge);
        var t = Label(s, go, "Text", Anchor.Left.At(h, 0, w - h - 12, h - 8), TextStyle.Small, Localization.CurrentTexts.Owned);
        t.Color = Color.Hex("#BDF5D6");
        go.SetActive(false);
        return go;
    }

    /// <summary>
    /// A board's or a placement's "buyPanel": the level badge, the coin and gem prices and the buy button.
    /// </summary>
    private static GameObject BuyPanel(Scene s, GameObject item, float y, Action onBuy)
    {
        var panel = UiKit.Node(s, item, "buyPanel", Anchor.Top.At(0, y, 240, 160));

        var lvl = UiKit.Node(s, panel, "lvlReq", Anchor.Top.At(0, 0, 170, 36));
        var badge = UiKit.Image(lvl, Palette.Track, 18);
        badge.OutlineColor = Color.White.WithAlpha(0.12f);
        badge.OutlineWidth = 1.5f;
        badge.RaycastTarget = false;
        var lvlText = UiKit.Label(lvl, TextStyle.Small);
        lvlText.Wrap = false;
        UiKit.Picture(s, lvl, "icon", Anchor.Left.At(8, 0, 26), Icons.LevelStar);

        Quantity(s, panel, "coinsQty", Icons.Coin, -58, 48);
        Quantity(s, panel, "gemsQty", Icons.Gem, 58, 48);

        var buy = UiKit.Button(s, panel, "buyBtn", Anchor.Top.At(0, 98, 200, 58), Palette.Primary, onBuy, label: Localization.CurrentTexts.Buy(), fontSize: TypeScale.Body + 2);
        buy.Clicks = false;
        buy.GameObject.Child("Text")!.Add(new LocalizedText { Source = Localization.CurrentTexts.Buy });
        return panel;
    }

    /// <summary>A price: an icon, then "x" and the amount.</summary>
    private static void Quantity(Scene s, GameObject parent, string name, Pixmap icon, float x, float y)
    {
        var t = UiKit.Text(s, parent, name, Anchor.Top.At(x + 18, y, 76, 36), TextStyle.Body.Start);
        t.Wrap = false;
        UiKit.Picture(s, t.GameObject, "icon", Anchor.Left.At(-38, 0, 32), icon);
    }

    /// <summary>Pager dots, "dot0" to "dot" + (count − 1), the current one lit by the menu.</summary>
    private static GameObject Dots(Scene s, GameObject parent, string name, int count, Anchor anchor, float x, float y)
    {
        const float size = 10, gap = 22;
        var row = UiKit.Node(s, parent, name, anchor.At(x, y, gap * count, size * 1.4f));
        for (int i = 0; i < count; i++)
        {
            var dot = UiKit.Node(s, row, "dot" + i.ToString(CultureInfo.InvariantCulture), Anchor.Left.At(gap * i + (gap - size) / 2, 0, size));
            UiKit.Image(dot, Color.White.WithAlpha(0.28f), size / 2).RaycastTarget = false;
        }
        return row;
    }
}
