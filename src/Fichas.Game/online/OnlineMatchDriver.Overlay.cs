using Fichas.Game.Localization;
using System.Globalization;
using Fichas.Engine.Core;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.MatchScreen;
using Fichas.Game.Ui;

namespace Fichas.Game.Online;

// What an online match shows beside the match screen: the mark of a real opponent with their level, the
// turn's countdown in its last seconds, the connection's state, and the way back when the server is gone.
public sealed partial class OnlineMatchDriver
{
    private UiText? _tag;
    private bool _tagRetired;
    private UiText? _countdown;
    private GameObject? _statusBar;
    private UiText? _status;
    private GameObject? _lost;
    private UiText? _lostText;

    private void BuildOverlay()
    {
        var s = Scene;
        var canvas = UiKit.Canvas(s, "onlineOverlay", sortOrder: 40);
        var texts = OnlineTexts.Current;

        var tag = UiKit.Panel(s, canvas, "opponentTag", Anchor.TopRight.At(-20, 140, 300, 30));
        PassClicks(tag);
        _tag = UiKit.Text(s, tag, "text", Anchor.Stretch.Inset(10, 2, 10, 2), new TextStyle(TypeScale.Tiny, Palette.Coin) with { Align = TextAlign.End },
            texts.RealOpponent + " · " + texts.Level.Replace("{0}", Found.Opponent.Level.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal));

        var clock = UiKit.Panel(s, canvas, "countdown", Anchor.Top.At(0, 108, 150, 58));
        PassClicks(clock);
        _countdown = UiKit.Text(s, clock, "seconds", Anchor.Stretch.Inset(4), TextStyle.Title.In(Palette.Negative).Shadowed);
        clock.SetActive(false);

        // Above the turn's buttons, clear of the card grid's rows; what it says never stops a click.
        _statusBar = UiKit.Panel(s, canvas, "connection", Anchor.Bottom.At(0, -112, 640, 52));
        PassClicks(_statusBar);
        _status = UiKit.Text(s, _statusBar, "text", Anchor.Stretch.Inset(12, 4, 12, 4), TextStyle.Body);
        _statusBar.SetActive(false);

        _lost = UiKit.Dimmer(s, canvas, "connectionLost", 0.7f);
        var window = UiKit.Panel(s, _lost, "ventana", Anchor.Center.At(0, 0, 620, 260));
        _lostText = UiKit.Text(s, window, "message", Anchor.Top.At(0, 30, 560, 120), TextStyle.Body);
        _lostText.Wrap = true;
        UiKit.Button(s, window, "backToMenu", Anchor.Bottom.At(0, -30, 300, 64), Palette.Primary, () => Game.LoadScene(0), label: texts.BackToMenu);
        _lost.SetActive(false);
    }

    /// <summary>
    /// The mark belongs beside the opponent's header: while the choice grid or the card grid covers the table, it
    /// goes too (its canvas lies above theirs, so it would sit over a card).
    /// </summary>
    private void FollowOpponentHeader()
    {
        if (_tagRetired || _tag?.GameObject.Parent is not { } tag || Screen is not { } screen) return;
        bool shown = screen.Choice is not { IsShown: true } && screen.Grid is not { IsShown: true };
        if (tag.ActiveSelf != shown) tag.SetActive(shown);
    }

    private static void PassClicks(GameObject panel)
    {
        if (panel.Get<UiImage>() is { } image) image.RaycastTarget = false;
    }

    private void Status(string text)
    {
        if (_statusBar is null || _status is null) return;
        _status.Text = text;
        _statusBar.SetActive(text.Length > 0);
    }

    private void ShowCountdown(int seconds)
    {
        if (_countdown is null) return;
        _countdown.Text = seconds.ToString(CultureInfo.InvariantCulture);
        _countdown.GameObject.Parent!.SetActive(seconds > 0);
    }

    private void HideCountdown() => _countdown?.GameObject.Parent?.SetActive(false);

    private void ShowLost(string message)
    {
        HideCountdown();
        Status("");
        if (_lost is null || _lostText is null) return;
        _lostText.Text = OnlineTexts.Current.ConnectionLost + "\n" + message;
        _lost.SetActive(true);
        _play.Stop();
    }
}
