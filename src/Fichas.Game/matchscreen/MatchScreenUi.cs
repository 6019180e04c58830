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
    public GameObject? panelCoin;
    public GameObject? panelFichas;
    public GameObject? panelJuego;
    public GameObject? panelPreguntas;
    public GameObject? panelHair;
    public GameObject? panelEyes;
    public GameObject? panelAccessories;
    public GameObject? panelOther;
    public GameObject? panelConfirm;
    public GameObject? panelPlayer;
    public GameObject? panelCPU;
    public GameObject? flechaPlayer;
    public GameObject? flechaCPU;
    public GameObject? panelGameResult;
    public GameObject? panelOptions;
    public GameObject? panelExitGame;
    public GameObject? panelElegirFicha;
    public GameObject? panelRewarded;
    public GameObject? panelVersus;
    public GameObject? panelPPT;
    public GameObject? quickModeAdvice;
    public GameObject? hider1;
    public GameObject? hider2;

    /// <summary>The match controller; the scene may set it, and it is looked up by tag when the screen first runs.</summary>
    public ControlPartida? CtrlPartida;

    // Text labels.
    public UiText? TextoElegirLadoCoin;
    public UiText? levelText;
    public UiText? gemQty;
    public UiText? PPT_P1Name;
    public UiText? PPT_P2Name;
    public UiText? PPT_Title;
    public UiText? PPT_AdText;
    public UiText? quickModeAdviceText;

    // The labels filled from the dictionary: each is bound to its text where the scene builds it
    // (LocalizedText), and InicializarPorIdioma fetches them again.
    public UiText? C_ButtonResolve;
    public UiText? C_ButtonAsk;
    public UiText? C_TitleResolve;
    public UiText? C_TitleNewQuestion;
    public UiText? C_ResolveAdvice;
    public UiText? C_Hair;
    public UiText? C_Eyes;
    public UiText? C_Accessories;
    public UiText? C_Other;
    public UiText? C_HairBrown;
    public UiText? C_HairBlack;
    public UiText? C_HairBlonde;
    public UiText? C_HairGinger;
    public UiText? C_HairLong;
    public UiText? C_HairShort;
    public UiText? C_HairBald;
    public UiText? C_EyesBrown;
    public UiText? C_EyesGreen;
    public UiText? C_EyesBlue;
    public UiText? C_AccGlasses;
    public UiText? C_AccEarrings;
    public UiText? C_AccHair;
    public UiText? C_AccHat;
    public UiText? C_OtherSkinW;
    public UiText? C_OtherSkinB;
    public UiText? C_OtherBeard;
    public UiText? C_OtherMoustache;
    public UiText? C_ConfirmQuestionTitle;
    public UiText? C_HairTitle;
    public UiText? C_EyesTitle;
    public UiText? C_AccTitle;
    public UiText? C_OtherTitle;
    public UiText? C_ConfirmQuestionHeader;
    public UiText? C_VictoryButtonExit;
    public UiText? C_VictoryButtonRepeat;
    public UiText? C_Help;
    public UiText? C_HelpTitle;

    // Images.
    public UiImage? P1avatarBack;
    public UiImage? P2avatarBack;
    public UiImage? levelProgress;
    public UiImage? PPT_player1Char;
    public UiImage? PPT_player2Char;
    public UiImage? PPT_P2Flag;
    public UiImage? PPT_P1FinalSelection;
    public UiImage? PPT_P2FinalSelection;

    // Other scene objects.
    public GameObject? tapImg;
    public GameObject? tapLbl;
    public GameObject? PPT_P1Wins;
    public GameObject? PPT_P2Wins;
    public GameObject? PPT_AdPanel;

    /// <summary>The rock, paper and scissors sprites: entry c−1 for choice c.</summary>
    public Pixmap?[] PPT_Pics = new Pixmap?[3];

    // Sound clips, all played through GameOptions.PlayClip.
    public AudioClip? SoundClick;
    public AudioClip? SoundCoin;
    public AudioClip? SoundCorrect;
    public AudioClip? SoundIncorrect;
    public AudioClip? SoundLose;
    public AudioClip? SoundWin;
    public AudioClip? SoundTouchCard;
    public AudioClip? SoundLevelUp;
    public AudioClip? SoundGem;

    // State.
    /// <summary>Alpha (of 255) of a crossed card's picture in the grid.</summary>
    public byte AlphaFichasOff = 60;

    /// <summary>The question key chosen on a question panel; stays the last asked question.</summary>
    public string PreguntaPorConfirmar = "";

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

    /// <summary>Rock-paper-scissors choices: 1 rock, 2 paper, 3 scissors; 0 while unchosen.</summary>
    public int PPT_P1_Value;
    public int PPT_P2_Value;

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
    GameObject? IMatchScreen.panelRewarded => panelRewarded;
}
