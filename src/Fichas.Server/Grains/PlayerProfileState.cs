/*
 * Stored state of PlayerGrain; a null ActiveMatchId means the player is in no match.
 */
namespace Fichas.Server.Grains;

[GenerateSerializer]
public sealed class PlayerProfileState
{
    [Id(0)] public string Name { get; set; } = "";
    [Id(1)] public int Level { get; set; }
    [Id(2)] public string Flag { get; set; } = "";
    [Id(3)] public string? ActiveMatchId { get; set; }
}
