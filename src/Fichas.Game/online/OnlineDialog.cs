using Fichas.Game.Localization;
using Fichas.Engine.Core;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Menu;
using Fichas.Game.Scenes;
using Fichas.Online.Protocol;

namespace Fichas.Game.Online;

/// <summary>
/// What the menu's online dialogs share: a window over a dimmer with a title, a status line and a line for
/// what went wrong; a session to connect, whose pairing starts the match; closing gives the session up.
/// </summary>
public abstract class OnlineDialog : Component
{
    protected OnlineDialog(OnlinePlay play, menuControl menu)
    {
        Play = play;
        Menu = menu;
    }

    protected OnlinePlay Play { get; }
    protected menuControl Menu { get; }
    protected GameObject Window { get; private set; } = null!;
    protected UiText Status { get; private set; } = null!;
    protected UiText Problem { get; private set; } = null!;

    public bool IsOpen => GameObject.ActiveSelf;

    /// <summary>Builds the dialog under <paramref name="canvas"/>, closed.</summary>
    public static T Build<T>(Scene s, GameObject canvas, string name, T dialog, float height) where T : OnlineDialog
    {
        ArgumentNullException.ThrowIfNull(dialog);
        var root = UiKit.Dimmer(s, canvas, name, 0.6f);
        root.Add(dialog);
        var window = UiKit.Panel(s, root, "ventana", Anchor.Center.At(0, 0, 640, height));
        dialog.Window = window;
        UiKit.Text(s, window, "title", Anchor.Top.At(0, 22, 520, 44), TextStyle.Heading, dialog.Title);
        UiKit.DialogClose(s, window, dialog.Close);
        dialog.Status = UiKit.Text(s, window, "status", Anchor.Top.At(0, 74, 580, 34), TextStyle.Body.In(Palette.TextOnDarkSecondary));
        dialog.Problem = UiKit.Text(s, window, "problem", Anchor.Bottom.At(0, -18, 580, 54), TextStyle.Small.In(Palette.Negative));
        dialog.Problem.Wrap = true;
        dialog.BuildBody(s, window);
        root.SetActive(false);
        return dialog;
    }

    protected abstract Func<string> Title { get; }

    protected abstract void BuildBody(Scene s, GameObject window);

    public void Open()
    {
        Status.Text = "";
        Problem.Text = "";
        GameObject.SetActive(true);
        Opened();
    }

    protected virtual void Opened() { }

    /// <summary>Closes the dialog and gives up what it was waiting for.</summary>
    public void Close()
    {
        if (!IsOpen) return;
        Closing();
        GameObject.SetActive(false);
        if (Play.Session is { InMatch: false }) Play.Stop();
    }

    protected virtual void Closing() { }

    public override void Update()
    {
        Play.Session?.Pump();
        Tick();
    }

    protected virtual void Tick() { }

    /// <summary>Connects to <paramref name="servers"/> and then runs <paramref name="then"/>; a failure is shown.</summary>
    protected void Connect(IReadOnlyList<Uri> servers, bool hostedHere, Action<OnlineSession> then, Action<OnlineException>? failed = null)
    {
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
                Play.PrepareScene(Game.Prefs, found);
                GameObject.SetActive(false);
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
