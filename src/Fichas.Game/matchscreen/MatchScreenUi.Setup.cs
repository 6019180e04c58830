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
        _opponents = JsonReader.ReadPersons();
    }

    public override void Start()
    {
        var prefs = Game.Prefs;
        if (Scene.FindWithTag("GameController") is { } gc) Controller = gc.Get<MatchController>() ?? Controller;
        Core.ShowAdBanner();
        Core.PreloadRewardedVideo();
        prefs.SetInt("REWARD_STATUS", 0);
        Relabel();
        prefs.SetInt("ASSISTANT", 1);
        GameOptions.LoadMusicStatus();
        prefs.SetInt("HELP1", 0);
        prefs.SetInt("HELP2", 0);
        bool twoPlayers = prefs.GetInt("PLAYERS") != 1;
        Headers?.Prepare(GameOptions.BoardColors(prefs.GetInt("P1C")), GameOptions.BoardColors(prefs.GetInt("P2C")), twoPlayers);
        int board = prefs.GetInt("BOARD");
        if (board > 0) PictureFolder = board.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (Editor.PlayedBoard.Chosen(Game) is { } custom) PictureFolder = custom.Folder;
        PaintBoards();
        QuickDiscards = new List<int>();
        if (prefs.GetInt("SPEEDMODE") == 1) DiscardForQuickMode();
        FillCards();
    }

    /// <summary>How many characters quick mode takes off both boards before the match: half of each.</summary>
    public const int QuickModeDiscards = MatchState.QuickModeDiscards;

    // The match model drew the quick-mode discards from its seed; the screen lowers them and marks the choice grid.
    private void DiscardForQuickMode()
    {
        if (Controller?.Model is { } match)
            foreach (int card in match.QuickDiscards) QuickDiscards.Add(card + 1);
        LowerPlayerDiscards();
        LowerComputerDiscards();
        ToggleQuickModeAdvice();
    }

    /// <summary>Fills the headers and fetches every label's text again.</summary>
    public void Relabel()
    {
        Coin?.Relabel();
        bool againstOpponent = Opponent is not null && Game.Prefs.GetInt("PLAYERS") == 1;
        Headers?.SetNames(Game.Prefs.GetString("PLAYERNAME"), againstOpponent ? Opponent!.Name : CurrentTexts.GetPlayerTitle(2));
        if (againstOpponent) Headers?.ShowFlag(Game.Resources.Load<Pixmap>("flags/" + Opponent!.Country));

        // The grid's title and warning; opening the grid titles it again for crossing out or for solving.
        Grid?.Relabel();
        // Every other label names its dictionary text where the scene builds it, and fetches it anew here.
        foreach (var label in Scene.FindAll<LocalizedText>()) label.Refresh();
    }

    private void PaintBoards()
    {
        var c1 = GameOptions.BoardColors(Game.Prefs.GetInt("P1C"));
        var c2 = GameOptions.BoardColors(Game.Prefs.GetInt("P2C"));
        Paint("player1Colorify", c1);
        Paint("player2Colorify", c2);
        Headers?.Paint(c1, c2);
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

    private void FillCards()
    {
        var board = Controller?.SideOneBoard;
        for (int n = 1; n <= CharacterBoard.CardCount; n++)
        {
            var card = PanelLookup.Card(board, n);
            string name = card?.Get<CardCharacter>()?.Name ?? "";
            bool pictured = card is not null && PanelLookup.HasRenderer(card);
            // The card's own picture; the resource stands in while the room's faces have none yet.
            var picture = pictured ? PanelLookup.CardTexture(card!) ?? PanelLookup.CharacterPicture(PictureFolder, n) : null;
            Grid?.SetCard(n, name, picture, pictured);
            Choice?.SetCard(n, name, picture, pictured, QuickDiscards.Contains(n));
        }
    }
}
