namespace Fichas.Game.MatchScreen;

/// <summary>Builds the roster of virtual opponents from the built-in tables; no file is read.</summary>
public static class JsonReader
{
    /// <summary>The flag codes, dealt out to the nicknames in this order.</summary>
    public static IReadOnlyList<string> CountryCodes { get; } =
    [
        "AR", "BL", "BR", "CA", "DE", "EN", "ES", "FR", "GR", "HU",
        "IE", "IN", "IT", "MC", "MX", "NL", "NZ", "PL", "PT", "RO",
        "RS", "SE", "TR", "UC", "UK", "UY", "VE", "AU", "CZ",
    ];

    /// <summary>A new list, owned by the caller: every nickname in table order, flags assigned cyclically.</summary>
    public static List<Person> ReadPersons()
    {
        var names = NicknameTable.Names;
        var persons = new List<Person>(names.Length);
        for (int i = 0; i < names.Length; i++)
            persons.Add(new Person { Name = names[i], Country = CountryCodes[i % CountryCodes.Count] });
        return persons;
    }
}
