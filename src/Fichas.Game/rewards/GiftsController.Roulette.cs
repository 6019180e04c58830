using System.Collections;
using Fichas.Engine.Audio;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.Sequences;
using Fichas.Engine.UI;
using Fichas.Game.Effects;
using Fichas.Game.Localization;
using Fichas.Game.Profile;

namespace Fichas.Game.Rewards;

// The roulette: ready after five finished matches; its arrows light at random until the player stops it,
// and the arrow lit at that moment pays its prize (Economy.RoulettePrizes, in arrow order).
public sealed partial class GiftsController
{
    /// <summary>The roulette button; it also carries the spin that runs while the roulette does.</summary>
    public UiButton? Roulette { get; set; }

    public List<GameObject> RouletteArrows { get; set; } = new();

    /// <summary>For arrow i, the draws from <c>RouletteArrowsChanceFrom[i]</c> to <c>RouletteArrowsChanceTo[i]</c> (1–100) light it.</summary>
    public List<int> RouletteArrowsChanceFrom { get; set; } = new();
    public List<int> RouletteArrowsChanceTo { get; set; } = new();

    public List<Pixmap?> RouletteLoots { get; set; } = new();

    /// <summary>The picture of a colour prize paid in coins because every colour is owned already.</summary>
    public Pixmap? CoinsLoot { get; set; }

    /// <summary>Progress marks towards the roulette; mark i shows its child "done" once i matches are finished.</summary>
    public List<GameObject> GamesDone { get; set; } = new();

    /// <summary>Seconds from one lit arrow to the next.</summary>
    public float RouletteTime { get; set; } = 0.2f;

    public UiText? RouletteLabel { get; set; }
    public GameObject? TapToStopRoulette { get; set; }
    public GameObject? AdAdviceRoulette { get; set; }

    public AudioClip? SoundRouletteTick { get; set; }
    public AudioClip? SoundRouletteFinish { get; set; }

    /// <summary>The arrow lit now, or after a stop the one that paid.</summary>
    public int RandomArrow { get; set; }

    public bool RouletteRunning { get; private set; }

    private Sequence? _arrows;

    private RotateAllAxis? Spin => Roulette?.Get<RotateAllAxis>();

    /// <summary>Shows the progress marks, the state line and whether the roulette can be started.</summary>
    public void RefreshRouletteStatus()
    {
        var prefs = Game.Prefs;
        int count = prefs.GetInt(ProfileKeys.GamesDone);
        for (int i = 0; i < GamesDone.Count; i++) GamesDone[i].ChildOrNull("done")?.SetActive(i < count);
        HideArrows();
        bool ready = GiftSchedule.RouletteReady(prefs);
        if (Roulette is not null) Roulette.Interactable = ready || RouletteRunning;
        RouletteLabel?.GameObject.SetActive(!RouletteRunning);
        if (RouletteLabel is not null)
            RouletteLabel.Text = ready ? CurrentTexts.RouletteReady() : CurrentTexts.RouletteReadyIn(GiftSchedule.GamesToRoulette(prefs));
        AdAdviceRoulette?.SetActive(ready && !RouletteRunning);
        TapToStopRoulette?.SetActive(RouletteRunning);
    }

    /// <summary>Starts the roulette when it is ready; stops it, and pays the lit arrow, when it runs.</summary>
    public void StartOrStopRoulette()
    {
        if (!RouletteRunning)
        {
            if (!GiftSchedule.RouletteReady(Game.Prefs)) return;
            RouletteRunning = true;
            _arrows = StartSequence(Arrows());
            TapToStopRoulette?.SetActive(true);
            RouletteLabel?.GameObject.SetActive(false);
            if (Spin is { } spin) spin.Enabled = true;
        }
        else
        {
            GameOptions.PlayClip(SoundRouletteFinish);
            RouletteRunning = false;
            StopSequence(_arrows);
            TapToStopRoulette?.SetActive(false);
            if (Spin is { } spin) spin.Enabled = false;
            int arrow = RandomArrow;
            var now = Game.UtcNow;
            int? colourDraw = null;
            // The five matches are spent and the prize paid in one transaction; a spin another game on the
            // same profile stopped first finds them spent and pays nothing.
            var won = Ledger.Take(t =>
            {
                if (!GiftSchedule.RouletteReady(t.Profile)) return null;
                t.Set("GAMES_DONE", 0);
                return PayRoulette(t, arrow, now, ref colourDraw);
            });
            if (won is not null) ShowRoulettePrize(arrow, won);
        }
        RefreshRouletteStatus();
    }

    /// <summary>One more finished match towards the roulette.</summary>
    public void AddGame()
    {
        Ledger.Take(t => t.Count("GAMES_DONE"));
        RefreshRouletteStatus();
    }

