using Fichas.Engine.Audio;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Match;

namespace Fichas.Game.MatchScreen;

/// <summary>
/// The match screen: every 2D panel of a match and the flows between them. It keeps interface state
/// only; the rules, the card arrays, the turn and the hidden characters live in <see cref="ControlPartida"/>,
/// which it reads and calls and which calls back through <see cref="IMatchScreen"/>. The scene sets every
/// reference below.
/// </summary>
public sealed partial class MatchScreenUi : Component, IMatchScreen
{
    // Panels.
    public GameObject? panelJuego;
    public GameObject? panelPlayer;
    public GameObject? panelCPU;
    public GameObject? flechaPlayer;
    public GameObject? flechaCPU;
    public GameObject? panelOptions;
    public GameObject? panelExitGame;
    public GameObject? quickModeAdvice;
    public GameObject? hider1;
    public GameObject? hider2;

    /// <summary>The match controller; the scene may set it, and it is looked up by tag when the screen first runs.</summary>
    public ControlPartida? CtrlPartida;

    // Text labels.
    public UiText? quickModeAdviceText;

    // The labels filled from the dictionary: each is bound to its text where the scene builds it
    // (LocalizedText), and InicializarPorIdioma fetches them again.
    public UiText? C_ButtonResolve;
    public UiText? C_ButtonAsk;
    public UiText? C_Help;

    // Images.
    public UiImage? P1avatarBack;
    public UiImage? P2avatarBack;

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
    public bool resolviendo;

    /// <summary>The grid is open after an answer, to discard.</summary>
    public bool descartando;

    /// <summary>Turn changes so far; the controller adds one at each change.</summary>
    public int turnosPasados;

    /// <summary>Assistant marks are due the next time the grid is filled.</summary>
    public bool assistantReady;

    /// <summary>The answer to the last question a person asked.</summary>
    public bool assistantResponse;

    /// <summary>Coins the result granted, kept for the doubling video.</summary>
    public int coinsOnHold;

    /// <summary>Folder of the current character board's pictures.</summary>
    public string CFolder = "default";

    public List<Person> randomPersons = new();
    public Person? virtualP2;

    /// <summary>Card numbers that quick mode discarded.</summary>
    public List<int> discartedChars = new();

    int IMatchScreen.turnosPasados
    {
        get => turnosPasados;
        set => turnosPasados = value;
    }

    AudioClip? IMatchScreen.SoundCoin => SoundCoin;
    AudioClip? IMatchScreen.SoundCorrect => SoundCorrect;
    AudioClip? IMatchScreen.SoundIncorrect => SoundIncorrect;
    GameObject? IMatchScreen.panelRewarded => Hint?.Root;
}
