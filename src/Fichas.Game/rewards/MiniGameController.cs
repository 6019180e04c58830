using System.Collections;
using System.Globalization;
using Fichas.Engine.Audio;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.Sequences;
using Fichas.Engine.UI;
using Fichas.Game.Effects;
using Fichas.Game.Profile;

namespace Fichas.Game.Rewards;

/// <summary>
/// The memory game: 24 face-down cards hiding 12 pairs, a short preview, then 90 seconds on the game clock in
/// which every wrong pair costs a second. The time left decides the medal and its coins
/// (MiniGameController.Result.cs), which a rewarded video can double.
/// </summary>
public sealed partial class MiniGameController : Component
{
    public const int CardsQuantity = 24;

    public float CardShowTime { get; set; } = 2.5f;
    public float TimeShowingResult { get; set; } = 1.5f;
    public float TimeToSolve { get; set; } = 90f;
    public float PenaltyByFail { get; set; } = 1f;

    /// <summary>The cards on the table, in position order.</summary>
    public List<CardController> Cards { get; set; } = new();

    /// <summary>The pictures a deal draws its pairs from; twelve at least for a full table.</summary>
    public List<Pixmap> CardsDesigns { get; set; } = new();

    public UiImage? TimerProgress { get; set; }

    /// <summary>"5 / 12": pairs found of the pairs dealt.</summary>
    public UiText? PairsLabel { get; set; }

    /// <summary>Shown while the cards are face up for the preview.</summary>
    public GameObject? PreviewLabel { get; set; }

    public GameObject? PanelPause { get; set; }
    public AcademyController? Academy { get; set; }

    public AudioClip? SoundViewCard { get; set; }
    public AudioClip? SoundCorrectMatch { get; set; }
    public AudioClip? SoundDeleteCards { get; set; }
    public AudioClip? SoundFailedMatch { get; set; }

    public bool GameRunning { get; private set; }
    public CardController? Compare1 { get; private set; }
    public CardController? Compare2 { get; private set; }
    public int CompareIndex { get; private set; } = 1;
    public int ImagesDiscovered { get; private set; }

    /// <summary>Pairs in the current deal: twelve, fewer only when there are not enough designs.</summary>
    public int PairsDealt { get; private set; }

    /// <summary>Game-clock start of the playing time, moved back by every wrong pair, and the deadline.</summary>
    public double StartAt { get; private set; }
    public double SolveAt { get; private set; }

    private bool _paused;

    /// <summary>Showing the game deals a new one.</summary>
    public override void OnEnable() => NewGame(0, CardsQuantity);

    // Leaving the game while it is paused must not leave the whole menu frozen.
    public override void OnDisable()
    {
        if (_paused) Game.Clock.TimeScale = 1f;
        _paused = false;
    }

    public override void Update()
    {
        if (!GameRunning) return;
        double now = Game.Clock.Time;
        if (now > SolveAt)
        {
            ShowResult();
            return;
        }
        if (TimerProgress is not null) TimerProgress.FillAmount = Math.Clamp((float)(TimeLeft(now) / TimeToSolve), 0f, 1f);
    }

    /// <summary>Seconds left at game-clock time <paramref name="now"/>, penalties taken off.</summary>
    public double TimeLeft(double now) => TimeToSolve - (now - StartAt);

    /// <summary>Deals a game; the set index has no effect. Designs beyond the pairs needed are dropped at random.</summary>
    public void NewGame(int setIndex, int cardsQuantity)
    {
        _ = setIndex;
        StopAllSequences();
        PanelResult?.SetActive(false);
        PanelPause?.SetActive(false);
        if (TimerProgress is not null) TimerProgress.FillAmount = 0f;
        GameRunning = false;
        CompareIndex = 1;
        Compare1 = Compare2 = null;
        ImagesDiscovered = 0;
        HoldCoins = 0;
        _doublePending = false;

        var random = Game.Random;
        var designs = Enumerable.Range(0, CardsDesigns.Count).ToList();
        while (designs.Count > cardsQuantity / 2) designs.RemoveAt(random.Next(designs.Count));
        var deck = designs.SelectMany(d => new[] { CardsDesigns[d], CardsDesigns[d] }).OrderBy(_ => random.Next()).ToList();

        int dealt = Math.Min(Cards.Count, deck.Count);
        for (int i = 0; i < Cards.Count; i++)
        {
            Cards[i].Deal(i < dealt ? deck[i] : null, i);
            // Without enough designs the spare places stay empty.
            if (i >= dealt) Cards[i].Remove(animate: false);
        }
        PairsDealt = dealt / 2;
        RefreshPairs();
        ResumeGame();
        StartSequence(Preview(dealt));
    }

