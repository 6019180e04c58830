using Fichas.Engine.Core;
using Fichas.Rules;

namespace Fichas.Game.Match;

/// <summary>
/// The scene side of a match: the chosen boards and their cards, the camera flights, the coin toss, the
/// messages and sounds, the question history as shown, the computer's timing and the hint. Every rules
/// decision and all rules state (hidden characters, turn, crossed-out cards, questions, solve, the
/// computer's choices) belong to <see cref="Model"/> and <see cref="Computer"/>; this class renders them.
/// The parts of the class live in the ControlPartida.*.cs files beside this one.
/// </summary>
public sealed partial class ControlPartida : Component
{
    public const string Tag = "GameController";

    public float DistanceFromCoin = 0.5f;
    public float FlightTimeLimit = 2f;
    public string ChosenFace = "";
    public GameObject? Coin;
    public GameObject? SideOneBoard;
    public GameObject? SideTwoBoard;
    public GameObject? SideOneSeat;
    public GameObject? SideTwoSeat;
    public GameObject? SideOneOwnCard;
    public GameObject? SideTwoOwnCard;
    public IMatchScreen? Screen;

    /// <summary>Card numbers marked in the choice grid; once a pick is confirmed, the number of the card hidden.</summary>
    public int SideOneCardNumber;
    public int SideTwoCardNumber;

    public bool PlayStarted;
    public List<GameObject> SideOneBoards = new();
    public List<GameObject> SideTwoBoards = new();
    public int ForcedBoardIndex = -1;

    /// <summary>
    /// The board data the match plays; when none, the shipped board that "BOARD" names. A scene that plays a
    /// board of its own (an edited one) sets it, with cards built from the same data.
    /// </summary>
    public CharacterBoard? PlayedBoard;

    /// <summary>The question history as shown: a phrased question line, then its translated answer, per question.</summary>
    public List<string> QuestionLog = new();
    public int LastLoggedSide;

    /// <summary>The match's rules and state; made at set-up from the selected board and a seed of the game's.</summary>
    public MatchState? Model { get; private set; }

    /// <summary>The computer opponent on side Two in the one-player game; none with two players.</summary>
    public ComputerPlayer? Computer { get; private set; }

    /// <summary>A person at another game on side Two, instead of the computer; none offline.</summary>
    public IRemoteOpponent? Remote { get; private set; }

    /// <summary>Plays a model made outside, for a screen tested without the room's set-up.</summary>
    internal void UseModel(MatchState model, ComputerPlayer? computer = null)
    {
        Model = model;
        Computer = computer;
    }

    // While the two-player opening's hand-over names the starter, the turn reads as the other side's, so
    // that the hand-over's tap turns it back, as every later hand-over passes it on.
    private bool _openingHandOver;

    /// <summary>The side on turn as the screen shows it: 1 or 2, 0 before play starts.</summary>
    public int Turn => Model is null ? 0 : (int)(_openingHandOver ? Model.Turn.Other() : Model.Turn);

    /// <summary>The hidden characters' cards: side 1's on side 1's board, side 2's on side 2's; none before the pick.</summary>
    public CardCharacter? SideOneHiddenCard => HiddenCard(Side.One);
    public CardCharacter? SideTwoHiddenCard => HiddenCard(Side.Two);

    /// <summary>Uncrossed cards of each side's board, as its header counts them.</summary>
    public int SideOneRemaining => Model?.Remaining(Side.One) ?? 0;
    public int SideTwoRemaining => Model?.Remaining(Side.Two) ?? 0;

    /// <summary>The computer's candidates for side 1's hidden character.</summary>
    public int ComputerCandidates => Model?.Remaining(Side.Two) ?? 0;

    private int Players => Game.Prefs.GetInt("PLAYERS");

    // As the turn number always read: 1 is side One, anything else side Two.
    private static Side SideOf(int side) => side == 1 ? Side.One : Side.Two;

    private CardCharacter? HiddenCard(Side side)
    {
        int card = Model?.HiddenCard(side) ?? -1;
        var board = side == Side.One ? SideOneBoard : SideTwoBoard;
        return card < 0 ? null : board?.Child("fichas/ficha" + (card + 1))?.Get<CardCharacter>();
    }
}
