using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Art.Menu;
using Fichas.Game.Localization;
using Fichas.Game.Scenes;
using Fichas.Game.Screens;
using Fichas.Game.Ui;
using Fichas.Game.Profile;

namespace Fichas.Game.Menu.Dialogs;

/// <summary>
/// The rating prompt: its line, five stars that light up to the one under the pointer, and "not now". A star
/// keeps the answer for good ("RATESCORE"); one above <see cref="StoreRatingAbove"/> also opens the store page.
/// </summary>
public sealed class RatingDialog(Func<string> storeLink) : Dialog("panelRating", new Vector2(620, 340))
{
    // Closed when the menu opens: built the first time it is shown, off the way to the first frame.
    protected internal override bool BuildsOnFirstOpen => true;

    public const int StoreRatingAbove = 3;

    protected override void Build(GameObject window)
    {
        Fetch(UiKit.Text(Scene, window, "text", Anchor.Top.At(0, 34, 520, 80), TextStyle.Heading), CurrentTexts.RatingText);
        var stars = UiKit.Node(Scene, window, "stars", Anchor.Top.At(0, 128, 5 * 92, 84));
        var row = stars.Add<RatingStars>();
        for (int n = 1; n <= 5; n++)
        {
            int rating = n;
            var star = UiKit.Node(Scene, stars, "star" + n, Anchor.Center.At((n - 3) * 92, 0, 84));
            star.Add<UiButton>().OnClick = () => Rate(rating);
            var img = UiKit.Image(star, Color.White);
            img.Sprite = MenuIcons.Star(lit: false);
            img.PreserveAspect = true;
            row.Stars.Add(img);
        }
        var later = UiKit.Button(Scene, window, "later", Anchor.Bottom.At(0, -24, 220, 56), Palette.Secondary, Close);
        Fetch(later.Caption(), CurrentTexts.RatingLater);
    }

    private void Rate(int rating)
    {
        PlayerProfile.Of(Game).RateScore = rating;
        Close();
        if (rating > StoreRatingAbove) Game.Platform.OpenUrl(storeLink());
    }
}
