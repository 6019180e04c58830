using Fichas.Game.Promo;
using System.Collections;
using Fichas.Engine.Core;
using Fichas.Engine.Sequences;
using Fichas.Engine.UI;

namespace Fichas.Game.Effects;

/// <summary>
/// A panel that promotes places of the game in turn: each entry's picture and name fade in, stay, and fade
/// out; the panel's button opens the place shown. An entry's picture is laid out when it comes up and taken
/// off when it goes, so the panel holds one entry's pictures at a time, and none while it is hidden. It runs
/// from its first run; hidden, it stops, and shown again it goes on from the entry it was showing.
/// </summary>
public sealed class PromoCarousel : Component
{
    /// <summary>The promoted places, one per entry.</summary>
    public List<PromoTarget> Targets = new();

    /// <summary>Opens a place; the menu passes its own Opener in.</summary>
    public Action<PromoTarget>? Opener;

    /// <summary>Lays an entry's picture out in the holder; the menu passes the promos' own in.</summary>
    public Action<GameObject, PromoTarget>? Paint;

    /// <summary>Takes the picture off the holder again.</summary>
    public Action<GameObject>? Clear;

    public List<string> Names = new();
    public float FadeDuration = 0.5f;
    public float ShowDuration = 5f;

    /// <summary>Where the pictures go; its group fades them.</summary>
    public UiGroup? PictureHolder;
    public UiText? NameHolder;
    public int CurrentIndex;

    private bool _started;

    public override void Start()
    {
        _started = true;
        Run();
    }

    // Hidden objects stop their sequences: shown again, the carousel starts over from the entry it was on.
    public override void OnEnable()
    {
        if (_started) Run();
    }

    public override void OnDisable()
    {
        if (PictureHolder is not null) Clear?.Invoke(PictureHolder.GameObject);
    }

    private void Run()
    {
        if (PictureHolder is not null) PictureHolder.Alpha = 0f;
        if (NameHolder is not null) NameHolder.Opacity = 0f;
        // Lists that do not line up leave the panel hidden rather than showing a wrong link.
        bool consistent = Targets.Count > 0 && Targets.Count == Names.Count;
        if (!consistent || PictureHolder is null || NameHolder is null) return;
        if ((uint)CurrentIndex >= (uint)Targets.Count) CurrentIndex = 0;
        StopAllSequences();
        StartSequence(Carousel(PictureHolder, NameHolder));
    }

    /// <summary>Opens the place shown.</summary>
    public void OpenGame()
    {
        if ((uint)CurrentIndex >= (uint)Targets.Count) return;
        Opener?.Invoke(Targets[CurrentIndex]);
    }

    private IEnumerator Carousel(UiGroup picture, UiText label)
    {
        // The entry fades in from nothing: its pictures can wait for the frame after the one that shows the panel.
        yield return null;
        while (true)
        {
            Paint?.Invoke(picture.GameObject, Targets[CurrentIndex]);
            label.Text = Names[CurrentIndex];
            yield return FadeHolders(picture, label, 0f, 1f);
            yield return Wait.Seconds(ShowDuration);
            yield return FadeHolders(picture, label, 1f, 0f);
            Clear?.Invoke(picture.GameObject);
            CurrentIndex = (CurrentIndex + 1) % Targets.Count;
        }
    }

    private IEnumerator FadeHolders(UiGroup picture, UiText label, float from, float to)
    {
        float t = 0f;
        do
        {
            t += Game.Clock.DeltaTime;
            float k = FadeDuration > 0f ? Math.Min(1f, t / FadeDuration) : 1f;
            picture.Alpha = label.Opacity = from + (to - from) * k;
            yield return null;
        }
        while (t < FadeDuration);
    }
}
