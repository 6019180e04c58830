using Fichas.Engine.Audio;

namespace Fichas.Game.Art.Sounds;

/// <summary>
/// Every sound of the game, synthesised on first use and kept for the life of the process. Building a clip
/// is pure computation from fixed seeds, so the same name always yields the same samples.
/// </summary>
public static class SoundBank
{
    private static readonly Dictionary<string, Lazy<AudioClip>> Clips = new()
    {
        [nameof(Click)] = new(UiSounds.Click),
        [nameof(Pop)] = new(UiSounds.Pop),
        [nameof(CoinFlip)] = new(TableSounds.CoinFlip),
        [nameof(CoinLand)] = new(TableSounds.CoinLand),
        [nameof(CardDown)] = new(TableSounds.CardDown),
        [nameof(CardUp)] = new(TableSounds.CardUp),
        [nameof(AnswerYes)] = new(ResultSounds.AnswerYes),
        [nameof(AnswerNo)] = new(ResultSounds.AnswerNo),
        [nameof(Win)] = new(ResultSounds.Win),
        [nameof(Lose)] = new(ResultSounds.Lose),
        [nameof(Coins)] = new(ResultSounds.Coins),
        [nameof(LevelUp)] = new(ResultSounds.LevelUp),
        [nameof(Whoosh)] = new(UiSounds.Whoosh),
        [nameof(Tick)] = new(UiSounds.Tick),
        [nameof(Error)] = new(UiSounds.Error),
        [nameof(ChestOpen)] = new(RewardSounds.ChestOpen),
        [nameof(RouletteFinish)] = new(RewardSounds.RouletteFinish),
        [nameof(CardFlip)] = new(RewardSounds.CardFlip),
        [nameof(PairMatch)] = new(RewardSounds.PairMatch),
        [nameof(PairWrong)] = new(RewardSounds.PairWrong),
        [nameof(PairGone)] = new(RewardSounds.PairGone),
        [nameof(MenuMusic)] = new(() => LoopComposer.Render(nameof(MenuMusic), Themes.Menu, seed: 1601)),
        [nameof(MatchMusic)] = new(() => LoopComposer.Render(nameof(MatchMusic), Themes.Match, seed: 2903)),
    };

    public static AudioClip Click => Get(nameof(Click));
    public static AudioClip Pop => Get(nameof(Pop));
    public static AudioClip CoinFlip => Get(nameof(CoinFlip));
    public static AudioClip CoinLand => Get(nameof(CoinLand));
    public static AudioClip CardDown => Get(nameof(CardDown));
    public static AudioClip CardUp => Get(nameof(CardUp));
    public static AudioClip AnswerYes => Get(nameof(AnswerYes));
    public static AudioClip AnswerNo => Get(nameof(AnswerNo));
    public static AudioClip Win => Get(nameof(Win));
    public static AudioClip Lose => Get(nameof(Lose));
    public static AudioClip Coins => Get(nameof(Coins));
    public static AudioClip LevelUp => Get(nameof(LevelUp));
    public static AudioClip Whoosh => Get(nameof(Whoosh));
    public static AudioClip Tick => Get(nameof(Tick));
    public static AudioClip Error => Get(nameof(Error));
    public static AudioClip ChestOpen => Get(nameof(ChestOpen));
    public static AudioClip RouletteFinish => Get(nameof(RouletteFinish));
    public static AudioClip CardFlip => Get(nameof(CardFlip));
    public static AudioClip PairMatch => Get(nameof(PairMatch));
    public static AudioClip PairWrong => Get(nameof(PairWrong));
    public static AudioClip PairGone => Get(nameof(PairGone));

    /// <summary>The menu's background loop; its last sample runs straight into its first.</summary>
    public static AudioClip MenuMusic => Get(nameof(MenuMusic));

    /// <summary>The match's background loop, quieter in texture than the menu's.</summary>
    public static AudioClip MatchMusic => Get(nameof(MatchMusic));

    /// <summary>The names of all clips.</summary>
    public static IReadOnlyCollection<string> Names => Clips.Keys;

    /// <summary>A clip by its name (the property names above); unknown names throw.</summary>
    public static AudioClip Get(string name) =>
        Clips.TryGetValue(name, out var clip)
            ? clip.Value
            : throw new ArgumentException($"No sound named \"{name}\".", nameof(name));
}
