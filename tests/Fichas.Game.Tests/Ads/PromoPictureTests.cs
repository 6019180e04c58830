/*
 * Compares the pictures in the interstitial, the carousel and the match banner with those the
 * game's resources hold for the promoted place. Pictures collects what a slot shows, and Mismatch
 * judges it by target and returns a reason for the failure message. The interstitial test also
 * gathers every picture shown and, after a change of scene, asks the runtime's uploads whether any
 * is still held. The last test needs no scene: it works out from a bare preference store which
 * board and room the promos show.
 */
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.Prefs;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Art.Rewards;
using Fichas.Game.Profile;
using Fichas.Game.Promo;
using Fichas.Game.Scenes.Rooms;
using Fichas.Game.Services;
using Fichas.Game.Tests.Menu;
using Fichas.Rules;

namespace Fichas.Game.Tests.Ads;

/// <summary>Each promo shows pictures of the place it promotes, and lets them go when it is gone.</summary>
public sealed class PromoPictureTests
{
    // A fresh profile owns board 0 and room 0: the promos show board 1 and room 1, the next the shop sells.
    private const int ShownBoard = 1, ShownRoom = 1;

    /// <summary>
    /// Throws on a missing path, so a wrong path is reported as such and not as a slot showing the
    /// wrong picture.
    /// </summary>
    private static Pixmap Load(Runtime game, string path) => game.Resources.Load<Pixmap>(path) ?? throw new InvalidOperationException("no picture at " + path);

    /// <summary>
    /// Portrait files are numbered from 1 up to CardCount inside the board's own folder.
    /// </summary>
    private static List<Pixmap> Portraits(Runtime game, int board) =>
        [.. Enumerable.Range(1, CharacterBoard.CardCount).Select(n => Load(game, "chars/" + CharacterBoards.Get(board).Folder + "/Materials/" + n))];

    /// <summary>
    /// Images under an inactive object are left out, as are those without a Pixmap sprite, so a
    /// hidden slot gives an empty list.
    /// </summary>
    private static List<Pixmap> Pictures(GameObject slot) =>
        [.. slot.GetInChildren<UiImage>().Where(i => i.GameObject.ActiveInHierarchy).Select(i => i.Sprite).OfType<Pixmap>()];

    /// <summary>Why the pictures do not show the place, or null when they do.</summary>
    private static string? Mismatch(Runtime game, PromoTarget target, List<Pixmap> shown)
    {
        bool Has(string path) => shown.Contains(Load(game, path));
        var portraits = Portraits(game, ShownBoard);
        // Each guard describes a failure, so a target whose guard is false falls through to null.
        // For the memory game, a card back with faces A and A passes because one group has two
        // members, while a card back with A and B fails.
        return target switch
        {
            PromoTarget.ShopBoard when shown.Count < 3 || !shown.All(portraits.Contains) || shown.Distinct().Count() != shown.Count =>
                "not a few different portraits of board " + ShownBoard,
            PromoTarget.Room when shown.Count != 1 || !Has(PlacementPictures.Prefix + ShownRoom) => "not room " + ShownRoom + "'s preview alone",
            PromoTarget.Academy when !Has(RewardPictures.Academy) => "no academy",
            PromoTarget.Roulette when !Has(RewardPictures.Wheel) => "no roulette wheel",
            PromoTarget.MemoryGame when !Has(RewardPictures.CardBack) || shown.GroupBy(p => p).All(g => g.Count() < 2) => "no card back and found pair",
            _ => null,
        };
    }

    // The menu with the game's pictures, registered before the scene is built as the game does it.
    private static MenuHost MenuWithArt() => new(development: false, profile: (p, _) =>
    {
        // Marks the how-to as seen, so that it does not cover the menu.
        p.SetInt("HOWTO", 1);
        // The MenuHost is still being constructed here, so the runtime is fetched from the current
        // one and not from the host.
        var game = Runtime.Require();
        ArtResources.Register(game.Resources);
        PlacementPictures.Register(game);
    });

