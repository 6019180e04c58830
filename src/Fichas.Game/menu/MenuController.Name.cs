using Fichas.Engine.Core;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Effects;
using Fichas.Game.MatchScreen;
using Fichas.Game.Profile;

namespace Fichas.Game.Menu;

// The player name, typed into an in-game text field in place of the phone's on-screen keyboard.
public sealed partial class MenuController
{
    public const int NameLength = PlayerName.MaxLength;

    /// <summary>The text field the name is typed into.</summary>
    public UiTextField? nameField { get; set; }

    /// <summary>The box around the field (with its confirm button), shown only while the name is edited.</summary>
    public GameObject? nameEditor { get; set; }

    /// <summary>The name as shown (the button that opens the field); hidden while the field is open.</summary>
    public GameObject? nameDisplay { get; set; }

    /// <summary>"7 / 16" under the open field: the characters typed of the most a name keeps.</summary>
    public UiText? nameCount { get; set; }

    /// <summary>The field while it is open for the name, else null.</summary>
    public UiTextField? mobileKeyboard { get; private set; }

    private long _nameClosedFrame = -1;

    /// <summary>Opens the name field on the stored name.</summary>
    public void ShowKeyboard()
    {
        if (nameField is not { } field || mobileKeyboard is not null) return;
        mobileKeyboard = field;
        field.MaxLength = NameLength;
        field.OnSubmit = FinishName;
        field.OnCancel = CloseNameEntry;
        field.Value = _profile.PlayerName;
        nameDisplay.Hide();
        nameEditor.Show();
        field.Focus();
    }

    /// <summary>The field's own confirm button: the name typed so far is kept.</summary>
    public void SubmitName() => mobileKeyboard?.Submit();

    /// <summary>
    /// Keeps a finished name: at most 16 drawable characters, shown at once and stored. A blank one (empty or
    /// only spaces) keeps the name there was, or the first-run name when that was blank too.
    /// </summary>
    private void FinishName(string text)
    {
        // The same rule as every reader of the name applies, so what is stored is what is shown.
        string name = PlayerName.Clean(text);
        if (name.Trim().Length == 0)
        {
            string before = PlayerName.Clean(_profile.PlayerName);
            name = before.Trim().Length > 0 ? before : PlayerName.FirstRunName;
        }
        _profile.PlayerName = name;
        CloseNameEntry();
        if (nameDisplay?.Get<UiRect>() is { } shown) Tween.ScalePop(shown, 0.2f, 0.95f, 1.04f);
    }

    private void CloseNameEntry()
    {
        _nameClosedFrame = Game.Clock.FrameCount;
        mobileKeyboard = null;
        nameEditor.Hide();
        nameDisplay.Show();
        ShowStoredName();
    }

    private void ShowStoredName()
    {
        if (playername is null) return;
        // The profile may hold a name written by another version or by hand: only its drawable part, cut to size.
        string name = PlayerName.Clean(_profile.PlayerName);
        PlayerName.FitToBox(playername);
        playername.Text = name;
        // An empty name is kept as the player typed it; the button still says what it is for.
        if (nameDisplay?.ChildOrNull("placeholder") is { } hint) hint.Show(name.Length == 0);
    }

    /// <summary>While the name is typed, the back key cancels it and nothing else.</summary>
    private bool NameEntryOwnsBackKey() => mobileKeyboard is { Focused: true } || _nameClosedFrame == Game.Clock.FrameCount;

    /// <summary>A press anywhere outside the open field keeps what was typed, as leaving a text box does.</summary>
    private void WatchNameEntry()
    {
        if (mobileKeyboard is not { Focused: true } field) return;
        if (nameCount is not null)
        {
            int typed = field.Value.Length;
            nameCount.Text = typed.ToString(System.Globalization.CultureInfo.InvariantCulture) + " / " + NameLength.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // At the limit the count turns red: further characters are not taken.
            nameCount.Color = typed >= NameLength ? Palette.Negative : Palette.TextOnDark;
        }
        if (Game.Input.Primary is not { WentDown: true } p) return;
        if (nameEditor?.Get<UiRect>() is not { } rect) return;
        var at = UiSystem.ToCanvas(Game, p.Position);
        bool onField = rect.Visible.Contains(at);
        bool onConfirm = nameEditor.ChildOrNull("nameOk")?.Get<UiRect>()?.Visible.Contains(at) == true;
        if (!onField && !onConfirm) field.Submit();
    }
}
