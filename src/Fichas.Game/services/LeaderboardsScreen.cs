using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Localization;
using Fichas.Game.Ui;

namespace Fichas.Game.Services;

/// <summary>
/// The account's leaderboards screen: for each leaderboard, the player's standing — their best score, their
/// name and the day it was set. Each row is named after its leaderboard.
/// </summary>
internal sealed class LeaderboardsScreen() : AccountScreen("leaderboards", Icons.Podium, rowHeight: 156f, rowGap: 14f)
{
    private const float PlateWidth = 300f;

    protected override int RowCount => AccountCatalogue.Leaderboards.Count;

    protected override string Title() => Diccionario.LeaderboardsTitle();

    protected override void Row(GameObject content, int index, float y)
    {
        string board = AccountCatalogue.Leaderboards[index];
        var best = AccountRecords.Best(board);
        bool coins = board == GameServiceIds.LeaderboardTotalEarnedCoins;
        var row = AccountLook.ListRow(content, board, y, RowHeight, AccountLook.Row);
        var go = row.GameObject;

        var badge = AccountLook.Disc(go, "badge", Anchor.Left.At(22, 0, 108), AccountLook.Well, coins ? Palette.Coin : Color.Hex("#F0A500"));
        AccountLook.Picture(badge.GameObject, "icon", Anchor.Stretch.Inset(18), coins ? Icons.Coin : Icons.Trophy);

        AccountLook.Label(go, "title", AccountLook.Band(156, PlateWidth + 40, 20, 40), TextStyle.Heading.Start, Diccionario.LeaderboardTitle(board)).Wrap = false;

        AccountLook.Avatar(go, Anchor.TopLeft.At(156, 70, 40), 20f);
        AccountLook.Label(go, "player", AccountLook.Band(206, PlateWidth + 120, 70, 40), TextStyle.Body.Start, LocalGameServices.PlayerName).Wrap = false;
        // The player's own row is marked, so it stands out once other players' rows join it.
        row.OutlineColor = Palette.Primary;
        row.OutlineWidth = 2.5f;
        var you = AccountLook.Box(go, "you", Anchor.TopRight.At(-PlateWidth - 40, 72, 72, 30), Palette.Primary, 15f);
        AccountLook.Label(you.GameObject, "text", Anchor.Stretch.Inset(0), TextStyle.Small, Diccionario.YouMark()).Wrap = false;
        string when = best is { When: { } date } ? Diccionario.BestSetOn(date) : best is null ? Diccionario.NoScoreYet() : "";
        AccountLook.Label(go, "date", AccountLook.Band(156, PlateWidth + 40, 116, 26), TextStyle.Small.Start.Regular.In(Palette.TextOnDarkSecondary), when).Wrap = false;

        var plate = AccountLook.Box(go, "best", Anchor.Right.At(-20, 0, PlateWidth, 120), AccountLook.Well, 16f);
        plate.OutlineColor = AccountLook.WellEdge;
        plate.OutlineWidth = 1.5f;
        AccountLook.Label(plate.GameObject, "label", Anchor.Top.At(0, 12, PlateWidth - 24, 26), TextStyle.Small.In(Palette.TextOnDarkSecondary), Diccionario.YourBest()).Wrap = false;
        string score = best is { } b ? Diccionario.AccountScore(b.Score) : "\u2014";
        var value = AccountLook.Label(plate.GameObject, "score", Anchor.Bottom.At(0, -12, PlateWidth - 24, 70),
            TextStyle.Title.In(best is null ? AccountLook.Greyed : coins ? Palette.Coin : Palette.TextOnDark), score);
        value.Wrap = false;
    }
}
