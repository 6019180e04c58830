using Fichas.Game.Promo;
using System.Collections;
using Fichas.Engine.Core;
using Fichas.Engine.Sequences;
using Fichas.Engine.UI;

namespace Fichas.Game.Effects;

/// <summary>
/// A panel that promotes places of the game in turn: each entry's video and name fade in, stay, and
/// fade out; the panel's button opens the place shown. It runs from its first run until its object is hidden.
/// </summary>
public sealed class PromoCarousel : Component
{
    /// <summary>The promoted places, one per entry.</summary>
    public List<PromoTarget> targets = new();

    /// <summary>Opens a place; the menu passes its own opener in.</summary>
    public Action<PromoTarget>? opener;
    public List<ProceduralVideo> videos = new();
    public List<string> names = new();
    public float fadeDuration = 0.5f;
    public float showDuration = 5f;
    public VideoPlayer? vPlayer;
    public UiImage? iconHolder;
    public UiText? nameHolder;
    public int curIndex;

    public override void Start()
    {
        if (iconHolder is not null) iconHolder.Opacity = 0f;
        if (nameHolder is not null) nameHolder.Opacity = 0f;
        // Lists that do not line up leave the panel hidden rather than showing a wrong link.
        bool consistent = targets.Count > 0 && targets.Count == videos.Count && targets.Count == names.Count;
        if (!consistent || iconHolder is null || nameHolder is null) return;
        if ((uint)curIndex >= (uint)targets.Count) curIndex = 0;
        StartSequence(Carousel(iconHolder, nameHolder));
    }

    /// <summary>Opens the place shown.</summary>
    public void OpenGame()
    {
        if ((uint)curIndex >= (uint)targets.Count) return;
        opener?.Invoke(targets[curIndex]);
    }

    private IEnumerator Carousel(UiImage icon, UiText label)
    {
        while (true)
        {
            if (vPlayer is not null) vPlayer.Clip = videos[curIndex];
            label.Text = names[curIndex];
            yield return FadeHolders(icon, label, 0f, 1f);
            yield return Wait.Seconds(showDuration);
            yield return FadeHolders(icon, label, 1f, 0f);
            curIndex = (curIndex + 1) % targets.Count;
        }
    }

    private IEnumerator FadeHolders(UiImage icon, UiText label, float from, float to)
    {
        float t = 0f;
        do
        {
            t += Game.Clock.DeltaTime;
            float k = fadeDuration > 0f ? Math.Min(1f, t / fadeDuration) : 1f;
            icon.Opacity = label.Opacity = from + (to - from) * k;
            yield return null;
        }
        while (t < fadeDuration);
    }
}
