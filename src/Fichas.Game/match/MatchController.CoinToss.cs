using System.Collections;
using System.Numerics;
using Fichas.Engine.Physics;
using Fichas.Engine.Sequences;
using Fichas.Game.Localization;
using Fichas.Game.Profile;
using Fichas.Rules;

namespace Fichas.Game.Match;

public sealed partial class MatchController
{
    // The world's backward and left axes, about which the coin is set spinning.
    private static readonly Vector3 Backward = -Vector3.UnitZ;
    private static readonly Vector3 Left = -Vector3.UnitX;

    /// <summary>Tosses the coin straight up with a random spin and reads it 1.5 seconds later.</summary>
    public void TossCoin()
    {
        GameOptions.PlayClip(Screen?.SoundCoin);
        if (Coin is null) return;
        Coin.SetActive(true);
        if (CoinBody is { } body)
        {
            body.IsKinematic = false;
            body.UseGravity = true;
            body.AddForce(Vector3.UnitY * 2f, ForceMode.Impulse);
            int a = Game.Random.Next(-20000, 20000);
            int b = Game.Random.Next(-20000, 20000);
            body.MaxAngularVelocity = Game.Random.Next(25, 50);
            body.AddTorque(Backward * (a * 0.1f) + Left * (b * 0.1f), ForceMode.VelocityChange);
        }
        FinishCoinToss(1.5f);
    }

    public void FinishCoinToss(float delay) => StartSequence(ReadCoinAfter(delay));

    private IEnumerator ReadCoinAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        bool won = CoinFace() == ChosenFace;
        Game.Prefs.SetInt("WHOSTARTS", won ? 1 : 2);
        ShowMessage(won ? CurrentTexts.CoinWin() : CurrentTexts.CoinLose());
        StartPlay(won ? Side.One : Side.Two);
    }

    /// <summary>"cruz" while the coin's z angle lies strictly between 170 and 190 degrees, else "cara".</summary>
    public string CoinFace()
    {
        float z = Coin?.Transform.EulerAngles.Z ?? 0f;
        return z > 170f && z < 190f ? "cruz" : "cara";
    }
}
