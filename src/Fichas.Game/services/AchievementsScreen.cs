using System.Globalization;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Localization;

namespace Fichas.Game.Services;

/// <summary>
/// The account's achievements screen: every achievement with its badge, title and one-line description,
/// unlocked with its date or greyed with a lock. Each row is named after its achievement.
/// </summary>
internal static class AchievementsScreen
{
    public const string Name = "achievements";
    public const float RowHeight = 92f;
    public const float RowPitch = RowHeight + 10f;
    private const float StatusWidth = 250f;

    public static void Build(GameObject screen, Action close)
    {
        var entries = AccountCatalogue.Achievements;
        int unlocked = entries.Count(e => AccountRecords.IsUnlocked(e.Name, out _));
        AccountLook.Header(screen, Icons.Trophy, Diccionario.AchievementsTitle(), close);
        Progress(screen, unlocked, entries.Count);
        var content = AccountLook.List(screen, entries.Count * RowPitch - (RowPitch - RowHeight));
        for (int i = 0; i < entries.Count; i++) Row(content, entries[i], i * RowPitch);
    }

    // "5 / 12" with a bar, left of the close button.
    private static void Progress(GameObject screen, int unlocked, int total)
    {
        var pill = AdLook.Box(screen, "progress", r => r.At(1f, 0f, -112, 34, 250, 52), Palette.PanelDark, 26f);
        pill.OutlineColor = Palette.PanelDarkEdge;
        pill.OutlineWidth = 1.5f;
        var go = pill.GameObject;
        AccountLook.Picture(go, "icon", r => r.At(0f, 0.5f, 12, 0, 32, 32), Icons.Trophy);
        string count = unlocked.ToString(CultureInfo.InvariantCulture) + " / " + total.ToString(CultureInfo.InvariantCulture);
        AdLook.Label(go, "count", r => r.At(0f, 0.5f, 50, 0, 86, 40), count, TypeScale.Body, Palette.TextOnDark, bold: true, align: TextAlign.Start).Wrap = false;
        AdLook.Box(go, "track", r => r.At(1f, 0.5f, -16, 0, 96, 12), Palette.Track, 6f);
        var fill = AdLook.Box(go, "fill", r => r.At(1f, 0.5f, -16, 0, 96, 12), Palette.Coin, 6f);
        fill.GradientBottom = Palette.CoinRim;
        fill.FillAmount = total == 0 ? 0 : (float)unlocked / total;
    }

    private static void Row(GameObject content, AchievementEntry entry, float y)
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

        var badge = AccountLook.Disc(go, "badge", r => r.At(0f, 0.5f, 14, 0, 70, 70), AccountLook.Well, unlocked ? light : AccountLook.WellEdge);
        var icon = Picture(entry);
        AccountLook.Picture(badge.GameObject, "icon", r => r.Stretch(9, 9, 9, 9), unlocked ? icon : AchievementIcons.Greyed(entry.Name, icon));
        if (entry.Count > 0)
        {
            string number = entry.Count.ToString(CultureInfo.InvariantCulture);
            float width = 18 + 9 * number.Length;
            var tag = AdLook.Box(badge.GameObject, "count", r => r.At(1f, 1f, 6, 4, width, 22), unlocked ? light : AccountLook.WellEdge, 11f);
            tag.OutlineColor = unlocked ? rim : AccountLook.Well;
            tag.OutlineWidth = 1.5f;
            AdLook.Label(tag.GameObject, "text", r => r.Stretch(), number, TypeScale.Tiny, unlocked ? Palette.TextOnLight : AccountLook.Greyed, bold: true);
        }

        var title = AdLook.Label(go, "title", AccountLook.Band(104, StatusWidth + 20, 14, 34), Diccionario.AchievementTitle(entry.Name),
            TypeScale.Body, unlocked ? Palette.TextOnDark : AccountLook.Greyed, bold: true, align: TextAlign.Start);
        title.Wrap = false;
        AdLook.Label(go, "description", AccountLook.Band(104, StatusWidth + 20, 50, 28), Diccionario.AchievementDescription(entry.Name),
            TypeScale.Small, unlocked ? Palette.TextOnDarkSecondary : AccountLook.GreyedDim, align: TextAlign.Start);

        Status(go, unlocked, when, unlocked ? null : AchievementProgress.Of(entry));
    }

    private static void Status(GameObject row, bool unlocked, DateTime? when, (int Have, int Need)? progress)
    {
        var mark = AccountLook.Disc(row, unlocked ? "check" : "lock", r => r.At(1f, 0.5f, -StatusWidth + 28, 0, 42, 42),
            unlocked ? Palette.Positive : AccountLook.Well, unlocked ? Color.Hex("#1B7A48") : AccountLook.WellEdge);
        AccountLook.Picture(mark.GameObject, "icon", unlocked ? r => r.Stretch(10, 10, 10, 10) : r => r.Stretch(7, 6, 7, 8),
            unlocked ? Icons.Check : AchievementIcons.Lock);
        const float start = StatusWidth - 72;
        bool dated = unlocked && when is not null || progress is not null;
        AdLook.Label(row, "status", AccountLook.FromRight(start, 16, dated ? 16 : 31, 30),
            unlocked ? Diccionario.AchievementUnlocked() : Diccionario.AchievementLocked(),
            TypeScale.Small, unlocked ? Palette.Positive : AccountLook.Greyed, bold: true, align: TextAlign.Start).Wrap = false;
        if (progress is { } p)
        {
            // How far the player has come: "1 / 5" over a bar.
            string done = Math.Min(p.Have, p.Need).ToString(CultureInfo.InvariantCulture) + " / " + p.Need.ToString(CultureInfo.InvariantCulture);
            AdLook.Label(row, "progress", AccountLook.FromRight(start, 16, 44, 24), done,
                TypeScale.Small, Palette.TextOnDark, bold: true, align: TextAlign.Start).Wrap = false;
            AdLook.Box(row, "progressTrack", AccountLook.FromRight(start, 90, 70, 8), Palette.Track, 4f);
            var fill = AdLook.Box(row, "progressFill", AccountLook.FromRight(start, 90, 70, 8), Palette.Coin, 4f);
            fill.FillAmount = p.Need == 0 ? 0 : Math.Clamp((float)p.Have / p.Need, 0f, 1f);
            return;
        }
        if (!dated) return;
        AdLook.Label(row, "date", AccountLook.FromRight(start, 16, 46, 28), Diccionario.AccountDate(when!.Value),
            TypeScale.Small, Palette.TextOnDarkSecondary, align: TextAlign.Start).Wrap = false;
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
