namespace Fichas.Game.Profile;

/// <summary>Where the rewarded video asked for last stands, as "REWARD_STATUS" keeps it.</summary>
public enum RewardStatus
{
    Pending = -1,
    None = 0,
    Paid = 1,
}