    private IEnumerator Preview(int dealt)
    {
        PreviewLabel?.SetActive(true);
        for (int i = 0; i < dealt; i++) Cards[i].Turn(timed: true);
        var clock = Game.Clock;
        double from = clock.Time, until = from + CardShowTime;
        // The same end test as the cards' own timed turn, so the game starts in the frame they turn down.
        while (clock.Time < until - 1e-9)
        {
            if (TimerProgress is not null) TimerProgress.FillAmount = CardShowTime > 0 ? (float)((clock.Time - from) / CardShowTime) : 1f;
            yield return null;
        }
        if (TimerProgress is not null) TimerProgress.FillAmount = 1f;
        PreviewLabel?.SetActive(false);
        GameRunning = true;
        StartAt = clock.Time;
        SolveAt = StartAt + TimeToSolve;
    }

    /// <summary>Collects a pair: the first card waits, the second starts the judging.</summary>
    public void AddCardCompare(CardController card)
    {
        if (CompareIndex == 1)
        {
            Compare1 = card;
            CompareIndex = 2;
            return;
        }
        Compare2 = card;
        CompareIndex = 1;
        if (Compare1 is { } first) StartSequence(Judge(first, card));
    }

    /// <summary>True when both faces are the very same picture.</summary>
    public static bool SpritesAreEqual(Pixmap? first, Pixmap? second) => first is not null && ReferenceEquals(first, second);

    private IEnumerator Judge(CardController first, CardController second)
    {
        bool equal = SpritesAreEqual(first.Image?.Sprite, second.Image?.Sprite);
        GameOptions.PlayClip(SoundViewCard);
        GameOptions.PlayClip(equal ? SoundCorrectMatch : SoundFailedMatch);
        yield return Wait.Seconds(TimeShowingResult);
        // A game that ended meanwhile (time out, quit) has nothing more to judge.
        if (!GameRunning) yield break;
        if (equal)
        {
            first.Remove();
            second.Remove();
            GameOptions.PlayClip(SoundDeleteCards);
            ImagesDiscovered++;
            RefreshPairs();
            if (ImagesDiscovered >= PairsDealt) ShowResult();
        }
        else
        {
            first.HideCard();
            second.HideCard();
            StartAt -= PenaltyByFail;
            if (TimerProgress?.GameObject.Parent?.Get<UiRect>() is { } bar) Tween.ScalePop(bar, 0.18f, 1.06f, 0.97f);
        }
        first.Busy = false;
        second.Busy = false;
    }

    private void RefreshPairs()
    {
        if (PairsLabel is not null)
            PairsLabel.Text = ImagesDiscovered.ToString(CultureInfo.InvariantCulture) + " / " + PairsDealt.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Stops the game clock while the game runs (not during the preview) and shows the pause panel.</summary>
    public void PauseGame()
    {
        if (!GameRunning) return;
        Game.Clock.TimeScale = 0f;
        _paused = true;
        PanelPause?.SetActive(true);
    }

    public void ResumeGame()
    {
        Game.Clock.TimeScale = 1f;
        _paused = false;
        PanelPause?.SetActive(false);
    }

    /// <summary>Ends the game without a result.</summary>
    public void EndGame()
    {
        Game.Clock.TimeScale = 1f;
        _paused = false;
        GameRunning = false;
        StopAllSequences();
        PanelPause?.SetActive(false);
    }

    /// <summary>
    /// The back key closes what is on top: it pauses a running game and, paused, closes the pause panel again
    /// (its exit button leaves); in the preview or on the result it leaves for the academy.
    /// </summary>
    public bool HandleBack()
    {
        if (!GameObject.ActiveInHierarchy) return false;
        if (_paused) ResumeGame();
        else if (GameRunning) PauseGame();
        else QuitToAcademy();
        return true;
    }

    /// <summary>Leaves the game for the academy.</summary>
    public void QuitToAcademy()
    {
        EndGame();
        if (Academy is not null) Academy.CloseMemoryGame();
        else GameObject.SetActive(false);
    }
}
