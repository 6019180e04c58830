/*
 * Builds the memory game's window and ties it to a MiniGameController. BuildMemoryGame adds that
 * controller, lays out the bar and the table, gives each card a CardController of its own and
 * loads the pictures for the faces, then has BuildPause and BuildMemoryResult add two hidden
 * dialogs. A click on a card goes to its CardController, which reaches the game through MGC; the
 * other buttons call the game directly. Times, medals and sounds are set last, and the only call
 * to NewGame here is in the repeat button's handler.
 */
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
using Fichas.Game.Ui;
using Fichas.Rules;

namespace Fichas.Game.Scenes;

// The memory game: a full-window table of 24 cards under a bar with the time, the pairs and the pause.
public static partial class RewardPanels
{
    private const int MemoryColumns = 8;
    private const float CardW = 128, CardH = 160, CardGap = 14;

    /// <summary>Six portraits of each character board: thirty designs, of which a deal takes twelve.</summary>
    private static readonly int[] DesignCards = [2, 6, 10, 14, 18, 22];

    /// <summary>
    /// One medal picture serves all ranks and these tints tell them apart, so their order must
    /// match Economy.MemoryMedalSeconds and Economy.MemoryMedalCoins.
    /// </summary>
    private static readonly Color[] MedalTints = [Color.Hex("#FFC83D"), Color.Hex("#D6DEEA"), Color.Hex("#D98A4E")];

