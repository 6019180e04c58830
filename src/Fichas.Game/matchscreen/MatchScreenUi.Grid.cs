using System.Globalization;
using Fichas.Engine.Core;
using Fichas.Engine.Rendering3D;
using Fichas.Engine.UI;
using Fichas.Game.Effects;
using Fichas.Game.Localization;
using Fichas.Game.Match;
using Fichas.Game.Profile;
using Fichas.Rules;

namespace Fichas.Game.MatchScreen;

// The grid of the side on turn: crossing out, the assistant marks, copying to and from the 3D board,
// lowering discards, and the hand-over screen of the two-player game.
public sealed partial class MatchScreenUi
{
    private GameObject? Cell(int n) => panelFichas?.Child(n.ToString(CultureInfo.InvariantCulture));

    private static bool IsCrossed(GameObject cell) => cell.Child("cross").IsShown();

    private void SetCrossed(GameObject cell, bool crossed)
    {
        cell.Child("cross").Show(crossed);
        if (cell.ImageAt("pic") is { } pic) pic.Color = pic.Color.WithAlpha255(crossed ? AlphaFichasOff : (byte)255);
    }

    private static void StopMark(GameObject cell)
    {
        foreach (var b in cell.GetInChildren<Blink>()) b.StopBlink();
        cell.Child("assistant").Hide();
    }

    private GameObject? BoardOnTurn => CtrlPartida?.turnoDe == 2 ? CtrlPartida.tableroJugador2 : CtrlPartida?.tableroJugador;

    public void ChangeVisibilityPanelFichas()
    {
        if (!panelFichas.IsShown())
        {
            PanelLookup.LockCamera(Scene);
            // The grid's title and the solve warning stand where the turn message shows.
            Scene.FindWithTag(Effects.MessageDisplay.Tag)?.Get<Effects.MessageTransition>()?.Cut();
            panelFichas.Show();
            panelJuego.Hide();
            panelCoin.Hide();
            History?.Hide();
            panelPreguntas.Hide();
            CopiaFichas_TableroToInterface();
            return;
        }
        panelFichas.Hide();
        panelJuego.Show();
        CopiaFichas_InterfaceToTablero();
        if (descartando)
        {
            descartando = false;
            if (CtrlPartida is { Remote: { } remote, Model: { } model })
            {
                // The turn passes when the server has taken the crossing-out.
                var crossed = new List<int>();
                foreach (int card in model.Discarded(Side.One)) crossed.Add(card + 1);
                remote.EndTurn(crossed);
            }
            else if (Game.Prefs.GetInt("PLAYERS") == 1)
            {
                CtrlPartida?.CambiarTurnoJugador();
                CtrlPartida?.IniciarTurnoCPU();
            }
            else
            {
                HideAllPanels();
                ChangeVisibilityPanelChangePlayer();
            }
        }
        resolviendo = false;
    }

    public void CopiaFichas_TableroToInterface()
    {
        if (CtrlPartida is not { } ctrl) return;
        var board = BoardOnTurn;
        var colour = GameOptions.BoardColors(Game.Prefs.GetInt("P" + ctrl.turnoDe + "C"));
        bool assistantOn = Game.Prefs.GetInt("ASSISTANT") == 1;
        for (int n = CharacterBoard.CardCount; n >= 1; n--)
        {
            if (Cell(n) is not { } cell) continue;
            if (cell.Get<UiImage>() is { } back) back.Color = colour;
            foreach (var b in cell.GetInChildren<Blink>()) b.StopBlink();
            var card = PanelLookup.Card(board, n);
            var character = card?.Get<CardCharacter>();
            bool lowered = card?.Get<CardMover>()?.isClosed ?? false;
            if (character is not null && cell.TextAt("name").Text == character.nombre) SetCrossed(cell, lowered);
            var mark = cell.Child("assistant");
            mark.Hide();
            if (assistantOn && assistantReady && character is not null && !lowered
                && ctrl.CheckPreguntaCorrecta(PreguntaPorConfirmar, character) != assistantResponse && ctrl.TurnoDeJugador())
            {
                mark.Show();
                foreach (var b in cell.GetInChildren<Blink>()) b.StartBlink();
            }
        }
        assistantReady = false;
        // The title tells solving from crossing out; solving also carries its warning.
        panelFichas.TextAt("title").SetText(resolviendo ? Diccionario.TitleResolve() : Diccionario.GetPlayerTitle(ctrl.turnoDe));
        // Crossing out: the how-to line that says what to do here, without its list dash.
        var advice = panelFichas.TextAt("advice");
        advice.Text = resolviendo ? Diccionario.ResolveAdvice() : Diccionario.HowTo_3().TrimStart('-', ' ');
        advice.Color = resolviendo ? Art.Palette.Negative : Art.Palette.TextOnDarkSecondary;
        panelFichas?.ChildOrNull("close")?.Get<GridCloseLook>()?.Show(resolviendo);
    }

