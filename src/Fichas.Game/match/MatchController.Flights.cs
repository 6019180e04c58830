using System.Collections;
using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Game.Localization;

namespace Fichas.Game.Match;

public sealed partial class MatchController
{
    // Flights cover their path in this many seconds; FlightTimeLimit only bounds how long they run.
    private const float FlightSeconds = 2f;

    /// <summary>The approach flight to the coin, then the choice of hidden characters.</summary>
    public void StartMatch() => StartSequence(ApproachFlight());

    private IEnumerator ApproachFlight()
    {
        var cam = MainCamera();
        if (cam is not null && Coin is not null)
        {
            var from = cam.Transform.Position;
            var to = Coin.Transform.Position;
            float t = 0f;
            bool first = true;
            while (t < FlightTimeLimit)
            {
                if (!first && Vector3.Distance(cam.Transform.Position, Coin.Transform.Position) < DistanceFromCoin) break;
                first = false;
                t += Game.Clock.DeltaTime;
                cam.Transform.Position = Vector3.Lerp(from, to, Math.Clamp(t / FlightSeconds, 0f, 1f));
                Face(cam, Coin.Transform.Position);
                yield return null;
            }
        }
        Screen?.BeginChoice(1);
    }

    /// <summary>Flies the camera to the starter's seat; the two-player game also opens the hand-over.</summary>
    public void GoToSeat()
    {
        FlyToSeat();
        if (Players == 2) ShowPlayerTurn(1.2f);
    }

    public void FlyToSeat() => StartSequence(SeatFlight());

    private IEnumerator SeatFlight()
    {
        bool side2 = Players != 1 && Game.Prefs.GetInt("WHOSTARTS") != 1;
        var seat = side2 ? SideTwoSeat : SideOneSeat;
        var lookAt = Scene.Find(side2 ? "lookAt2" : "lookAt1");
        var cam = MainCamera();
        if (cam is not null && seat is not null)
        {
            var from = cam.Transform.Position;
            var to = seat.Transform.Position;
            float t = 0f;
            while (t < FlightTimeLimit)
            {
                t += Game.Clock.DeltaTime;
                cam.Transform.Position = Vector3.Lerp(from, to, Math.Clamp(t / FlightSeconds, 0f, 1f));
                if (lookAt is not null) Face(cam, lookAt.Transform.Position);
                yield return null;
            }
        }
        PlayStarted = true;
        Screen?.KeepTurnControlsFresh();
        if (Players == 1) Screen?.TogglePlay();
        ShowStartMessage(1.5f);
    }

    /// <summary>Two-player start: the hand-over screen names the starter, whose tap flips the turn back.</summary>
    public void ShowPlayerTurn(float delay) => StartSequence(HandOverAfter(delay));

    private IEnumerator HandOverAfter(float delay)
    {
        yield return Engine.Sequences.Wait.Seconds(delay);
        _openingHandOver = true;
        Screen?.ToggleHandOver();
    }

    public void ShowStartMessage(float delay) => StartSequence(StartMessageAfter(delay));

    private IEnumerator StartMessageAfter(float delay)
    {
        yield return Engine.Sequences.Wait.Seconds(delay);
        ShowMessage(CurrentTexts.GameStart());
        // Only the computer's opening turn starts here. A person quick enough to finish a turn within the
        // delay has already handed the turn over and started the computer's, and two must never overlap.
        if (Turn == 2 && Players == 1 && QuestionLog.Count == 0) StartComputerTurn();
    }
}