    private IEnumerator Arrows()
    {
        // Each arrow stays lit for the interval less a short dark gap, so consecutive draws of one arrow still blink.
        const float gap = 0.05f;
        float lit = Math.Max(0.01f, RouletteTime - gap);
        while (RouletteRunning)
        {
            yield return Wait.Seconds(lit);
            if (!RouletteRunning) yield break;
            HideArrows();
            yield return Wait.Seconds(gap);
            if (!RouletteRunning) yield break;
            int arrow = ArrowFor(Game.Random.Next(1, 101));
            // A draw no range covers lights nothing and keeps the arrow before it.
            if (arrow < 0 || arrow >= RouletteArrows.Count) continue;
            RandomArrow = arrow;
            RouletteArrows[arrow].SetActive(true);
            GameOptions.PlayClip(SoundRouletteTick);
        }
    }

    /// <summary>The first arrow whose chance range holds the draw, or −1.</summary>
    public int ArrowFor(int draw)
    {
        int n = Math.Min(RouletteArrowsChanceFrom.Count, RouletteArrowsChanceTo.Count);
        for (int i = 0; i < n; i++)
            if (RouletteArrowsChanceFrom[i] <= draw && draw <= RouletteArrowsChanceTo[i]) return i;
        return -1;
    }

    private void HideArrows()
    {
        foreach (var arrow in RouletteArrows) arrow.SetActive(false);
    }

    /// <summary>
    /// What a stopped roulette paid: the prize of its arrow (none for an arrow without one), the colour won,
    /// if any, or the coins paid instead when every colour is owned.
    /// </summary>
    private sealed record RouletteWin(RoulettePrize? Prize, int Colour = -1, bool ColoursAllOwned = false);

    // Inside the roulette's transaction. A colour prize is drawn among the colours still missing (a colour
    // the player has already would be no prize at all); once every colour is owned the arrow pays coins.
    private RouletteWin PayRoulette(ProfileTransaction t, int arrow, DateTime now, ref int? colourDraw)
    {
        var prize = arrow >= 0 && arrow < Economy.RoulettePrizes.Count ? Economy.RoulettePrizes[arrow] : null;
        switch (prize?.Kind)
        {
            case RoulettePrizeKind.Coins:
                t.PayEarnedCoins(prize.Amount);
                break;
            case RoulettePrizeKind.Gems:
                t.PayGems(prize.Amount);
                break;
            case RoulettePrizeKind.ChestReset:
                t.Stamp("NEXT_CHEST", now);
                break;
            case RoulettePrizeKind.BoardColour:
                var missing = Enumerable.Range(0, Core.BoardColorCount).Where(n => t.Read("BOARD_COLOR_" + n) != 1).ToList();
                if (missing.Count == 0)
                {
                    t.PayEarnedCoins(Economy.RouletteOwnedColourCoins);
                    return new RouletteWin(prize with { Kind = RoulettePrizeKind.Coins, Amount = Economy.RouletteOwnedColourCoins }, ColoursAllOwned: true);
                }
                colourDraw ??= Game.Random.Next(missing.Count);
                int colour = missing[Math.Min(colourDraw.Value, missing.Count - 1)];
                t.Set("BOARD_COLOR_" + colour, 1);
                return new RouletteWin(prize, colour);
        }
        return new RouletteWin(prize);
    }

    private void ShowRoulettePrize(int arrow, RouletteWin won)
    {
        ShowLootDetail();
        SetPrizePicture(arrow >= 0 && arrow < RouletteLoots.Count ? RouletteLoots[arrow] : null, Color.White);
        switch (won.Prize)
        {
            case { Kind: RoulettePrizeKind.Coins } coins:
                if (won.ColoursAllOwned) SetPrizePicture(CoinsLoot, Color.White);
                Core.UpdateTotalCoins();
                SetPrizeLine(Times(coins.Amount));
                break;
            case { Kind: RoulettePrizeKind.Gems } gems:
                SetPrizeLine(Times(gems.Amount));
                if (RewardDetailImg is not null) RewardDetailImg.Color = new Color(0, 1, 1, 1);
                break;
            case { Kind: RoulettePrizeKind.ChestReset }:
                ShowChestDue();
                SetPrizeLine(CurrentTexts.ChestAvailable());
                break;
            case { Kind: RoulettePrizeKind.BoardColour }:
                if (RewardDetailImg is not null) RewardDetailImg.Color = GameOptions.BoardColors(won.Colour);
                SetPrizeLine(CurrentTexts.NewColorAvailable());
                break;
        }
        Core.ShowPreloadedInterstitial();
    }
}
