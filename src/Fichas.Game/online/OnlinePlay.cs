using Fichas.Game.Services;
using Fichas.Engine.Core;
using Fichas.Game.Match;

namespace Fichas.Game.Online;

/// <summary>
/// Online play for the running game: where the servers are, the host for a match on this network, and the
/// session now in use. Lives across scene changes (a runtime service); the executable makes it.
/// </summary>
public sealed class OnlinePlay : IRemoteOpponentSource, Editor.IMatchBoardSource, IServerWinsSource
{
    public OnlinePlay(OnlineSettings settings, IReadOnlyList<Uri> servers, ILanHost? lanHost)
    {
        Settings = settings;
        Servers = servers;
        LanHost = lanHost;
    }

    public OnlineSettings Settings { get; }

    /// <summary>The configured servers, the command line's first; none means "VS Online" plays the computer.</summary>
    public IReadOnlyList<Uri> Servers { get; }

    public ILanHost? LanHost { get; }

    public OnlineSession? Session { get; private set; }

    public bool HasServer => Servers.Count > 0;

    /// <summary>How the player came to the online match in hand (a match the game came back to counts as a quick match).</summary>
    public OnlineEntry Entry { get; set; }

    /// <summary>Set by "play again" after an online result: the menu, as it loads, opens this way in once.</summary>
    public OnlineEntry? Again { get; private set; }

    /// <summary>The player wants another opponent the way they found the last one.</summary>
    public void RequestAgain() => Again = Entry;

    /// <summary>The way in "play again" asked for, forgotten as it is taken.</summary>
    public OnlineEntry? TakeAgain()
    {
        var again = Again;
        Again = null;
        return again;
    }

    /// <summary>Ends the session in use and remembers a new one.</summary>
    public void Use(OnlineSession? session)
    {
        var old = Session;
        Session = session;
        if (old is not null && !ReferenceEquals(old, session)) _ = old.DisposeAsync().AsTask();
    }

    /// <summary>Ends the session (and a match hosted here); the next "VS Online" plays as configured.</summary>
    public void Stop()
    {
        Use(null);
        if (LanHost is { IsRunning: true } host) _ = host.StopAsync();
    }

    // The player's own board and mode, kept while a match on the server's board and mode is played.
    private (int Board, int Speed)? _selection;

    /// <summary>The host's home-made board the online match in hand plays; null for a shipped board.</summary>
    public Rules.Editing.BoardDesign? MatchBoard { get; private set; }

    /// <summary>True while a match on the server is played here: its board is the server's, not the set-up panel's.</summary>
    public bool DecidesBoard => Session is { InMatch: true };

    /// <summary>Sets the match's board and mode for the scene about to load, keeping the player's own choice.</summary>
    public void PrepareScene(Engine.Prefs.IPreferenceStore prefs, Fichas.Online.Protocol.MatchFound match)
    {
        ArgumentNullException.ThrowIfNull(prefs);
        ArgumentNullException.ThrowIfNull(match);
        _selection ??= (prefs.GetInt("BOARD"), prefs.GetInt("SPEEDMODE"));
        MatchBoard = ReceivedBoard.Of(match).Design;
        prefs.SetInt("BOARD", MatchBoard is null ? Rules.CharacterBoards.Get(match.Board).Index : 0);
        prefs.SetInt("SPEEDMODE", match.Mode == Fichas.Online.Protocol.GameMode.Quick ? 1 : 0);
        prefs.SetInt("PLAYERS", 1);
    }

    /// <summary>Gives the player back the board and mode they had chosen.</summary>
    public void RestoreSelection(Engine.Prefs.IPreferenceStore prefs)
    {
        ArgumentNullException.ThrowIfNull(prefs);
        MatchBoard = null;
        if (_selection is not { } kept) return;
        prefs.SetInt("BOARD", kept.Board);
        prefs.SetInt("SPEEDMODE", kept.Speed);
        _selection = null;
    }

    public IRemoteOpponent? Attach(ControlPartida match)
    {
        if (Session is not { InMatch: true } session) return null;
        return match.GameObject.Add(new OnlineMatchDriver(session, this));
    }

    public IServerWinsList? OpenWinsList(Fichas.Engine.Prefs.IPreferenceStore prefs)
    {
        var fetch = ServerWinsFetch.For(this, prefs);
        if (fetch is null) return null;
        return new ServerWinsBoard(fetch, new OnlineInbox(), Fichas.Online.Names.DeviceToken.PlayerId(OnlineProfile.Token(prefs)), OnlineProfile.Name(prefs));
    }

    /// <summary>The running game's online play, registered as its <see cref="IRemoteOpponentSource"/> too.</summary>
    public static void Register(Runtime game, OnlinePlay play)
    {
        ArgumentNullException.ThrowIfNull(game);
        game.Services.Set(play);
        game.Services.Set<IRemoteOpponentSource>(play);
        game.Services.Set<Editor.IMatchBoardSource>(play);
        game.Services.Set<IServerWinsSource>(play);
    }
}
