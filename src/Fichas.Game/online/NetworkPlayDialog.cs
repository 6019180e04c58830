using Fichas.Game.Services;
using Fichas.Game.Localization;
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using Fichas.Engine.Core;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Menu;
using Fichas.Game.Ui;
using Fichas.Online.Discovery;
using Fichas.Online.Names;
using Fichas.Online.Protocol;

namespace Fichas.Game.Online;

/// <summary>
/// A match on this network with no server to set up: one game hosts it (it starts the game's server as
/// its child process on a free port) and the other joins by the address it shows, or finds it by discovery.
/// </summary>
public sealed class NetworkPlayDialog(OnlinePlay play, MenuController menu) : OnlineDialog("panelNetworkPlay", 560, play, menu)
{
    private const int MaxFound = 3;
    private UiTextField _address = null!;
    private readonly List<UiButton> _found = [];
    private bool _searching;

    protected override Func<string> Title => () => OnlineTexts.Current.OnThisNetwork;

    /// <summary>The host's address as typed.</summary>
    public UiTextField AddressField => _address;

    protected override void BuildBody(Scene s, GameObject window)
    {
        UiKit.Localize(UiKit.Button(s, window, "host", Anchor.Top.At(0, 116, 320, 58), Palette.Primary, Host).Caption(),
            () => OnlineTexts.Current.HostMatch);
        UiKit.Text(s, window, "addressTitle", Anchor.Top.At(0, 190, 560, 30), TextStyle.Small, () => OnlineTexts.Current.HostAddress);
        _address = Field(s, window, "addressBox", Anchor.Top.At(-80, 226, 360, 56), TypeScale.Body);
        _address.MaxLength = 60;
        _address.Placeholder = "192.168.1.20:" + ServerAddress.DefaultPort;
        _address.OnSubmit = JoinTyped;
        UiKit.Localize(UiKit.Button(s, window, "join", Anchor.Top.At(200, 226, 150, 56), Palette.Positive, () => JoinTyped(_address.Value)).Caption(),
            () => OnlineTexts.Current.Join);
        UiKit.Localize(UiKit.Button(s, window, "search", Anchor.Top.At(0, 296, 320, 52), Palette.Secondary, Search).Caption(),
            () => OnlineTexts.Current.Search);
        for (int i = 0; i < MaxFound; i++)
        {
            int n = i;
            var b = UiKit.Button(s, window, "found" + i, Anchor.Top.At(0, 358 + i * 50, 460, 44), Palette.Secondary.Scale(1.2f), () => JoinFound(n), fontSize: TypeScale.Small);
            b.GameObject.SetActive(false);
            _found.Add(b);
        }
    }

    protected override void Showing()
    {
        _address.Value = "";
        foreach (var b in _found) b.GameObject.SetActive(false);
    }

    protected override void Closing()
    {
        if (Play.LanHost is { IsRunning: true } host) _ = host.StopAsync();
    }

    private void Host()
    {
        if (Play.LanHost is not { } host)
        {
            Problem.Text = OnlineTexts.Current.NoHosting;
            return;
        }
        var mode = ChosenMode;
        // The host's board, shipped or home-made, is the match's: the guest is sent it with the pairing.
        var board = ChosenRoomBoard();
        Status.Text = OnlineTexts.Current.Connecting;
        string name = OnlineProfile.Name(Game.Prefs);
        // Only this player may open the node's room; the id is the public one the node's hub signs them in as.
        string hostId = DeviceToken.PlayerId(OnlineProfile.Token(Game.Prefs));
        int turnSeconds = Play.Settings.TurnSeconds;
        Play.Use(null);
        Task.Run(() => host.StartAsync(name, turnSeconds, hostId)).ContinueWith(t => Post(() =>
        {
            if (!t.IsCompletedSuccessfully)
            {
                var why = t.Exception?.InnerException;
                Game.Log.Info("Hosting failed: " + why?.Message);
                Status.Text = "";
                Problem.Text = why is FileNotFoundException ? OnlineTexts.Current.HostServerMissing : OnlineTexts.Current.HostServerFailed;
                return;
            }
            var local = new UriBuilder(t.Result) { Host = IPAddress.Loopback.ToString() }.Uri;
            Connect([local], hostedHere: true, session => session.Call(() => session.Client.OpenHostRoomAsync(mode, board.Number, board.File),
                () => Status.Text = OnlineTexts.Current.Hosting.Replace("{0}", ShownAddress(t.Result.Port), StringComparison.Ordinal), Fail));
        }), TaskScheduler.Default);
    }

