using System.Globalization;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Art.Shop;
using Fichas.Game.Effects;
using Fichas.Game.Localization;
using Fichas.Game.Profile;

namespace Fichas.Game.Menu;

/// <summary>
/// The set-up panel on screen: the board with its four previews, the placement, the two colours, their
/// lock marks with the price to unlock them, the players pills and the start button. The choices and
/// their rules are <see cref="Choices"/>; buying goes through the shop's <see cref="ShopCatalog"/>.
/// </summary>
public sealed class SetupPanel : Component
{
    private PlayerProfile? _profile;
    private ShopCatalog? _shop;
    private SetupChoices? _choices;

    public MenuController Menu { get; set; } = null!;
    public ItemPictures Pictures { get; set; } = null!;
    public ShopCatalog Shop => _shop ??= new ShopCatalog(Profile);
    public SetupChoices Choices => _choices ??= new SetupChoices(Profile, Shop, () => Editor.MyBoards.Library(Game));

    // The panel may be drawn and bought from before it was ever shown, so nothing waits for Awake.
    private PlayerProfile Profile => _profile ??= PlayerProfile.Of(Game);

    public UiText? BoardTitle { get; set; }
    public UiImage?[] BoardPreviews { get; set; } = [];
    public UiText? BoardName { get; set; }
    public GameObject? BoardDots { get; set; }
    public GameObject? BoardLock { get; set; }

    public UiImage? PlacementPicture { get; set; }
    public UiText? PlacementName { get; set; }
    public GameObject? PlacementDots { get; set; }
    public GameObject? PlacementLock { get; set; }

    public UiImage? Player1Swatch { get; set; }
    public UiImage? Player2Swatch { get; set; }
    public GameObject? Player1Lock { get; set; }
    public GameObject? Player2Lock { get; set; }

    /// <summary>The panel's own players pills; the menu's big mode buttons are its own.</summary>
    public UiImage? OnePlayer { get; set; }
    public UiImage? TwoPlayers { get; set; }

    public UiButton? StartButton { get; set; }

    // Whoever opens it, it shows the selection and what is owned now (a roulette may have added a colour);
    // while it is open, a balance that changes moves the buy pills with it.
    public override void OnEnable()
    {
        Profile.Changed += OnProfileChanged;
        Refresh();
    }

    public override void OnDisable() => Profile.Changed -= OnProfileChanged;

    public override void OnDestroy() => Profile.Changed -= OnProfileChanged;

    public void ChangeBoard(int by)
    {
        GameOptions.PlayClip(Menu.SoundClick);
        Choices.StepBoard(by);
        ShowBoard(popped: by != 0);
    }

    public void ChangePlacement(int by)
    {
        GameOptions.PlayClip(Menu.SoundClick);
        Choices.StepPlacement(by);
        ShowPlacement(popped: by != 0);
    }

    public void ChangeColor(int player, int by)
    {
        GameOptions.PlayClip(Menu.SoundClick);
        Choices.StepColor(player, by);
        ShowColors();
        if (by != 0) PopImages(player == 1 ? Player1Swatch : Player2Swatch);
    }

    /// <summary>
    /// Re-applies the whole stored selection. It plays no sound of its own: it runs after a press or a
    /// purchase that already made one, and four clicks over a purchase would bury it.
    /// </summary>
    public void Refresh()
    {
        Choices.Read();
        Choices.StepColor(1, 0);
        Choices.StepColor(2, 0);
        Choices.StepBoard(0);
        Choices.StepPlacement(0);
        ShowColors();
        ShowBoard(popped: false);
        ShowPlacement(popped: false);
        Menu.ChangePlayersButtons();
        MarkPlayers();
    }

    public void ChoosePlayers(int players)
    {
        Menu.SetGamePlayers(players);
        MarkPlayers();
    }

    /// <summary>Buys the board shown, at its shop price, asking first when the price is worth asking about.</summary>
    public void BuyBoard()
    {
        int board = Choices.Board;
        if (!Choices.BoardLocked || ShopCatalog.PriceOf(ShopItem.Board, board) is not { } price || !Shop.Affords(price)) return;
        Menu.ConfirmPurchase(price, () =>
        {
            if (!Menu.Buy(ShopItem.Board, board)) return;
            PopImages(BoardPreviews);
        });
    }

    /// <summary>Buys the colour player <paramref name="player"/> has chosen, for both players.</summary>
    public void BuyColor(int player)
    {
        int color = Choices.ColorOf(player);
        if (!Menu.Buy(ShopItem.Color, color)) return;
        if (Choices.Player1Color == color) PopImages(Player1Swatch);
        if (Choices.Player2Color == color) PopImages(Player2Swatch);
    }

    private void OnProfileChanged(string key)
    {
        if (Shop.Concerns(key))
        {
            ShowColors();
            ShowBoard(popped: false);
            ShowPlacement(popped: false);
        }
    }

