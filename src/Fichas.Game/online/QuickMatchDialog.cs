using Fichas.Game.Localization;
using System.Globalization;
using Fichas.Engine.Core;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Menu;
using Fichas.Game.Ui;
using Fichas.Online.Protocol;

namespace Fichas.Game.Online;

/// <summary>
/// "VS Online" with a server: looks for a person playing the same mode, showing the time waited, with a
/// cancel; after the wait the settings give, the computer is offered instead. With no server reachable the
/// computer's match starts as it always did.
/// </summary>
public sealed class QuickMatchDialog(OnlinePlay play, MenuController menu) : OnlineDialog("panelQuickMatch", 420, play, menu)
{
    private UiText _waited = null!;
    private GameObject _shippedNote = null!;
    private GameObject _offer = null!;
    private double _since = -1;

    protected override Func<string> Title => () => OnlineTexts.Current.LookingForOpponent;

    protected override void BuildBody(Scene s, GameObject window)
    {
        _waited = UiKit.Text(s, window, "waited", Anchor.Top.At(0, 112, 300, 40), TextStyle.Heading.In(Palette.Coin));
        _offer = UiKit.Node(s, window, "offer", Anchor.Top.At(0, 160, 600, 96));
        UiKit.Text(s, _offer, "text", Anchor.Top.At(0, 0, 600, 30), TextStyle.Small, () => OnlineTexts.Current.NobodyYet);
        UiKit.Localize(UiKit.Button(s, _offer, "playComputer", Anchor.Top.At(0, 36, 330, 58), Palette.Primary, PlayComputer).Caption(),
            () => OnlineTexts.Current.PlayComputer);
        // A home-made board is never sent to a stranger: say so where the player waits.
        _shippedNote = UiKit.Text(s, window, "shippedBoard", Anchor.Bottom.At(0, -150, 600, 30), TextStyle.Small,
            () => OnlineTexts.Current.QuickMatchShippedBoard).GameObject;
        UiKit.Localize(UiKit.Button(s, window, "cancel", Anchor.Bottom.At(0, -80, 240, 56), Palette.Secondary, Close).Caption(),
            () => OnlineTexts.Current.Cancel);
    }

    protected override void Showing()
    {
        _offer.SetActive(false);
        _shippedNote.SetActive(Editor.PlayedBoard.Chosen(Game) is not null);
        _waited.Text = "";
        _since = -1;
        var mode = Game.Prefs.GetInt("SPEEDMODE") == 1 ? GameMode.Quick : GameMode.Classic;
        int board = Game.Prefs.GetInt("BOARD");
        Connect(Play.Servers, hostedHere: false, session =>
        {
            _since = Game.Clock.RealTime;
            session.Call(() => session.Client.FindMatchAsync(mode, board), _ => { }, Fail);
        }, _ =>
        {
            // No server answers: "VS Online" plays the computer, as without one.
            Game.Log.Info("No online server reachable; the match is played against the computer.");
            Close();
            Menu.LoadMatch(1);
        });
    }

    protected override void Tick()
    {
        if (_since < 0) return;
        double waited = Game.Clock.RealTime - _since;
        _waited.Text = TimeSpan.FromSeconds(Math.Floor(waited)).ToString(@"m\:ss", CultureInfo.InvariantCulture);
        if (waited >= Play.Settings.QuickMatchWaitSeconds && !_offer.ActiveSelf) _offer.SetActive(true);
    }

    protected override void Closing()
    {
        _since = -1;
        if (Play.Session is { InMatch: false } session) session.Call(() => session.Client.CancelFindAsync(), () => { }, _ => { });
    }

    private void PlayComputer()
    {
        Close();
        Menu.LoadMatch(1);
    }
}