    /// <summary>The memory game over the whole window in <paramref name="root"/>, which carries <see cref="MiniGameController"/>.</summary>
    public static MiniGameController BuildMemoryGame(Scene s, GameObject root, AcademyController ac)
    {
        root.Tag = CardController.MiniGameTag;
        var bg = UiKit.Image(root, Palette.BackgroundTop);
        bg.GradientBottom = Palette.BackgroundBottom;
        bg.HidesScene = true;
        // Has to exist before the bar, the cards and the dialogs are built, since their buttons
        // bind its methods and the cards keep a reference to it.
        var mg = root.Add<MiniGameController>();
        mg.Academy = ac;

        // The bar along the top.
        var top = UiKit.Panel(s, root, "topBar", Anchor.Top.At(0, 14, 1232, 78));
        UiKit.RoundButton(s, top, "back", Anchor.Left.At(14, 0, 56), Art.Icons.Back, Palette.Secondary, mg.QuitToAcademy);
        UiKit.Text(s, top, "title", Anchor.Left.At(84, 0, 300, 48), TextStyle.Heading.Start, CurrentTexts.MemoryGame()).Wrap = false;
        var time = UiKit.Node(s, top, "time", Anchor.Center.At(60, 0, 470, 44));
        UiKit.Picture(s, time, "icon", Anchor.Left.At(0, 0, 40), Art.Icons.Clock);
        mg.TimerProgress = UiKit.Bar(s, time, "bar", Anchor.Left.At(50, 0, 420, 28), Palette.Positive);
        var pairs = UiKit.Node(s, top, "pairs", Anchor.Right.At(-92, 0, 150, 48));
        UiKit.Picture(s, pairs, "icon", Anchor.Left.At(0, 0, 36), Art.Icons.Check).Color = Palette.Positive;
        // Starting text for 24 cards, that is 12 pairs. It is a fixed string and does not follow
        // CardsQuantity.
        mg.PairsLabel = UiKit.Text(s, pairs, "count", Anchor.Left.At(44, 0, 106, 44), TextStyle.Heading.Start, "0 / 12");
        UiKit.RoundButton(s, top, "pause", Anchor.Right.At(-14, 0, 56), RewardIcons.Pause, Palette.Primary, mg.PauseGame);

        // The table.
        float gridW = MemoryColumns * CardW + (MemoryColumns - 1) * CardGap;
        // Rounds up, so a last row that is not full still counts: 24 cards give (24 + 7) / 8 = 3
        // rows. The grid is then 8 * 128 + 7 * 14 = 1122 wide and 3 * 160 + 2 * 14 = 508 high.
        int rows = (MiniGameController.CardsQuantity + MemoryColumns - 1) / MemoryColumns;
        float gridH = rows * CardH + (rows - 1) * CardGap;
        var grid = UiKit.Node(s, root, "cards", Anchor.Center.At(0, 32, gridW, gridH));
        // Takes its card size and gap from the same constants as the loop below, so the two agree.
        // 24 cards fill three rows of 8 or four rows of 6 with none left over. Top 112 clears the
        // bar, which ends at 14 + 78 = 92, and Bottom 78 clears the preview label, which reaches
        // 60 up.
        grid.Add(new CardTable { CardSize = new(CardW, CardH), Gap = CardGap, Columns = [MemoryColumns, 6], Top = 112, Bottom = 78, Sides = 24 });
        var back = Picture(s, RewardPictures.CardBack);
        for (int i = 0; i < MiniGameController.CardsQuantity; i++)
        {
            int col = i % MemoryColumns, row = i / MemoryColumns;
            // The position is the card's centre, hence the added halves, because the pivot is
            // moved to the middle just below. Card 9 (column 1, row 1) stands at 142 + 64 = 206
            // and 174 + 80 = 254. Without the halves the table would shift 64 to the left and 80
            // up.
            var card = UiKit.Node(s, grid, "card" + i.ToString(CultureInfo.InvariantCulture), Anchor.TopLeft.At(col * (CardW + CardGap) + CardW / 2, row * (CardH + CardGap) + CardH / 2, CardW, CardH));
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
            // The card starts face down: the face is off and the back stays on. The face has no
            // picture yet; it is reached through controller.Image.
            face.SetActive(false);
            var hidder = UiKit.Fill(s, card, "hidder", 0);
            var backImage = UiKit.Image(hidder, Color.White, 14);
            backImage.Sprite = back;
            backImage.RaycastTarget = false;
            controller.Image = faceImage;
            controller.HiderImage = backImage;
            controller.MGC = mg;
            mg.Cards.Add(controller);
        }
        // A picture that does not load is skipped, not stored as null, so the list can hold fewer
        // than six designs for a board. A deal of 24 cards still needs twelve of them.
        foreach (var board in CharacterBoards.All)
            foreach (int n in DesignCards)
                if (Picture(s, "chars/" + board.Folder + "/Materials/" + n.ToString(CultureInfo.InvariantCulture)) is { } design)
                    mg.CardsDesigns.Add(design);

        var preview = UiKit.Node(s, root, "preview", Anchor.Bottom.At(0, -14, 420, 46));
        UiKit.Image(preview, Palette.Primary, 23, shadow: true).RaycastTarget = false;
        UiKit.Label(preview, TextStyle.Body, CurrentTexts.Memorize());
        preview.Add(new PopOnShow { From = 0.86f });
        preview.SetActive(false);
        mg.PreviewLabel = preview;

        BuildPause(s, root, mg);
        BuildMemoryResult(s, root, mg);

        mg.CardShowTime = 2.5f;
        mg.TimeShowingResult = 1.5f;
        mg.TimeToSolve = 90f;
        mg.PenaltyByFail = 1f;
        mg.MedalsTimes = Economy.MemoryMedalSeconds.ToList();
        mg.CoinsRanks = Economy.MemoryMedalCoins.ToList();
        mg.MedalsColors = MedalTints.ToList();
        mg.MedalDesign = Picture(s, RewardPictures.Medal);
        mg.SoundViewCard = SoundBank.CardFlip;
        mg.SoundCorrectMatch = SoundBank.PairMatch;
        mg.SoundFailedMatch = SoundBank.PairWrong;
        mg.SoundDeleteCards = SoundBank.PairGone;
        mg.SoundWin = SoundBank.Win;
        return mg;
    }

