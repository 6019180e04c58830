/*
 * Runs the simulator command in process and checks its exit code and the text it writes to the two
 * writers. With neither a board nor a file it must report on boards 0 to 4, and with one of them
 * on that board alone. A board file is written to the temporary folder first, once valid and once
 * with a version the command refuses.
 */
namespace Fichas.Tests;

/// <summary>The simulator command: a table for every shipped board, one board, a board file, and a clear refusal of a bad file.</summary>
public sealed class SimulateCommandTests
{
    private static (int Exit, string Output, string Errors) Run(int matches, int? board = null, string? file = null)
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        int exit = SimulateCommand.Run(matches, board, file, 1, output, errors);
        return (exit, output.ToString(), errors.ToString());
    }

    [Fact]
    public void Every_shipped_board_gets_its_figures_and_a_summary_line()
    {
        var (exit, output, errors) = Run(200);

        Assert.Equal(0, exit);
        Assert.Equal("", errors);
        // Lines are skipped up to the first that starts with "board " and has no colon, which is
        // the heading of the summary table. The per-board checks on summary therefore cannot be
        // met by the detailed figures above it.
        var summary = output.Split('\n').SkipWhile(l => !l.StartsWith("board ", StringComparison.Ordinal) || l.Contains(':', StringComparison.Ordinal)).ToList();
        Assert.Contains("starter wins", summary[0], StringComparison.Ordinal);
        for (int b = 0; b <= 4; b++)
        {
            Assert.Contains($"board {b} (", output, StringComparison.Ordinal);
            // The spaces around 200 make it match as a whole number, not as part of a longer one.
            Assert.Contains(summary, l => l.StartsWith($"board {b} (", StringComparison.Ordinal) && l.Contains(" 200 ", StringComparison.Ordinal));
        }
        Assert.Contains("otherSkinBlack", output, StringComparison.Ordinal);
        Assert.Contains("found fastest: ", output, StringComparison.Ordinal);
    }

    [Fact]
    public void One_board_or_a_board_file_is_simulated_alone()
    {
        var one = Run(50, board: 3);
        Assert.Equal(0, one.Exit);
        Assert.Contains("board 3 (Fantasy tavern)", one.Output, StringComparison.Ordinal);
        Assert.DoesNotContain("board 2 (", one.Output, StringComparison.Ordinal);

        var path = Path.Join(Path.GetTempPath(), $"fichas-sim-{Guid.NewGuid():N}.json");
        try
        {
            // The fixed seed keeps the random board the same from run to run.
            var board = Rules.Editing.CardRandomiser.Board("Office party", new Random(3).Next);
            File.WriteAllText(path, Rules.Editing.BoardFile.Write(board));
            var custom = Run(50, file: path);
            Assert.Equal(0, custom.Exit);
            Assert.Contains("Office party: 50 matches", custom.Output, StringComparison.Ordinal);

            // Overwrites the valid file at the same path. The refusal must leave the normal output
            // empty, with the reason among the errors.
            File.WriteAllText(path, "{\"format\":\"fichas-board\",\"version\":9}");
            var bad = Run(50, file: path);
            Assert.Equal(1, bad.Exit);
            Assert.Contains("newer version of Fichas", bad.Errors, StringComparison.Ordinal);
            Assert.Equal("", bad.Output);
        }
        finally
        {
            File.Delete(path);
        }
    }
}
