/*
 * Supplies the Dutch texts for the achievement and leaderboard screens, plus the culture name and
 * date pattern that go with them. Leaderboard names and achievement texts are stored under the ids
 * imported from GameServiceIds, which ties a text to its id whatever the order of the entries. The
 * dictionaries are filled first and then wrapped as read-only, so readers of Texts cannot add or
 * replace entries through them.
 */
using static Fichas.Game.Services.GameServiceIds;

namespace Fichas.Game.Localization;

/// <summary>
/// Keeps no state besides Texts, whose initializer runs once.
/// </summary>
internal static class DutchServices
{
    /// <summary>
    /// The target numbers are typed into the descriptions: the id for 15 single-player wins carries
    /// "Win 15 VS Online-spellen.", so a new target means editing the words too. An AchievementText
    /// takes the short title first and the condition second. SetOn needs its {0}, or the date has
    /// nowhere to go.
    /// </summary>
    public static ServiceTexts Texts { get; } = new()
    {
        AchievementsTitle = "Prestaties",
        LeaderboardsTitle = "Ranglijsten",
        Unlocked = "Ontgrendeld",
        Locked = "Vergrendeld",
        YourBest = "Jouw record",
        NoScoreYet = "Nog geen score",
        SetOn = "Behaald op {0}",
        Culture = "nl-NL",
        DatePattern = "d MMM yyyy",
        Leaderboards = new Dictionary<string, string>
        {
            [leaderboard_total_wins] = "Totaal gewonnen",
            [leaderboard_total_earned_coins] = "Totaal verdiende munten",
        }.AsReadOnly(),
        Achievements = new Dictionary<string, AchievementText>
        {
            [achievement_win_1_single_player_game] = new("Eerste zege", "Win een VS Online-spel."),
            [achievement_win_5_single_player_game] = new("Op dreef", "Win 5 VS Online-spellen."),
            [achievement_win_15_single_player_games] = new("Scherp oog", "Win 15 VS Online-spellen."),
            [achievement_win_50_single_player_games] = new("Meesterspeurder", "Win 50 VS Online-spellen."),
            [achievement_win_100_single_player_games] = new("Levende legende", "Win 100 VS Online-spellen."),
            [achievement_complete_one_game_for_2_players] = new("Oog in oog", "Speel een spel met 2 spelers uit."),
            [achievement_complete_5_games_for_2_players] = new("Spelletjesavond", "Speel 5 spellen met 2 spelers uit."),
            [achievement_complete_15_games_for_2_players] = new("Vaste gasten", "Speel 15 spellen met 2 spelers uit."),
            [achievement_buy_one_new_characters_board] = new("Nieuwe gezichten", "Koop een nieuw personagebord."),
            [achievement_buy_all_characters_boards] = new("Voltallige cast", "Bezit alle personageborden."),
            [achievement_buy_one_board_color] = new("Vleugje kleur", "Koop een nieuwe bordkleur."),
            [achievement_buy_all_board_colors] = new("Volledig palet", "Bezit alle bordkleuren."),
        }.AsReadOnly(),
    };
}
