namespace Fichas.Rules.Editing;

/// <summary>The words a board file spells one kind of value with, both ways. The words are the format's own: renaming a value in code must not change them.</summary>
public sealed class WordTable<T> where T : struct, Enum
{
    private readonly Dictionary<T, string> _words = new();
    private readonly Dictionary<string, T> _values = new(StringComparer.Ordinal);
    private readonly List<T> _order = new();

    public WordTable(params (T Value, string Word)[] pairs)
    {
        foreach (var (value, word) in pairs)
        {
            _words.Add(value, word);
            _values.Add(word, value);
            _order.Add(value);
        }
    }

    /// <summary>Every value in the order the table lists them (the order pickers offer them in).</summary>
    public IReadOnlyList<T> Values => _order;

    /// <summary>Where <paramref name="value"/> stands in <see cref="Values"/>.</summary>
    public int IndexOf(T value) => _order.IndexOf(value);

    public string Word(T value) => _words[value];

    public bool TryRead(string? word, out T value) => _values.TryGetValue(word ?? "", out value);
}
