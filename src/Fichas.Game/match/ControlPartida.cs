using Fichas.Engine.Core;
using Fichas.Game.Boards;

namespace Fichas.Game.Match;

/// <summary>
/// The rules side of a match: the chosen boards and their cards, the hidden characters, whose turn it is,
/// the camera flights, the coin toss, the solve check, the question history, the computer and the hint.
/// The parts of the class live in the ControlPartida.*.cs files beside this one.
/// </summary>
public sealed partial class ControlPartida : Component
{
    public const string Tag = "GameController";

    public float distanceFromCoin = 0.5f;
    public float goToDuration = 2f;
    public string caraElegida = "";
    public GameObject? coin;
    public GameObject? tableroJugador;
    public GameObject? tableroJugador2;
    public GameObject? posicionJugador;
    public GameObject? posicionJugador2;
    public GameObject? fichaJugador;
    public GameObject? fichaJugador2;
    public IMatchScreen? CtrlUI;
    // The hidden characters: chosen during the opening, not set by the scene.
    [OptionalReference] public fichaAtributos? personajePlayer;
    [OptionalReference] public fichaAtributos? personajePlayer2;
    public int player1CharId;
    public int player2CharId;
    public bool partidaIniciada;
    public int turnoDe;
    public int fichasRestantesCPU = CharacterBoard.CardCount;
    public int restantesPlayer1 = CharacterBoard.CardCount;
    public int restantesPlayer2 = CharacterBoard.CardCount;
    public fichaAtributos?[] allCharsCPU = new fichaAtributos?[CharacterBoard.CardCount];
    public fichaAtributos?[] allCharsPlayer = new fichaAtributos?[CharacterBoard.CardCount];
    public List<GameObject> allP1Boards = new();
    public List<GameObject> allP2Boards = new();
    public int forceBoardIndex = -1;
    public string[] tiposPreguntas = QuestionCatalogue.Keys();
    public List<string> logPreguntas = new();
    public int lastLogSaved;

    private int Players => Game.Prefs.GetInt("PLAYERS");

    /// <summary>1 becomes 2; anything else becomes 1.</summary>
    private static int Other(int side) => side == 1 ? 2 : 1;
}
