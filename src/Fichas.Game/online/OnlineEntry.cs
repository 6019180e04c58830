namespace Fichas.Game.Online;

/// <summary>The menu's ways into an online match; "play again" after an online result goes back the same way.</summary>
public enum OnlineEntry
{
    QuickMatch,
    FriendRoom,
    Network,
}
