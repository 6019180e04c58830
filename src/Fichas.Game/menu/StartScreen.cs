using System.Collections;
using System.Globalization;
using Fichas.Engine.Core;
using Fichas.Engine.Sequences;
using Fichas.Engine.UI;
using Fichas.Game.Profile;

namespace Fichas.Game.Menu;

/// <summary>
/// The first screen until the menu exists: writes the profile defaults, shows the summary, switches the
/// music, pays 2 coins for a reward video and lets the player tip the card over.
/// </summary>
public sealed class StartScreen : Component
{
    public const int MenuRewardType = 2;
    public const int MenuRewardCoins = 2;

    public UiText? PlayerName { get; set; }
    public UiText? Coins { get; set; }
    public UiText? Gems { get; set; }
    public UiText? Level { get; set; }
    public UiImage? LevelFill { get; set; }
    public UiButton? MusicButton { get; set; }
    public GameObject? MusicOff { get; set; }
    public UiButton? RewardButton { get; set; }
    public UiText? RewardLabel { get; set; }
    public UiButton? PlayOne { get; set; }
    public UiButton? PlayTwo { get; set; }
    public UiText? Hint { get; set; }
    public TippingCard? Card { get; set; }

    private options? _options;
    private RewardRequest? _reward;

    public override void Awake()
    {
        Core.InitPlayerProfile();
        _options = GameObject.Add<options>();
        _reward = GameObject.Add<RewardRequest>();
        _reward.Pay = Pay;
        _reward.OfferAgain = _ => Refresh();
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
        options.LoadMusicStatus();
        if (MusicButton is not null) MusicButton.OnClick = ToggleMusic;
        if (RewardButton is not null) RewardButton.OnClick = AskForReward;
        if (PlayOne is not null) PlayOne.OnClick = () => StartMatch(1);
        if (PlayTwo is not null) PlayTwo.OnClick = () => StartMatch(2);
        if (Card is not null) Card.Changed = () => { if (Hint is not null) Hint.Text = Card.Down ? "Click it again to stand it up" : "Click the card"; };
        Refresh();
        StartSequence(RefreshEvery());
    }

    private IEnumerator RefreshEvery()
    {
        while (true)
        {
            yield return Wait.RealSeconds(0.5);
            Refresh();
        }
    }

    /// <summary>Redraws the summary from the store.</summary>
    public void Refresh()
    {
        var prefs = Game.Prefs;
        int exp = prefs.GetInt("PLAYEREXP");
        if (PlayerName is not null) PlayerName.Text = prefs.GetString("PLAYERNAME");
        if (Coins is not null) Coins.Text = prefs.GetInt("COINS").ToString(CultureInfo.InvariantCulture);
        if (Gems is not null) Gems.Text = prefs.GetInt("GEMS").ToString(CultureInfo.InvariantCulture);
        if (Level is not null) Level.Text = "Level " + Core.GetPlayerLevel(exp).ToString(CultureInfo.InvariantCulture);
        if (LevelFill is not null) LevelFill.FillAmount = Core.GetPlayerLevelProgress(exp);
        MusicOff?.SetActive(prefs.GetInt("MUSIC") == 0);
        bool pending = prefs.GetInt("REWARD_STATUS") == -1;
        if (RewardButton is not null) RewardButton.Interactable = !pending;
        if (RewardLabel is not null) RewardLabel.Text = "+" + MenuRewardCoins.ToString(CultureInfo.InvariantCulture);
    }

    public void ToggleMusic()
    {
        _options!.TurnOnOffMusic();
        Refresh();
    }

    public void AskForReward()
    {
        // Disable first: with no video loaded the request ends inside this call.
        if (RewardButton is not null) RewardButton.Interactable = false;
        _reward!.Request(MenuRewardType);
        Refresh();
    }

    private void Pay(int type)
    {
        if (type != MenuRewardType) return;
        Core.AddValueToPlayerProfile("COINS", MenuRewardCoins);
        Core.AddValueToPlayerProfile("HISTORY_COINS", MenuRewardCoins);
        Core.UpdateTotalCoins();
        Refresh();
    }

    private void StartMatch(int players)
    {
        if (!Game.Scenes.Has(1)) return;
        Game.Prefs.SetInt("PLAYERS", players);
        Game.LoadScene(1);
    }
}
