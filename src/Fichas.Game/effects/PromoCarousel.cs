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
    public List<PromoTarget> Targets = new();

    /// <summary>Opens a place; the menu passes its own opener in.</summary>
    public Action<PromoTarget>? Opener;
    public List<ProceduralVideo> Videos = new();
    public List<string> Names = new();
    public float FadeDuration = 0.5f;
    public float ShowDuration = 5f;
    public VideoPlayer? Player;
    public UiImage? IconHolder;
    public UiText? NameHolder;
    public int CurrentIndex;

    public override void Start()
    {
        if (IconHolder is not null) IconHolder.Opacity = 0f;
        if (NameHolder is not null) NameHolder.Opacity = 0f;
        // Lists that do not line up leave the panel hidden rather than showing a wrong link.
        bool consistent = Targets.Count > 0 && Targets.Count == Videos.Count && Targets.Count == Names.Count;
        if (!consistent || IconHolder is null || NameHolder is null) return;
        if ((uint)CurrentIndex >= (uint)Targets.Count) CurrentIndex = 0;
        StartSequence(Carousel(IconHolder, NameHolder));
    }

    /// <summary>Opens the place shown.</summary>
    public void OpenGame()
    {
        if ((uint)CurrentIndex >= (uint)Targets.Count) return;
        Opener?.Invoke(Targets[CurrentIndex]);
    }

    private IEnumerator Carousel(UiImage icon, UiText label)
    {
        while (true)
        {
            if (Player is not null) Player.Clip = Videos[CurrentIndex];
            label.Text = Names[CurrentIndex];
            yield return FadeHolders(icon, label, 0f, 1f);
            yield return Wait.Seconds(ShowDuration);
            yield return FadeHolders(icon, label, 1f, 0f);
            CurrentIndex = (CurrentIndex + 1) % Targets.Count;
        }
    }

    private IEnumerator FadeHolders(UiImage icon, UiText label, float from, float to)
    {
        float t = 0f;
        do
        {
            t += Game.Clock.DeltaTime;
            float k = FadeDuration > 0f ? Math.Min(1f, t / FadeDuration) : 1f;
            icon.Opacity = label.Opacity = from + (to - from) * k;
            yield return null;
        }
        while (t < FadeDuration);
    }
}