    private static void BuildPause(Scene s, GameObject root, MiniGameController mg)
    {
        var (panel, card) = Dialog(s, root, "panelPause", 460, 330);
        UiKit.Picture(s, card, "icon", Anchor.Top.At(0, 24, 60), RewardIcons.Pause);
        UiKit.Text(s, card, "title", Anchor.Top.At(0, 92, 400, 56), TextStyle.Title, CurrentTexts.Paused());
        UiKit.Button(s, card, "resume", Anchor.Bottom.At(100, -30, 190, 64), Palette.Primary, mg.ResumeGame, Art.Icons.Play, label: CurrentTexts.Resume(), fontSize: TypeScale.Body);
        UiKit.Button(s, card, "exit", Anchor.Bottom.At(-100, -30, 190, 64), Palette.Secondary, mg.QuitToAcademy, Art.Icons.Exit, label: CurrentTexts.VictoryButtonExit(), fontSize: TypeScale.Body);
        // Switches off the dialog's root and with it the whole window. PanelPause keeps that same
        // root, so one switch shows or hides everything.
        panel.SetActive(false);
        mg.PanelPause = panel;
    }

    private static void BuildMemoryResult(Scene s, GameObject root, MiniGameController mg)
    {
        var (panel, card) = Dialog(s, root, "panelResult", 600, 600);
        var rays = UiKit.Picture(s, card, "rays", Anchor.Top.At(0, 8, 300), Picture(s, RewardPictures.Rays));
        rays.GameObject.Add(new RotateAllAxis { ZspeedMin = 24, ZspeedMax = 32 });
        UiKit.Picture(s, card, "ribbon", Anchor.Top.At(0, 20, 150, 100), Picture(s, RewardPictures.MedalRibbon));
        // Spans 84 to 264 from the top, over the lower 36 of the ribbon (20 to 120) and 8 above
        // the title. It has no picture yet: the medal and its tint depend on the result and are
        // set through MedalEarned.
        mg.MedalEarned = UiKit.Picture(s, card, "medal", Anchor.Top.At(0, 84, 180), null);
        mg.MedalTitle = UiKit.Text(s, card, "title", Anchor.Top.At(0, 272, 540, 54), TextStyle.Title);
        mg.MedalTitle.Shadow = true;

        var time = UiKit.Node(s, card, "time", Anchor.Top.At(0, 334, 200, 40));
        UiKit.Picture(s, time, "icon", Anchor.Left.At(20, 0, 34), Art.Icons.Clock);
        mg.TimeLeftLabel = UiKit.Text(s, time, "left", Anchor.Left.At(64, 0, 120, 40), TextStyle.Heading.In(Palette.TextOnDarkSecondary).Start);

        var reward = UiKit.Node(s, card, "reward", Anchor.Top.At(0, 388, 440, 76));
        var rewardBg = UiKit.Image(reward, Palette.Track, 20);
        rewardBg.RaycastTarget = false;
        UiKit.Picture(s, reward, "coin", Anchor.Left.At(20, 0, 52), Art.Icons.Coin);
        mg.CoinsEarned = UiKit.Text(s, reward, "qty", Anchor.Left.At(84, 0, 130, 60), TextStyle.Title.In(Palette.Coin).Start, "+0");
        mg.DoublePointsButton = UiKit.Button(s, reward, "double", Anchor.Right.At(-12, 0, 170, 56), Palette.Positive, mg.RequestDoublePoints, Art.Icons.Video, label: "x2", fontSize: TypeScale.Heading);

        UiKit.Button(s, card, "exit", Anchor.Bottom.At(-130, -26, 230, 64), Palette.Secondary, mg.QuitToAcademy, Art.Icons.Exit, label: CurrentTexts.VictoryButtonExit(), fontSize: TypeScale.Body);
        // A lambda, because NewGame takes arguments and a click passes none. It does nothing else,
        // so putting the result panel away is left to the controller.
        UiKit.Button(s, card, "again", Anchor.Bottom.At(130, -26, 230, 64), Palette.Primary, () => mg.NewGame(0, MiniGameController.CardsQuantity), Art.Icons.Play, label: CurrentTexts.VictoryButtonRepeat(), fontSize: TypeScale.Body);
        panel.SetActive(false);
        mg.PanelResult = panel;
    }
}
