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
/// The academy screen: the two period bars, the chest counters, the tap that speeds both periods, coins and
/// gems flying into the chest, the chest claim through a rewarded video (AcademyController.Chest.cs) and the
/// way into the memory game. It keeps only caches; <see cref="idleController"/> does the accrual.
/// </summary>
public sealed partial class AcademyController : Component
{
    /// <summary>Seconds of game clock between two flights of the same kind.</summary>
    public const float FlightPause = 5f;

    public UiText? ChestCoins { get; set; }
    public UiText? ChestGems { get; set; }
    // Second copies of the counters and bars, for a scene that shows them elsewhere too.
    [OptionalReference]
    public UiText? ChestCoinsMini { get; set; }

    [OptionalReference]
    public UiText? ChestGemsMini { get; set; }
    public UiImage? CoinProgress { get; set; }
    public UiImage? GemProgress { get; set; }
    [OptionalReference]
    public UiImage? CoinProgressMini { get; set; }

    [OptionalReference]
    public UiImage? GemProgressMini { get; set; }

    /// <summary>Time to the next coin and the next gem, written over their bars ("2:54", "1:59:50"); empty when the chest is full.</summary>
    public UiText? CoinTimeLeft { get; set; }
    public UiText? GemTimeLeft { get; set; }

    /// <summary>Hidden pictures that the flights copy.</summary>
    public GameObject? CoinTemplate { get; set; }
    public GameObject? GemTemplate { get; set; }

    public GameObject? CoinsFrom { get; set; }
    public GameObject? GemsFrom { get; set; }
    public GameObject? ChestPosition { get; set; }

    /// <summary>The control that takes the taps; it pops with each one.</summary>
    public GameObject? TapTarget { get; set; }

    /// <summary>Milliseconds of the current coin period that a tap saves.</summary>
    public float TapReductionCoins { get; set; } = Economy.IdleTapCoinsMilliseconds;

    /// <summary>Milliseconds of the current gem period that a tap saves.</summary>
    public float TapReductionGems { get; set; } = Economy.IdleTapGemsMilliseconds;

    public AudioClip? SoundTap { get; set; }

    public GameObject? PanelMemoryGame { get; set; }
    public MiniGameController? MC { get; set; }
    public GameObject? PanelMemoryInstructions { get; set; }
    public GameObject? PanelIdleInstructions { get; set; }

    // The display's copy of the idle settings; the scene gives it the same values as the accrual's.
    public int IdleCoinsDuration { get; set; } = Economy.IdleCoinsSeconds;
    public int IdleGemsDuration { get; set; } = Economy.IdleGemsSeconds;
    public int IdleCoinPackSize { get; set; } = Economy.IdleCoinPackSize;
    public int IdleMaxChestCoins { get; set; } = Economy.IdleMaxChestCoins;
    public int IdleMaxChestGems { get; set; } = Economy.IdleMaxChestGems;

    public IdleSettings Settings => new IdleSettings(IdleCoinsDuration, IdleGemsDuration, IdleCoinPackSize, IdleMaxChestCoins, IdleMaxChestGems).Sanitized();

    /// <summary>Cached period starts, read from "LIC" and "LIG".</summary>
    public DateTime LIC { get; private set; }
    public DateTime LIG { get; private set; }

    /// <summary>Earliest game-clock times of the next coin and gem flight.</summary>
    public double AllowAgainCoins { get; private set; }
    public double AllowAgainGems { get; private set; }

    private static readonly Color Full = Color.Hex("#2FBF71");
    private static readonly Color NotFull = Color.White;

    // What the chest held at the last redraw: the frame loop reads these rather than the store.
    private int _coinsHeld, _gemsHeld;

    public override void Start() => RefreshIdleData();

    public override void Update()
    {
        var s = Settings;
        var now = Game.UtcNow;
        bool coinsFull = _coinsHeld >= s.MaxCoins;
        bool gemsFull = _gemsHeld >= s.MaxGems;
        // A full chest takes nothing more: its bar stays full rather than run for nothing.
        SetFill(coinsFull ? 1f : IdleAccrual.Progress(LIC, now, s.CoinsSeconds), CoinProgress, CoinProgressMini);
        SetFill(gemsFull ? 1f : IdleAccrual.Progress(LIG, now, s.GemsSeconds), GemProgress, GemProgressMini);
        SetTimeLeft(CoinTimeLeft, coinsFull, LIC.AddSeconds(s.CoinsSeconds) - now, s.CoinsSeconds);
        SetTimeLeft(GemTimeLeft, gemsFull, LIG.AddSeconds(s.GemsSeconds) - now, s.GemsSeconds);

        double clock = Game.Clock.Time;
        if ((now - LIC).TotalSeconds > s.CoinsSeconds && clock > AllowAgainCoins)
        {
            RefreshIdleData();
            AllowAgainCoins = clock + FlightPause;
            if (!coinsFull) StartSequence(CoinEffect(s.CoinPackSize));
        }
        if ((now - LIG).TotalSeconds > s.GemsSeconds && clock > AllowAgainGems)
        {
            RefreshIdleData();
            AllowAgainGems = clock + FlightPause;
            if (!gemsFull) Fly(GemTemplate, GemsFrom);
        }
    }

    private static void SetFill(float fill, UiImage? bar, UiImage? mini)
    {
        if (bar is not null) bar.FillAmount = fill;
        if (mini is not null) mini.FillAmount = fill;
    }

    // A period start ahead of now (the calendar was set back) waits to be reached; the time shown never
    // goes beyond one period.
    private static void SetTimeLeft(UiText? text, bool full, TimeSpan left, int periodSeconds)
    {
        if (text is null) return;
        var period = TimeSpan.FromSeconds(periodSeconds);
        string line = full ? "" : ShortTimeLeft(left > period ? period : left);
        if (line != text.Text) text.Text = line;
    }

