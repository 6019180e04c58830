using Fichas.Engine.Audio;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Match;

namespace Fichas.Game.MatchScreen;

/// <summary>
/// The match screen: every 2D panel of a match and the flows between them. It keeps interface state
/// only; the rules, the card arrays, the turn and the hidden characters live in <see cref="MatchController"/>,
/// which it reads and calls and which calls back through <see cref="IMatchScreen"/>. The scene sets every
/// reference below.
/// </summary>
public sealed partial class MatchScreenUi : Component, IMatchScreen
{
    // Panels.
    public GameObject? SideOneHeader;
    public GameObject? SideTwoHeader;
    public GameObject? SideOneArrow;
    public GameObject? SideTwoArrow;
    public GameObject? OptionsPanel;
    public GameObject? LeavePanel;
    public GameObject? QuickModeAdvice;
    public GameObject? SideOneHider;
    public GameObject? SideTwoHider;

    /// <summary>The match controller; the scene may set it, and it is looked up by tag when the screen first runs.</summary>
    public MatchController? Controller;

    // Text labels.
    public UiText? QuickModeAdviceText;

    // The labels filled from the dictionary: each is bound to its text where the scene builds it
    // (LocalizedText), and Relabel fetches them again.
    /// <summary>The clue button's label, hidden with its button once the clue is used.</summary>
    public UiText? HintLabel;

    // Images.
    public UiImage? SideOneAvatar;
    public UiImage? SideTwoAvatar;

    // Other scene objects.

    // Sound clips, all played through GameOptions.PlayClip.
    public AudioClip? SoundClick;
    public AudioClip? SoundCoin;
    public AudioClip? SoundCorrect;
    public AudioClip? SoundIncorrect;
    public AudioClip? SoundLose;
    public AudioClip? SoundWin;
    public AudioClip? SoundTouchCard;

    // State.
    /// <summary>The grid is open to solve.</summary>
    public bool Solving;

    /// <summary>The grid is open after an answer, to discard.</summary>
    public bool CrossingOut;

    /// <summary>Turn changes so far; the controller adds one at each change.</summary>
    public int TurnsPassed;

    /// <summary>Assistant marks are due the next time the grid is filled.</summary>
    public bool AssistantDue;

    /// <summary>The answer to the last question a person asked.</summary>
    public bool AssistantAnswer;

    /// <summary>Coins the result granted, kept for the doubling video.</summary>
    public int CoinsOnHold;

    /// <summary>Folder of the current character board's pictures.</summary>
    public string PictureFolder = "default";

    public List<Person> Opponents = new();
    public Person? Opponent;

    /// <summary>Card numbers that quick mode discarded.</summary>
    public List<int> QuickDiscards = new();

    int IMatchScreen.turnosPasados
    {
        get => TurnsPassed;
        set => TurnsPassed = value;
    }

    AudioClip? IMatchScreen.SoundCoin => SoundCoin;
    AudioClip? IMatchScreen.SoundCorrect => SoundCorrect;
    AudioClip? IMatchScreen.SoundIncorrect => SoundIncorrect;
    GameObject? IMatchScreen.panelRewarded => Hint?.Root;

    // The match driver's names for what the screen does.
    void IMatchScreen.SwitchElementosTurnoJugador() => RefreshTurnControls();
    void IMatchScreen.ShowMensajeTurno() => AnnounceTurn();
    void IMatchScreen.ForceToShowButtons() => KeepTurnControlsFresh();
    void IMatchScreen.ChangeVisibilityPanelJuego() => TogglePlay();
}
