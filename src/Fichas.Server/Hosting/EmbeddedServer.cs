namespace Fichas.Server.Hosting;

/// <summary>A node running inside another process. <see cref="Url"/> is where it listens.</summary>
public sealed class EmbeddedServer(WebApplication app, Uri url) : IAsyncDisposable
{
    public Uri Url { get; } = url;

    public int Port => Url.Port;

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync();
        await app.DisposeAsync();
    }
}
