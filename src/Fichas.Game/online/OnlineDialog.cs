using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Localization;
using Fichas.Game.Menu;
using Fichas.Game.Screens;
using Fichas.Game.Ui;
using Fichas.Online.Protocol;

namespace Fichas.Game.Online;

/// <summary>
/// What the menu's online dialogs share: a title, a status line and a line for what went wrong; a session to
/// connect, whose pairing starts the match; closing the dialog (its button, the back key) gives the session up.
/// </summary>
public abstract class OnlineDialog : Dialog
{
    protected OnlineDialog(string name, float height, OnlinePlay play, MenuController menu) : base(name, new Vector2(640, height))
    {
        Play = play;
        Menu = menu;
    }

    protected OnlinePlay Play { get; }
    protected MenuController Menu { get; }
    protected UiText Status { get; private set; } = null!;
    protected UiText Problem { get; private set; } = null!;

    // The paths the window tests and players' tools know.
    protected override string WindowName => "ventana";

    protected abstract Func<string> Title { get; }

    protected sealed override void Build(GameObject window)
    {
        var s = Scene;
        UiKit.Text(s, window, "title", Anchor.Top.At(0, 22, 520, 44), TextStyle.Heading, Title);
        Status = UiKit.Text(s, window, "status", Anchor.Top.At(0, 74, 580, 34), TextStyle.Body.In(Palette.TextOnDarkSecondary));
        Problem = UiKit.Text(s, window, "problem", Anchor.Bottom.At(0, -18, 580, 54), TextStyle.Small.In(Palette.Negative));
        Problem.Wrap = true;
        BuildBody(s, window);
        // The network's answers are handled on the game's thread, once a frame while the dialog shows.
        window.Add(new FrameHook(() =>
        {
            Play.Session?.Pump();
            Tick();
        }));
    }

    protected abstract void BuildBody(Scene s, GameObject window);

    /// <summary>A white box with a text field in it ("input"); a click on the box gives the field the keyboard.</summary>
    protected static UiTextField Field(Scene s, GameObject window, string name, Placement at, float fontSize)
    {
        var box = UiKit.Node(s, window, name, at);
        var back = UiKit.Image(box, Fichas.Engine.Graphics.Color.White, 10);
        back.OutlineColor = Palette.Primary;
        back.OutlineWidth = 2.5f;
        var input = UiKit.Node(s, box, "input", Anchor.Stretch.Inset(12, 0, 12, 0));
        UiKit.Label(input, new TextStyle(fontSize, Palette.TextOnLight));
        var field = input.Add<UiTextField>();
        box.Add<UiButton>().OnClick = field.Focus;
        return field;
    }

    protected override void OnShown()
    {
        Status.Text = "";
        Problem.Text = "";
        Showing();
    }

    protected virtual void Showing() { }

    protected override void OnHidden()
    {
        // Closed because the match was made: what it set up (a host, the session) plays the match.
        if (Play.Session is { InMatch: true }) return;
        Closing();
        if (Play.Session is { InMatch: false }) Play.Stop();
    }

    protected virtual void Closing() { }

    protected virtual void Tick() { }

    /// <summary>Connects to <paramref name="servers"/> and then runs <paramref name="then"/>; a failure is shown.</summary>
    protected void Connect(IReadOnlyList<Uri> servers, bool hostedHere, Action<OnlineSession> then, Action<OnlineException>? failed = null)
    {
        if (servers.Count == 0)
        {
            Problem.Text = OnlineTexts.Current.NoServer;
            return;
        }
        var session = new OnlineSession(servers, Game.Prefs, Game.Log, hostedHere);
        Play.Use(session);
        session.Listen(e => Heard(session, e));
        Status.Text = OnlineTexts.Current.Connecting;
        Problem.Text = "";
        session.Call(() => session.ConnectAsync(), () =>
        {
            if (!ReferenceEquals(Play.Session, session)) return;
            Status.Text = "";
            then(session);
        }, e =>
        {
            if (!ReferenceEquals(Play.Session, session)) return;
            Play.Use(null);
            if (failed is not null) failed(e);
            else Fail(e);
        });
    }

    /// <summary>The board a room opened here plays: the chosen shipped one by number, or the chosen home-made one as its file.</summary>
    protected RoomBoard ChosenRoomBoard() =>
        Editor.PlayedBoard.Chosen(Game) is { } custom
            ? new RoomBoard(0, Rules.Editing.BoardFile.Write(custom.Design, indented: false))
            : new RoomBoard(Game.Prefs.GetInt("BOARD"), null);

    /// <summary>The mode chosen in the set-up panel.</summary>
    protected GameMode ChosenMode => Game.Prefs.GetInt("SPEEDMODE") == 1 ? GameMode.Quick : GameMode.Classic;

    /// <summary>Shows why a call was refused, in the player's language where the reason is one of ours.</summary>
    protected void Fail(OnlineException e)
    {
        Status.Text = "";
        Problem.Text = OnlineTexts.Refusal(e.Code);
    }

    private void Heard(OnlineSession session, object e)
    {
        if (!ReferenceEquals(Play.Session, session)) return;
        switch (e)
        {
            case MatchFound found:
                // The match scene picks the session up; events until then wait for it.
                session.Listen(null);
                if (ReceivedBoard.Of(found).Refused)
                {
                    Play.Use(null);
                    Status.Text = "";
                    Problem.Text = OnlineTexts.Current.BoardRefused;
                    break;
                }
                Play.PrepareScene(Game.Prefs, found);
                Close();
                Menu.LoadMatch(1);
                break;
            case LostEvent lost:
                Play.Use(null);
                Status.Text = "";
                Problem.Text = OnlineTexts.Current.ConnectionLost + " " + lost.Message;
                break;
        }
    }
}
