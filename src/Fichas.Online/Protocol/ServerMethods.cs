/*
 * Fixes the strings by which clients call the hub, each constant taking its value from its own
 * identifier through nameof, so the name in code and the name sent cannot drift apart.
 */
namespace Fichas.Online.Protocol;

/// <summary>Names of the hub methods a client may invoke. Every other name is refused by the hub.</summary>
public static class ServerMethods
{
    /// <summary>
    /// The value is the string "Hello". Renaming a constant here also changes the string, so a
    /// client still sending the old name no longer matches, and assemblies that use the constant
    /// must be rebuilt because const values are copied into them at compile time.
    /// </summary>
    public const string Hello = nameof(Hello);
    public const string FindMatch = nameof(FindMatch);
    public const string CancelFind = nameof(CancelFind);
    public const string CreateRoom = nameof(CreateRoom);
    public const string JoinRoom = nameof(JoinRoom);
    public const string CloseRoom = nameof(CloseRoom);
    public const string OpenHostRoom = nameof(OpenHostRoom);
    public const string JoinHostRoom = nameof(JoinHostRoom);
    public const string ChooseCharacter = nameof(ChooseCharacter);
    public const string Ask = nameof(Ask);
    public const string Discard = nameof(Discard);
    public const string Solve = nameof(Solve);
    public const string Hint = nameof(Hint);
    public const string Resign = nameof(Resign);
    public const string Rejoin = nameof(Rejoin);
    public const string GetLeaderboard = nameof(GetLeaderboard);
}
