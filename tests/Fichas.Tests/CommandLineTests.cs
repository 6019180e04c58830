/*
 * Checks how command-line arguments become LaunchOptions and which ones are turned away before
 * anything starts. Each test goes through Run, which builds the real command with a callback that
 * records the options instead of launching, then hands back the exit code, those options and the
 * captured error text. Accepted input is judged by the recorded values, refused input by its
 * message and by the callback not having run.
 */
using System.CommandLine;
using System.Globalization;

namespace Fichas.Tests;

/// <summary>The command line: a direct match's board and placement, and a clear refusal of what makes no sense.</summary>
public sealed class CommandLineTests
{
    /// <summary>
    /// Options stays null when the arguments are refused, since the callback given to
    /// CommandLine.Build is the one place that sets it. The callback returns 0, which is the exit
    /// code an accepted command line is expected to give.
    /// </summary>
    private static (int Exit, LaunchOptions? Options, string Errors) Run(params string[] args)
    {
        LaunchOptions? seen = null;
        var errors = new StringWriter();
        int exit = CommandLine.Build(o =>
        {
            seen = o;
            return 0;
        }).Parse(args).Invoke(new InvocationConfiguration { Output = new StringWriter(), Error = errors });
        return (exit, seen, errors.ToString());
    }

    /// <summary>
    /// A value left out reads as 0, so --match alone gives (0, 0). The second row takes the highest
    /// board and placement that are accepted.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--match" }, 0, 0)]
    [InlineData(new[] { "--match", "--board", "4", "--placement", "3" }, 4, 3)]
    [InlineData(new[] { "--match2p", "--placement", "2" }, 0, 2)]
    [InlineData(new[] { "--simulate", "100", "--board", "2" }, 2, 0)]
    public void ADirectMatchTakesItsBoardAndPlacement(string[] args, int board, int placement)
    {
        var (exit, options, errors) = Run(args);
        Assert.Equal("", errors);
        Assert.Equal(0, exit);
        Assert.Equal((board, placement), (options!.Board, options.Placement));
    }

    [Fact]
    public void ALanguageCodeIsTakenInEitherCaseAndAWindowSizeAsWidthByHeight()
    {
        var (_, options, _) = Run("--lang", "gr", "--window", "1024X768");
        Assert.Equal("GR", options!.Language);
        Assert.Equal((1024, 768), (options.Width, options.Height));
    }

    /// <summary>
    /// The rows cover numbers one past the end of a range, text that is no number, options without
    /// the mode they need, and pairs that exclude each other. A lone "--board 0" is refused
    /// although 0 is also what an absent board reads as, so the check has to look at whether the
    /// option was given, not at its value.
    /// </summary>
    [Theory]
    [InlineData("--board expects a number from 0 to 4, not '5'.", "--match", "--board", "5")]
    [InlineData("--placement expects a number from 0 to 3, not '4'.", "--match", "--placement", "4")]
    [InlineData("--placement expects a number from 0 to 3, not '-1'.", "--match2p", "--placement", "-1")]
    [InlineData("--board expects a number from 0 to 4, not 'two'.", "--match", "--board", "two")]
    [InlineData("--placement chooses what a direct match plays: use it with --match or --match2p.", "--placement", "1")]
    [InlineData("--board chooses the board of a direct match or a simulation: use it with --match, --match2p or --simulate.", "--board", "0")]
    [InlineData("--match and --match2p cannot be used together.", "--match", "--match2p")]
    [InlineData("--simulate expects a whole number from 1 to 10000000, not '0'.", "--simulate", "0")]
    [InlineData("--seed belongs to a simulation: use it with --simulate.", "--seed", "4")]
    [InlineData("--board-file belongs to a simulation: use it with --simulate.", "--board-file", "x.json")]
    [InlineData("--board and --board-file cannot be used together.", "--simulate", "10", "--board", "1", "--board-file", "x.json")]
    [InlineData("--simulate runs without a window: it cannot be used with --match or --match2p.", "--simulate", "10", "--match")]
    [InlineData("--window expects WIDTHxHEIGHT between 320x240 and 7680x4320, not '10x10'.", "--window", "10x10")]
    [InlineData("--lang expects one of EN, ES, DE, FR, IT, PT, NL, PL, IN, TR, RS, UC, HU, BL, GR, not 'ZZ'.", "--lang", "ZZ")]
    [InlineData("--data-dir expects a folder, not ''.", "--data-dir", "")]
    [InlineData("--data-dir expects a folder, not '  '.", "--data-dir", "  ")]
    public void WhatMakesNoSenseIsRefusedWithItsReasonAndNothingStarts(string reason, params string[] args)
    {
        var (exit, options, errors) = Run(args);
        Assert.NotEqual(0, exit);
        Assert.Null(options);
        Assert.Contains(reason, errors, StringComparison.Ordinal);
    }

    // German writes 2,5 and reads "2.5" as 25; Ukrainian uses a comma too and refuses the point outright.
    [Theory]
    [InlineData("de-DE")]
    [InlineData("uk-UA")]
    [InlineData("ru-RU")]
    public void SecondsReadTheSameUnderEveryLocale(string culture)
    {
        // The culture belongs to the running thread, so it is put back in the finally block for
        // whatever runs there next.
        var saved = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
            // The exponent form is accepted as well: 1e1 reads as 10.
            var (exit, options, errors) = Run("--quit-after", "2.5", "--replay-every", "1e1");
            Assert.Equal("", errors);
            Assert.Equal(0, exit);
            Assert.Equal((2.5, 10.0), (options!.QuitAfter, options.ReplayEvery));

            // A decimal comma is refused even where the current culture writes one, rather than
            // being read as 2.5 or 25.
            var (refused, _, reason) = Run("--quit-after", "2,5");
            Assert.NotEqual(0, refused);
            Assert.Contains("--quit-after expects a number of seconds such as 2.5, not '2,5'.", reason, StringComparison.Ordinal);
        }
        finally { CultureInfo.CurrentCulture = saved; }
    }
}
