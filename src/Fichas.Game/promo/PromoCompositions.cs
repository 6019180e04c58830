using System.Globalization;
using Fichas.Game.Art;
using Fichas.Game.Art.Rewards;
using Fichas.Rules;

namespace Fichas.Game.Promo;

/// <summary>
/// What each promo is made of: pictures the place itself shows. A shop board shows a few of its own
/// portraits, a room its set-up preview, the academy, the roulette and the memory game their reward art.
/// A tall slot (the interstitial) gets a fuller arrangement than a wide, short one (the banner, the carousel).
/// </summary>
public static class PromoCompositions
{
    /// <summary>The portraits a board promo shows, the first one in front. The menu paints these for its memory game already.</summary>
    public static readonly int[] BoardCards = [10, 6, 14, 2, 18];

    /// <summary>The face turned up twice, a found pair, in the memory game's promo.</summary>
    public const int MemoryCard = 22;

    /// <summary>"chars/&lt;folder&gt;/Materials/&lt;n&gt;": a card's portrait, as the cards and the grid show it.</summary>
    public static string Portrait(int board, int card) =>
        "chars/" + CharacterBoards.Get(board).Folder + "/Materials/" + card.ToString(CultureInfo.InvariantCulture);

    /// <summary>A room's set-up preview; the path the set-up panel loads it from.</summary>
    public static string RoomPicture(int room) => "placements/" + room.ToString(CultureInfo.InvariantCulture);

    public static IReadOnlyList<PromoPiece> For(PromoTarget target, bool tall, int board, int room) => target switch
    {
        PromoTarget.ShopBoard => tall ? BoardTall(board) : BoardWide(board),
        PromoTarget.Room => [new(RoomPicture(room), 0, 0, 480, 270, tall ? -3 : 0, Card: true)],
        PromoTarget.Academy => tall
            ?
            [
                new(RewardPictures.Rays, 0, -20, 460, 460),
                new(RewardPictures.Academy, 0, -30, 340, 298),
                new(RewardPictures.CoinPile, 128, 118, 150, 150),
            ]
            : [new(RewardPictures.Academy, 0, 0, 110, 96), new(RewardPictures.CoinPile, 62, 22, 56, 56)],
        PromoTarget.Roulette => tall
            ?
            [
                new(RewardPictures.Rays, 0, 0, 460, 460),
                new(RewardPictures.Wheel, 0, 10, 330, 330),
                new(RewardPictures.Arrow, 0, -178, 60, 80, Tilt: 180),
                new(RewardPictures.CoinPile, 138, 150, 120, 120),
            ]
            : [new(RewardPictures.Wheel, 0, 0, 100, 100), new(RewardPictures.CoinPile, 58, 26, 50, 50)],
        _ => tall ? MemoryTall() : MemoryWide(),
    };

    // Five portraits in two rows, fanned a little, the front pair larger.
    private static PromoPiece[] BoardTall(int board) =>
    [
        new(Portrait(board, BoardCards[3]), -118, -88, 110, 138, -6, true),
        new(Portrait(board, BoardCards[4]), 118, -88, 110, 138, 6, true),
        new(Portrait(board, BoardCards[0]), 0, -100, 110, 138, 0, true),
        new(Portrait(board, BoardCards[1]), -70, 76, 134, 168, -3, true),
        new(Portrait(board, BoardCards[2]), 70, 76, 134, 168, 3, true),
    ];

    private static PromoPiece[] BoardWide(int board) =>
    [
        new(Portrait(board, BoardCards[1]), -60, 6, 68, 85, -8, true),
        new(Portrait(board, BoardCards[2]), 60, 6, 68, 85, 8, true),
        new(Portrait(board, BoardCards[0]), 0, 0, 80, 100, 0, true),
    ];

    // A card still face down and a pair found, with the medal the best time wins.
    private static PromoPiece[] MemoryTall() =>
    [
        new(RewardPictures.CardBack, -100, -60, 150, 188, -8, true),
        new(Portrait(0, MemoryCard), 100, -60, 150, 188, 8, true),
        new(Portrait(0, MemoryCard), 0, 70, 150, 188, 0, true),
        new(RewardPictures.Medal, 124, 150, 120, 120, Tint: Palette.Coin),
    ];

    private static PromoPiece[] MemoryWide() =>
    [
        new(RewardPictures.CardBack, -54, 4, 64, 80, -8, true),
        new(Portrait(0, MemoryCard), 54, 4, 64, 80, 8, true),
        new(Portrait(0, MemoryCard), 0, 0, 64, 80, 0, true),
    ];
}
