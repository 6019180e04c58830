using Fichas.Engine.Audio;
using Fichas.Engine.Core;

namespace Fichas.Game.Match;

/// <summary>
/// What the match controller reaches of the match screen (<c>MatchScreenUi</c> implements it).
/// Kept as an interface so the controller runs and is tested without the screen's panels.
/// </summary>
public interface IMatchScreen
{
    /// <summary>Turn changes so far; the controller adds one at each change before <see cref="AnnounceTurn"/>.</summary>
    int TurnsPassed { get; set; }

    AudioClip? SoundCoin { get; }
    AudioClip? SoundCorrect { get; }
    AudioClip? SoundIncorrect { get; }

    /// <summary>The hint panel, which the controller's hint fills.</summary>
    GameObject? HintRoot { get; }

    /// <summary>Opens the choice of the hidden character for a side.</summary>
    void BeginChoice(int player);

    /// <summary>Refreshes the in-match controls and the turn header for the side on turn.</summary>
    void RefreshTurnControls();

    /// <summary>Announces the side on turn.</summary>
    void AnnounceTurn();

    /// <summary>Opens the hand-over screen naming the side not on turn.</summary>
    void ToggleHandOver();

    /// <summary>Starts the screen's timed sequence that keeps refreshing the in-match controls.</summary>
    void KeepTurnControlsFresh();

    /// <summary>Shows the in-match panel.</summary>
    void TogglePlay();

    /// <summary>Opens the panel saying that the computer has solved.</summary>
    void ShowComputerSolved();

    /// <summary>Opens the result: whether the side on turn solved right (one-player game: whether the person won).</summary>
    void ShowGameResult(bool playerHasWon);

    /// <summary>Opens the answer panel with a phrased question and its translated answer.</summary>
    void ShowAnswer(string question, string answer);
}
