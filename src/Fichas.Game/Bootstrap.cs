using Fichas.Engine.Core;
using Fichas.Engine.Prefs;
using Fichas.Game.Art;
using Fichas.Game.Art.Sounds;
using Fichas.Game.Profile;
using Fichas.Game.Scenes;
using Fichas.Game.Scenes.Rooms;
using Fichas.Game.Services;
using Fichas.Rules;

namespace Fichas.Game;

/// <summary>Wires the game into a runtime: settings, scenes, art providers and the click sound.</summary>
public static class Bootstrap
{
    /// <summary>Which scene the executable opens.</summary>
    public enum StartAt { Menu, OnePlayerMatch, TwoPlayerMatch }

    /// <summary>
    /// Registers everything and returns the build index to open first: the menu, or for a direct match the
    /// scene of <paramref name="placement"/> with <paramref name="board"/> selected.
    /// </summary>
    public static int Configure(Runtime game, GameSettings settings, StartAt start = StartAt.Menu, int board = 0, int placement = 0)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(board);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(board, CharacterBoards.Highest);
        ArgumentOutOfRangeException.ThrowIfNegative(placement);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(placement, MatchSceneBuilder.Placements);
        Core.ApplySettings(settings);
        game.Scenes.Register(0, "menu", s =>
        {
            // Back on the menu, a board or room held for one direct match gives way to the player's own.
            if (game.Services.TryGet(out OneMatchChoices? held)) held.ReleaseAll();
            MenuSceneBuilder.Build(s);
            SavingNotice.AddTo(s);
        });
        for (int n = 0; n < MatchSceneBuilder.Placements; n++)
        {
            int p = n;
            game.Scenes.Register(p + 1, "placement" + p, s => { MatchSceneBuilder.Build(s, p); SavingNotice.AddTo(s); });
        }
        ArtResources.Register(game.Resources);
        PlacementPictures.Register(game);
        game.ButtonClicked += b =>
        {
            if (b.Clicks) GameOptions.PlayClip(SoundBank.Click);
        };
        if (start != StartAt.Menu && game.Scenes.Has(placement + 1))
        {
            // A match opened directly still needs what the menu does first.
            Core.InitPlayerProfile();
            GameServices.Current.Authenticate(_ => { });
            if (!game.Platform.IsDevelopment)
            {
                Core.InitializeAds();
                Core.PreloadRewardedVideo();
                Core.PreloadInterstitial();
            }
            game.Prefs.SetInt("PLAYERS", start == StartAt.TwoPlayerMatch ? 2 : 1);
            game.Services.TryGet(out OneMatchChoices? held);
            Choose(game.Prefs, held, "BOARD", board);
            Choose(game.Prefs, held, "PLACEMENT", placement);
            return placement + 1;
        }
        return 0;
    }

    /// <summary>
    /// Selects a board or room for a direct match: stored when the player owns it (the first is everyone's),
    /// only held for the match when they do not, so the profile never selects what it does not own.
    /// </summary>
    private static void Choose(IPreferenceStore prefs, OneMatchChoices? held, string key, int index)
    {
        bool owned = index == 0 || prefs.GetInt(key + "_" + index.ToString(System.Globalization.CultureInfo.InvariantCulture)) != 0;
        if (owned || held is null) prefs.SetInt(key, index);
        else held.Hold(key, index);
    }
}
