using System.Security.Cryptography;

namespace Fichas.Online.Codes;

/// <summary>
/// Room codes a friend reads aloud or types: five letters from an alphabet without look-alikes
/// (no I/L, O, B/8, S/5, Z/2), so 0/O and 1/I confusions cannot happen.
/// </summary>
public static class FriendCode
{
    public const string Alphabet = "ACDEFGHJKMNPQRTUVWXY";
    public const int Length = 5;

    /// <summary>A fresh code from a cryptographic source: codes must not be guessable from earlier ones.</summary>
    public static string New()
    {
        Span<char> code = stackalloc char[Length];
        for (int i = 0; i < Length; i++) code[i] = Alphabet[RandomNumberGenerator.GetInt32(Alphabet.Length)];
        return new string(code);
    }

    /// <summary>
    /// The code as typed, made canonical: spaces and dashes dropped, upper case. Null when it cannot be a code
    /// (wrong length, or a letter outside the alphabet).
    /// </summary>
    public static string? Normalize(string? typed)
    {
        if (string.IsNullOrWhiteSpace(typed) || typed.Length > 32) return null;
        Span<char> code = stackalloc char[Length];
        int n = 0;
        foreach (char c in typed)
        {
            if (c is ' ' or '-' or '\t') continue;
            char upper = char.ToUpperInvariant(c);
            if (n == Length || Alphabet.IndexOf(upper, StringComparison.Ordinal) < 0) return null;
            code[n++] = upper;
        }
        return n == Length ? new string(code) : null;
    }
}
