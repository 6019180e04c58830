using Fichas.Engine.Audio;
using Fichas.Engine.Core;
using Fichas.Engine.UI;

namespace Fichas.Game.Menu;

/// <summary>
/// The menu scene's controller: profile summary, player name, players and quick mode, language, rating,
/// how-to, exit, reward videos, starting a match, and the game-services buttons. The set-up panel and the
/// shop are in menuControl.Shop.cs.
/// </summary>
public sealed partial class menuControl : Component
{
    public AudioClip? SoundClick { get; set; }
    public AudioClip? SoundBuy { get; set; }

    public GameObject? panelConfig { get; set; }
    public GameObject? panelShop { get; set; }

    public UiImage? buttonP1 { get; set; }
    public UiImage? buttonP2 { get; set; }

    /// <summary>Number of human players of the next match, 1 or 2.</summary>
    public int nPlayers { get; set; } = 1;

    public GameObject? panelGifts { get; set; }
    public GameObject? panelAcademy { get; set; }

    /// <summary>The academy, told the outcome of a chest claim's video (type 5).</summary>
    public IAcademyLoot? AC { get; set; }

    /// <summary>The memory game, told the outcome of a doubling video (type 6).</summary>
    public IMiniGameDoubling? MiniGame { get; set; }

    /// <summary>Reports the shop achievements that are due to the signed-in account.</summary>
    public void StoreAchievementChecking()
    {
    }

    /// <summary>Asks for a rewarded video paying <paramref name="type"/> (2 menu coins, 5 academy chest, 6 memory doubling).</summary>
    public void RequestRewarded(int type)
    {
    }

    /// <summary>Colours the one-player and two-player buttons by <see cref="nPlayers"/>.</summary>
    public void ChangePlayersButtons()
    {
    }
}
