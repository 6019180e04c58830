/*
 * Checks what an online player's preferences remember between calls: which match results were
 * paid, and the device token. Every test starts from an empty store in memory, so what is
 * remembered comes only from its own calls.
 */
using Fichas.Engine.Prefs;
using Fichas.Game.Online;
using Fichas.Online.Names;

namespace Fichas.Game.Tests.Online;

public sealed class OnlineProfileTests
{
    [Fact]
    public void AResultIsPaidOnceHoweverOftenItComesBack()
    {
        var prefs = new MemoryPreferenceStore();
        Assert.True(OnlineProfile.TryMarkPaid(prefs, "r-1"));
        Assert.False(OnlineProfile.TryMarkPaid(prefs, "r-1"));
        Assert.True(OnlineProfile.TryMarkPaid(prefs, "r-2"));
        // Asked again after r-2, so the ledger must hold more than the last id.
        Assert.False(OnlineProfile.TryMarkPaid(prefs, "r-1"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("a,b")]
    public void AnIdThatCannotBeKeptIsNeverPaid(string id)
    {
        var prefs = new MemoryPreferenceStore();
        Assert.False(OnlineProfile.TryMarkPaid(prefs, id));
        Assert.Equal("", prefs.GetString(OnlineProfile.PaidKey));
    }

    [Fact]
    public void TheLedgerKeepsTheLatestResultsOnly()
    {
        var prefs = new MemoryPreferenceStore();
        // The loop includes PaidKept itself and so marks one id more than the ledger holds. That
        // pushes out r0, which is then accepted as new.
        for (int i = 0; i <= OnlineProfile.PaidKept; i++) Assert.True(OnlineProfile.TryMarkPaid(prefs, "r" + i));
        // The oldest has made room; the latest is still known.
        Assert.False(OnlineProfile.TryMarkPaid(prefs, "r" + OnlineProfile.PaidKept));
        Assert.True(OnlineProfile.TryMarkPaid(prefs, "r0"));
    }

    [Fact]
    public void TheDeviceTokenIsMadeOnceAndAMalformedOneIsReplaced()
    {
        var prefs = new MemoryPreferenceStore();
        string first = OnlineProfile.Token(prefs);
        Assert.True(DeviceToken.IsWellFormed(first));
        Assert.Equal(first, OnlineProfile.Token(prefs));
        // Overwrites the stored token with text that is not well formed, so the next call must
        // make a new one rather than return it.
        prefs.SetString(OnlineProfile.TokenKey, "short; drop table");
        string replaced = OnlineProfile.Token(prefs);
        Assert.True(DeviceToken.IsWellFormed(replaced));
        Assert.NotEqual(first, replaced);
    }
}
