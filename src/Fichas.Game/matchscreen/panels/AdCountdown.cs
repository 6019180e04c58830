using System.Collections;
using System.Globalization;
using Fichas.Engine.Core;
using Fichas.Engine.Sequences;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Ui;

namespace Fichas.Game.MatchScreen.Panels;

/// <summary>"Ad in 3", top centre of the versus screen between the portraits: the notice before an interstitial.</summary>
public sealed class AdCountdown
{
    public AdCountdown(Scene s, GameObject parent)
    {
        Notice = UiKit.Panel(s, parent, "PPT_AdPanel", Anchor.Top.At(0, 16, 240, 58));
        UiKit.Picture(s, Notice, "clock", Anchor.Left.At(16, 0, 34), Icons.Clock);
        Text = UiKit.Text(s, Notice, "PPT_AdText", Anchor.Left.At(60, 0, 170, 40), TextStyle.Body.Start);
        Notice.SetActive(false);
    }

    public GameObject Notice { get; }

    public UiText Text { get; }

    /// <summary>Shows the notice and counts down a second at a time to 0.</summary>
    public IEnumerator Run()
    {
        Notice.SetActive(true);
        for (int n = 3; n >= 0; n--)
        {
            Text.Text = "Ad in " + n.ToString(CultureInfo.InvariantCulture);
            if (n > 0) yield return Wait.Seconds(1);
        }
    }
}
