using Fichas.Engine.Graphics;
using Fichas.Engine.Resources;

namespace Fichas.Game.Art.Rewards;

/// <summary>The pictures of the gift panel, the academy and the memory game, under "rewards/".</summary>
public static class RewardPictures
{
    public const string ResourcePrefix = "rewards/";

    public const string Chest = ResourcePrefix + "chest";
    public const string ChestOpen = ResourcePrefix + "chestOpen";
    public const string ChestAgain = ResourcePrefix + "chestAgain";
    public const string Rays = ResourcePrefix + "rays";
    public const string Wheel = ResourcePrefix + "wheel";
    public const string Arrow = ResourcePrefix + "arrow";
    public const string CoinPile = ResourcePrefix + "coinPile";
    public const string Paint = ResourcePrefix + "paint";
    public const string Medal = ResourcePrefix + "medal";
    public const string MedalRibbon = ResourcePrefix + "medalRibbon";
    public const string CardBack = ResourcePrefix + "cardBack";
    public const string Academy = ResourcePrefix + "academy";

    private static readonly Dictionary<string, Func<Pixmap>> Makers = new(StringComparer.Ordinal)
    {
        [Chest] = ChestArt.Closed,
        [ChestOpen] = ChestArt.Open,
        [ChestAgain] = ChestArt.Again,
        [Rays] = RouletteArt.Rays,
        [Wheel] = RouletteArt.Wheel,
        [Arrow] = RouletteArt.Arrow,
        [CoinPile] = RouletteArt.CoinPile,
        [Paint] = RouletteArt.Paint,
        [Medal] = MedalArt.Disc,
        [MedalRibbon] = MedalArt.Ribbon,
        [CardBack] = MemoryCardArt.Back,
        [Academy] = AcademyArt.Building,
    };

    public static IEnumerable<string> Names => Makers.Keys;

    public static void Register(ResourceCache cache) => cache.Register(ResourcePrefix, Resolve);

    /// <summary>The picture for a "rewards/" path, or null when the path names none.</summary>
    public static Pixmap? Resolve(string path) => Makers.TryGetValue(path, out var make) ? Pixmap.Deferred(path, make) : null;
}
