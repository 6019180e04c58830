using Fichas.Game.MatchScreen;

namespace Fichas.Game.Tests.Roster;

public class RosterTests
{
    private static readonly List<Person> Roster = JsonReader.ReadPersons();

    [Fact]
    public void Roster_has_1092_records_and_1060_distinct_names_with_32_repeated_once()
    {
        Assert.Equal(1092, Roster.Count);
        var counts = Roster.GroupBy(p => p.Name).Select(g => g.Count()).ToList();
        Assert.Equal(1060, counts.Count);
        Assert.Equal(32, counts.Count(c => c == 2));
        Assert.All(counts, c => Assert.InRange(c, 1, 2));
    }

    [Theory]
    [InlineData(0, "AR")]
    [InlineData(1, "BL")]
    [InlineData(27, "AU")]
    [InlineData(28, "CZ")]
    [InlineData(29, "AR")]
    [InlineData(1091, "PT")]
    public void Flags_are_dealt_out_cyclically_by_position(int index, string country) =>
        Assert.Equal(country, Roster[index].Country);

    [Fact]
    public void Every_name_is_one_to_sixteen_printable_ascii_characters_without_edge_spaces()
    {
        Assert.All(Roster, p =>
        {
            Assert.InRange(p.Name.Length, 1, 16);
            Assert.All(p.Name, c => Assert.InRange(c, ' ', '~'));
            Assert.Equal(p.Name.Trim(), p.Name);
        });
    }

    [Fact]
    public void Names_differ_by_more_than_letter_case()
    {
        int distinctIgnoringCase = Roster.Select(p => p.Name).Distinct(StringComparer.OrdinalIgnoreCase).Count();
        Assert.Equal(1060, distinctIgnoringCase);
    }

    [Fact]
    public void A_repeated_name_carries_a_different_flag_each_time()
    {
        var repeats = Roster.GroupBy(p => p.Name).Where(g => g.Count() > 1).ToList();
        Assert.NotEmpty(repeats);
        Assert.All(repeats, g => Assert.Equal(g.Count(), g.Select(p => p.Country).Distinct().Count()));
    }

    [Fact]
    public void Every_flag_is_a_code_of_the_table_and_every_code_is_used()
    {
        Assert.Equal(29, JsonReader.CountryCodes.Distinct().Count());
        Assert.All(Roster, p => Assert.Contains(p.Country, JsonReader.CountryCodes));
        Assert.Equal(29, Roster.Select(p => p.Country).Distinct().Count());
    }

    [Fact]
    public void Each_call_returns_a_fresh_list_that_the_caller_owns()
    {
        var first = JsonReader.ReadPersons();
        first[0].Name = "changed";
        first.Clear();

        var second = JsonReader.ReadPersons();
        Assert.Equal(1092, second.Count);
        Assert.Equal(Roster[0].Name, second[0].Name);
    }
}
