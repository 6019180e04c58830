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
/// The set-up panel: the board, the placement and the two players' colours, stepped with wrapping and
/// written to the profile at once, owned or not. Anything not owned shows its lock mark, and the match
/// cannot start while one is shown. The shop's side is in MenuController.ShopPanels.cs and
/// MenuController.ShopPurchases.cs.
/// </summary>
public sealed partial class MenuController
{
    public const int LastBoardColor = Core.BoardColorCount - 1;

    public int P1ColorIdx { get; set; }
    public int P2ColorIdx { get; set; } = 1;
    public int boardIdx { get; set; }
    public int placementIdx { get; set; }

    /// <summary>Resource paths of four preview characters per board: board b uses entries 4b to 4b + 3.</summary>
    public List<string> charsMats { get; set; } = [];

    public UiImage? BoardChar1 { get; set; }
    public UiImage? BoardChar2 { get; set; }
    public UiImage? BoardChar3 { get; set; }
    public UiImage? BoardChar4 { get; set; }

    /// <summary>Resource paths of one picture per placement; one that gives nothing shows a drawn stand-in.</summary>
    public List<string> placementsImgs { get; set; } = [];

    public UiImage? currentPlacement { get; set; }

    /// <summary>The selected placement's name, under its picture.</summary>
    public UiText? currentPlacementName { get; set; }

    /// <summary>The selected board's name in the set-up panel.</summary>
    public UiText? currentBoardName { get; set; }

    public UiImage? P1Color { get; set; }
    public UiImage? P2Color { get; set; }

    public GameObject? P1ColorLocked { get; set; }
    public GameObject? P2ColorLocked { get; set; }
    public GameObject? BoardLocked { get; set; }
    public GameObject? PlacementLocked { get; set; }

    /// <summary>The pager dots under the board previews and the placement picture: children "dot0", "dot1", ….</summary>
    public GameObject? boardDots { get; set; }
    public GameObject? placementDots { get; set; }

    public UiButton? startGameButton { get; set; }

    /// <summary>The last board index: boards 0 to B, where each of 1 to B has a price in all three arrays.</summary>
    public int LastBoard => Math.Min(charBoardPricesCoin.Length, Math.Min(charBoardPricesGem.Length, charBoardPricesLvl.Length));

    /// <summary>The last placement index, likewise.</summary>
    public int LastPlacement => Math.Min(placementPricesCoin.Length, Math.Min(placementPricesGem.Length, placementPricesLvl.Length));

    /// <summary>Reads the selection from the profile into the four indices.</summary>
    public void ReadStoredSelection()
    {
        var prefs = Game.Prefs;
        P1ColorIdx = prefs.GetInt("P1C");
        P2ColorIdx = prefs.GetInt("P2C");
        boardIdx = prefs.GetInt("BOARD");
        placementIdx = prefs.GetInt("PLACEMENT");
    }

    public void ChangeBoard(int valueChange)
    {
        GameOptions.PlayClip(SoundClick);
        StepBoard(valueChange);
    }

    public void ChangePlacement(int valueChange)
    {
        GameOptions.PlayClip(SoundClick);
        StepPlacement(valueChange);
    }

    public void Player1ChangeColor(int valueChange)
    {
        GameOptions.PlayClip(SoundClick);
        StepColor(1, valueChange);
    }

    public void Player2ChangeColor(int valueChange)
    {
        GameOptions.PlayClip(SoundClick);
        StepColor(2, valueChange);
    }

    /// <summary>Shows the four previews of the selected board.</summary>
    public void RefreshBoard()
    {
        currentBoardName?.Text = Diccionario.BoardName(boardIdx);
        UiImage?[] previews = [BoardChar1, BoardChar2, BoardChar3, BoardChar4];
        for (int k = 0; k < previews.Length; k++)
            if (previews[k] is { } image) image.Sprite = PreviewPicture(boardIdx, k);
        RefreshDots(boardDots, boardIdx);
    }

    /// <summary>Paints the two colour swatches and their lock marks, then re-evaluates the start button.</summary>
    public void RefreshPlayerColors()
    {
        if (P1Color is not null) P1Color.Color = GameOptions.BoardColors(P1ColorIdx);
        if (P2Color is not null) P2Color.Color = GameOptions.BoardColors(P2ColorIdx);
        ShowLockMark(P1ColorLocked, !OwnsItem("BOARD_COLOR_", P1ColorIdx), boardColorPrice);
        ShowLockMark(P2ColorLocked, !OwnsItem("BOARD_COLOR_", P2ColorIdx), boardColorPrice);
        EvaluateIfCanStart();
    }

    /// <summary>The start button can be pressed exactly while no lock mark is shown.</summary>
    public void EvaluateIfCanStart()
    {
        if (startGameButton is null) return;
        bool locked = P1ColorLocked.IsShown() || P2ColorLocked.IsShown() || BoardLocked.IsShown() || PlacementLocked.IsShown();
        startGameButton.Interactable = !locked;
        // The start button wears the padlock while something chosen is still locked.
        startGameButton.GameObject.ChildOrNull("Icon")?.Get<UiImage>()?.Sprite = locked ? ShopArt.Padlock : Icons.Play;
    }

    /// <summary>
    /// Re-applies the whole stored selection to the set-up panel. It plays no sound of its own: it runs
    /// after a press or a purchase that already made one, and four clicks over a purchase would bury it.
    /// </summary>
    public void RefreshConfigPanel()
    {
        EvaluateIfCanStart();
        StepColor(1, 0);
        StepColor(2, 0);
        StepBoard(0);
        StepPlacement(0);
        ChangePlayersButtons();
        MarkPlayersChoice();
    }