    [Fact]
    public void EachInterstitialShowsItsPlacesPicturesAndNoneOfThemIsKeptOnceItAndItsSceneAreGone()
    {
        using var menu = MenuWithArt();
        var game = menu.Game;
        var shown = new Dictionary<PromoTarget, List<Pixmap>>();
        // One round for each target in the rotation. The pictures are filed by target, so a
        // repeated target would leave another one missing from the keys checked after the loop.
        foreach (var _ in PromoRotation.All)
        {
            Assert.True(menu.Host.RunUntil(() => Core.Interstitial is { IsLoaded: true }, 10), "the interstitial never loaded");
            var ad = Core.Interstitial!;
            Core.ShowPreloadedInterstitial();
            menu.Host.Frame();
            var slot = menu.Host.Find("adOverlay/interstitial/card/art");
            var pictures = Pictures(slot);
            Assert.True(Mismatch(game, ad.Promotes, pictures) is null, ad.Promotes + ": " + Mismatch(game, ad.Promotes, pictures));
            shown[ad.Promotes] = pictures;

            // The close button comes only after a while, and the frame that follows lets the
            // overlay show it before the tap.
            Assert.True(menu.Host.RunUntil(() => ad.CanClose, 10));
            menu.Host.Frame();
            menu.Host.Tap("adOverlay/interstitial/adClose");
            menu.Host.Frame();
            Assert.Empty(Pictures(slot));
        }
        Assert.Equal(PromoRotation.All.Order(), shown.Keys.Order());

        // A scene that shows none of them: once it runs, the game holds none of the ads' pictures.
        game.LoadScene(1);
        menu.Host.Frame();
        menu.Host.Frame();
        // Pictures shared by several ads are asked about once.
        var kept = shown.Values.SelectMany(p => p).Distinct().Where(game.Uploads.Holds).ToList();
        Assert.Empty(kept);
    }

    [Fact]
    public void EachCarouselSlideShowsItsPlacesPicturesAndOnlyTheSlideShownHoldsAny()
    {
        using var menu = MenuWithArt();
        var carousel = menu.Scene.FindAll<Fichas.Game.Effects.PromoCarousel>().Single();
        var holder = carousel.PictureHolder!.GameObject;
        var seen = new HashSet<PromoTarget>();
        for (int slide = 0; slide < PromoRotation.All.Count; slide++)
        {
            int index = slide;
            // Slides are awaited in order from index 0, and each one until it has almost fully
            // faded in, so that its pictures are not read in the middle of a change.
            Assert.True(menu.Host.RunUntil(() => carousel.CurrentIndex == index && carousel.PictureHolder!.Alpha >= 0.99f, 12), "the carousel did not reach slide " + index);
            var target = carousel.Targets[index];
            var pictures = Pictures(holder);
            Assert.True(Mismatch(menu.Game, target, pictures) is null, target + ": " + Mismatch(menu.Game, target, pictures));
            // One slide's pictures at a time: the one before has gone.
            Assert.Single(holder.Children, c => !c.Destroyed && c.ActiveSelf);
            seen.Add(target);
        }
        // The set drops repeats, so this count is reached only if every slide had a different
        // target.
        Assert.Equal(PromoRotation.All.Count, seen.Count);
        holder.Parent!.SetActive(false);
        menu.Host.Frame();
        Assert.Empty(Pictures(holder));
    }

    [Fact]
    public void TheBannerInAMatchShowsItsPlacesPictures()
    {
        using var m = new AdsOnMatch();
        // Waits until the banner has loaded and is visible, since its pictures are read straight
        // afterwards.
        m.Banner();
        var banner = Core.BannerView!;
        var pictures = Pictures(m.Host.Find("adOverlay/banner/strip/art"));
        Assert.True(Mismatch(m.Game, banner.Promotes, pictures) is null, banner.Promotes + ": " + Mismatch(m.Game, banner.Promotes, pictures));
    }

    /// <summary>
    /// The profile lists what is owned beyond board 0 and room 0. With boards 1 and 3 and room 2
    /// added, the first gaps are board 2 and room 1. In the last row nothing is left to sell:
    /// chosen board 4 wraps round to 0, and chosen room 1 leads to 2.
    /// </summary>
    [Theory]
    [InlineData("", 1, 1)]
    [InlineData("BOARD_1 PLACEMENT_1", 2, 2)]
    [InlineData("BOARD_1 BOARD_3 PLACEMENT_2", 2, 1)]
    // Everything owned: the one after the player's own choice, round to the first.
    [InlineData("BOARD_1 BOARD_2 BOARD_3 BOARD_4 PLACEMENT_1 PLACEMENT_2 PLACEMENT_3 BOARD=4 PLACEMENT=1", 0, 2)]
    public void ThePromosShowTheBoardAndRoomTheShopSellsNext(string profile, int board, int room)
    {
        var prefs = new MemoryPreferenceStore();
        // This store is empty, so the board and room of a fresh profile are entered by hand.
        prefs.SetInt("BOARD_0", 1);
        prefs.SetInt("PLACEMENT_0", 1);
        foreach (var entry in profile.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // An entry without an equals sign is stored as 1, meaning owned, while BOARD=4 stores
            // the number given.
            var parts = entry.Split('=');
            prefs.SetInt(parts[0], parts.Length > 1 ? int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture) : 1);
        }
        Assert.Equal(new PromoSubject(board, room), PromoSubjects.Of(prefs, lastRoom: 3));
    }
}
