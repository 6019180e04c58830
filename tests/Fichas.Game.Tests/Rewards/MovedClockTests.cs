using System.Globalization;
using Fichas.Game.Profile;
using Fichas.Game.Rewards;

namespace Fichas.Game.Tests.Rewards;

/// <summary>
/// A calendar moved by the player, then put right: the gift chest and the academy never pay more than the
/// real time between would. Stamps that lie ahead are kept; the rewards wait for them, with sane countdowns.
/// </summary>
public sealed class MovedClockTests
{
    private const string Chest = "Canvas/panelGifts/ventana/chestBox/chest";

    // How far the calendar is moved, in days, or to the start of 2020 (NaN).
    public static TheoryData<double> Moves => new(-1, double.NaN, 1);

    private static DateTimeOffset Moved(DateTimeOffset now, double days) =>
        double.IsNaN(days) ? new DateTimeOffset(2020, 1, 1, 0, 0, 0, TimeSpan.Zero) : now.AddDays(days);

    /// <summary>Hours on a countdown "H:MM:SS" or "M:SS" after the given prefix.</summary>
    private static double CountdownHours(string text, string prefix)
    {
        Assert.StartsWith(prefix, text, StringComparison.Ordinal);
        var parts = text[prefix.Length..].Split(':').Select(p => int.Parse(p, CultureInfo.InvariantCulture)).ToArray();
        return parts.Length == 3 ? parts[0] + parts[1] / 60.0 + parts[2] / 3600.0 : parts[0] / 60.0 + parts[1] / 3600.0;
    }

    [Theory]
    [MemberData(nameof(Moves))]
    public void The_chest_opens_at_most_once_in_twelve_real_hours_whichever_way_the_calendar_went(double days)
    {
        using var r = new RewardScene();
        var real = r.T.Calendar.GetUtcNow();
        bool ahead = days > 0;
        // Ahead: the chest is opened while the calendar runs ahead. Behind: it is opened at the real time.
        if (ahead) r.T.Calendar.Set(Moved(real, days));
        r.ShowGifts();
        r.Host.Tap(Chest);
        int paid = r.Prefs.GetInt("COINS");
        Assert.InRange(paid, 15, 24);
        var next = r.Stamp("NEXT_CHEST");

        r.T.Calendar.Set(ahead ? real : Moved(real, days));
        r.Gifts.ClosePanel();
        r.ShowGifts();
        r.Host.Step(1);
        Assert.False(r.Gifts.AllowChest);
        Assert.InRange(CountdownHours(r.Gifts.ChestCountdown!.Text, "Next chest: "), 0, 12);

        // Put right, a minute on from the opening: still waiting for the same stamp.
        r.T.Calendar.Set(real.AddMinutes(1));
        r.Gifts.ClosePanel();
        r.ShowGifts();
        r.Host.Step(1);
        Assert.False(r.Gifts.AllowChest);
        r.Gifts.LootChest();
        Assert.Equal(paid, r.Prefs.GetInt("COINS"));
        Assert.Equal(next, r.Stamp("NEXT_CHEST"));
        Assert.InRange(CountdownHours(r.Gifts.ChestCountdown!.Text, "Next chest: "), 0, 12);

        // Due once the stamp is reached, and not before.
        r.T.Calendar.Set(new DateTimeOffset(next).AddSeconds(-2));
        r.Host.Step(1);
        Assert.False(r.Gifts.AllowChest);
        r.Host.Step(1.5);
        Assert.True(r.Gifts.AllowChest);
    }

    [Theory]
    [MemberData(nameof(Moves))]
    public void The_academy_pays_for_real_time_only_whichever_way_the_calendar_went(double days)
    {
        using var r = new RewardScene(profile: s =>
        {
            s.SetStamp("LIC", s.Began);
            s.SetStamp("LIG", s.Began);
        });
        var real = r.T.Calendar.GetUtcNow();
        r.ShowAcademy();
        r.T.Calendar.Set(Moved(real, days));
        r.Host.Step(2);
        var ac = r.Academy;
        if (days > 0)
        {
            // A calendar run ahead fills the chest (nothing can tell it from a day away); it is emptied here.
            Assert.Equal(50, r.Prefs.GetInt("CHC"));
            ac.LootResult(true);
            Assert.Equal(50, r.Prefs.GetInt("COINS"));
        }
        else
        {
            Assert.Equal((0, 0), (r.Prefs.GetInt("CHC"), r.Prefs.GetInt("CHG")));
            Assert.Equal(r.Began, r.Stamp("LIC"));
            Assert.Equal(0f, ac.CoinProgress!.FillAmount);
        }
        var lic = r.Stamp("LIC");

        // Put right a minute on: nothing is due for the time the calendar was away.
        r.T.Calendar.Set(real.AddMinutes(1));
        r.Host.Step(2);
        Assert.Equal((0, 0), (r.Prefs.GetInt("CHC"), r.Prefs.GetInt("CHG")));
        Assert.Equal(lic, r.Stamp("LIC"));
        Assert.InRange(CountdownHours(ac.CoinTimeLeft!.Text, ""), 0, 180 / 3600.0);
        Assert.InRange(CountdownHours(ac.GemTimeLeft!.Text, ""), 0, 2);
        Assert.InRange(ac.CoinProgress!.FillAmount, 0f, 1f);

        // A stamp left behind pays as real time passes; one that lies ahead waits to be reached.
        var firstCoin = days > 0 ? lic.AddSeconds(180) : r.Began.AddSeconds(180);
        r.T.Calendar.Set(new DateTimeOffset(firstCoin).AddSeconds(-3));
        r.Host.Step(1.5);
        Assert.Equal(0, r.Prefs.GetInt("CHC"));
        r.Host.Step(3);
        Assert.Equal(1, r.Prefs.GetInt("CHC"));
        Assert.Equal(days > 0 ? 50 : 0, r.Prefs.GetInt("COINS"));
    }
}