    private void ShowBoard(bool popped)
    {
        int board = Choices.Board;
        BoardName?.Text = CurrentTexts.BoardName(board);
        for (int k = 0; k < BoardPreviews.Length; k++)
            if (BoardPreviews[k] is { } image) image.Sprite = Pictures.Preview(board, k);
        RefreshDots(BoardDots, board);
        var custom = Choices.CustomSlot == 0 ? null : Editor.MyBoards.Library(Game).Get(Choices.CustomSlot)?.Reading.Board;
        if (custom is not null) ShowCustomBoard(custom);
        else BoardTitle?.Text = CurrentTexts.BoardTitle();
        if (popped) PopImages(BoardPreviews);
        bool locked = Choices.BoardLocked;
        ShowLockMark(BoardLock, locked, locked ? ShopCatalog.PriceOf(ShopItem.Board, board)?.Coins : null);
        if (BoardLock?.ChildOrNull("buy")?.Get<UiButton>() is { } buy) buy.Interactable = locked && Shop.CanAfford(ShopItem.Board, board);
        BoardLock?.ChildOrNull("need")?.Get<UiText>()?.Text = locked ? Shop.Missing(ShopItem.Board, board) : "";
        ShowStart();
    }

    /// <summary>A home-made board: its title and its first four faces, no dot lit.</summary>
    private void ShowCustomBoard(Rules.Editing.BoardDesign board)
    {
        BoardTitle?.Text = board.Title;
        var pictures = Editor.MyBoards.Pictures(Game);
        for (int k = 0; k < BoardPreviews.Length; k++)
            if (BoardPreviews[k] is { } image) image.Sprite = pictures.Portrait(board.Cards[k]);
        RefreshDots(BoardDots, -1);
    }

    private void ShowPlacement(bool popped)
    {
        int placement = Choices.Placement;
        if (PlacementPicture is not null) PlacementPicture.Sprite = Pictures.Placement(placement);
        PlacementName?.Text = CurrentTexts.RoomName(placement);
        RefreshDots(PlacementDots, placement);
        if (popped) PopImages(PlacementPicture);
        ShowLockMark(PlacementLock, Choices.PlacementLocked, null);
        ShowStart();
    }

    /// <summary>Paints the two colour swatches and their lock marks, then the start button.</summary>
    private void ShowColors()
    {
        if (Player1Swatch is not null) Player1Swatch.Color = GameOptions.BoardColors(Choices.Player1Color);
        if (Player2Swatch is not null) Player2Swatch.Color = GameOptions.BoardColors(Choices.Player2Color);
        ShowLockMark(Player1Lock, Choices.ColorLocked(1), Economy.BoardColorPrice);
        ShowLockMark(Player2Lock, Choices.ColorLocked(2), Economy.BoardColorPrice);
        ShowStart();
    }

    /// <summary>The start button can be pressed exactly while nothing chosen is locked, and wears the padlock while it is.</summary>
    private void ShowStart()
    {
        if (StartButton is null) return;
        bool locked = !Choices.CanStart;
        StartButton.Interactable = !locked;
        StartButton.GameObject.ChildOrNull("Icon")?.Get<UiImage>()?.Sprite = locked ? ShopArt.Padlock : Icons.Play;
    }

    /// <summary>
    /// Shows or hides a lock mark. Its buy pill ("buy", a child, so never shown for an owned item) gets the
    /// price and can be pressed only when the coins are there.
    /// </summary>
    private void ShowLockMark(GameObject? mark, bool locked, int? price)
    {
        if (mark is null) return;
        bool appearing = locked && !mark.ActiveSelf;
        mark.SetActive(locked);
        if (!locked) return;
        if (price is { } coins && mark.ChildOrNull("buy") is { } buy)
        {
            buy.ChildOrNull("Text")?.Get<UiText>()?.Text = coins.ToString(CultureInfo.InvariantCulture);
            if (buy.Get<UiButton>() is { } button) button.Interactable = Profile.Coins >= coins;
        }
        if (appearing && mark.ChildOrNull("padlock")?.Get<UiRect>() is { } padlock) Tween.ScalePop(padlock, 0.2f, 0.6f, 1.12f);
    }

    private void MarkPlayers()
    {
        Ring(OnePlayer, Menu.Players == 1);
        Ring(TwoPlayers, Menu.Players == 2);

        static void Ring(UiImage? button, bool chosen)
        {
            if (button is null) return;
            button.OutlineColor = chosen ? Color.White : Color.Transparent;
            button.OutlineWidth = chosen ? 3 : 0;
        }
    }

    /// <summary>Lights dot <paramref name="current"/> of "dot0", "dot1", … (none for −1).</summary>
    public static void RefreshDots(GameObject? dots, int current)
    {
        if (dots is null) return;
        for (int i = 0; dots.ChildOrNull("dot" + i.ToString(CultureInfo.InvariantCulture)) is { } dot; i++)
        {
            if (dot.Get<UiImage>() is not { } image) continue;
            bool on = i == current;
            image.Color = on ? Palette.Primary : Color.White.WithAlpha(0.28f);
            dot.Transform.LocalScale = System.Numerics.Vector3.One * (on ? 1.25f : 1f);
        }
    }

    private static void PopImages(params UiImage?[] images)
    {
        foreach (var image in images)
            if (image?.Get<UiRect>() is { } rect) Tween.ScalePop(rect, 0.18f, 0.92f, 1.04f);
    }
}
