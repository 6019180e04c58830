using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Localization;
using Fichas.Game.Profile;
using Fichas.Game.Screens;
using Fichas.Game.Ui;

namespace Fichas.Game.MatchScreen.Dialogs;

/// <summary>
/// The match's options: music and effects switches and leaving the match. Its close button and the back key
/// raise <see cref="BackRequested"/>, the leave button <see cref="LeaveRequested"/>; the screen decides where each goes.
/// </summary>
public sealed class MatchOptionsDialog(GameOptions switches) : Dialog("panelOptions", new Vector2(460, 310))
{
    private GameObject? _music, _sfx;

    public event Action? BackRequested;
    public event Action? LeaveRequested;

    protected override string WindowName => "ventana";

    protected override void Build(GameObject window)
    {
        UiKit.Picture(Scene, window, "gear", Anchor.Top.At(0, 18, 44), Icons.Gear);
        _music = Switch(window, "buttonMusic", Icons.Music, -70, switches.TurnOnOffMusic);
        _sfx = Switch(window, "buttonSfx", Icons.Sound, 70, switches.TurnOnOffSfx);
        // Wide and tall enough for the longest languages' label on two lines at full size.
        var leave = UiKit.Button(Scene, window, "exit", Anchor.Bottom.At(0, -22, 404, 64), Palette.Negative, () => LeaveRequested?.Invoke(), Icons.Exit);
        UiKit.Localize(leave.Caption(), CurrentTexts.LeaveMatch);
    }

    protected override void OnShown() => Refresh();

    public override void Back() => BackRequested?.Invoke();

    private GameObject Switch(GameObject window, string name, Pixmap icon, float x, Action toggle)
    {
        var b = UiKit.RoundButton(Scene, window, name, Anchor.Center.At(x, -10, 96), icon, Palette.Primary, () =>
        {
            toggle();
            Refresh();
        });
        UiKit.Picture(Scene, b.GameObject, "isOff", Anchor.Center.At(0, 0, 80), Icons.OffSlash).GameObject.SetActive(false);
        return b.GameObject;
    }

    /// <summary>The switches' slashes follow the stored settings.</summary>
    private void Refresh()
    {
        _music?.ChildOrNull("isOff")?.SetActive(Game.Prefs.GetInt("MUSIC") == 0);
        _sfx?.ChildOrNull("isOff")?.SetActive(Game.Prefs.GetInt("SFX") == 0);
    }
}
