using Fichas.Game.Profile;

namespace Fichas.Game.Rewards;

/// <summary>
/// The academy's rates and caps as the accrual and the screen use them. A zero or negative value is not a
/// setting anyone means (a zero period would pay without end, a zero cap would stop the academy), so each
/// falls back to its default.
/// </summary>
public readonly record struct IdleSettings(int CoinsSeconds, int GemsSeconds, int CoinPackSize, int MaxCoins, int MaxGems)
{
    public static IdleSettings Default { get; } = new(Economy.IdleCoinsSeconds, Economy.IdleGemsSeconds,
        Economy.IdleCoinPackSize, Economy.IdleMaxChestCoins, Economy.IdleMaxChestGems);

    public IdleSettings Sanitized() => new(
        CoinsSeconds > 0 ? CoinsSeconds : Default.CoinsSeconds,
        GemsSeconds > 0 ? GemsSeconds : Default.GemsSeconds,
        CoinPackSize > 0 ? CoinPackSize : Default.CoinPackSize,
        MaxCoins > 0 ? MaxCoins : Default.MaxCoins,
        MaxGems > 0 ? MaxGems : Default.MaxGems);
}
