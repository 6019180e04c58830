using Fichas.Engine.Audio;

namespace Fichas.Game.Art.Sounds;

/// <summary>
/// Every sound of the game, synthesised the first time it is played (or warmed up on a worker) and kept for
/// the life of the process. Building a clip is pure computation from fixed seeds, so the same name always
/// yields the same samples; handing a clip to a scene costs nothing until its samples are read.
/// </summary>
public static class SoundBank
{
    private static readonly Dictionary<string, AudioClip> Clips = Defer(new()
    {
        [nameof(Click)] = UiSounds.Click,
        [nameof(Pop)] = UiSounds.Pop,
        [nameof(CoinFlip)] = TableSounds.CoinFlip,
        [nameof(CoinLand)] = TableSounds.CoinLand,
        [nameof(CardDown)] = TableSounds.CardDown,
        [nameof(CardUp)] = TableSounds.CardUp,
        [nameof(AnswerYes)] = ResultSounds.AnswerYes,
        [nameof(AnswerNo)] = ResultSounds.AnswerNo,
        [nameof(Win)] = ResultSounds.Win,
        [nameof(Lose)] = ResultSounds.Lose,
        [nameof(Coins)] = ResultSounds.Coins,
        [nameof(LevelUp)] = ResultSounds.LevelUp,
        [nameof(Whoosh)] = UiSounds.Whoosh,
        [nameof(Tick)] = UiSounds.Tick,
        [nameof(Error)] = UiSounds.Error,
        [nameof(ChestOpen)] = RewardSounds.ChestOpen,
        [nameof(RouletteFinish)] = RewardSounds.RouletteFinish,
        [nameof(CardFlip)] = RewardSounds.CardFlip,
        [nameof(PairMatch)] = RewardSounds.PairMatch,
        [nameof(PairWrong)] = RewardSounds.PairWrong,
        [nameof(PairGone)] = RewardSounds.PairGone,
        [nameof(MenuMusic)] = () => LoopComposer.Render(nameof(MenuMusic), Themes.Menu, seed: 1601),
        [nameof(MatchMusic)] = () => LoopComposer.Render(nameof(MatchMusic), Themes.Match, seed: 2903),
    });

    private static Dictionary<string, AudioClip> Defer(Dictionary<string, Func<AudioClip>> makers) =>
        makers.ToDictionary(m => m.Key, m => AudioClip.Deferred(m.Key, () => m.Value().Samples, Track.Rate));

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

    /// <summary>Makes the short sounds' samples on a worker, so the first time each is played costs no synthesis; the music loops are made by their players.</summary>
    public static Task WarmUp() => Task.Run(() =>
    {
        foreach (var (name, clip) in Clips)
            if (name is not (nameof(MenuMusic) or nameof(MatchMusic))) _ = clip.Samples;
    });

    /// <summary>The names of all clips.</summary>
    public static IReadOnlyCollection<string> Names => Clips.Keys;

    /// <summary>A clip by its name (the property names above); unknown names throw.</summary>
    public static AudioClip Get(string name) =>
        Clips.TryGetValue(name, out var clip)
            ? clip
            : throw new ArgumentException($"No sound named \"{name}\".", nameof(name));
}
