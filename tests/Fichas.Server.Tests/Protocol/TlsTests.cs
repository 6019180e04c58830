using System.Net.Http.Json;
using System.Net.Security;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text.Json;
using Fichas.Online.Client;
using Fichas.Online.Names;
using Fichas.Online.Protocol;
using Fichas.Server.Hosting;
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Fichas.Server.Tests.Protocol;

/// <summary>
/// A node serving HTTPS itself with a certificate file named in its settings, as the deployment notes set it up,
/// and the game's client reaching it over wss.
/// </summary>
public sealed class TlsTests : IAsyncLifetime
{
    private readonly string _dir = Directory.CreateTempSubdirectory("fichas-tls-").FullName;
    private X509Certificate2 _certificate = null!;
    private WebApplication _app = null!;
    private Uri _url = null!;

    public async ValueTask InitializeAsync()
    {
        using var key = RSA.Create(2048);
        var request = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        var names = new SubjectAlternativeNameBuilder();
        names.AddDnsName("localhost");
        names.AddIpAddress(System.Net.IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        request.CertificateExtensions.Add(new X509EnhancedKeyUsageExtension([new Oid("1.3.6.1.5.5.7.3.1")], critical: false));
        var now = DateTimeOffset.UtcNow;
        using var made = request.CreateSelfSigned(now.AddMinutes(-5), now.AddDays(1));
        string password = Convert.ToHexString(RandomNumberGenerator.GetBytes(12));
        string pfx = Path.Combine(_dir, "server.pfx");
        await File.WriteAllBytesAsync(pfx, made.Export(X509ContentType.Pfx, password), TestContext.Current.CancellationToken);
        _certificate = X509CertificateLoader.LoadCertificate(made.Export(X509ContentType.Cert));

        // The same keys the deployment notes give for appsettings.json or the environment, here on the command line.
        var builder = ServerHost.CreateBuilder(
        [
            "--Kestrel:Endpoints:Https:Url=https://127.0.0.1:0",
            "--Kestrel:Endpoints:Https:Certificate:Path=" + pfx,
            "--Kestrel:Endpoints:Https:Certificate:Password=" + password,
        ]);
        builder.Logging.ClearProviders();
        _app = ServerHost.Build(builder);
        await _app.StartAsync(TestContext.Current.CancellationToken);
        _url = ServerHost.ListeningAddress(_app);
    }

    public async ValueTask DisposeAsync()
    {
        await _app.StopAsync();
        await _app.DisposeAsync();
        _certificate.Dispose();
        Directory.Delete(_dir, recursive: true);
    }

    // Trusts the test's own certificate and nothing else; the game keeps the system's validation.
    private bool OnlyTheTestCertificate(object sender, X509Certificate? certificate, X509Chain? chain, SslPolicyErrors errors) =>
        certificate is not null && certificate.GetCertHash().AsSpan().SequenceEqual(_certificate.GetCertHash());

    private OnlineClient Client(bool trustTestCertificate) => new(new OnlineClientOptions
    {
        Servers = [_url],
        DeviceToken = DeviceToken.New(),
        Name = "Tess",
        ConfigureTransport = trustTestCertificate ? (_, o) => o.WebSocketConfiguration = ws => ws.RemoteCertificateValidationCallback = OnlyTheTestCertificate : null,
    });

    [Fact]
    public async Task The_client_signs_in_over_wss_and_the_probes_answer_over_https()
    {
        Assert.Equal("https", _url.Scheme);
        await using var client = Client(trustTestCertificate: true);
        await client.ConnectAsync(TestContext.Current.CancellationToken);
        Assert.Equal(ConnectionStatus.Online, client.Status);
        Assert.NotNull(client.PlayerId);
        Assert.Empty(await client.GetLeaderboardAsync());

        using var handler = new HttpClientHandler { ServerCertificateCustomValidationCallback = (m, c, ch, e) => OnlyTheTestCertificate(m, c, ch, e) };
        using var http = new HttpClient(handler) { BaseAddress = _url };
        var health = await http.GetFromJsonAsync<JsonElement>(HubRoutes.Health, TestContext.Current.CancellationToken);
        // The node is named by the port it really took, not the Port setting's default.
        Assert.EndsWith(":" + _url.Port, health.GetProperty("node").GetString(), StringComparison.Ordinal);
        Assert.Equal("ready", await http.GetStringAsync(HubRoutes.Ready, TestContext.Current.CancellationToken));
    }

    [Fact]
    public async Task Without_trusting_it_the_client_refuses_the_self_signed_certificate()
    {
        await using var client = Client(trustTestCertificate: false);
        var refused = await Assert.ThrowsAsync<OnlineException>(() => client.ConnectAsync(TestContext.Current.CancellationToken));
        Assert.Equal(ErrorCode.Offline, refused.Code);
        Assert.Equal(ConnectionStatus.Offline, client.Status);
        // Refused for the certificate, not for a server that is not there.
        Assert.Contains(Causes(refused), e => e is System.Security.Authentication.AuthenticationException);
    }

    private static IEnumerable<Exception> Causes(Exception e)
    {
        for (Exception? x = e; x is not null; x = x.InnerException) yield return x;
    }
}
