using System.Security.Cryptography;
using System.Text;

namespace Fichas.Online.Names;

/// <summary>
/// A player's identity: a random token made once per device and kept in the profile. The server only ever keeps
/// and shows a hash of it, so a leaked id cannot be used to play as someone else.
/// </summary>
public static class DeviceToken
{
    public static string New() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(24));

    public static bool IsWellFormed(string? token)
    {
        if (token is null || token.Length < Protocol.Limits.MinTokenLength || token.Length > Protocol.Limits.MaxTokenLength) return false;
        foreach (char c in token)
        {
            if (!char.IsAsciiLetterOrDigit(c) && c is not '-' and not '_') return false;
        }
        return true;
    }

    /// <summary>The public player id of a token: the first 16 bytes of its SHA-256, in hex.</summary>
    public static string PlayerId(string token) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(token)).AsSpan(0, 16));
}
