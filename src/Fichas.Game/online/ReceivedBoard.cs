using Fichas.Online.Protocol;
using Fichas.Rules.Editing;

namespace Fichas.Game.Online;

/// <summary>
/// The board a match arrived with. A home-made one comes from the host as its file and is read again here:
/// the server checked it, but this side trusts nothing that came over the network.
/// </summary>
public sealed record ReceivedBoard(BoardDesign? Design, bool Refused)
{
    public static ReceivedBoard Shipped { get; } = new(null, false);

    public static ReceivedBoard Of(MatchFound match)
    {
        ArgumentNullException.ThrowIfNull(match);
        if (match.BoardFile is not { } file) return Shipped;
        var read = BoardFile.Read(file);
        return read is { Playable: true, Board: { } design } ? new ReceivedBoard(design, false) : new ReceivedBoard(null, true);
    }
}
