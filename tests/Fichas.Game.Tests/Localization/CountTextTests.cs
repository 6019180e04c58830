/*
 * Checks the texts that carry a number: games played, games won, games left until the roulette,
 * and the level. Every row first switches the language through the runtime, then reads the static
 * CurrentTexts and compares whole strings. The order matters, because CurrentTexts answers in
 * whatever language is set when it is called.
 */
using Fichas.Game.Localization;

namespace Fichas.Game.Tests.Localization;

/// <summary>Counts read with the plural their language wants; the general text stays for the counts it fits.</summary>
public sealed class CountTextTests
{
    private readonly TextsRuntime _runtime = new();

    /// <summary>
    /// The counts sit where plural rules change. In RS the last digit decides, except for 11: 1 and
    /// 21 take "игра", 3 takes "игры", 5 and 11 take "игр". In PL 22 takes "gry" but 12 takes
    /// "gier". Zero is plural in EN and singular in FR.
    /// </summary>
    [Theory]
    [InlineData("EN", 1, "1 game played", "1 game won", "1 game for roulette")]
    [InlineData("EN", 2, "2 games played", "2 games won", "2 games for roulette")]
    [InlineData("EN", 0, "0 games played", "0 games won", "0 games for roulette")]
    [InlineData("ES", 1, "1 partida jugada", "1 partida ganada", "Ruleta lista en 1 partida!")]
    [InlineData("ES", 3, "3 partidas jugadas", "3 partidas ganadas", "Ruleta lista en 3 partidas!")]
    [InlineData("FR", 0, "0 partie jouée", "0 partie gagnée", "Roulette prête dans 0 partie!")]
    [InlineData("RS", 1, "1 игра сыграна", "1 игра выиграна", "1 игра до рулетки")]
    [InlineData("RS", 3, "3 игры сыграно", "3 игры выиграно", "3 игры до рулетки")]
    [InlineData("RS", 5, "5 игр сыграно", "5 игр выиграно", "5 игр до рулетки")]
    [InlineData("RS", 11, "11 игр сыграно", "11 игр выиграно", "11 игр до рулетки")]
    [InlineData("RS", 21, "21 игра сыграна", "21 игра выиграна", "21 игра до рулетки")]
    [InlineData("PL", 22, "22 rozegrane gry", "Wygrano 22 gry", "22 gry do ruletki")]
    [InlineData("PL", 12, "12 rozegranych gier", "Wygrano 12 gier", "12 gier do ruletki")]
    [InlineData("HU", 1, "1 lejátszott játék", "1 megnyert játék", "1 játék múlva rulett")]
    [InlineData("GR", 1, "1 παιχνίδι παίχτηκε", "1 κερδισμένο παιχνίδι", "1 παιχνίδι για τη ρουλέτα")]
    public void CountsTakeTheirLanguagesPlural(string code, int n, string played, string won, string roulette)
    {
        _runtime.Use(code);
        Assert.Equal(played, CurrentTexts.GamesPlayed(n));
        Assert.Equal(won, CurrentTexts.GamesWon(n));
        Assert.Equal(roulette, CurrentTexts.RouletteReadyIn(n));
    }

    /// <summary>
    /// The number's position depends on the language as well: level 3 in HU puts it first, "3.
    /// szint", while the other rows put it after the word.
    /// </summary>
    [Theory]
    [InlineData("EN", 7, "Level 7")]
    [InlineData("GR", 7, "Επίπεδο 7")]
    [InlineData("RS", 12, "Уровень 12")]
    [InlineData("HU", 3, "3. szint")]
    public void TheLevelReadsInTheLanguage(string code, int level, string expected)
    {
        _runtime.Use(code);
        Assert.Equal(expected, CurrentTexts.LevelText(level));
    }
}
