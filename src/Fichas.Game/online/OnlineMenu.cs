using Fichas.Game.Localization;
using Fichas.Engine.Core;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Effects;
using Fichas.Game.Menu;
using Fichas.Game.Ui;
using Fichas.Game.Screens;
using Fichas.Game.Services;

namespace Fichas.Game.Online;

/// <summary>
/// Online play on the menu: "VS Online" looks for a person when a server is set, the entries for a friend's
/// room and for a match on this network, and the way back into a match the game was closed during.
/// </summary>
public sealed class OnlineMenu : Component
{
    private readonly OnlinePlay _play;
    private readonly MenuController _menu;
    private QuickMatchDialog _quick = null!;
    private FriendRoomDialog _friend = null!;
    private NetworkPlayDialog _network = null!;

    private OnlineMenu(OnlinePlay play, MenuController menu)
    {
        _play = play;
        _menu = menu;
    }

    public QuickMatchDialog Quick => _quick;
    public FriendRoomDialog Friend => _friend;
    public NetworkPlayDialog Network => _network;

    /// <summary>Adds the entries and the dialogs to the menu's canvas and hooks "VS Online".</summary>
    public static OnlineMenu AddTo(Scene s, GameObject canvas, MenuController menu, PanelStack stack)
    {
        ArgumentNullException.ThrowIfNull(s);
        ArgumentNullException.ThrowIfNull(menu);
        var play = PlayOf(s.Game);
        var online = s.Create("OnlineMenu", canvas).Add(new OnlineMenu(play, menu));
        // Under the "VS Online" button, drawn with the menu's centre so that every dialog covers them.
        var centre = canvas.ChildOrNull("centre") ?? canvas;
        var entries = UiKit.Node(s, centre, "onlineEntries", Anchor.Center.At(-410, ReferenceEquals(centre, canvas) ? 174 : 144, 290, 100));
        UiKit.Localize(UiKit.Button(s, entries, "playFriend", Anchor.Top.At(0, 0, 290, 44), Palette.Secondary, () => online.Open(OnlineEntry.FriendRoom),
            fontSize: TypeScale.Small).Caption(), () => OnlineTexts.Current.PlayFriend);
        UiKit.Localize(UiKit.Button(s, entries, "onThisNetwork", Anchor.Top.At(0, 52, 290, 44), Palette.Secondary, () => online.Open(OnlineEntry.Network),
            fontSize: TypeScale.Small).Caption(), () => OnlineTexts.Current.OnThisNetwork);
        ArgumentNullException.ThrowIfNull(stack);
        online._quick = stack.Add(new QuickMatchDialog(play, menu));
        online._friend = stack.Add(new FriendRoomDialog(play, menu));
        online._network = stack.Add(new NetworkPlayDialog(play, menu));
        menu.StartOnline = online.StartQuickMatch;
        return online;
    }

    /// <summary>The game's online play; one from the settings file when the executable gave none (tests, tools).</summary>
    public static OnlinePlay PlayOf(Runtime game)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (game.Services.TryGet<OnlinePlay>(out var play)) return play;
        var settings = GameSettings.Current.Online;
        play = new OnlinePlay(settings, OnlineSettings.Addresses(settings.Servers, game.Log), null);
        OnlinePlay.Register(game, play);
        return play;
    }

    public override void Start()
    {
        // "Play again" after an online result: the way the last opponent was found opens by itself.
        if (_play.TakeAgain() is { } again)
        {
            Open(again);
            return;
        }
        // Closed during a match on a server: back into it, if the server still holds it.
        string matchId = Game.Prefs.GetString(OnlineProfile.MatchKey);
        if (matchId.Length == 0 || !_play.HasServer || !Game.Platform.IsNetworkReachable) return;
        var session = new OnlineSession(_play.Servers, Game.Prefs, Game.Log);
        _play.Use(session);
        _play.Entry = OnlineEntry.QuickMatch;
        MessageDisplay.Show(Scene, OnlineTexts.Current.Reconnecting, 2f);
        session.Call(() => session.ConnectAsync(), () => session.Rejoin(matchId, snapshot =>
        {
            if (snapshot.Result is not null || !ReferenceEquals(_play.Session, session))
            {
                Game.Prefs.DeleteKey(OnlineProfile.MatchKey);
                return;
            }
            _play.PrepareScene(Game.Prefs, snapshot.Match);
            _menu.LoadMatch(1);
        }, e => Forget(e.Message)), e => Forget(e.Message));
    }

    public override void Update()
    {
        if (!_quick.IsOpen && !_friend.IsOpen && !_network.IsOpen) _play.Session?.Pump();
    }

    private bool StartQuickMatch()
    {
        if (!_play.HasServer) return false;
        Open(OnlineEntry.QuickMatch);
        return true;
    }

    /// <summary>Opens one way into an online match and remembers it, for "play again" after the result.</summary>
    public void Open(OnlineEntry entry)
    {
        _play.Entry = entry;
        switch (entry)
        {
            case OnlineEntry.FriendRoom: _friend.Open(); break;
            case OnlineEntry.Network: _network.Open(); break;
            default: _quick.Open(); break;
        }
    }

    private void Forget(string why)
    {
        Game.Log.Info("The match kept in the profile cannot be rejoined: " + why);
        Game.Prefs.DeleteKey(OnlineProfile.MatchKey);
        _play.Use(null);
    }
}
