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
/// how-to, exit, reward videos, starting a match, and the game-services buttons, split by concern into
/// MenuController.*.cs. The set-up panel and the shop hold their own state and rules (<see cref="SetupPanel"/>,
/// <see cref="ShopPanel"/>); the menu opens them and carries out a purchase.
/// </summary>
public sealed partial class MenuController : Component
{
    public AudioClip? SoundClick { get; set; }
    public AudioClip? SoundBuy { get; set; }

    public GameObject? SetupRoot { get; set; }
    public GameObject? ShopRoot { get; set; }

    /// <summary>The +2 coins video button; hidden while its request is pending.</summary>
    public GameObject? VideoButton { get; set; }

    public UiImage? OnePlayerButton { get; set; }
    public UiImage? TwoPlayerButton { get; set; }

    /// <summary>The bottom row's language button, with the current language's "flag".</summary>
    public GameObject? LanguageButton { get; set; }

    public UiText? OnePlayerLabel { get; set; }
    public UiText? TwoPlayerLabel { get; set; }

    public UiText? CoinsLabel { get; set; }
    public UiText? GemsLabel { get; set; }
    public UiText? LevelLabel { get; set; }
    public UiImage? LevelProgress { get; set; }
    public UiText? PlayerNameLabel { get; set; }
    public UiText? GamesPlayedLabel { get; set; }
    public UiText? GamesWonLabel { get; set; }

    /// <summary>The player's avatar in the top bar, painted in player 1's board colour.</summary>
    public UiImage? Avatar { get; set; }

    /// <summary>Number of human players of the next match, 1 or 2.</summary>
    public int Players { get; set; } = 1;

    /// <summary>Menu texts beyond the named labels, each with the dictionary operation that fills it.</summary>
    public List<(UiText Text, Func<string> Source)> Labels { get; } = new();

    private GameOptions? _options;
    private long _clickFrame = -1;
    private PlayerProfile _profile = null!;

    public override void Awake()
    {
        _profile = PlayerProfile.Of(Game);
        Core.InitPlayerProfile();
        FontSwitch.Apply(Scene);
        _options = Get<GameOptions>() ?? GameObject.Add<GameOptions>();
        Game.ButtonClicked += NoteButton;
    }

    public override void OnDestroy()
    {
        Game.ButtonClicked -= NoteButton;
        _profile.Changed -= OnProfileChanged;
    }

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


        GamesPlayedLabel.SetText(CurrentTexts.GamesPlayed(_profile.TotalGames));
        GamesWonLabel.SetText(CurrentTexts.GamesWon(_profile.GamesWon));
        ShowStoredName();

        Redraw();
        GameOptions.LoadMusicStatus();
        ChangePlayersButtons();

        // The summary and the gift alert follow the profile as it is written, by this screen or any other.
        _profile.Changed += OnProfileChanged;
        RefreshGiftAlert();
        RefreshSummary();

        AchievementsButton.Show(false);
        LadderButton.Show(false);
        SignIn();
        CheckIfLoggedIn();
    }

    public override void Update()
    {
        WatchNameEntry();
        OpenPendingPromo();
        ShowGiftAlertWhenDue();
        NoticeOtherGames();
    }

    private double _lastOutsideLook = double.NegativeInfinity;

    // The file cannot call back: twice a second the menu asks it whether another game wrote to it.
    private void NoticeOtherGames()
    {
        double now = Game.Clock.RealTime;
        if (now - _lastOutsideLook < OutsideLookSeconds) return;
        _lastOutsideLook = now;
        _profile.NoticeOutsideWrites();
    }

    /// <summary>How often the menu looks for another game's writes to the same profile.</summary>
    public const double OutsideLookSeconds = 0.5;

    private void Redraw()
    {
        var prefs = Game.Prefs;
        var currentFlag = Game.Resources.Load<Pixmap>("flags/" + Language.Current.Code);
        if (LanguageButton?.ChildOrNull("flag")?.Get<UiImage>() is { } flag) flag.Sprite = currentFlag;

        OnePlayerLabel.SetText(CurrentTexts.Button1Player());
        TwoPlayerLabel.SetText(CurrentTexts.Button2Player());
        foreach (var (text, source) in Labels) text.Text = source();
        RefreshQuickModeLabel();
    }

    /// <summary>Coins, gems, level and its bar, the avatar's colour and the menu's board and table.</summary>
    private void RefreshSummary()
    {
        int exp = _profile.Experience;
        CoinsLabel.SetText(_profile.Coins.ToString(CultureInfo.InvariantCulture));
        GemsLabel.SetText(_profile.Gems.ToString(CultureInfo.InvariantCulture));
        LevelLabel.SetText(CurrentTexts.LevelText(Core.GetPlayerLevel(exp)));
        if (LevelProgress is not null) LevelProgress.FillAmount = Core.GetPlayerLevelProgress(exp);
        if (Avatar is not null) Avatar.Color = GameOptions.BoardColors(_profile.Player1Color);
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
