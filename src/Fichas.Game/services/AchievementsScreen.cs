using System.Globalization;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Localization;
using Fichas.Game.Ui;

namespace Fichas.Game.Services;

/// <summary>
/// The account's achievements screen: every achievement with its badge, title and one-line description,
/// unlocked with its date or greyed with a lock. Each row is named after its achievement.
/// </summary>
internal sealed class AchievementsScreen() : AccountScreen("achievements", Icons.Trophy, rowHeight: 92f, rowGap: 10f)
{
    private const float StatusWidth = 250f;

    protected override int RowCount => AccountCatalogue.Achievements.Count;

    protected override string Title() => CurrentTexts.AchievementsTitle();

    protected override void Row(GameObject content, int index, float y) => Row(content, AccountCatalogue.Achievements[index], y);

    // "5 / 12" with a bar, left of the close button.
    protected override void Header(GameObject screen)
    {
        var entries = AccountCatalogue.Achievements;
        int unlocked = entries.Count(e => AccountRecords.IsUnlocked(e.Name, out _));
        int total = entries.Count;
        var pill = AccountLook.Box(screen, "progress", Anchor.TopRight.At(-112, 34, 250, 52), Palette.PanelDark, 26f);
        pill.OutlineColor = Palette.PanelDarkEdge;
        pill.OutlineWidth = 1.5f;
        var go = pill.GameObject;
        AccountLook.Picture(go, "icon", Anchor.Left.At(12, 0, 32), Icons.Trophy);
        string count = unlocked.ToString(CultureInfo.InvariantCulture) + " / " + total.ToString(CultureInfo.InvariantCulture);
        AccountLook.Label(go, "count", Anchor.Left.At(50, 0, 86, 40), TextStyle.Body.Start, count).Wrap = false;
        AccountLook.Box(go, "track", Anchor.Right.At(-16, 0, 96, 12), Palette.Track, 6f);
        var fill = AccountLook.Box(go, "fill", Anchor.Right.At(-16, 0, 96, 12), Palette.Coin, 6f);
        fill.GradientBottom = Palette.CoinRim;
        fill.FillAmount = total == 0 ? 0 : (float)unlocked / total;
    }

    private void Row(GameObject content, AchievementEntry entry, float y)
    {
        bool unlocked = AccountRecords.IsUnlocked(entry.Name, out var when);
        var row = AccountLook.ListRow(content, entry.Name, y, RowHeight, unlocked ? AccountLook.Row : AccountLook.RowLocked);
        var go = row.GameObject;
        var (light, _, rim) = AchievementIcons.Tier(entry.Tier);
        if (unlocked)
        {
            row.OutlineColor = light.WithAlpha(0.35f);
            row.OutlineWidth = 1.5f;
        }

        var badge = AccountLook.Disc(go, "badge", Anchor.Left.At(14, 0, 70), AccountLook.Well, unlocked ? light : AccountLook.WellEdge);
        var icon = Picture(entry);
        AccountLook.Picture(badge.GameObject, "icon", Anchor.Stretch.Inset(9), unlocked ? icon : AchievementIcons.Greyed(entry.Name, icon));
        if (entry.Count > 0)
        {
            string number = entry.Count.ToString(CultureInfo.InvariantCulture);
            float width = 18 + 9 * number.Length;
            var tag = AccountLook.Box(badge.GameObject, "count", Anchor.BottomRight.At(6, 4, width, 22), unlocked ? light : AccountLook.WellEdge, 11f);
            tag.OutlineColor = unlocked ? rim : AccountLook.Well;
            tag.OutlineWidth = 1.5f;
            AccountLook.Label(tag.GameObject, "text", Anchor.Stretch.Inset(), new TextStyle(TypeScale.Tiny, unlocked ? Palette.TextOnLight : AccountLook.Greyed), number);
        }

        var title = AccountLook.Label(go, "title", AccountLook.Band(104, StatusWidth + 20, 14, 34),
            TextStyle.Body.Start.In(unlocked ? Palette.TextOnDark : AccountLook.Greyed), CurrentTexts.AchievementTitle(entry.Name));
        title.Wrap = false;
        AccountLook.Label(go, "description", AccountLook.Band(104, StatusWidth + 20, 50, 28),
            TextStyle.Small.Start.Regular.In(unlocked ? Palette.TextOnDarkSecondary : AccountLook.GreyedDim), CurrentTexts.AchievementDescription(entry.Name));

        Status(go, unlocked, when, unlocked ? null : AchievementProgress.Of(entry));
    }

    private static void Status(GameObject row, bool unlocked, DateTime? when, (int Have, int Need)? progress)
    {
        var mark = AccountLook.Disc(row, unlocked ? "check" : "lock", Anchor.Right.At(-StatusWidth + 28, 0, 42),
            unlocked ? Palette.Positive : AccountLook.Well, unlocked ? Color.Hex("#1B7A48") : AccountLook.WellEdge);
        AccountLook.Picture(mark.GameObject, "icon", unlocked ? Anchor.Stretch.Inset(10) : Anchor.Stretch.Inset(7, 6, 7, 8),
            unlocked ? Icons.Check : AchievementIcons.Lock);
        const float start = StatusWidth - 72;
        bool dated = unlocked && when is not null || progress is not null;
        AccountLook.Label(row, "status", AccountLook.FromRight(start, 16, dated ? 16 : 31, 30),
            TextStyle.Small.Start.In(unlocked ? Palette.Positive : AccountLook.Greyed),
            unlocked ? CurrentTexts.AchievementUnlocked() : CurrentTexts.AchievementLocked()).Wrap = false;
        if (progress is { } p)
        {
            // How far the player has come: "1 / 5" over a bar.
            string done = Math.Min(p.Have, p.Need).ToString(CultureInfo.InvariantCulture) + " / " + p.Need.ToString(CultureInfo.InvariantCulture);
            AccountLook.Label(row, "progress", AccountLook.FromRight(start, 16, 44, 24), TextStyle.Small.Start, done).Wrap = false;
            AccountLook.Box(row, "progressTrack", AccountLook.FromRight(start, 90, 70, 8), Palette.Track, 4f);
            var fill = AccountLook.Box(row, "progressFill", AccountLook.FromRight(start, 90, 70, 8), Palette.Coin, 4f);
            fill.FillAmount = p.Need == 0 ? 0 : Math.Clamp((float)p.Have / p.Need, 0f, 1f);
            return;
        }
        if (!dated) return;
        AccountLook.Label(row, "date", AccountLook.FromRight(start, 16, 46, 28), TextStyle.Small.Start.Regular.In(Palette.TextOnDarkSecondary),
            CurrentTexts.AccountDate(when!.Value)).Wrap = false;
    }

    private static Pixmap Picture(AchievementEntry entry) => entry.Art switch
    {
        AchievementArt.Wins => AchievementIcons.Medal(entry.Count),
        AchievementArt.TwoPlayers => AchievementIcons.TwoPlayers,
        AchievementArt.OneBoard => AchievementIcons.NewBoard,
        AchievementArt.AllBoards => AchievementIcons.AllBoards,
        AchievementArt.OneColor => AchievementIcons.NewColor,
        _ => AchievementIcons.AllColors,
    };
}
