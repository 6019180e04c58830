/*
 * Tags a stored move so that a replay knows which rules call to make.
 */
namespace Fichas.Server.Match;

public enum MoveKind
{
    Pick = 0,
    Ask = 1,
    Cross = 2,
    EndTurn = 3,
    Solve = 4,
    Hint = 5,
}
