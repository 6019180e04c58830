using Fichas.Engine.Core;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Art.Shop;
using Fichas.Game.Localization;
using Fichas.Game.Scenes;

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
        var root = canvas.ChildOrNull(RootName) ?? Build(scene, canvas);
        var confirm = root.Require<PurchaseConfirm>();
        confirm._buy = buy;
        root.ChildOrNull("Panel/question")?.Get<UiText>()?.Text = Diccionario.ConfirmSpend(coins, gems);
        root.SetActive(true);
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
        var w = UiKit.Panel(s, root, "Panel", 0.5f, 0.5f, 0, 0, 520, 260);
        UiKit.Picture(s, w, "icon", ShopArt.Padlock, 0.5f, 0, 0, 22, 56, 56);
        UiKit.Text(s, w, "question", "", TypeScale.Heading, Palette.TextOnDark, 0.5f, 0, 0, 92, 470, 70, bold: true);
        UiKit.Button(s, w, "cancel", Diccionario.ObtenerTrueFalseTraducido("false"), Palette.Secondary, 0.5f, 1, -112, -24, 200, 60, () => confirm.Answer(false), Icons.Back);
        UiKit.Button(s, w, "confirm", Diccionario.ObtenerTrueFalseTraducido("true"), Palette.Primary, 0.5f, 1, 112, -24, 200, 60, () => confirm.Answer(true), Icons.Check);
        w.FocusFirst("confirm");
        return root;
    }
}
