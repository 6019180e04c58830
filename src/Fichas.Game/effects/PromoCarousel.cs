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
    public List<PromoTarget> targets = new();

    /// <summary>Opens a place; the menu passes its own opener in.</summary>
    public Action<PromoTarget>? opener;

    /// <summary>Lays an entry's picture out in the holder; the menu passes the promos' own in.</summary>
    public Action<GameObject, PromoTarget>? paint;

    /// <summary>Takes the picture off the holder again.</summary>
    public Action<GameObject>? clear;

    public List<string> names = new();
    public float fadeDuration = 0.5f;
    public float showDuration = 5f;

    /// <summary>Where the pictures go; its group fades them.</summary>
    public UiGroup? pictureHolder;
    public UiText? nameHolder;
    public int curIndex;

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
        if (pictureHolder is not null) clear?.Invoke(pictureHolder.GameObject);
    }

    private void Run()
    {
        if (pictureHolder is not null) pictureHolder.Alpha = 0f;
        if (nameHolder is not null) nameHolder.Opacity = 0f;
        // Lists that do not line up leave the panel hidden rather than showing a wrong link.
        bool consistent = targets.Count > 0 && targets.Count == names.Count;
        if (!consistent || pictureHolder is null || nameHolder is null) return;
        if ((uint)curIndex >= (uint)targets.Count) curIndex = 0;
        StopAllSequences();
        StartSequence(Carousel(pictureHolder, nameHolder));
    }

    /// <summary>Opens the place shown.</summary>
    public void OpenGame()
    {
        if ((uint)curIndex >= (uint)targets.Count) return;
        opener?.Invoke(targets[curIndex]);
    }

    private IEnumerator Carousel(UiGroup picture, UiText label)
    {
        while (true)
        {
            paint?.Invoke(picture.GameObject, targets[curIndex]);
            label.Text = names[curIndex];
            yield return FadeHolders(picture, label, 0f, 1f);
            yield return Wait.Seconds(showDuration);
            yield return FadeHolders(picture, label, 1f, 0f);
            clear?.Invoke(picture.GameObject);
            curIndex = (curIndex + 1) % targets.Count;
        }
    }

    private IEnumerator FadeHolders(UiGroup picture, UiText label, float from, float to)
    {
        float t = 0f;
        do
        {
            t += Game.Clock.DeltaTime;
            float k = fadeDuration > 0f ? Math.Min(1f, t / fadeDuration) : 1f;
            picture.Alpha = label.Opacity = from + (to - from) * k;
            yield return null;
        }
        while (t < fadeDuration);
    }
}
