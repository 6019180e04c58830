using System.Globalization;
using Fichas.Engine.Core;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Localization;
using Fichas.Game.Ui;

namespace Fichas.Game.MatchScreen.Panels;

/// <summary>
/// The guess's confirmation over the solving grid: the character's portrait and "is it …?". Back (its button
/// or the back key) closes it and leaves the grid open; the check raises <see cref="Confirmed"/> with the
/// guessed name in <see cref="Guess"/>.
/// </summary>
public sealed class SolveDialog() : MatchPanel("panelConfirmResolver", UiKit.DialogDimOpacity)
{
    private UiText? _question;
    private UiImage? _picture;

    /// <summary>The name of the character to be named as the other side's.</summary>
    public string Guess { get; set; } = "";

    public event Action? Confirmed;

    protected override void BuildPanel(Scene s, GameObject root)
    {
        // Opaque and dark like every dialog: the crossed cards of the grid never show through it.
        var window = UiKit.Panel(s, root, "ventana", Anchor.Center.At(0, 0, 560, 470));
        MatchUi.Pops(window);
        MatchUi.ButtonRow(window, bottom: 26, spacing: 64);
        MatchUi.PortraitFrame(s, window, "charImage", Anchor.Top, 0, 28, 150, 188);
        _picture = window.Child("charImage").Require<UiImage>();
        _question = UiKit.Text(s, window, "question", Anchor.Top.At(0, 236, 500, 100), TextStyle.Heading);
        UiKit.RoundButton(s, window, "cancel", Placement.Flow(76), Icons.Back, Palette.Secondary, Back);
        UiKit.RoundButton(s, window, "confirm", Placement.Flow(76), Icons.Check, Palette.Positive, () => Confirmed?.Invoke());
        window.FocusFirst("confirm");
    }

    public override void Back() => Hide();

    /// <summary>Asks whether <paramref name="name"/>, card <paramref name="card"/> of the board in <paramref name="folder"/>, is the guess.</summary>
    public void Ask(string name, int card, string folder)
    {
        Show();
        Guess = name;
        _question!.Text = CurrentTexts.ResolveText().Replace("{0}", name, StringComparison.Ordinal);
        MatchUi.SetCharacterPicture(Game, _picture, folder, card);
    }

    internal static int CardOf(string cell) =>
        int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
}
