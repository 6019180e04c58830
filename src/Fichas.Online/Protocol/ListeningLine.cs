namespace Fichas.Online.Protocol;

/// <summary>
/// The one line a server started with <c>--announce-listening</c> prints on its standard output once it takes
/// connections, so that the process that started it learns the port it took: <c>fichas-listening http://0.0.0.0:41234</c>.
/// </summary>
public static class ListeningLine
{
    public const string Prefix = "fichas-listening ";

    public static string Format(Uri address)
    {
        ArgumentNullException.ThrowIfNull(address);
        return Prefix + address.GetLeftPart(UriPartial.Authority);
    }

    /// <summary>The address in such a line; null for any other line (the server's own log, a damaged line).</summary>
    public static Uri? Parse(string? line)
    {
        if (line is null || !line.StartsWith(Prefix, StringComparison.Ordinal)) return null;
        return Uri.TryCreate(line[Prefix.Length..].Trim(), UriKind.Absolute, out var uri)
            && uri.Scheme == Uri.UriSchemeHttp && uri.Port > 0 ? uri : null;
    }
}
