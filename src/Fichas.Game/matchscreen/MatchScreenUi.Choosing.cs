using System.Collections;
using System.Globalization;
using Fichas.Engine.Graphics;
using Fichas.Engine.Sequences;
using Fichas.Engine.UI;
using Fichas.Game.Localization;
using Fichas.Game.Match;
using Fichas.Game.Profile;
using Fichas.Rules;

namespace Fichas.Game.MatchScreen;

// The opening: each side's hidden character, the versus screen, rock-paper-scissors and the coin side.
public sealed partial class MatchScreenUi
{
    private static readonly Color PickedTint = Color.FromBytes(225, 25, 25);

    public void IniciarSeleccionFichas(int player)
    {
        HideAllPanels();
        // The second player must not see which card the first one marked on the shared screen.
        if (panelElegirFicha is not null)
            foreach (var child in panelElegirFicha.Children)
                if (child.Name != "close" && child.Get<UiImage>() is { } img) img.Color = Color.White;
        panelElegirFicha.TextAt("desc").SetText(Diccionario.ChooseCharacterDesc().Replace("{0}", player.ToString(CultureInfo.InvariantCulture)));
        panelElegirFicha.Show();
    }

    public void PlayerEligeFicha(string ficha)
    {
        if (!int.TryParse(ficha, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) || discartedChars.Contains(n)) return;
        if (panelElegirFicha is null || CtrlPartida is not { } ctrl) return;
        foreach (var child in panelElegirFicha.Children)
        {
            if (child.Name == "close" || child.Get<UiImage>() is not { } img) continue;
            img.Color = child.Name == ficha ? PickedTint : Color.White;
        }
        panelElegirFicha.Child("close").Show();
        if (ctrl.personajePlayer is null) ctrl.player1CharId = n;
        else ctrl.player2CharId = n;
    }

    public void PlayerConfirmaFicha()
    {
        if (CtrlPartida is not { } ctrl) return;
        bool first = ctrl.personajePlayer is null;
        int number = first ? ctrl.player1CharId : ctrl.player2CharId;
        if (number == 0 || !ctrl.PickHidden(first ? Side.One : Side.Two, number)) return;
        PanelLookup.SetCardPicture(first ? ctrl.fichaJugador : ctrl.fichaJugador2, PanelLookup.TablePicture(CFolder, number));

        int players = Game.Prefs.GetInt("PLAYERS");
        if (players > 1 && ctrl.personajePlayer2 is null)
        {
            IniciarSeleccionFichas(2);
        }
        else if (players == 1 && ctrl.Remote is { } remote)
        {
            // The opponent picks at their own game; the server starts the match when both have.
            remote.ChooseCharacter(number);
            panelElegirFicha?.Child("close").Hide();
            panelElegirFicha.Hide();
            return;
        }
        else if (players == 1 && ctrl.personajePlayer2 is null)
        {
            // The computer's pick: neither a quick-mode discard nor the card side 1 picked.
            int pick = ctrl.PickForComputer();
            if (pick > 0) PanelLookup.SetCardPicture(ctrl.fichaJugador2, PanelLookup.TablePicture(CFolder, pick));
        }
        if (ctrl.personajePlayer is not null && ctrl.personajePlayer2 is not null)
        {
            DoVersusScreen();
            InicializarPorIdioma();
        }
        panelElegirFicha?.Child("close").Hide();
    }

    /// <summary>Shows both names, then after 3 seconds the rock-paper-scissors choice.</summary>
    public void DoVersusScreen() => StartSequence(VersusThenContest());

    /// <summary>Washes one half of the versus screen in its side's chosen colour, keeping the wash faint.</summary>
    private void TintVersusHalf(string name, string colourKey)
    {
        if (panelVersus?.ChildOrNull(name)?.Get<UiImage>() is { } wash)
            wash.Color = GameOptions.BoardColors(Game.Prefs.GetInt(colourKey)).WithAlpha(wash.Color.A);
    }

