using Fichas.Engine.Audio;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Match;
using Fichas.Game.MatchScreen.Panels;

namespace Fichas.Game.MatchScreen;

/// <summary>
/// The match screen: it wires the match's panel classes (<c>panels/</c>), which build their own subtrees and
/// raise events, to the match driver, and keeps the flows between them and the interface state. The rules, the
/// card arrays, the turn and the hidden characters live in <see cref="MatchController"/>, which it reads and calls
/// and which calls back through <see cref="IMatchScreen"/>. The scene sets the references below and the panels.
/// </summary>
public sealed partial class MatchScreenUi : Component, IMatchScreen
{
    /// <summary>The sides' headers in the top corners, with the turn arrows.</summary>
    public SideHeaders? Headers;

    // The dialogs on the stack that the scene builds, and the quick-mode notice.
    public GameObject? OptionsPanel;
    public GameObject? LeavePanel;
    public GameObject? QuickModeAdvice;
    public UiText? QuickModeAdviceText;

    /// <summary>The match controller; the scene may set it, and it is looked up by tag when the screen first runs.</summary>
    public MatchController? Controller;

    /// <summary>The clue button's label, hidden with its button once the clue is used.</summary>
    public UiText? HintLabel;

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
    private bool _crossingOut;

    /// <summary>Assistant marks are due the next time the grid is filled.</summary>
    private bool _assistantDue;

    /// <summary>The answer to the last question a person asked.</summary>
    private bool _assistantAnswer;

    /// <summary>Coins the result granted, kept for the doubling video.</summary>
    public int CoinsOnHold;

    /// <summary>Folder of the current character board's pictures.</summary>
    public string PictureFolder = "default";

    private List<Person> _opponents = new();
    public Person? Opponent;

    /// <summary>Card numbers that quick mode discarded.</summary>
    public List<int> QuickDiscards = new();

    /// <summary>Turn changes so far; the controller adds one at each change.</summary>
    public int TurnsPassed { get; set; }

    AudioClip? IMatchScreen.SoundCoin => SoundCoin;
    AudioClip? IMatchScreen.SoundCorrect => SoundCorrect;
    AudioClip? IMatchScreen.SoundIncorrect => SoundIncorrect;

    /// <summary>The hint panel's root, which the controller's hint fills.</summary>
    public GameObject? HintRoot => Hint?.Root;
}
