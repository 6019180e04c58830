using System.Collections;
using System.Globalization;
using Fichas.Engine.Audio;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.Sequences;
using Fichas.Engine.UI;
using Fichas.Game.Localization;
using Fichas.Game.MatchScreen;
using Fichas.Game.Profile;

namespace Fichas.Game.Menu;

/// <summary>
/// The menu scene's controller: profile summary, player name, players and quick mode, language, rating,
/// how-to, exit, reward videos, starting a match, and the game-services buttons. The set-up panel and the
/// shop are in MenuController.Shop.cs; the rest of this half is split by concern into MenuController.*.cs.
/// </summary>
public sealed partial class MenuController : Component
{
    /// <summary>How often the profile summary and the gift alert look at the profile again.</summary>
    public const float SummarySeconds = 2.5f;

    public AudioClip? SoundClick { get; set; }
    public AudioClip? SoundBuy { get; set; }

    public GameObject? panelConfig { get; set; }
    public GameObject? panelShop { get; set; }

    /// <summary>The +2 coins video button; hidden while its request is pending.</summary>
    public GameObject? panelRewarded { get; set; }

    public UiImage? buttonP1 { get; set; }
    public UiImage? buttonP2 { get; set; }

    /// <summary>The bottom row's language button, with the current language's "flag".</summary>
    public GameObject? buttonLanguage { get; set; }

    public UiText? C_OnePlayer { get; set; }
    public UiText? C_TwoPlayer { get; set; }
    public UiText? C_ColorP1 { get; set; }
    public UiText? C_ColorP2 { get; set; }
    public UiText? C_BoardTitle { get; set; }
    public UiText? C_StartGame { get; set; }
    public UiText? C_PlacementHeader { get; set; }
    public UiText? C_ShopBoardColors { get; set; }
    public UiText? C_ShopCharacters { get; set; }
    public UiText? C_ShopPlacement { get; set; }

    public UiText? userCoins { get; set; }
    public UiText? userGems { get; set; }
    public UiText? userLevel { get; set; }
    public UiImage? levelProgress { get; set; }
    public UiText? playername { get; set; }
    public UiText? gamesPlayed { get; set; }
    public UiText? gamesWon { get; set; }

    /// <summary>The player's avatar in the top bar, painted in player 1's board colour.</summary>
    public UiImage? avatar { get; set; }

    /// <summary>Number of human players of the next match, 1 or 2.</summary>
    public int nPlayers { get; set; } = 1;

    /// <summary>Menu texts beyond the named labels, each with the dictionary operation that fills it.</summary>
    public List<(UiText Text, Func<string> Source)> Labels { get; } = new();

    private GameOptions? _options;
    private long _clickFrame = -1;

    public override void Awake()
    {
        Core.InitPlayerProfile();
        FontSwitch.Apply(Scene);
        _options = Get<GameOptions>() ?? GameObject.Add<GameOptions>();
        Game.ButtonClicked += NoteButton;
    }

    public override void OnDestroy() => Game.ButtonClicked -= NoteButton;

    public override void Start()
    {
        if (!Game.Platform.IsDevelopment)
        {
            Core.InitializeAds();
            Core.PreloadRewardedVideo();
            Core.HideBanner();
            Core.PreloadInterstitial();
        }
        StartSequence(RatingPrompt(RatingDelaySeconds));
        StartSequence(HowToOnFirstRun());

        var prefs = Game.Prefs;
        P1ColorIdx = prefs.GetInt("P1C");
        P2ColorIdx = prefs.GetInt("P2C");
        boardIdx = prefs.GetInt("BOARD");
        placementIdx = prefs.GetInt("PLACEMENT");
        RefreshPlayerColors();

        gamesPlayed.SetText(Diccionario.GamesPlayed(prefs.GetInt("TOTAL_GAMES")));
        gamesWon.SetText(Diccionario.GamesWon(prefs.GetInt("GAMES_WON")));
        ShowStoredName();

        Redraw();
        GameOptions.LoadMusicStatus();
        ChangePlayersButtons();

        StartSequence(GiftAlertEvery());
        StartSequence(ProfileSummaryEvery());

        achievementsButton.Show(false);
        ladderButton.Show(false);
        SignIn();
        CheckIfLoggedIn();
    }

    public override void Update()
    {
        WatchNameEntry();
        OpenPendingPromo();
    }

    private void Redraw()
    {
        var prefs = Game.Prefs;
        var currentFlag = Game.Resources.Load<Pixmap>("flags/" + Language.Current.Code);
        if (buttonLanguage?.ChildOrNull("flag")?.Get<UiImage>() is { } flag) flag.Sprite = currentFlag;

        C_OnePlayer.SetText(Diccionario.Button1Player());
        C_TwoPlayer.SetText(Diccionario.Button2Player());
        C_ColorP1.SetText(Diccionario.ColorPlayer(1));
        C_ColorP2.SetText(Diccionario.ColorPlayer(2));
        C_BoardTitle.SetText(Diccionario.BoardTitle());
        C_ShopCharacters.SetText(Diccionario.BoardTitle());
        C_StartGame.SetText(Diccionario.StartGameMenu());
        C_PlacementHeader.SetText(Diccionario.PlacementHeader());
        C_ShopPlacement.SetText(Diccionario.PlacementHeader());
        C_ShopBoardColors.SetText(Diccionario.BoardColors());
        foreach (var (text, source) in Labels) text.Text = source();
        RefreshQuickModeLabel();
    }

    /// <summary>Coins, gems, level and its bar, at once and then every 2.5 seconds for the life of the menu.</summary>
    private IEnumerator ProfileSummaryEvery()
    {
        while (true)
        {
            RefreshSummary();
            yield return Wait.RealSeconds(SummarySeconds);
        }
    }

    private void RefreshSummary()
    {
        var prefs = Game.Prefs;
        int exp = prefs.GetInt("PLAYEREXP");
        userCoins.SetText(prefs.GetInt("COINS").ToString(CultureInfo.InvariantCulture));
        userGems.SetText(prefs.GetInt("GEMS").ToString(CultureInfo.InvariantCulture));
        userLevel.SetText(Diccionario.LevelText(Core.GetPlayerLevel(exp)));
        if (levelProgress is not null) levelProgress.FillAmount = Core.GetPlayerLevelProgress(exp);
        if (avatar is not null) avatar.Color = GameOptions.BoardColors(prefs.GetInt("P1C"));
        RefreshSelectionShown();
    }

    /// <summary>The click sound, at most once a frame: a button press has already played it through the game's click.</summary>
    private void PlayClick()
    {
        if (_clickFrame == Game.Clock.FrameCount) return;
        _clickFrame = Game.Clock.FrameCount;
        GameOptions.PlayClip(SoundClick);
    }

    private void NoteButton(UiButton button)
    {
        if (button.Clicks) _clickFrame = Game.Clock.FrameCount;
    }
}
