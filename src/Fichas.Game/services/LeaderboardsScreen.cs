using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Localization;

namespace Fichas.Game.Services;

/// <summary>
/// The account's leaderboards screen: for each leaderboard, the player's standing — their best score, their
/// name and the day it was set. Each row is named after its leaderboard.
/// </summary>
internal static class LeaderboardsScreen
{
    public const string Name = "leaderboards";
    public const float RowHeight = 156f;
    public const float RowPitch = RowHeight + 14f;
    private const float PlateWidth = 300f;

    public static void Build(GameObject screen, Action close)
    {
        AccountLook.Header(screen, Icons.Podium, Diccionario.LeaderboardsTitle(), close);
        var boards = AccountCatalogue.Leaderboards;
        var content = AccountLook.List(screen, boards.Count * RowPitch - (RowPitch - RowHeight));
        for (int i = 0; i < boards.Count; i++) Row(content, boards[i], i * RowPitch);
    }

    private static void Row(GameObject content, string board, float y)
    {
        var best = AccountRecords.Best(board);
        bool coins = board == GameServiceIds.leaderboard_total_earned_coins;
        var row = AccountLook.ListRow(content, board, y, RowHeight, AccountLook.Row);
        var go = row.GameObject;

        var badge = AccountLook.Disc(go, "badge", r => r.At(0f, 0.5f, 22, 0, 108, 108), AccountLook.Well, coins ? Palette.Coin : Color.Hex("#F0A500"));
        AccountLook.Picture(badge.GameObject, "icon", r => r.Stretch(18, 18, 18, 18), coins ? Icons.Coin : Icons.Trophy);

        AdLook.Label(go, "title", AccountLook.Band(156, PlateWidth + 40, 20, 40), Diccionario.LeaderboardTitle(board),
            TypeScale.Heading, Palette.TextOnDark, bold: true, align: TextAlign.Start).Wrap = false;

        var player = AccountLook.Avatar(go, r => r.At(0f, 0f, 156, 70, 40, 40), 20f);
        player.GameObject.Name = "avatar";
        AdLook.Label(go, "player", AccountLook.Band(206, PlateWidth + 120, 70, 40), LocalGameServices.PlayerName,
            TypeScale.Body, Palette.TextOnDark, bold: true, align: TextAlign.Start).Wrap = false;
        // The player's own row is marked, so it stands out once other players' rows join it.
        row.OutlineColor = Palette.Primary;
        row.OutlineWidth = 2.5f;
        var you = AdLook.Box(go, "you", r => r.At(1f, 0f, -PlateWidth - 40, 72, 72, 30), Palette.Primary, 15f);
        AdLook.Label(you.GameObject, "text", r => r.Stretch(), Diccionario.YouMark(), TypeScale.Small, Palette.TextOnDark, bold: true).Wrap = false;
        string when = best is { When: { } date } ? Diccionario.BestSetOn(date) : best is null ? Diccionario.NoScoreYet() : "";
        AdLook.Label(go, "date", AccountLook.Band(156, PlateWidth + 40, 116, 26), when,
            TypeScale.Small, Palette.TextOnDarkSecondary, align: TextAlign.Start).Wrap = false;

        var plate = AdLook.Box(go, "best", r => r.At(1f, 0.5f, -20, 0, PlateWidth, 120), AccountLook.Well, 16f);
        plate.OutlineColor = AccountLook.WellEdge;
        plate.OutlineWidth = 1.5f;
        AdLook.Label(plate.GameObject, "label", r => r.At(0.5f, 0f, 0, 12, PlateWidth - 24, 26), Diccionario.YourBest(),
            TypeScale.Small, Palette.TextOnDarkSecondary, bold: true).Wrap = false;
        string score = best is { } b ? Diccionario.AccountScore(b.Score) : "\u2014";
        var value = AdLook.Label(plate.GameObject, "score", r => r.At(0.5f, 1f, 0, -12, PlateWidth - 24, 70), score,
            TypeScale.Title, best is null ? AccountLook.Greyed : coins ? Palette.Coin : Palette.TextOnDark, bold: true);
        value.Wrap = false;
    }
}
