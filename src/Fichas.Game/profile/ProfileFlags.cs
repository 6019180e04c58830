using System.Globalization;

namespace Fichas.Game.Profile;

/// <summary>
/// A family of on/off keys that share a prefix, one per item: <c>flags[3]</c> is "PREFIX3", stored as 1 or 0.
/// A missing key reads off.
/// </summary>
public sealed class ProfileFlags
{
    private readonly PlayerProfile _profile;

    internal ProfileFlags(PlayerProfile profile, string prefix)
    {
        _profile = profile;
        Prefix = prefix;
    }

    public string Prefix { get; }

    public string KeyOf(int index) => Prefix + index.ToString(CultureInfo.InvariantCulture);

    public bool this[int index]
    {
        get => _profile.GetInt(KeyOf(index)) != 0;
        set => _profile.SetInt(KeyOf(index), value ? 1 : 0);
    }

    /// <summary>Whether <paramref name="key"/> belongs to this family.</summary>
    public bool Holds(string key) =>
        key.StartsWith(Prefix, StringComparison.Ordinal) && key.Length > Prefix.Length && key.AsSpan(Prefix.Length).IndexOfAnyExceptInRange('0', '9') < 0;
}
