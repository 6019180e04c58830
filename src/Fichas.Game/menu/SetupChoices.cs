using Fichas.Game.Editor;
using Fichas.Game.Profile;

namespace Fichas.Game.Menu;

/// <summary>
/// The set-up panel's choices: the board (a shipped one or a home-made one), the placement and the two
/// players' colours. Each step wraps past either end and is written to the profile at once, owned or not;
/// what is not owned is locked, and the match cannot start while anything chosen is.
/// </summary>
public sealed class SetupChoices
{
    private readonly PlayerProfile _profile;
    private readonly ShopCatalog _shop;
    private readonly Func<BoardLibrary> _boards;

    public SetupChoices(PlayerProfile profile, ShopCatalog shop, Func<BoardLibrary> boards)
    {
        _profile = profile;
        _shop = shop;
        _boards = boards;
        Read();
    }

    public int Player1Color { get; private set; }
    public int Player2Color { get; private set; } = 1;
    public int Board { get; private set; }
    public int Placement { get; private set; }

    /// <summary>The home-made board chosen for play (its slot), or 0 for the shipped board.</summary>
    public int CustomSlot { get; private set; }

    /// <summary>Takes the stored selection.</summary>
    public void Read()
    {
        Player1Color = _profile.Player1Color;
        Player2Color = _profile.Player2Color;
        Board = _profile.Board;
        Placement = _profile.Placement;
        CustomSlot = _boards().ChosenForPlay;
    }

    /// <summary>Steps past either end to the other end; a stored index out of range lands on an end too.</summary>
    public static int WrapIndex(int index, int last) => index < 0 ? last : index > last ? 0 : index;

    public int ColorOf(int player) => player == 1 ? Player1Color : Player2Color;

    public void StepColor(int player, int by)
    {
        if (player == 1) _profile.Player1Color = Player1Color = WrapIndex(Player1Color + by, ShopCatalog.LastColor);
        else _profile.Player2Color = Player2Color = WrapIndex(Player2Color + by, ShopCatalog.LastColor);
    }

    /// <summary>The player's home-made boards follow the shipped ones in the same round.</summary>
    public void StepBoard(int by)
    {
        var boards = _boards();
        int slot;
        (Board, slot) = BoardChoice.Step(Board, boards.ChosenForPlay, ShopCatalog.LastBoard, [.. boards.Playable().Select(b => b.Slot)], by);
        _profile.Board = Board;
        boards.ChosenForPlay = CustomSlot = slot;
    }

    public void StepPlacement(int by) => _profile.Placement = Placement = WrapIndex(Placement + by, ShopCatalog.LastPlacement);

    public bool ColorLocked(int player) => !_shop.Owns(ShopItem.Color, ColorOf(player));

    /// <summary>A home-made board is always the player's; a shipped one is locked until bought.</summary>
    public bool BoardLocked => CustomSlot == 0 && !_shop.Owns(ShopItem.Board, Board);

    public bool PlacementLocked => !_shop.Owns(ShopItem.Placement, Placement);

    public bool CanStart => !ColorLocked(1) && !ColorLocked(2) && !BoardLocked && !PlacementLocked;
}
