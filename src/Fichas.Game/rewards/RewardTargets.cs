namespace Fichas.Game.Rewards;

/// <summary>The academy's chest claim: told whether the rewarded video of type 5 paid.</summary>
public interface IAcademyLoot
{
    void LootResult(bool result);
}

/// <summary>The memory game's doubling: told whether the rewarded video of type 6 paid.</summary>
public interface IMiniGameDoubling
{
    void ResultPointsDoubled(bool success);
}
