using System.Globalization;
using Fichas.Engine.Prefs;
using Fichas.Rules;

namespace Fichas.Game.Promo;

/// <summary>The board and the room a promo shows.</summary>
public readonly record struct PromoSubject(int Board, int Room);

/// <summary>
/// Which board and which room the promos show: the first the player does not own yet, the one the shop has
/// to sell next. With everything owned, the one after the player's own choice, so it is still somewhere new.
/// </summary>
public static class PromoSubjects
{
    /// <summary>From the profile; <paramref name="lastRoom"/> is the highest room the shop sells.</summary>
    public static PromoSubject Of(IPreferenceStore prefs, int lastRoom) => new(
        NextToOwn(prefs, "BOARD_", CharacterBoards.Highest, prefs.GetInt("BOARD")),
        NextToOwn(prefs, "PLACEMENT_", lastRoom, prefs.GetInt("PLACEMENT")));

    private static int NextToOwn(IPreferenceStore prefs, string prefix, int last, int chosen)
    {
        for (int i = 1; i <= last; i++)
            if (prefs.GetInt(prefix + i.ToString(CultureInfo.InvariantCulture)) == 0) return i;
        int count = last + 1;
        return ((chosen + 1) % count + count) % count;
    }
}
