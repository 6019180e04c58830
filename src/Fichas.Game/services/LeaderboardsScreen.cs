using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Localization;
using Fichas.Game.Ui;

namespace Fichas.Game.Services;

/// <summary>
/// The account's leaderboards screen: for each leaderboard, the player's standing — their best score, their
/// name and the day it was set. Each row is named after its leaderboard. With a game server, the wins board is
/// followed by a line saying where its list comes from and, once the server answered, every player's row.
/// </summary>
internal sealed class LeaderboardsScreen(IServerWinsList? server = null)
    : AccountScreen("leaderboards", Icons.Podium, rowHeight: 156f, rowGap: 14f)
{
    private const float PlateWidth = 300f;
    private const float StatusHeight = 40f;
    private const float EntryHeight = 64f;
    private ServerBoardState _shown = server?.State ?? ServerBoardState.Local;

    private static int WinsIndex => IndexOf(GameServiceIds.LeaderboardTotalWins);

    private static int IndexOf(string board)
    {
        for (int i = 0; i < AccountCatalogue.Leaderboards.Count; i++)
            if (AccountCatalogue.Leaderboards[i] == board) return i;
        return -1;
    }

    /// <summary>The rows the server's list adds after the wins board: a status line, then one per player.</summary>
    private int ServerRows => server is null || server.State == ServerBoardState.Local || WinsIndex < 0
        ? 0
        : 1 + (server.State == ServerBoardState.Remote ? server.Entries.Count : 0);

    protected override int RowCount => AccountCatalogue.Leaderboards.Count + ServerRows;

    protected override string Title() => CurrentTexts.LeaderboardsTitle();

    protected override float HeightOf(int index)
    {
        int extra = index - WinsIndex;
        if (extra < 1 || extra > ServerRows) return RowHeight;
        return extra == 1 ? StatusHeight : EntryHeight;
    }

    protected override void Header(GameObject screen)
    {
        if (server is null) return;
        // The server's answer is taken on the game's thread; the list is built again when it changes what shows.
        screen.Add(new FrameHook(() =>
        {
            server.TakeAnswers();
            if (server.State == _shown) return;
            _shown = server.State;
            RebuildList(screen);
        }));
    }

    protected override void Row(GameObject content, int index, float y)
    {
        int extra = index - WinsIndex;
        if (extra >= 1 && extra <= ServerRows)
        {
            if (extra == 1) Status(content, y);
            else Entry(content, extra - 2, y);
            return;
        }
        Board(content, AccountCatalogue.Leaderboards[index > WinsIndex ? index - ServerRows : index], y);
    }

    private void Status(GameObject content, float y)
    {
        var t = OnlineTexts.Current;
        string line = server!.State switch
        {
            ServerBoardState.Loading => t.WinsLoading,
            ServerBoardState.Unreachable => t.WinsUnreachable,
            _ => server.Entries.Count == 0 ? t.WinsNoneYet : t.WinsOnline,
        };
        var color = server.State == ServerBoardState.Unreachable ? Palette.Coin : Palette.TextOnDarkSecondary;
        AccountLook.Label(content, "serverStatus", Anchor.TopStretch.At(0, y, -40, StatusHeight), TextStyle.Body.Start.In(color), line).Wrap = false;
    }

    private void Entry(GameObject content, int i, float y)
    {
        var entry = server!.Entries[i];
        bool own = i == server.OwnIndex;
        var row = AccountLook.ListRow(content, "server" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), y, EntryHeight, own ? AccountLook.Row : AccountLook.RowLocked);
        var go = row.GameObject;
        AccountLook.Label(go, "rank", Anchor.Left.At(12, 0, 76, EntryHeight), TextStyle.Heading.In(i < 3 ? Palette.Coin : Palette.TextOnDark), CurrentTexts.AccountScore(i + 1)).Wrap = false;
        float nameLeft = 100f;
        if (Art.Flags.FlagArt.Draw((entry.Flag ?? "").ToUpperInvariant()) is { } flag)
        {
            AccountLook.Picture(go, "flag", Anchor.Left.At(100, 0, 48, 30), flag);
            nameLeft = 162f;
        }
        AccountLook.Label(go, "name", AccountLook.Band(nameLeft, 420, 0, EntryHeight), TextStyle.Body.Start, entry.Name ?? "").Wrap = false;
        if (own)
        {
            row.OutlineColor = Palette.Primary;
            row.OutlineWidth = 2.5f;
            var you = AccountLook.Box(go, "you", AccountLook.FromRight(400, 328, 17, 30), Palette.Primary, 15f);
            AccountLook.Label(you.GameObject, "text", Anchor.Stretch.Inset(0), TextStyle.Small, CurrentTexts.YouMark()).Wrap = false;
        }
        if (entry.Level > 0)
        {
            string level = OnlineTexts.Current.Level.Replace("{0}", entry.Level.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal);
            AccountLook.Label(go, "level", AccountLook.FromRight(310, 170, 0, EntryHeight), TextStyle.Small.End.Regular.In(Palette.TextOnDarkSecondary), level).Wrap = false;
        }
        AccountLook.Label(go, "wins", AccountLook.FromRight(160, 24, 0, EntryHeight), TextStyle.Heading.End, CurrentTexts.AccountScore(entry.Wins)).Wrap = false;
    }

    private void Board(GameObject content, string board, float y)
    {
        var best = AccountRecords.Best(board);
        bool coins = board == GameServiceIds.LeaderboardTotalEarnedCoins;
        var row = AccountLook.ListRow(content, board, y, RowHeight, AccountLook.Row);
        var go = row.GameObject;

        var badge = AccountLook.Disc(go, "badge", Anchor.Left.At(22, 0, 108), AccountLook.Well, coins ? Palette.Coin : Color.Hex("#F0A500"));
        AccountLook.Picture(badge.GameObject, "icon", Anchor.Stretch.Inset(18), coins ? Icons.Coin : Icons.Trophy);

        AccountLook.Label(go, "title", AccountLook.Band(156, PlateWidth + 40, 20, 40), TextStyle.Heading.Start, CurrentTexts.LeaderboardTitle(board)).Wrap = false;

        AccountLook.Avatar(go, Anchor.TopLeft.At(156, 70, 40), 20f);
        AccountLook.Label(go, "player", AccountLook.Band(206, PlateWidth + 120, 70, 40), TextStyle.Body.Start, LocalGameServices.PlayerName).Wrap = false;
        // The player's own row is marked, so it stands out beside other players' rows.
        row.OutlineColor = Palette.Primary;
        row.OutlineWidth = 2.5f;
        var you = AccountLook.Box(go, "you", Anchor.TopRight.At(-PlateWidth - 40, 72, 72, 30), Palette.Primary, 15f);
        AccountLook.Label(you.GameObject, "text", Anchor.Stretch.Inset(0), TextStyle.Small, CurrentTexts.YouMark()).Wrap = false;
        string when = best is { When: { } date } ? CurrentTexts.BestSetOn(date) : best is null ? CurrentTexts.NoScoreYet() : "";
        AccountLook.Label(go, "date", AccountLook.Band(156, PlateWidth + 40, 116, 26), TextStyle.Small.Start.Regular.In(Palette.TextOnDarkSecondary), when).Wrap = false;

        var plate = AccountLook.Box(go, "best", Anchor.Right.At(-20, 0, PlateWidth, 120), AccountLook.Well, 16f);
        plate.OutlineColor = AccountLook.WellEdge;
        plate.OutlineWidth = 1.5f;
        AccountLook.Label(plate.GameObject, "label", Anchor.Top.At(0, 12, PlateWidth - 24, 26), TextStyle.Small.In(Palette.TextOnDarkSecondary), CurrentTexts.YourBest()).Wrap = false;
        string score = best is { } b ? CurrentTexts.AccountScore(b.Score) : "\u2014";
        var value = AccountLook.Label(plate.GameObject, "score", Anchor.Bottom.At(0, -12, PlateWidth - 24, 70),
            TextStyle.Title.In(best is null ? AccountLook.Greyed : coins ? Palette.Coin : Palette.TextOnDark), score);
        value.Wrap = false;
    }
}
