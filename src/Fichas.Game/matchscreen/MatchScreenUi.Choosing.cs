using System.Collections;
using System.Globalization;
using Fichas.Engine.Graphics;
using Fichas.Engine.Sequences;
using Fichas.Engine.UI;
using Fichas.Game.Localization;
using Fichas.Game.Match;
using Fichas.Game.MatchScreen.Panels;
using Fichas.Game.Profile;
using Fichas.Rules;

namespace Fichas.Game.MatchScreen;

// The opening: each side's hidden character, the versus screen, rock-paper-scissors and the coin side.
public sealed partial class MatchScreenUi
{
    /// <summary>Opens the choice of the hidden character for side <paramref name="player"/>.</summary>
    public void BeginChoice(int player)
    {
        HideAllPanels();
        Choice?.Begin(CurrentTexts.ChooseCharacterDesc().Replace("{0}", player.ToString(CultureInfo.InvariantCulture)));
    }

    /// <summary>A card tapped on the choice: it becomes the pick of the side choosing, unless quick mode took it off.</summary>
    public void PickHidden(int n)
    {
        if (QuickDiscards.Contains(n) || Choice is not { } choice || Controller is not { } ctrl) return;
        choice.Mark(n);
        if (ctrl.SideOneHiddenCard is null) ctrl.SideOneCardNumber = n;
        else ctrl.SideTwoCardNumber = n;
    }

    /// <summary>The pick confirmed: the next side chooses, the opponent picks, or the opening goes on to the versus screen.</summary>
    private void ConfirmHidden()
    {
        if (Controller is not { } ctrl) return;
        bool first = ctrl.SideOneHiddenCard is null;
        int number = first ? ctrl.SideOneCardNumber : ctrl.SideTwoCardNumber;
        if (number == 0 || !ctrl.PickHidden(first ? Side.One : Side.Two, number)) return;
        PanelLookup.SetCardPicture(first ? ctrl.SideOneOwnCard : ctrl.SideTwoOwnCard, PanelLookup.TablePicture(PictureFolder, number));

        int players = Game.Prefs.GetInt("PLAYERS");
        if (players > 1 && ctrl.SideTwoHiddenCard is null)
        {
            BeginChoice(2);
        }
        else if (players == 1 && ctrl.Remote is { } remote)
        {
            // The opponent picks at their own game; the server starts the match when both have.
            remote.ChooseCharacter(number);
            Choice?.HideConfirm();
            Choice?.Hide();
            return;
        }
        else if (players == 1 && ctrl.SideTwoHiddenCard is null)
        {
            // The computer's pick: neither a quick-mode discard nor the card side 1 picked.
            int pick = ctrl.PickForComputer();
            if (pick > 0) PanelLookup.SetCardPicture(ctrl.SideTwoOwnCard, PanelLookup.TablePicture(PictureFolder, pick));
        }
        if (ctrl.SideOneHiddenCard is not null && ctrl.SideTwoHiddenCard is not null)
        {
            ShowVersus();
            Relabel();
        }
        Choice?.HideConfirm();
    }

    /// <summary>Shows both names, then after 3 seconds the rock-paper-scissors choice.</summary>
    private void ShowVersus() => StartSequence(VersusThenContest());

    private void OpenVersus(VersusPanel versus) =>
        versus.Open(GameOptions.BoardColors(Game.Prefs.GetInt("P1C")), GameOptions.BoardColors(Game.Prefs.GetInt("P2C")));

    private IEnumerator VersusThenContest()
    {
        Choice?.Hide();
        if (Versus is not { } versus) yield break;
        OpenVersus(versus);
        string playerName = Game.Prefs.GetString("PLAYERNAME");
        Opponent = Core.Randomize(_opponents).FirstOrDefault();
        if (Game.Prefs.GetInt("PLAYERS") == 1)
        {
            versus.SetFirst(playerName, PanelLookup.CharacterPicture(PictureFolder, Controller?.SideOneCardNumber ?? 0), Controller is not null);
            versus.SetSecond(Opponent?.Name ?? "", Opponent is null ? null : Game.Resources.Load<Pixmap>("flags/" + Opponent.Country), withFlag: true);
        }
        else
        {
            versus.SetFirst(playerName, versus.HiddenPortrait, setPortrait: true);
            versus.SetSecond("Player 2", null, withFlag: false);
        }
        yield return Wait.Seconds(3);
        versus.ShowContest("Choose " + playerName + ":");
    }

    /// <summary>Rock-paper-scissors: 1 rock, 2 paper, 3 scissors for side 1, then side 2; 0 while unchosen.</summary>
    public int FirstThrow;
    private int _secondThrow;

    /// <summary>A throw of the contest, by the side whose turn it is to throw; the computer answers at once.</summary>
    public void Throw(int choice)
    {
        if (Versus is not { } versus) return;
        if (_secondThrow == 0 && FirstThrow >= 1) _secondThrow = choice;
        else if (FirstThrow == 0) FirstThrow = choice;
        else return;

        bool onePlayer = Game.Prefs.GetInt("PLAYERS") == 1;
        if (onePlayer) _secondThrow = (int)(Controller?.Computer?.ChooseThrow() ?? Rules.Throw.Rock);
        else if (_secondThrow == 0) versus.Prompt!.Text = "Choose Player 2:";
        if (_secondThrow == 0) versus.ClearRound();
        if (FirstThrow < 1 || _secondThrow < 1) return;

        var starter = Contest.Winner((Rules.Throw)FirstThrow, (Rules.Throw)_secondThrow);
        if (starter == Side.None)
        {
            versus.ShowRound(FirstThrow, _secondThrow, null);
            FirstThrow = _secondThrow = 0;
            versus.Prompt!.Text = "Draw! Choose again " + Game.Prefs.GetString("PLAYERNAME") + ":";
            return;
        }
        bool p1Wins = starter == Side.One;
        versus.HideContest();
        versus.ShowRound(FirstThrow, _secondThrow, p1Wins);
        StartSequence(StartAfterContest(p1Wins));
    }

    // After the contest: the interstitial notice, then the starter is set and play begins.
    private IEnumerator StartAfterContest(bool p1Wins)
    {
        yield return Wait.Seconds(1);
        ShowInterstitialAdvice();
        yield return Wait.Seconds(3.5);
        Versus?.Hide();
        if (Controller is not { } ctrl) yield break;
        Game.Prefs.SetInt("WHOSTARTS", p1Wins ? 1 : 2);
        ctrl.ShowMessage(p1Wins ? CurrentTexts.CoinWin() : CurrentTexts.CoinLose());
        ctrl.StartPlay(p1Wins ? Side.One : Side.Two);
    }

    private void ToggleCoin()
    {
        if (Coin is not { } coin) return;
        if (coin.IsShown)
        {
            coin.Hide();
            return;
        }
        PanelLookup.LockCamera(Scene);
        HideAllPanels();
        coin.Show();
    }

    /// <summary>The coin side picked ("cara" or "cruz"): the coin is tossed.</summary>
    private void ChooseCoinSide(string side)
    {
        if (Controller is not { } ctrl || ctrl.ChosenFace != "") return;
        ctrl.ChosenFace = side;
        ctrl.TossCoin();
        ToggleCoin();
    }
}
