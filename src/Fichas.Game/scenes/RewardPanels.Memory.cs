using System.Globalization;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Art.Rewards;
using Fichas.Game.Art.Sounds;
using Fichas.Game.Effects;
using Fichas.Game.Localization;
using Fichas.Game.Profile;
using Fichas.Game.Rewards;
using Fichas.Rules;

namespace Fichas.Game.Scenes;

// The memory game: a full-window table of 24 cards under a bar with the time, the pairs and the pause.
public static partial class RewardPanels
{
    private const int MemoryColumns = 8;
    private const float CardW = 128, CardH = 160, CardGap = 14;

    /// <summary>Six portraits of each character board: thirty designs, of which a deal takes twelve.</summary>
    private static readonly int[] DesignCards = [2, 6, 10, 14, 18, 22];

    private static readonly Color[] MedalTints = [Color.Hex("#FFC83D"), Color.Hex("#D6DEEA"), Color.Hex("#D98A4E")];

    private static MiniGameController BuildMemoryGame(Scene s, GameObject canvas, AcademyController ac)
    {
        var root = UiKit.Fill(s, canvas, "panelMemoryGame");
        root.Tag = CardController.MiniGameTag;
        var bg = UiKit.Image(root, Palette.BackgroundTop);
        bg.GradientBottom = Palette.BackgroundBottom;
        bg.HidesScene = true;
        var mg = root.Add<MiniGameController>();
        mg.Academy = ac;

        // The bar along the top.
        var top = UiKit.Panel(s, root, "topBar", 0.5f, 0, 0, 14, 1232, 78);
        UiKit.RoundButton(s, top, "back", Art.Icons.Back, Palette.Secondary, 0, 0.5f, 14, 0, 56, mg.QuitToAcademy);
        UiKit.Text(s, top, "title", Diccionario.MemoryGame(), TypeScale.Heading, Palette.TextOnDark, 0, 0.5f, 84, 0, 300, 48, TextAlign.Start, bold: true).Wrap = false;
        var time = UiKit.Node(s, top, "time", 0.5f, 0.5f, 60, 0, 470, 44);
        UiKit.Picture(s, time, "icon", Art.Icons.Clock, 0, 0.5f, 0, 0, 40, 40);
        mg.timerProgress = UiKit.Bar(s, time, "bar", Palette.Positive, 0, 0.5f, 50, 0, 420, 28);
        var pairs = UiKit.Node(s, top, "pairs", 1, 0.5f, -92, 0, 150, 48);
        UiKit.Picture(s, pairs, "icon", Art.Icons.Check, 0, 0.5f, 0, 0, 36, 36).Color = Palette.Positive;
        mg.pairsLabel = UiKit.Text(s, pairs, "count", "0 / 12", TypeScale.Heading, Palette.TextOnDark, 0, 0.5f, 44, 0, 106, 44, TextAlign.Start, bold: true);
        UiKit.RoundButton(s, top, "pause", RewardIcons.Pause, Palette.Primary, 1, 0.5f, -14, 0, 56, mg.PauseGame);

        // The table.
        float gridW = MemoryColumns * CardW + (MemoryColumns - 1) * CardGap;
        int rows = (MiniGameController.CardsQuantity + MemoryColumns - 1) / MemoryColumns;
        float gridH = rows * CardH + (rows - 1) * CardGap;
        var grid = UiKit.Node(s, root, "cards", 0.5f, 0.5f, 0, 32, gridW, gridH);
        grid.Add(new CardTable { CardSize = new(CardW, CardH), Gap = CardGap, Columns = [MemoryColumns, 6], Top = 112, Bottom = 78, Sides = 24 });
        var back = Picture(s, RewardPictures.CardBack);
        for (int i = 0; i < MiniGameController.CardsQuantity; i++)
        {
            int col = i % MemoryColumns, row = i / MemoryColumns;
            var card = UiKit.Node(s, grid, "card" + i.ToString(CultureInfo.InvariantCulture), 0, 0,
                col * (CardW + CardGap) + CardW / 2, row * (CardH + CardGap) + CardH / 2, CardW, CardH);
            // Turned about its middle, so a flip narrows the card towards its centre.
            card.Get<UiRect>()!.Pivot = new System.Numerics.Vector2(0.5f, 0.5f);
            var frame = UiKit.Image(card, Color.White, 14, shadow: true);
            frame.ShadowBlur = 10;
            frame.ShadowOffset = new System.Numerics.Vector2(0, 4);
            var controller = card.Add<CardController>();
            card.Add(new UiButton { OnClick = controller.RequestShowCard });
            var face = UiKit.Fill(s, card, "image", 5);
            var faceImage = UiKit.Image(face, Color.White, 10);
            faceImage.RaycastTarget = false;
            face.SetActive(false);
            var hidder = UiKit.Fill(s, card, "hidder", 0);
            var backImage = UiKit.Image(hidder, Color.White, 14);
            backImage.Sprite = back;
            backImage.RaycastTarget = false;
            controller.image = faceImage;
            controller.hidderImage = backImage;
            controller.MGC = mg;
            mg.cards.Add(controller);
        }
        foreach (var board in CharacterBoards.All)
            foreach (int n in DesignCards)
                if (Picture(s, "chars/" + board.Folder + "/Materials/" + n.ToString(CultureInfo.InvariantCulture)) is { } design)
                    mg.cardsDesigns.Add(design);

        var preview = UiKit.Node(s, root, "preview", 0.5f, 1, 0, -14, 420, 46);
        UiKit.Image(preview, Palette.Primary, 23, shadow: true).RaycastTarget = false;
        UiKit.Label(preview, Diccionario.Memorize(), TypeScale.Body, Palette.TextOnDark, bold: true);
        preview.Add(new PopOnShow { From = 0.86f });
        preview.SetActive(false);
        mg.previewLabel = preview;

        BuildPause(s, root, mg);
        BuildMemoryResult(s, root, mg);

        mg.cardShowTime = 2.5f;
        mg.TimeShowingResult = 1.5f;
        mg.timeToSolve = 90f;
        mg.penaltyByFail = 1f;
        mg.medalsTimes = Economy.MemoryMedalSeconds.ToList();
        mg.coinsRanks = Economy.MemoryMedalCoins.ToList();
        mg.medalsColors = MedalTints.ToList();
        mg.medalDesign = Picture(s, RewardPictures.Medal);
        mg.soundViewCard = SoundBank.CardFlip;
        mg.soundCorrectMatch = SoundBank.PairMatch;
        mg.soundFailedMatch = SoundBank.PairWrong;
        mg.soundDeleteCards = SoundBank.PairGone;
        mg.soundWin = SoundBank.Win;
        root.SetActive(false);
        return mg;
    }

