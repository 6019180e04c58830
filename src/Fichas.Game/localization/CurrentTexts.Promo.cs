using Fichas.Game.Promo;

namespace Fichas.Game.Localization;

// The house ads and the menu carousel.
public static partial class CurrentTexts
{
    private static PromoTexts Promo => PromoTexts.For(Language.Current.Code);

    public static string PromoAdTag() => Promo.AdTag;
    public static string PromoOpen() => Promo.Open;

    /// <summary>A promoted place's name; the academy, roulette and memory game keep the names their panels show.</summary>
    public static string PromoTitle(PromoTarget target) => target switch
    {
        PromoTarget.ShopBoard => Promo.ShopBoardTitle,
        PromoTarget.Room => Promo.RoomTitle,
        PromoTarget.Academy => Rewards.AcademyTitle,
        PromoTarget.Roulette => Rewards.RouletteTitle,
        _ => Rewards.MemoryGame,
    };

    public static string PromoLine(PromoTarget target) => Promo.Line(target);
}
