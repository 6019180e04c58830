namespace Fichas.Engine.Tests.Prefs;

/// <summary>Two games on one profile take the same reward at the same moment: it is paid once.</summary>
public sealed class RewardRaceTests
{
    public static TheoryData<string> Kinds => new("chest", "academy", "roulette-3");

    [Theory]
    [MemberData(nameof(Kinds))]
    public async Task Two_games_taking_one_reward_together_are_paid_once(string kind)
    {
        var scenario = RewardScenario.All[kind];
        using var folder = new TempFolder();
        string db = folder.File("profile.db");
        scenario.SeedFile(db);
        // Both probes make their "is it due" check, then wait there for the other before going on.
        string meeting = Directory.CreateDirectory(folder.File("meeting")).FullName;

        var results = await StoreProbe.RunTogether(folder.Path, [["race", kind, db, meeting], ["race", kind, db, meeting]]);

        Assert.All(results, r => Assert.True(r.Exit == 0, r.Errors));
        Assert.All(results, r => Assert.Contains("done saving=True", r.Output, StringComparison.Ordinal));
        Assert.Equal(2, Directory.GetFiles(meeting).Length);
        Assert.Equal(scenario.Paid, scenario.SummaryOfFile(db));
    }
}
