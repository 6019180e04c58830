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

    public float cardShowTime { get; set; } = 2.5f;
    public float TimeShowingResult { get; set; } = 1.5f;
    public float timeToSolve { get; set; } = 90f;
    public float penaltyByFail { get; set; } = 1f;

    /// <summary>The cards on the table, in position order.</summary>
    public List<CardController> cards { get; set; } = new();

    /// <summary>The pictures a deal draws its pairs from; twelve at least for a full table.</summary>
    public List<Pixmap> cardsDesigns { get; set; } = new();

    public UiImage? timerProgress { get; set; }

    /// <summary>"5 / 12": pairs found of the pairs dealt.</summary>
    public UiText? pairsLabel { get; set; }

    /// <summary>Shown while the cards are face up for the preview.</summary>
    public GameObject? previewLabel { get; set; }

    public GameObject? panelPause { get; set; }
    public AcademyController? Academy { get; set; }

    public AudioClip? soundViewCard { get; set; }
    public AudioClip? soundCorrectMatch { get; set; }
    public AudioClip? soundDeleteCards { get; set; }
    public AudioClip? soundFailedMatch { get; set; }

    public bool gameRunning { get; private set; }
    public CardController? compare1 { get; private set; }
    public CardController? compare2 { get; private set; }
    public int compareIndex { get; private set; } = 1;
    public int imagesDiscovered { get; private set; }

    /// <summary>Pairs in the current deal: twelve, fewer only when there are not enough designs.</summary>
    public int pairsDealt { get; private set; }

    /// <summary>Game-clock start of the playing time, moved back by every wrong pair, and the deadline.</summary>
    public double startAt { get; private set; }
    public double solveAt { get; private set; }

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
        if (!gameRunning) return;
        double now = Game.Clock.Time;
        if (now > solveAt)
        {
            ShowResult();
            return;
        }
        if (timerProgress is not null) timerProgress.FillAmount = Math.Clamp((float)(TimeLeft(now) / timeToSolve), 0f, 1f);
    }

    /// <summary>Seconds left at game-clock time <paramref name="now"/>, penalties taken off.</summary>
    public double TimeLeft(double now) => timeToSolve - (now - startAt);

    /// <summary>Deals a game; the set index has no effect. Designs beyond the pairs needed are dropped at random.</summary>
    public void NewGame(int setIndex, int cardsQuantity)
    {
        _ = setIndex;
        StopAllSequences();
        panelResult?.SetActive(false);
        panelPause?.SetActive(false);
        if (timerProgress is not null) timerProgress.FillAmount = 0f;
        gameRunning = false;
        compareIndex = 1;
        compare1 = compare2 = null;
        imagesDiscovered = 0;
        holdCoins = 0;
        _doublePending = false;

        var random = Game.Random;
        var designs = Enumerable.Range(0, cardsDesigns.Count).ToList();
        while (designs.Count > cardsQuantity / 2) designs.RemoveAt(random.Next(designs.Count));
        var deck = designs.SelectMany(d => new[] { cardsDesigns[d], cardsDesigns[d] }).OrderBy(_ => random.Next()).ToList();

        int dealt = Math.Min(cards.Count, deck.Count);
        for (int i = 0; i < cards.Count; i++)
        {
            cards[i].Deal(i < dealt ? deck[i] : null, i);
            // Without enough designs the spare places stay empty.
            if (i >= dealt) cards[i].Remove(animate: false);
        }
        pairsDealt = dealt / 2;
        RefreshPairs();
        ResumeGame();
        StartSequence(Preview(dealt));
    }

    private IEnumerator Preview(int dealt)
    {
        previewLabel?.SetActive(true);
        for (int i = 0; i < dealt; i++) cards[i].Turn(timed: true);
        var clock = Game.Clock;
        double from = clock.Time, until = from + cardShowTime;
        // The same end test as the cards' own timed turn, so the game starts in the frame they turn down.
        while (clock.Time < until - 1e-9)
        {
            if (timerProgress is not null) timerProgress.FillAmount = cardShowTime > 0 ? (float)((clock.Time - from) / cardShowTime) : 1f;
            yield return null;
        }
        if (timerProgress is not null) timerProgress.FillAmount = 1f;
        previewLabel?.SetActive(false);
        gameRunning = true;
        startAt = clock.Time;
        solveAt = startAt + timeToSolve;
    }

    /// <summary>Collects a pair: the first card waits, the second starts the judging.</summary>
    public void AddCardCompare(CardController card)
    {
        if (compareIndex == 1)
        {
            compare1 = card;
            compareIndex = 2;
            return;
        }
        compare2 = card;
        compareIndex = 1;
        if (compare1 is { } first) StartSequence(Judge(first, card));
    }

    /// <summary>True when both faces are the very same picture.</summary>
    public static bool SpritesAreEqual(Pixmap? first, Pixmap? second) => first is not null && ReferenceEquals(first, second);

    private IEnumerator Judge(CardController first, CardController second)
    {
        bool equal = SpritesAreEqual(first.image?.Sprite, second.image?.Sprite);
        GameOptions.PlayClip(soundViewCard);
        GameOptions.PlayClip(equal ? soundCorrectMatch : soundFailedMatch);
        yield return Wait.Seconds(TimeShowingResult);
        // A game that ended meanwhile (time out, quit) has nothing more to judge.
        if (!gameRunning) yield break;
        if (equal)
        {
            first.Remove();
            second.Remove();
            GameOptions.PlayClip(soundDeleteCards);
            imagesDiscovered++;
            RefreshPairs();
            if (imagesDiscovered >= pairsDealt) ShowResult();
        }
        else
        {
            first.HideCard();
            second.HideCard();
            startAt -= penaltyByFail;
            if (timerProgress?.GameObject.Parent?.Get<UiRect>() is { } bar) Tween.ScalePop(bar, 0.18f, 1.06f, 0.97f);
        }
        first.busy = false;
        second.busy = false;
    }

    private void RefreshPairs()
    {
        if (pairsLabel is not null)
            pairsLabel.Text = imagesDiscovered.ToString(CultureInfo.InvariantCulture) + " / " + pairsDealt.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Stops the game clock while the game runs (not during the preview) and shows the pause panel.</summary>
    public void PauseGame()
    {
        if (!gameRunning) return;
        Game.Clock.TimeScale = 0f;
        _paused = true;
        panelPause?.SetActive(true);
    }

    public void ResumeGame()
    {
        Game.Clock.TimeScale = 1f;
        _paused = false;
        panelPause?.SetActive(false);
    }

    /// <summary>Ends the game without a result.</summary>
    public void EndGame()
    {
        Game.Clock.TimeScale = 1f;
        _paused = false;
        gameRunning = false;
        StopAllSequences();
        panelPause?.SetActive(false);
    }

    /// <summary>
    /// The back key closes what is on top: it pauses a running game and, paused, closes the pause panel again
    /// (its exit button leaves); in the preview or on the result it leaves for the academy.
    /// </summary>
    public bool HandleBack()
    {
        if (!GameObject.ActiveInHierarchy) return false;
        if (_paused) ResumeGame();
        else if (gameRunning) PauseGame();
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