    private static void BuildPause(Scene s, GameObject root, MiniGameController mg)
    {
        var (panel, card) = Dialog(s, root, "panelPause", 460, 330, 0.7f);
        UiKit.Picture(s, card, "icon", RewardIcons.Pause, 0.5f, 0, 0, 24, 60, 60);
        UiKit.Text(s, card, "title", Diccionario.Paused(), TypeScale.Title, Palette.TextOnDark, 0.5f, 0, 0, 92, 400, 56, bold: true);
        UiKit.Button(s, card, "resume", Diccionario.Resume(), Palette.Primary, 0.5f, 1, 100, -30, 190, 64, mg.ResumeGame, Art.Icons.Play, TypeScale.Body);
        UiKit.Button(s, card, "exit", Diccionario.VictoryButtonExit(), Palette.Secondary, 0.5f, 1, -100, -30, 190, 64, mg.QuitToAcademy, Art.Icons.Exit, TypeScale.Body);
        panel.SetActive(false);
        mg.panelPause = panel;
    }

    private static void BuildMemoryResult(Scene s, GameObject root, MiniGameController mg)
    {
        var (panel, card) = Dialog(s, root, "panelResult", 600, 600, 0.75f);
        var rays = UiKit.Picture(s, card, "rays", Picture(s, RewardPictures.Rays), 0.5f, 0, 0, 8, 300, 300);
        rays.GameObject.Add(new rotateAllAxis { ZspeedMin = 24, ZspeedMax = 32 });
        UiKit.Picture(s, card, "ribbon", Picture(s, RewardPictures.MedalRibbon), 0.5f, 0, 0, 20, 150, 100);
        mg.medalEarned = UiKit.Picture(s, card, "medal", null, 0.5f, 0, 0, 84, 180, 180);
        mg.medalTitle = UiKit.Text(s, card, "title", "", TypeScale.Title, Palette.TextOnDark, 0.5f, 0, 0, 272, 540, 54, bold: true);
        mg.medalTitle.Shadow = true;

        var time = UiKit.Node(s, card, "time", 0.5f, 0, 0, 334, 200, 40);
        UiKit.Picture(s, time, "icon", Art.Icons.Clock, 0, 0.5f, 20, 0, 34, 34);
        mg.timeLeftLabel = UiKit.Text(s, time, "left", "", TypeScale.Heading, Palette.TextOnDarkSecondary, 0, 0.5f, 64, 0, 120, 40, TextAlign.Start, bold: true);

        var reward = UiKit.Node(s, card, "reward", 0.5f, 0, 0, 388, 440, 76);
        var rewardBg = UiKit.Image(reward, Palette.Track, 20);
        rewardBg.RaycastTarget = false;
        UiKit.Picture(s, reward, "coin", Art.Icons.Coin, 0, 0.5f, 20, 0, 52, 52);
        mg.coinsEarned = UiKit.Text(s, reward, "qty", "+0", TypeScale.Title, Palette.Coin, 0, 0.5f, 84, 0, 130, 60, TextAlign.Start, bold: true);
        mg.DoublePointsButton = UiKit.Button(s, reward, "double", "x2", Palette.Positive, 1, 0.5f, -12, 0, 170, 56, mg.RequestDoublePoints, Art.Icons.Video, TypeScale.Heading);

        UiKit.Button(s, card, "exit", Diccionario.VictoryButtonExit(), Palette.Secondary, 0.5f, 1, -130, -26, 230, 64, mg.QuitToAcademy, Art.Icons.Exit, TypeScale.Body);
        UiKit.Button(s, card, "again", Diccionario.VictoryButtonRepeat(), Palette.Primary, 0.5f, 1, 130, -26, 230, 64,
            () => mg.NewGame(0, MiniGameController.CardsQuantity), Art.Icons.Play, TypeScale.Body);
        panel.SetActive(false);
        mg.panelResult = panel;
    }
}
