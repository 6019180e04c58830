using Fichas.Engine.Core;
using Fichas.Rules.Editing;

namespace Fichas.Game.Editor;

/// <summary>
/// The home-made board chosen in the set-up panel, as a match plays it: it takes the place of the shipped
/// board stored under "BOARD" (so it plays and earns like any board, and owning it unlocks nothing), with
/// its pictures under its own folder. Null when a shipped board is chosen or the chosen one cannot be played.
/// </summary>
public sealed record PlayedBoard(int Slot, BoardDesign Design, string Folder)
{
    /// <summary>The board as the match's rules play it.</summary>
    public Rules.CharacterBoard Board { get; } = Design.ToCharacterBoard();

    public static PlayedBoard? Chosen(Runtime game)
    {
        ArgumentNullException.ThrowIfNull(game);
        // Online, the match plays the board the server sent, whatever this player chose for their own games.
        if (game.Services.TryGet<IMatchBoardSource>(out var online) && online.DecidesBoard)
            return online.MatchBoard is { } sent ? new PlayedBoard(0, sent, MyBoards.Pictures(game).Add(sent)) : null;
        var library = MyBoards.Library(game);
        int slot = library.ChosenForPlay;
        if (slot == 0 || library.Get(slot)?.Reading is not { Playable: true, Board: { } design }) return null;
        return new PlayedBoard(slot, design, MyBoards.Pictures(game).Add(design));
    }
}
