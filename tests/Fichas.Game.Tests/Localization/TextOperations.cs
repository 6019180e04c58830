using System.Reflection;
using Fichas.Game.Localization;
using Fichas.Game.Services;

namespace Fichas.Game.Tests.Localization;

/// <summary>Every text operation of the dictionary, each with sample arguments, by a readable name.</summary>
internal static class TextOperations
{
    public static readonly string[] QuestionKeys =
    [
        "hairLong", "hairShort", "hairBald", "hairBrown", "hairBlack", "hairYellow", "hairOrange",
        "eyesBrown", "eyesGreen", "eyesBlue", "accGlasses", "accEarrings", "accHair", "accHat",
        "otherBeard", "otherMoustache", "otherSkinWhite", "otherSkinBlack",
    ];

    public static readonly string[] ValueWords =
        ["marron", "negro", "amarillo", "naranja", "verde", "azul", "corto", "largo", "calvo"];

    /// <summary>The operations without arguments, found by reflection so a new one cannot be missed.</summary>
    public static IEnumerable<(string Name, Func<string> Text)> Plain() =>
        typeof(CurrentTexts).GetMethods(BindingFlags.Public | BindingFlags.Static)
            .Where(m => m.GetParameters().Length == 0 && m.ReturnType == typeof(string))
            .OrderBy(m => m.Name, StringComparer.Ordinal)
            .Select(m => (m.Name, (Func<string>)m.CreateDelegate(typeof(Func<string>))));

    public static IEnumerable<(string Name, Func<string> Text)> WithArguments()
    {
        foreach (int side in new[] { 1, 2 })
        {
            yield return ($"YourTurn({side})", () => CurrentTexts.YourTurn(side));
            yield return ($"GetPlayerTitle({side})", () => CurrentTexts.GetPlayerTitle(side));
            yield return ($"AskerPrefix({side})", () => CurrentTexts.AskerPrefix(side));
            yield return ($"ColorPlayer({side})", () => CurrentTexts.ColorPlayer(side));
            yield return ($"ResponseTitle({side})", () => CurrentTexts.ResponseTitle(side));
            yield return ($"VictoryTitle(true, {side})", () => CurrentTexts.VictoryTitle(true, side));
            yield return ($"VictoryTitle(false, {side})", () => CurrentTexts.VictoryTitle(false, side));
        }
        foreach (var key in QuestionKeys)
            yield return ($"QuestionText({key})", () => CurrentTexts.QuestionText(key));
        foreach (var word in ValueWords)
            yield return ($"ValueWord({word})", () => CurrentTexts.ValueWord(word));
        yield return ("YesOrNo(true)", () => CurrentTexts.YesOrNo("true"));
        yield return ("YesOrNo(false)", () => CurrentTexts.YesOrNo("false"));
        yield return ("NextChest(01:02:03)", () => CurrentTexts.NextChest("01:02:03"));
        yield return ("RouletteReadyIn(3)", () => CurrentTexts.RouletteReadyIn(3));
        yield return ("GamesPlayed(12)", () => CurrentTexts.GamesPlayed(12));
        yield return ("GamesWon(7)", () => CurrentTexts.GamesWon(7));
        foreach (var name in GameServicesSettings.DefaultAchievements.Keys)
        {
            yield return ($"AchievementTitle({name})", () => CurrentTexts.AchievementTitle(name));
            yield return ($"AchievementDescription({name})", () => CurrentTexts.AchievementDescription(name));
        }
        foreach (var name in GameServicesSettings.DefaultLeaderboards.Keys)
            yield return ($"LeaderboardTitle({name})", () => CurrentTexts.LeaderboardTitle(name));
        // Every month, for the month names of each language.
        foreach (int month in Enumerable.Range(1, 12))
            yield return ($"AccountDate(month {month})", () => CurrentTexts.AccountDate(new DateTime(2026, month, 14, 12, 0, 0, DateTimeKind.Utc)));
        yield return ("BestSetOn(2026-03-14)", () => CurrentTexts.BestSetOn(new DateTime(2026, 3, 14, 12, 0, 0, DateTimeKind.Utc)));
        yield return ("AccountScore(1234567)", () => CurrentTexts.AccountScore(1234567));
    }

    public static IEnumerable<(string Name, Func<string> Text)> All() => Plain().Concat(WithArguments());
}
