using System.Collections;
using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Sequences;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Art.Menu;
using Fichas.Game.Effects;
using Fichas.Game.Localization;
using Fichas.Game.Scenes;
using Fichas.Game.Screens;
using Fichas.Game.Ui;

namespace Fichas.Game.Menu.Dialogs;

/// <summary>
/// The cover while a placement loads: the whole window, a turning ring and the word. It fades in first, so
/// the long frame in which the match builds shows it rather than the menu; the back key does nothing under it.
/// </summary>
public sealed class LoadingCover() : Dialog("panelLoading", Vector2.Zero)
{
    // Closed when the menu opens: built the first time it is shown, off the way to the first frame.
    protected internal override bool BuildsOnFirstOpen => true;

    public const float CoverSeconds = 0.2f;

    protected override bool HasWindow => false;

    protected override void Build(GameObject window)
    {
        var group = window.Add<UiGroup>();
        var back = UiKit.Image(window, Palette.BackgroundTop);
        back.GradientBottom = Palette.BackgroundBottom;
        back.HidesScene = true;
        UiKit.Text(Scene, window, "logo", Anchor.Center.At(0, -120, 520, 80), new TextStyle(64, Palette.Coin, Shadow: true), "FICHAS");
        var ring = UiKit.Picture(Scene, window, "spinner", Anchor.Center.At(0, 10, 96), MenuIcons.Spinner);
        ring.GameObject.Add(new RotateAllAxis { ZSpeed = 280 });
        Fetch(UiKit.Text(Scene, window, "text", Anchor.Center.At(0, 100, 500, 44), TextStyle.Heading), CurrentTexts.LoadingText);
    }

    public override void Back() { }

    /// <summary>Covers the window, then loads scene <paramref name="buildIndex"/> once the cover has been drawn.</summary>
    public void CoverAndLoad(int buildIndex)
    {
        Open();
        var group = Root.Require<UiGroup>();
        group.Alpha = 0f;
        Fade.Group(group, 1f, CoverSeconds);
        group.StartSequence(LoadAfterCover(buildIndex));
    }

    private IEnumerator LoadAfterCover(int buildIndex)
    {
        yield return Wait.RealSeconds(CoverSeconds);
        yield return null;
        Game.LoadScene(buildIndex);
    }
}
