using Fichas.Engine.Core;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Art.Shop;
using Fichas.Game.Localization;
using Fichas.Game.Ui;

namespace Fichas.Game.Menu;

/// <summary>
/// Asks before a purchase worth asking about: one that spends gems, or <see cref="CoinsFrom"/> coins or more.
/// Others go through on their click. The question names the price; yes buys, no (or the back key) does not.
/// </summary>
public sealed class PurchaseConfirm : Component
{
    /// <summary>A coin price from which a purchase is confirmed first.</summary>
    public const int CoinsFrom = 100;

    public const string RootName = "panelConfirmPurchase";

    private Action? _buy;

    /// <summary>Whether a purchase at this price is asked about first.</summary>
    public static bool Asks(int coins, int gems) => gems > 0 || coins >= CoinsFrom;

    /// <summary>Buys at once, or asks first when the price is worth asking about.</summary>
    public static void Buy(Scene scene, GameObject canvas, int coins, int gems, Action buy)
    {
        if (!Asks(coins, gems))
        {
            buy();
            return;
        }
        var root = Ensure(scene, canvas);
        var confirm = root.Require<PurchaseConfirm>();
        confirm._buy = buy;
        root.ChildOrNull("Panel/question")?.Get<UiText>()?.Text = CurrentTexts.ConfirmSpend(coins, gems);
        root.SetActive(true);
    }

    /// <summary>The question's panel on <paramref name="canvas"/>, built hidden the first time.</summary>
    public static GameObject Ensure(Scene scene, GameObject canvas)
    {
        if (canvas.ChildOrNull(RootName) is { } built) return built;
        var root = Build(scene, canvas);
        root.SetActive(false);
        return root;
    }

    /// <summary>Whether the question is open.</summary>
    public static bool IsOpen(GameObject canvas) => canvas.ChildOrNull(RootName) is { ActiveSelf: true };

    /// <summary>Closes the question without buying (the back key).</summary>
    public static void Cancel(GameObject canvas) => canvas.ChildOrNull(RootName)?.Get<PurchaseConfirm>()?.Answer(false);

    private void Answer(bool yes)
    {
        var buy = _buy;
        _buy = null;
        GameObject.SetActive(false);
        if (yes) buy?.Invoke();
    }

    private static GameObject Build(Scene s, GameObject canvas)
    {
        var root = UiKit.Fill(s, canvas, RootName);
        UiKit.Image(root, Engine.Graphics.Color.Black.WithAlpha(0.6f));
        var confirm = root.Add<PurchaseConfirm>();
        var w = UiKit.Panel(s, root, "Panel", Anchor.Center.At(0, 0, 520, 260));
        UiKit.Picture(s, w, "icon", Anchor.Top.At(0, 22, 56), ShopArt.Padlock);
        UiKit.Text(s, w, "question", Anchor.Top.At(0, 92, 470, 70), TextStyle.Heading);
        UiKit.Button(s, w, "cancel", Anchor.Bottom.At(-112, -24, 200, 60), Palette.Secondary, () => confirm.Answer(false), Icons.Back, CurrentTexts.YesOrNo("false"));
        UiKit.Button(s, w, "confirm", Anchor.Bottom.At(112, -24, 200, 60), Palette.Primary, () => confirm.Answer(true), Icons.Check, CurrentTexts.YesOrNo("true"));
        w.FocusFirst("confirm");
        return root;
    }
}
