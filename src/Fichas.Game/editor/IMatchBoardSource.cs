using Fichas.Rules.Editing;

namespace Fichas.Game.Editor;

/// <summary>Something other than the set-up panel that decides the board of the match about to load (online play).</summary>
public interface IMatchBoardSource
{
    /// <summary>True while this source decides the board.</summary>
    bool DecidesBoard { get; }

    /// <summary>The home-made board to play; null for the shipped board stored under "BOARD".</summary>
    BoardDesign? MatchBoard { get; }
}