    private void JoinTyped(string typed)
    {
        if (ServerAddress.TryParse(typed) is not { } uri)
        {
            Problem.Text = OnlineTexts.Current.BadAddress;
            return;
        }
        Join(uri);
    }

    /// <summary>Joins the room of the game hosting at <paramref name="uri"/>: its board and mode are the match's.</summary>
    private void Join(Uri uri) => Connect([uri], hostedHere: false, session =>
    {
        Status.Text = OnlineTexts.Current.WaitingForOpponent;
        session.Call(() => session.Client.JoinHostRoomAsync(), _ => { }, e =>
        {
            Play.Use(null);
            Fail(e);
            if (e.Code == ErrorCode.NoHostRoom) Problem.Text = OnlineTexts.Current.NoHostFound;
        });
    });

    private void Search()
    {
        if (_searching) return;
        _searching = true;
        Status.Text = OnlineTexts.Current.Searching;
        Problem.Text = "";
        var wait = TimeSpan.FromSeconds(1.5);
        // The network's broadcast finds games on other machines; a game hosting on this machine answers on loopback.
        Task.WhenAll(Safe(LanDiscovery.FindAsync(wait)), Safe(LanDiscovery.FindAsync(wait, IPAddress.Loopback))).ContinueWith(t => Post(() =>
        {
            _searching = false;
            var hosts = t.Result.SelectMany(h => h).DistinctBy(h => h.Url.Port).Take(MaxFound).ToList();
            _hosts = hosts;
            Status.Text = "";
            if (hosts.Count == 0) Problem.Text = OnlineTexts.Current.NoHostFound;
            for (int i = 0; i < _found.Count; i++)
            {
                bool shown = i < hosts.Count;
                _found[i].GameObject.SetActive(shown);
                if (!shown) continue;
                var h = hosts[i];
                _found[i].Caption().Text = (h.Name.Length > 0 ? h.Name + " · " : "") + h.Url.Authority;
            }
        }), TaskScheduler.Default);
    }

    private IReadOnlyList<DiscoveredHost> _hosts = [];

    private void JoinFound(int n)
    {
        if (n < _hosts.Count) Join(_hosts[n].Url);
    }

    private static async Task<IReadOnlyList<DiscoveredHost>> Safe(Task<IReadOnlyList<DiscoveredHost>> find)
    {
        try { return await find; }
        catch (SocketException) { return []; }
    }

    // Work that finishes on another thread comes back to the game's thread through the inbox of the dialog's own.
    private readonly OnlineInbox _inbox = new();

    private void Post(Action action) => _inbox.Post(action);

    protected override void Tick() => _inbox.Drain();

    /// <summary>Where another machine reaches this one: its first network address that is not loopback.</summary>
    private static string ShownAddress(int port)
    {
        var address = NetworkInterface.GetAllNetworkInterfaces()
            .Where(n => n.OperationalStatus == OperationalStatus.Up && n.NetworkInterfaceType != NetworkInterfaceType.Loopback)
            .SelectMany(n => n.GetIPProperties().UnicastAddresses)
            .Select(a => a.Address)
            .FirstOrDefault(a => a.AddressFamily == AddressFamily.InterNetwork && !IPAddress.IsLoopback(a));
        return (address ?? IPAddress.Loopback) + ":" + port.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
