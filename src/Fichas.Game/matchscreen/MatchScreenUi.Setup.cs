using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.Rendering3D;
using Fichas.Engine.UI;
using Fichas.Game.Localization;
using Fichas.Game.Match;
using Fichas.Game.Profile;
using Fichas.Rules;

namespace Fichas.Game.MatchScreen;

// Creation, first run, the labels, the board colours and the two grids of pictures.
public sealed partial class MatchScreenUi
{
    public override void Awake()
    {
        // Hidden panels included: they are shown later without passing through here again.
        FontSwitch.Apply(Scene);
        randomPersons = JsonReader.ReadPersons();
    }

    public override void Start()
    {
        var prefs = Game.Prefs;
        if (Scene.FindWithTag("GameController") is { } gc) CtrlPartida = gc.Get<ControlPartida>() ?? CtrlPartida;
        Core.ShowAdBanner();
        Core.PreloadRewardedVideo();
        prefs.SetInt("REWARD_STATUS", 0);
        InicializarPorIdioma();
        prefs.SetInt("ASSISTANT", 1);
        GameOptions.LoadMusicStatus();
        prefs.SetInt("HELP1", 0);
        prefs.SetInt("HELP2", 0);
        bool twoPlayers = prefs.GetInt("PLAYERS") != 1;
        hider1.Show(twoPlayers);
        hider2.Show(twoPlayers);
        if (flechaPlayer?.Get<UiImage>() is { } a1) a1.Color = GameOptions.BoardColors(prefs.GetInt("P1C"));
        if (flechaCPU?.Get<UiImage>() is { } a2) a2.Color = GameOptions.BoardColors(prefs.GetInt("P2C"));
        int board = prefs.GetInt("BOARD");
        if (board > 0) CFolder = board.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (Editor.PlayedBoard.Chosen(Game) is { } custom) CFolder = custom.Folder;
        ColorBoards();
        discartedChars = new List<int>();
        if (prefs.GetInt("SPEEDMODE") == 1) DiscardForQuickMode();
        InicializarFichas();
    }

    /// <summary>How many characters quick mode takes off both boards before the match: half of each.</summary>
    public const int QuickModeDiscards = MatchState.QuickModeDiscards;

    // The match model drew the quick-mode discards from its seed; the screen lowers them and marks the choice grid.
    private void DiscardForQuickMode()
    {
        if (CtrlPartida?.Model is { } match)
            foreach (int card in match.QuickDiscards) discartedChars.Add(card + 1);
        BajarFichasDescartadasPlayer();
        BajarFichasDescartadasCPU();
        ShowOrHideQuickModeAdvice();
    }

    /// <summary>Fills the headers and fetches every label's text again.</summary>
    public void InicializarPorIdioma()
    {
        TextoElegirLadoCoin.SetText(Diccionario.CoinSelection());
        PlayerName.FitToBox(panelPlayer.TextAt("stats"));
        panelPlayer.TextAt("stats").SetText(Game.Prefs.GetString("PLAYERNAME"));
        panelCPU.TextAt("stats").SetText(Diccionario.GetPlayerTitle(2));
        if (virtualP2 is not null && Game.Prefs.GetInt("PLAYERS") == 1)
        {
            panelCPU.TextAt("stats").SetText(virtualP2.name);
            var flag = panelCPU?.Child("flag");
            flag.Show();
            if (flag?.Get<UiImage>() is { } img) img.Sprite = Game.Resources.Load<Pixmap>("flags/" + virtualP2.country);
        }

        // The grid's title and warning; opening the grid titles it again for crossing out or for solving.
        C_TitleResolve.SetText(Diccionario.TitleResolve());
        C_ResolveAdvice.SetText(Diccionario.ResolveAdvice());
        // Every other label names its dictionary text where the scene builds it, and fetches it anew here.
        foreach (var label in Scene.FindAll<LocalizedText>()) label.Refresh();
    }

    public void ColorBoards()
    {
        var c1 = GameOptions.BoardColors(Game.Prefs.GetInt("P1C"));
        var c2 = GameOptions.BoardColors(Game.Prefs.GetInt("P2C"));
        Paint("player1Colorify", c1);
        Paint("player2Colorify", c2);
        if (P1avatarBack is not null) P1avatarBack.Color = c1;
        if (P2avatarBack is not null) P2avatarBack.Color = c2;
    }

    private void Paint(string tag, Color colour)
    {
        foreach (var go in Scene.FindAllWithTag(tag))
        {
            if (go.Get<MeshRenderer>() is { } r)
            {
                var m = r.Material.Clone();
                m.Color = colour;
                r.Material = m;
            }
            if (go.Get<UiImage>() is { } img) img.Color = colour;
        }
    }

    public void InicializarFichas()
    {
        var board = CtrlPartida?.tableroJugador;
        for (int n = 1; n <= CharacterBoard.CardCount; n++)
        {
            string cell = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var card = PanelLookup.Card(board, n);
            string name = card?.Get<CardCharacter>()?.nombre ?? "";
            panelFichas.TextAt(cell + "/name").Text = name;
            panelElegirFicha.TextAt(cell + "/name").Text = name;
            panelElegirFicha?.Child(cell + "/quickMode").Show(discartedChars.Contains(n));
            // A quick-mode discard cannot be picked, so the keyboard's focus passes it by.
            if (panelElegirFicha?.Child(cell).Get<UiButton>() is { } pick) pick.Focusable = !discartedChars.Contains(n);
            if (card is null || !PanelLookup.HasRenderer(card)) continue;
            // The card's own picture; the resource stands in while the room's faces have none yet.
            var picture = PanelLookup.CardTexture(card) ?? PanelLookup.CharacterPicture(CFolder, n);
            panelFichas.ImageAt(cell + "/pic").Sprite = picture;
            panelElegirFicha.ImageAt(cell + "/pic").Sprite = picture;
        }
    }
}
