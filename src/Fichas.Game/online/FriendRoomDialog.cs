using Fichas.Game.Localization;
using System.Globalization;
using Fichas.Engine.Core;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Menu;
using Fichas.Game.Ui;
using Fichas.Online.Codes;
using Fichas.Online.Protocol;

namespace Fichas.Game.Online;

/// <summary>
/// "Play a friend": one player creates a room and reads out its short code; the other types it to join.
/// A wrong, expired or full code is said plainly and the field stays open for another try.
/// </summary>
public sealed class FriendRoomDialog(OnlinePlay play, MenuController menu) : OnlineDialog("panelFriendRoom", 470, play, menu)
{
    private UiText _code = null!;
    private UiText _valid = null!;
    private UiTextField _typed = null!;
    private DateTimeOffset _expires;

    protected override Func<string> Title => () => OnlineTexts.Current.PlayFriend;

    /// <summary>The code as typed into the field (tests and the keyboard fill it alike).</summary>
    public UiTextField CodeField => _typed;

    protected override void BuildBody(Scene s, GameObject window)
    {
        UiKit.Localize(UiKit.Button(s, window, "createRoom", Anchor.Top.At(0, 116, 320, 58), Palette.Primary, CreateRoom).Caption(),
            () => OnlineTexts.Current.CreateRoom);
        _code = UiKit.Text(s, window, "code", Anchor.Top.At(0, 182, 400, 56), TextStyle.Title.In(Palette.Coin));
        _valid = UiKit.Text(s, window, "valid", Anchor.Top.At(0, 238, 500, 28), TextStyle.Small.In(Palette.TextOnDarkSecondary));

        UiKit.Text(s, window, "typeCode", Anchor.Top.At(0, 284, 560, 30), TextStyle.Small, () => OnlineTexts.Current.TypeCode);
        _typed = Field(s, window, "codeBox", Anchor.Top.At(-80, 322, 260, 56), TypeScale.Heading);
        _typed.MaxLength = 12;
        _typed.Placeholder = "·····";
        _typed.OnSubmit = _ => JoinRoom();
        UiKit.Localize(UiKit.Button(s, window, "joinRoom", Anchor.Top.At(150, 322, 170, 56), Palette.Positive, JoinRoom).Caption(),
            () => OnlineTexts.Current.Join);
    }

    protected override void Showing()
    {
        _code.Text = "";
        _valid.Text = "";
        _typed.Value = "";
        _expires = default;
    }

    protected override void Tick()
    {
        if (_expires == default) return;
        var left = _expires - Game.Calendar.GetUtcNow();
        int minutes = (int)Math.Ceiling(Math.Max(0, left.TotalMinutes));
        _valid.Text = OnlineTexts.Current.CodeValid.Replace("{0}", minutes.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
    }

    protected override void Closing()
    {
        _expires = default;
        if (Play.Session is { InMatch: false } session) session.Call(() => session.Client.CloseRoomAsync(), () => { }, _ => { });
    }

    private void CreateRoom()
    {
        if (!RequireServer()) return;
        var mode = ChosenMode;
        // A home-made board goes with the room as its file; the friend plays on it.
        var board = ChosenRoomBoard();
        Connect(Play.Servers, hostedHere: false, session => session.Call(() => session.Client.CreateRoomAsync(mode, board.Number, board.File), room =>
        {
            _code.Text = room.Code;
            _expires = room.ExpiresAt;
            Status.Text = OnlineTexts.Current.CodeForFriend;
        }, Fail));
    }

    private void JoinRoom()
    {
        if (!RequireServer()) return;
        string typed = _typed.Value;
        // A code that cannot be one is refused before anything is sent.
        if (FriendCode.Normalize(typed) is null)
        {
            Fail(new OnlineException(ErrorCode.WrongCode));
            return;
        }
        _code.Text = "";
        _valid.Text = "";
        _expires = default;
        Connect(Play.Servers, hostedHere: false, session => session.Call(() => session.Client.JoinRoomAsync(typed), _ => { }, e =>
        {
            Fail(e);
            Play.Use(null);
        }));
    }

    private bool RequireServer()
    {
        if (Play.HasServer) return true;
        Problem.Text = OnlineTexts.Current.NoServer;
        return false;
    }
}