    /// <summary>The set-up panel's players buttons: one player against the computer, or two at one computer.</summary>
    public void ChoosePlayers(int players)
    {
        SetGamePlayers(players);
        MarkPlayersChoice();
    }

    /// <summary>The set-up panel's own players pills; the menu's big mode buttons are buttonP1 and buttonP2.</summary>
    public UiImage? setupP1 { get; set; }
    public UiImage? setupP2 { get; set; }

    /// <summary>A placement's name as the set-up panel and the shop show it.</summary>
    public static string PlacementName(int placement) => Diccionario.RoomName(placement);

    /// <summary>Steps past either end to the other end; a stored index out of range lands on an end too.</summary>
    public static int WrapIndex(int index, int last) => index < 0 ? last : index > last ? 0 : index;

    private void StepBoard(int valueChange)
    {
        // The player's home-made boards follow the shipped ones in the same round.
        var boards = Editor.MyBoards.Library(Game);
        var playable = boards.Playable();
        int slot;
        (boardIdx, slot) = Editor.BoardChoice.Step(boardIdx, boards.ChosenForPlay, LastBoard, [.. playable.Select(b => b.Slot)], valueChange);
        Game.Prefs.SetInt("BOARD", boardIdx);
        boards.ChosenForPlay = slot;
        RefreshBoard();
        if (playable.FirstOrDefault(b => b.Slot == slot)?.Reading.Board is { } custom) ShowCustomBoard(custom);
        else C_BoardTitle?.Text = Diccionario.BoardTitle();
        if (valueChange != 0) PopImages(BoardChar1, BoardChar2, BoardChar3, BoardChar4);
        bool boardLocked = slot == 0 && !OwnsItem("BOARD_", boardIdx);
        ShowLockMark(BoardLocked, boardLocked, boardLocked && boardIdx >= 1 ? charBoardPricesCoin[boardIdx - 1] : null);
        if (BoardLocked?.ChildOrNull("buy")?.Get<UiButton>() is { } buy) buy.Interactable = boardLocked && CanAfford(boardIdx);
        BoardLocked?.ChildOrNull("need")?.Get<UiText>()?.Text = boardLocked ? BoardMissing(boardIdx) : "";
        EvaluateIfCanStart();
    }

    /// <summary>A home-made board in the set-up panel: its title and its first four faces, no dot lit.</summary>
    private void ShowCustomBoard(Rules.Editing.BoardDesign board)
    {
        C_BoardTitle?.Text = board.Title;
        UiImage?[] previews = [BoardChar1, BoardChar2, BoardChar3, BoardChar4];
        var pictures = Editor.MyBoards.Pictures(Game);
        for (int k = 0; k < previews.Length; k++)
            if (previews[k] is { } image) image.Sprite = pictures.Portrait(board.Cards[k]);
        RefreshDots(boardDots, -1);
    }

    private void StepPlacement(int valueChange)
    {
        placementIdx = WrapIndex(placementIdx + valueChange, LastPlacement);
        Game.Prefs.SetInt("PLACEMENT", placementIdx);
        if (currentPlacement is not null) currentPlacement.Sprite = PlacementPicture(placementIdx);
        currentPlacementName?.Text = PlacementName(placementIdx);
        RefreshDots(placementDots, placementIdx);
        if (valueChange != 0) PopImages(currentPlacement);
        ShowLockMark(PlacementLocked, !OwnsItem("PLACEMENT_", placementIdx), null);
        EvaluateIfCanStart();
    }

    private void StepColor(int player, int valueChange)
    {
        if (player == 1)
        {
            P1ColorIdx = WrapIndex(P1ColorIdx + valueChange, LastBoardColor);
            Game.Prefs.SetInt("P1C", P1ColorIdx);
        }
        else
        {
            P2ColorIdx = WrapIndex(P2ColorIdx + valueChange, LastBoardColor);
            Game.Prefs.SetInt("P2C", P2ColorIdx);
        }
        RefreshPlayerColors();
        if (valueChange != 0) PopImages(player == 1 ? P1Color : P2Color);
    }

    private bool OwnsItem(string prefix, int index) => Game.Prefs.GetInt(prefix + index.ToString(CultureInfo.InvariantCulture)) != 0;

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
            if (buy.Get<UiButton>() is { } button) button.Interactable = Game.Prefs.GetInt("COINS") >= coins;
        }
        if (appearing && mark.ChildOrNull("padlock")?.Get<UiRect>() is { } padlock) Tween.ScalePop(padlock, 0.2f, 0.6f, 1.12f);
    }

    private void MarkPlayersChoice()
    {
        Ring(setupP1, nPlayers == 1);
        Ring(setupP2, nPlayers == 2);

        static void Ring(UiImage? button, bool chosen)
        {
            if (button is null) return;
            button.OutlineColor = chosen ? Color.White : Color.Transparent;
            button.OutlineWidth = chosen ? 3 : 0;
        }
    }

    private Pixmap? PreviewPicture(int board, int k) => LoadPictureAt(charsMats, 4 * board + k);

    private Pixmap PlacementPicture(int placement) => LoadPictureAt(placementsImgs, placement) ?? PlacementStandIn.For(placement);

    private Pixmap? LoadPictureAt(List<string> paths, int i) =>
        i >= 0 && i < paths.Count ? Game.Resources.Load<Pixmap>(paths[i]) : null;

    private static void RefreshDots(GameObject? dots, int current)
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
