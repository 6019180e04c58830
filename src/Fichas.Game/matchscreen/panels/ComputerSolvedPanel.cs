using Fichas.Engine.Core;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Localization;
using Fichas.Game.Ui;

namespace Fichas.Game.MatchScreen.Panels;

/// <summary>
/// The computer named this side's character: its portrait and name. Its control and the back key raise
/// <see cref="ContinueRequested"/>, which leads to the result.
/// </summary>
public sealed class ComputerSolvedPanel() : MatchPanel("panelCPUResolved", UiKit.DialogDimOpacity)
{
    private UiText? _solution;
    private UiImage? _picture;

    public event Action? ContinueRequested;

    protected override void BuildPanel(Scene s, GameObject root)
    {
        // Below the upper middle, where the controller's message announces the same guess.
        var window = UiKit.Panel(s, root, "Panel", Anchor.Center.At(0, 56, 580, 466));
        MatchUi.Pops(window);
        UiKit.Text(s, window, "title", Anchor.Top.At(0, 20, 520, 44), TextStyle.Heading.In(Palette.Negative).Shadowed, CurrentTexts.CPUResolvesTitle);
        MatchUi.PortraitFrame(s, window, "charImage", Anchor.Top, 0, 72, 150, 188);
        _picture = window.Child("charImage").Require<UiImage>();
        _solution = UiKit.Text(s, window, "solucion", Anchor.Top.At(0, 272, 520, 72), TextStyle.Heading);
        UiKit.RoundButton(s, window, "close", Anchor.Bottom.At(0, -22, 76), Icons.Play, Palette.Primary, () => ContinueRequested?.Invoke());
    }

    public override void Back() => ContinueRequested?.Invoke();

    /// <summary>Shows the named character, card <paramref name="card"/> of the board in <paramref name="folder"/>.</summary>
    public void Present(string name, int card, string folder)
    {
        _ = Root;
        _solution!.Text = CurrentTexts.CPUResolvesText().Replace("{0}", name, StringComparison.Ordinal);
        MatchUi.SetCharacterPicture(Game, _picture, folder, card);
        Show();
    }
}
