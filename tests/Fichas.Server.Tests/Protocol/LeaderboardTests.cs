using Fichas.Online.Names;
using Fichas.Online.Protocol;
using Fichas.Server.Tests.Support;

namespace Fichas.Server.Tests.Protocol;

/// <summary>The wins leaderboard as other players' clients receive it.</summary>
public sealed class LeaderboardTests : IAsyncLifetime
{
    private TestNode _node = null!;

    public async ValueTask InitializeAsync() => _node = await TestNode.StartAsync();

    public ValueTask DisposeAsync() => _node.DisposeAsync();

    private static async Task<TestPlayer> PlayToWin(Table table)
    {
        await table.Start();
        var solver = table.OnTurn;
        int side = solver == table.One ? 1 : 2;
        await solver.Client.SolveAsync(table.HiddenOf(3 - side));
        await solver.Tape.Next<Result>();
        await table.Side(3 - side).Tape.Next<Result>();
        return solver;
    }

    [Fact]
    public async Task Two_players_wins_are_listed_with_their_public_ids_and_no_token_reaches_a_reader()
    {
        var ana = await _node.ConnectedPlayer("Ana");
        var boris = await _node.ConnectedPlayer("Boris");
        var first = await PlayToWin(await Table.Pair(ana, boris));
        var loser = first == ana ? boris : ana;
        // The one who lost plays on against someone else until they win too.
        var carla = await _node.ConnectedPlayer("Carla");
        var second = carla;
        for (int match = 0; match < 30 && second != loser; match++) second = await PlayToWin(await Table.Pair(loser, carla));
        Assert.Same(loser, second);

        var reader = await _node.ConnectedPlayer("Reader");
        var board = await reader.Client.GetLeaderboardAsync();

        foreach (var player in new[] { first, second })
        {
            var row = Assert.Single(board, e => e.PlayerId == DeviceToken.PlayerId(player.Token));
            Assert.Equal(player == ana ? "Ana" : "Boris", row.Name);
            Assert.True(row.Wins >= 1);
            Assert.Equal(7, row.Level);
            Assert.Equal("es", row.Flag);
        }
        Assert.Equal(board.Select(e => e.PlayerId).Distinct().Count(), board.Length);
        Assert.Equal(board.OrderByDescending(e => e.Wins).Select(e => e.Wins), board.Select(e => e.Wins));
        string frames = string.Join('\n', reader.Frames.Messages);
        foreach (var player in new[] { ana, boris, carla }) Assert.DoesNotContain(player.Token, frames, StringComparison.Ordinal);
        Assert.Contains(DeviceToken.PlayerId(first.Token), frames, StringComparison.Ordinal);
    }
}