    private IEnumerator VersusThenContest()
    {
        panelElegirFicha.Hide();
        panelVersus.Show();
        TintVersusHalf("glow1", "P1C");
        TintVersusHalf("glow2", "P2C");
        string playerName = Game.Prefs.GetString("PLAYERNAME");
        if (PPT_P1Name is not null) PlayerName.FitToBox(PPT_P1Name);
        PPT_P1Name.SetText(playerName);
        virtualP2 = Core.Randomize(randomPersons).FirstOrDefault();
        if (Game.Prefs.GetInt("PLAYERS") == 1)
        {
            if (PPT_player1Char is not null && CtrlPartida is { } ctrl)
                PPT_player1Char.Sprite = PanelLookup.CharacterPicture(CFolder, ctrl.player1CharId);
            PPT_P2Name.SetText(virtualP2?.name ?? "");
            if (PPT_P2Flag is not null)
            {
                PPT_P2Flag.GameObject.Parent.Show();
                PPT_P2Flag.Sprite = virtualP2 is null ? null : Game.Resources.Load<Pixmap>("flags/" + virtualP2.country);
            }
        }
        else
        {
            if (PPT_player1Char is not null) PPT_player1Char.Sprite = PPT_player2Char?.Sprite;
            PPT_P2Name.SetText("Player 2");
            PPT_P2Flag?.GameObject.Parent.Hide();
        }
        yield return Wait.Seconds(3);
        PPT_Title.SetText("Choose " + playerName + ":");
        panelPPT.Show();
    }

    public void ChoosePiedraPapelTijera(int seleccion)
    {
        if (PPT_P2_Value == 0 && PPT_P1_Value >= 1) PPT_P2_Value = seleccion;
        else if (PPT_P1_Value == 0) PPT_P1_Value = seleccion;
        else return;

        bool onePlayer = Game.Prefs.GetInt("PLAYERS") == 1;
        if (onePlayer) PPT_P2_Value = (int)(CtrlPartida?.Computer?.ChooseThrow() ?? Throw.Rock);
        else if (PPT_P2_Value == 0) PPT_Title.SetText("Choose Player 2:");
        if (PPT_P2_Value == 0) HideContestRound();
        if (PPT_P1_Value < 1 || PPT_P2_Value < 1) return;

        var starter = Contest.Winner((Throw)PPT_P1_Value, (Throw)PPT_P2_Value);
        if (starter == Side.None)
        {
            ShowContestRound(PPT_P1_Value, PPT_P2_Value, null);
            PPT_P1_Value = PPT_P2_Value = 0;
            PPT_Title.SetText("Draw! Choose again " + Game.Prefs.GetString("PLAYERNAME") + ":");
            return;
        }
        bool p1Wins = starter == Side.One;
        panelPPT.Hide();
        ShowContestRound(PPT_P1_Value, PPT_P2_Value, p1Wins);
        InitGameDelayed(p1Wins);
    }

    /// <summary>After the contest: the interstitial notice, then the starter is set and play begins.</summary>
    public void InitGameDelayed(bool P1Wins) => StartSequence(StartAfterContest(P1Wins));

    private IEnumerator StartAfterContest(bool p1Wins)
    {
        yield return Wait.Seconds(1);
        ShowInterstitialAdvice();
        yield return Wait.Seconds(3.5);
        panelVersus.Hide();
        if (CtrlPartida is not { } ctrl) yield break;
        Game.Prefs.SetInt("WHOSTARTS", p1Wins ? 1 : 2);
        ctrl.MostrarMensaje(p1Wins ? Diccionario.CoinWin() : Diccionario.CoinLose());
        ctrl.StartPlay(p1Wins ? Side.One : Side.Two);
    }

    public void ChangeVisibilityPanelCoin()
    {
        if (panelCoin.IsShown())
        {
            panelCoin.Hide();
            return;
        }
        PanelLookup.LockCamera(Scene);
        HideAllPanels();
        panelCoin.Show();
    }

    public void ElegidoLadoCoin(string lado)
    {
        if (CtrlPartida is not { } ctrl || ctrl.caraElegida != "") return;
        ctrl.caraElegida = lado;
        ctrl.LanzarMoneda();
        ChangeVisibilityPanelCoin();
    }
}