    /// <summary>"2:54" under an hour, "1:59:50" from an hour on; seconds rounded up, so a period ends on "0:00".</summary>
    public static string ShortTimeLeft(TimeSpan left)
    {
        long total = Math.Max(0, (long)Math.Ceiling(left.TotalSeconds));
        long h = total / 3600, m = total / 60 % 60, sec = total % 60;
        var inv = CultureInfo.InvariantCulture;
        return h > 0
            ? h.ToString(inv) + ":" + m.ToString("00", inv) + ":" + sec.ToString("00", inv)
            : m.ToString(inv) + ":" + sec.ToString("00", inv);
    }

    /// <summary>Re-reads the period starts (repairing unreadable ones) and redraws the counters.</summary>
    public void RefreshIdleData()
    {
        var prefs = Game.Prefs;
        var now = Game.UtcNow;
        LIC = IdleAccrual.ReadStart(prefs, IdleAccrual.CoinStart, now);
        LIG = IdleAccrual.ReadStart(prefs, IdleAccrual.GemStart, now);
        RefreshInterface();
    }

    /// <summary>The counters: "12 / 50" coins and "1 / 2" gems, on the screen, its small copies and the chest panel.</summary>
    public void RefreshInterface()
    {
        var s = Settings;
        var prefs = Game.Prefs;
        int coins = IdleAccrual.Held(prefs, IdleAccrual.ChestCoins, s.MaxCoins), gems = IdleAccrual.Held(prefs, IdleAccrual.ChestGems, s.MaxGems);
        _coinsHeld = coins;
        _gemsHeld = gems;
        string coinLine = Counter(coins, s.MaxCoins), gemLine = Counter(gems, s.MaxGems);
        foreach (var t in new[] { ChestCoins, ChestCoinsMini, ChestCoinsDetail }) SetCounter(t, coinLine, coins >= s.MaxCoins);
        foreach (var t in new[] { ChestGems, ChestGemsMini, ChestGemsDetail }) SetCounter(t, gemLine, gems >= s.MaxGems);
        RefreshClaim();
    }

    private static string Counter(int held, int cap) =>
        string.Format(CultureInfo.InvariantCulture, "{0} / {1}", held, cap);

    private static void SetCounter(UiText? text, string line, bool full)
    {
        if (text is null) return;
        text.Text = line;
        text.Color = full ? Full : NotFull;
    }

    /// <summary>One tap: the next coin pack comes 0.1 s closer and the next gem 1 s closer.</summary>
    public void IdleTap()
    {
        var now = Game.UtcNow;
        float coinsMs = Math.Max(0f, TapReductionCoins), gemsMs = Math.Max(0f, TapReductionGems);
        // From the store, not the cache: a tap before the screen first ran must not write an empty date.
        (LIC, LIG) = new RewardLedger(Game.Prefs).Take(t =>
        {
            var coins = IdleAccrual.ReadStart(t.Profile, IdleAccrual.CoinStart, now).AddMilliseconds(-coinsMs);
            var gems = IdleAccrual.ReadStart(t.Profile, IdleAccrual.GemStart, now).AddMilliseconds(-gemsMs);
            t.Stamp(IdleAccrual.CoinStart, coins);
            t.Stamp(IdleAccrual.GemStart, gems);
            return (coins, gems);
        });
        GameOptions.PlayClip(SoundTap);
        if (TapTarget?.Get<UiRect>() is { } target) Tween.ScalePop(target, 0.14f, 0.93f, 1.03f);
    }

    private IEnumerator CoinEffect(int packs)
    {
        for (int i = 0; i < packs; i++)
        {
            if (i > 0) yield return Wait.Seconds(0.3);
            Fly(CoinTemplate, CoinsFrom);
        }
    }

    private void Fly(GameObject? template, GameObject? from)
    {
        if (template is null || from is null || ChestPosition is null || !GameObject.ActiveInHierarchy) return;
        FlyingLoot.Launch(template, from, ChestPosition, () =>
        {
            if (ChestPosition.Get<UiRect>() is { } chestRect) Tween.ScalePop(chestRect, 0.16f, 1.12f, 0.94f);
        });
    }

    /// <summary>The screen's own close control.</summary>
    public void CloseAcademy() => GameObject.SetActive(false);

    /// <summary>The back key closes the chest or an instruction card before the academy itself.</summary>
    public bool HandleBack()
    {
        if (!GameObject.ActiveInHierarchy) return false;
        foreach (var panel in new[] { PanelChestContent, PanelMemoryInstructions, PanelIdleInstructions })
        {
            if (panel is not { ActiveSelf: true }) continue;
            panel.SetActive(false);
            return true;
        }
        return false;
    }

    public void ShowMemoryGame()
    {
        if (PanelMemoryGame is null) return;
        bool dealt = PanelMemoryGame.ActiveSelf;
        PanelMemoryGame.SetActive(true);
        GameObject.SetActive(false);
        // Showing the game deals a new one; only a game already on screen needs dealing again.
        if (dealt) MC?.NewGame(0, MiniGameController.CardsQuantity);
    }

    public void CloseMemoryGame()
    {
        PanelMemoryGame?.SetActive(false);
        GameObject.SetActive(true);
        RefreshIdleData();
    }

    public void ShowMemoryInstructions(bool show) => PanelMemoryInstructions?.SetActive(show);

    public void ShowIdleInstructions(bool show) => PanelIdleInstructions?.SetActive(show);
}
