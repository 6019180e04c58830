using System.Numerics;
using Fichas.Game.Promo;
using Fichas.Engine.Core;
using Fichas.Engine.UI;
using Fichas.Game.Effects;
using Fichas.Game.Localization;
using Fichas.Game.Menu;
using Fichas.Game.Art;
using Fichas.Game.Profile;
using Fichas.Game.Ui;

namespace Fichas.Game.Scenes;

public static partial class MenuSceneBuilder
{
    private static readonly Vector2 PromoPictureSize = new(122, 80);

    /// <summary>
    /// The carousel of places of the game, under the two-player card where the online entries stand on the
    /// other side: each place's own pictures and its name; a press opens the place shown.
    /// </summary>
    private static void BuildPromoCarousel(Scene s, GameObject centre, MenuController menu)
    {
        var panel = UiKit.Node(s, centre, "promoCarousel", Anchor.Center.At(410, 144, 290, 96));
        UiKit.Image(panel, Palette.Secondary, 14, shadow: true);
        var carousel = panel.Add<PromoCarousel>();
        panel.Add<UiButton>().OnClick = carousel.OpenGame;
        var picture = UiKit.Node(s, panel, "picture", Anchor.Left.At(10, 0, PromoPictureSize.X, PromoPictureSize.Y));
        var fade = picture.Add<UiGroup>();
        fade.BlocksPointer = false;
        var name = UiKit.Text(s, panel, "name", Anchor.Left.At(140, 0, 142, 80), new TextStyle(TypeScale.Small, Palette.TextOnDark));
        foreach (var target in PromoRotation.All)
        {
            carousel.Targets.Add(target);
            carousel.Names.Add(CurrentTexts.PromoTitle(target));
        }
        carousel.Opener = menu.OpenPromo;
        carousel.Paint = (holder, target) =>
            PromoArt.Show(holder, PromoPictureSize, target, PromoSubjects.Of(holder.Scene.Game.Prefs, Economy.PlacementPricesCoin.Length));
        carousel.Clear = PromoArt.Clear;
        carousel.PictureHolder = fade;
        carousel.NameHolder = name;
    }
}
