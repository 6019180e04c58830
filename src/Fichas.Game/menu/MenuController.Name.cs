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
    public UiTextField? NameField { get; set; }

    /// <summary>The box around the field (with its confirm button), shown only while the name is edited.</summary>
    public GameObject? NameEditor { get; set; }

    /// <summary>The name as shown (the button that opens the field); hidden while the field is open.</summary>
    public GameObject? NameDisplay { get; set; }

    /// <summary>"7 / 16" under the open field: the characters typed of the most a name keeps.</summary>
    public UiText? NameCount { get; set; }

    /// <summary>The field while it is open for the name, else null.</summary>
    public UiTextField? MobileKeyboard { get; private set; }

    private long _nameClosedFrame = -1;

    /// <summary>Opens the name field on the stored name.</summary>
    public void ShowKeyboard()
    {
        if (NameField is not { } field || MobileKeyboard is not null) return;
        MobileKeyboard = field;
        field.MaxLength = NameLength;
        field.OnSubmit = FinishName;
        field.OnCancel = CloseNameEntry;
        field.Value = _profile.PlayerName;
        NameDisplay.Hide();
        NameEditor.Show();
        field.Focus();
    }

    /// <summary>The field's own confirm button: the name typed so far is kept.</summary>
    public void SubmitName() => MobileKeyboard?.Submit();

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
        if (NameDisplay?.Get<UiRect>() is { } shown) Tween.ScalePop(shown, 0.2f, 0.95f, 1.04f);
    }

    private void CloseNameEntry()
    {
        _nameClosedFrame = Game.Clock.FrameCount;
        MobileKeyboard = null;
        NameEditor.Hide();
        NameDisplay.Show();
        ShowStoredName();
    }

    private void ShowStoredName()
    {
        if (PlayerNameLabel is null) return;
        // The profile may hold a name written by another version or by hand: only its drawable part, cut to size.
        string name = PlayerName.Clean(_profile.PlayerName);
        PlayerName.FitToBox(PlayerNameLabel);
        PlayerNameLabel.Text = name;
        // An empty name is kept as the player typed it; the button still says what it is for.
        if (NameDisplay?.ChildOrNull("placeholder") is { } hint) hint.Show(name.Length == 0);
    }

    /// <summary>While the name is typed, the back key cancels it and nothing else.</summary>
    private bool NameEntryOwnsBackKey() => MobileKeyboard is { Focused: true } || _nameClosedFrame == Game.Clock.FrameCount;

    /// <summary>A press anywhere outside the open field keeps what was typed, as leaving a text box does.</summary>
    private void WatchNameEntry()
    {
        if (MobileKeyboard is not { Focused: true } field) return;
        if (NameCount is not null)
        {
            int typed = field.Value.Length;
            NameCount.Text = typed.ToString(System.Globalization.CultureInfo.InvariantCulture) + " / " + NameLength.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // At the limit the count turns red: further characters are not taken.
            NameCount.Color = typed >= NameLength ? Palette.Negative : Palette.TextOnDark;
        }
        if (Game.Input.Primary is not { WentDown: true } p) return;
        if (NameEditor?.Get<UiRect>() is not { } rect) return;
        var at = UiSystem.ToCanvas(Game, p.Position);
        bool onField = rect.Visible.Contains(at);
        bool onConfirm = NameEditor.ChildOrNull("nameOk")?.Get<UiRect>()?.Visible.Contains(at) == true;
        if (!onField && !onConfirm) field.Submit();
    }
}
