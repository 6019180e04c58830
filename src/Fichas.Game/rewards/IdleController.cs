using System.Collections;
using Fichas.Engine.Core;
using Fichas.Engine.Sequences;
using Fichas.Game.Profile;

namespace Fichas.Game.Rewards;

/// <summary>
/// The academy's accrual: once when the menu starts (which pays for the time the game was closed) and then
/// every second for as long as the menu lives. Keep it on an object that stays shown.
/// </summary>
public sealed class IdleController : Component
{
    public const float IntervalSeconds = 1f;

    /// <summary>The academy screen, told to redraw when the chest changes.</summary>
    public AcademyController? AC { get; set; }

    public int IdleCoinsDuration { get; set; } = Economy.IdleCoinsSeconds;
    public int IdleGemsDuration { get; set; } = Economy.IdleGemsSeconds;
    public int IdleCoinPackSize { get; set; } = Economy.IdleCoinPackSize;
    public int IdleMaxChestCoins { get; set; } = Economy.IdleMaxChestCoins;
    public int IdleMaxChestGems { get; set; } = Economy.IdleMaxChestGems;

    public IdleSettings Settings => new(IdleCoinsDuration, IdleGemsDuration, IdleCoinPackSize, IdleMaxChestCoins, IdleMaxChestGems);

    public override void Start()
    {
        LootOfflineIdle();
        StartSequence(EverySecond());
    }

    private IEnumerator EverySecond()
    {
        while (true)
        {
            // Real time: a paused memory game must not hold the academy back.
            yield return Wait.RealSeconds(IntervalSeconds);
            LootOfflineIdle();
        }
    }

    /// <summary>Credits the periods completed since the stored starts and refreshes the academy screen.</summary>
    public void LootOfflineIdle()
    {
        var now = Game.UtcNow;
        var settings = Settings;
        // One transaction: two games on one profile never credit the same period twice.
        if (!new RewardLedger(Game.Prefs).Take(t => IdleAccrual.Accrue(t.Profile, now, settings))) return;
        AC?.RefreshIdleData();
    }
}
