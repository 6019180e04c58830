using Fichas.Game.Promo;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Effects;
using Fichas.Game.Localization;
using Fichas.Game.Menu;
using Fichas.Game.Art;
using Fichas.Game.Ui;

namespace Fichas.Game.Scenes;

public static partial class MenuSceneBuilder
{
    // Each place in the colour of its button in the bottom row, so the slide reads as that button.
    private static Color PromoColour(PromoTarget target) => target switch
    {
        PromoTarget.ShopBoard => Color.Hex("#2FBF71"),
        PromoTarget.Room => Palette.Primary,
        PromoTarget.Academy => Color.Hex("#3F8CFF"),
        PromoTarget.Roulette => Color.Hex("#8E5BE8"),
        _ => Color.Hex("#1FA99C"),
    };

    /// <summary>
    /// The carousel of places of the game, under the two-player card where the online entries stand on the
    /// other side; a press opens the place shown.
    /// </summary>
    private static void BuildPromoCarousel(Scene s, GameObject centre, MenuController menu)
    {
        var panel = UiKit.Node(s, centre, "promoCarousel", Anchor.Center.At(410, 144, 290, 96));
        UiKit.Image(panel, Palette.Secondary, 14, shadow: true);
        var carousel = panel.Add<PromoCarousel>();
        panel.Add<UiButton>().OnClick = carousel.OpenGame;
        var icon = UiKit.Node(s, panel, "icon", Anchor.Left.At(12, 0, 72, 72));
        var picture = icon.Add<UiImage>();
        picture.CornerRadius = 12;
        picture.RaycastTarget = false;
        var player = icon.Add(new VideoPlayer { Width = 72, Height = 72 });
        var name = UiKit.Text(s, panel, "name", Anchor.Left.At(96, 0, 184, 80), new TextStyle(TypeScale.Small, Palette.TextOnDark));
        foreach (var target in PromoRotation.All)
        {
            var colour = PromoColour(target);
            carousel.Targets.Add(target);
            carousel.Names.Add(Diccionario.PromoTitle(target));
            carousel.Videos.Add(new ProceduralVideo(target.ToString(), 2f, 15f,
                (p, t) => p.Fill(colour.Scale(0.8f + 0.2f * MathF.Sin(t * MathF.PI)))));
        }
        carousel.Opener = menu.OpenPromo;
        carousel.Player = player;
        carousel.IconHolder = picture;
        carousel.NameHolder = name;
    }
}
