using Fichas.Game.Match;

namespace Fichas.Game.MatchScreen;

// The question history opens over play and goes back to it.
public sealed partial class MatchScreenUi
{
    public void ToggleHistory()
    {
        if (History is not { } history) return;
        if (history.IsShown)
        {
            // Back to play with the camera still locked, as closing the grid does.
            history.Hide();
            Play?.Show();
            return;
        }
        Scene.FindFirst<TouchCamera>()?.LockForGood();
        history.Show();
        Play?.Hide();
        Grid?.Hide();
        Coin?.Hide();
        Categories?.Hide();
        history.Fill(Controller?.QuestionLog, Controller?.LastLoggedSide ?? 0);
    }
}
