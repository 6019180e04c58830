using System.Collections;
using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.Sequences;
using Fichas.Engine.UI;
using Fichas.Game.Effects;

namespace Fichas.Game.Rewards;

/// <summary>
/// One card of the memory game. Face up shows its child "image" and hides its back "hidder"; face down shows
/// the back; a found card is removed: both hidden and its own frame transparent. Turning runs on the game
/// clock, so a paused game holds every card where it is.
/// </summary>
public sealed class CardController : Component
{
    public const string MiniGameTag = "MiniGameController";

    public UiImage? Image { get; set; }
    public UiImage? HiderImage { get; set; }

    /// <summary>The game; when the scene sets none, the object tagged "MiniGameController" provides it.</summary>
    public MiniGameController? MGC { get; set; }

    /// <summary>Position of the card in the deal.</summary>
    public int Id { get; set; }

    /// <summary>Face up and waiting to be judged.</summary>
    public bool Busy { get; set; }

    /// <summary>Found with its pair and gone from the table until the next deal.</summary>
    public bool Removed { get; private set; }

    public bool FaceUp => Image is { } i && i.GameObject.ActiveSelf && HiderImage is { } h && !h.GameObject.ActiveSelf;

    private Sequence? _turn;

    public override void Awake()
    {
        Image ??= GameObject.ChildOrNull("image")?.Get<UiImage>();
        HiderImage ??= GameObject.ChildOrNull("hidder")?.Get<UiImage>();
        MGC ??= FindGame();
    }

    private MiniGameController? FindGame()
    {
        for (var o = GameObject.Parent; o is not null; o = o.Parent)
            if (o.Tag == MiniGameTag && o.Get<MiniGameController>() is { } up) return up;
        return Scene.FindWithTag(MiniGameTag)?.Get<MiniGameController>();
    }

    /// <summary>A tap: while the game runs, a card that is neither busy nor gone turns up and joins a pair.</summary>
    public void RequestShowCard()
    {
        if (MGC is not { GameRunning: true } game || Busy || Removed) return;
        Busy = true;
        Turn(timed: false);
        game.AddCardCompare(this);
    }

    /// <summary>Turns the card face up; a timed turn goes face down again after the game's preview time.</summary>
    public void Turn(bool timed)
    {
        StopSequence(_turn);
        _turn = StartSequence(Turning(timed));
    }

    private IEnumerator Turning(bool timed)
    {
        ShowCard();
        if (!timed) yield break;
        yield return Wait.Seconds(MGC?.CardShowTime ?? 0);
        HideCard();
    }

    public void ShowCard()
    {
        Image?.GameObject.SetActive(true);
        HiderImage?.GameObject.SetActive(false);
        Flip();
    }

    public void HideCard()
    {
        Image?.GameObject.SetActive(false);
        HiderImage?.GameObject.SetActive(true);
        Flip();
    }

    /// <summary>Takes the card off the table, with a short pop unless <paramref name="animate"/> is off.</summary>
    public void Remove(bool animate = true)
    {
        StopSequence(_turn);
        Removed = true;
        if (!animate || !GameObject.ActiveInHierarchy || Get<UiRect>() is not { } rect)
        {
            Vanish();
            return;
        }
        var t = Transform;
        Tween.Run(rect, Tween.ScaleChannel, 0.3f, k =>
        {
            // A small swell, then down to nothing; the card is gone when the motion ends.
            float s = k < 0.35f ? 1f + 0.15f * Ease.OutCubic(k / 0.35f) : 1.15f * (1f - Ease.InOutSine((k - 0.35f) / 0.65f));
            t.LocalScale = new Vector3(s, s, 1f);
            if (k < 1f) return;
            Vanish();
            t.LocalScale = Vector3.One;
        }, realTime: false);
    }

    private void Vanish()
    {
        Image?.GameObject.SetActive(false);
        HiderImage?.GameObject.SetActive(false);
        if (Get<UiImage>() is { } frame) frame.Color = new Color(0, 0, 0, 0);
    }

    /// <summary>Back on the table for a new deal, face down, with a new face.</summary>
    public void Deal(Pixmap? face, int position)
    {
        StopSequence(_turn);
        // Ends a removal still under way, which would otherwise hide the new face when it finishes.
        if (Get<UiRect>() is { } rect) Tween.Run(rect, Tween.ScaleChannel, 0f, _ => { });
        Removed = false;
        Busy = false;
        Id = position;
        if (Get<UiImage>() is { } frame) frame.Color = Color.White;
        if (Image is not null) Image.Sprite = face;
        Image?.GameObject.SetActive(false);
        HiderImage?.GameObject.SetActive(true);
        Transform.LocalScale = Vector3.One;
    }

    // A flip reads as the card narrowing to an edge and opening again on its other face.
    private void Flip()
    {
        if (!GameObject.ActiveInHierarchy || Get<UiRect>() is not { } rect) return;
        var t = Transform;
        Tween.Run(rect, Tween.ScaleChannel, 0.16f, k => t.LocalScale = new Vector3(0.15f + 0.85f * Ease.OutCubic(k), 1f, 1f), realTime: false);
    }
}
