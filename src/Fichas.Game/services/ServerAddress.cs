namespace Fichas.Game.Services;

/// <summary>Reads a server address as a player or a settings file writes it: "host:port", "http://host:port".</summary>
public static class ServerAddress
{
    public const int DefaultPort = Fichas.Online.Protocol.HubRoutes.DefaultPort;

    /// <summary>The address as an http(s) URL with a port; null for anything that is not a plain host address.</summary>
    public static Uri? TryParse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text) || text.Length > 200) return null;
        string t = text.Trim();
        if (!t.Contains("://", StringComparison.Ordinal)) t = "http://" + t;
        if (!Uri.TryCreate(t, UriKind.Absolute, out var uri)) return null;
        if (uri.Scheme is not ("http" or "https") || string.IsNullOrEmpty(uri.Host)) return null;
        // A server is a host and a port: a path, a query or a user name is not something to send a device token to.
        if (uri.AbsolutePath != "/" || uri.Query.Length > 0 || uri.UserInfo.Length > 0 || uri.Fragment.Length > 0) return null;
        var builder = new UriBuilder(uri);
        if (uri.IsDefaultPort && !text.Contains(":" + uri.Port, StringComparison.Ordinal) && uri.Scheme == "http") builder.Port = DefaultPort;
        return builder.Uri;
    }
}