    public void CambiarEstadoFichaInterfaz(string numeroFicha)
    {
        if (!int.TryParse(numeroFicha, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) || Cell(n) is not { } cell) return;
        if (resolviendo)
        {
            Solve?.Ask(cell.TextAt("name").Text, n, CFolder);
            return;
        }
        if (IsCrossed(cell)) SetCrossed(cell, false);
        else
        {
            StopMark(cell);
            SetCrossed(cell, true);
        }
        GameOptions.PlayClip(SoundTouchCard);
    }

    public void CopiaFichas_InterfaceToTablero()
    {
        if (CtrlPartida is not { } ctrl) return;
        var board = BoardOnTurn;
        var side = ctrl.turnoDe == 2 ? Side.Two : Side.One;
        for (int n = CharacterBoard.CardCount; n >= 1; n--)
        {
            if (Cell(n) is not { } cell) continue;
            var card = PanelLookup.Card(board, n);
            if (card?.Get<CardCharacter>() is not { } character || cell.TextAt("name").Text != character.nombre) continue;
            var mover = card.Get<CardMover>();
            bool lowered = mover?.isClosed ?? false;
            bool crossed = IsCrossed(cell);
            ctrl.Model?.SetCrossed(side, n - 1, crossed);
            if (crossed && !lowered) mover?.BajarFicha();
            else if (!crossed && lowered) mover?.SubirFicha();
        }
        var prefs = Game.Prefs;
        var help = panelJuego?.Child("help");
        help.Hide();
        if (side == Side.One)
        {
            panelPlayer.TextAt("remaining").SetText(ctrl.restantesPlayer1 + " / " + CharacterBoard.CardCount);
            if (ctrl.restantesPlayer1 >= 2 && prefs.GetInt("HELP1") == 0) help.Show();
        }
        else
        {
            panelCPU.TextAt("remaining").SetText(ctrl.restantesPlayer2 + " / " + CharacterBoard.CardCount);
            if (ctrl.restantesPlayer2 >= 2 && prefs.GetInt("HELP2") == 0 && prefs.GetInt("PLAYERS") == 2) help.Show();
        }
    }

    public void BajarFichasDescartadasPlayer() => LowerDiscards(CtrlPartida?.tableroJugador, Side.One, panelPlayer);

    /// <summary>Side 2's board: the computer's discards in the one-player game.</summary>
    public void BajarFichasDescartadasCPU() => LowerDiscards(CtrlPartida?.tableroJugador2, Side.Two, panelCPU);

    // Lowers the standing cards whose character the side has crossed out in the match model, found by name.
    private void LowerDiscards(GameObject? board, Side side, GameObject? header)
    {
        if (CtrlPartida?.Model is not { } match) return;
        var discarded = match.Discarded(side);
        var flagged = new HashSet<string>(StringComparer.Ordinal);
        foreach (int card in discarded) flagged.Add(match.Board.Characters[card].Name);
        for (int y = 1; y <= CharacterBoard.CardCount; y++)
        {
            var card = PanelLookup.Card(board, y);
            if (card?.Get<CardMover>() is not { isClosed: false } mover) continue;
            if (card.Get<CardCharacter>() is { } c && flagged.Contains(c.nombre)) mover.BajarFicha();
        }
        header.TextAt("remaining").SetText(CharacterBoard.CardCount - discarded.Count + " / " + CharacterBoard.CardCount);
    }

    public void ChangeVisibilityPanelChangePlayer()
    {
        if (CtrlPartida is not { } ctrl) return;
        if (HandOver is not { } handOver) return;
        if (!handOver.IsShown)
        {
            handOver.Present(Diccionario.HandOver(ctrl.turnoDe == 1 ? 2 : 1));
            return;
        }
        bool toSecond = ctrl.turnoDe == 1;
        var seat = toSecond ? ctrl.posicionJugador2 : ctrl.posicionJugador;
        var look = Scene.Require(toSecond ? "lookAt2" : "lookAt1");
        if (Camera3D.Main(Scene) is { } cam && seat is not null)
        {
            cam.Transform.Position = seat.Transform.Position;
            cam.LookAtPoint = look.Transform.Position;
            cam.Transform.LookAt(look.Transform.Position);
        }
        handOver.Hide();
        ctrl.CambiarTurnoJugador();
        ChangeVisibilityPanelJuego();
    }
}
