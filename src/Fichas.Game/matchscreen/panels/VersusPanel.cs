using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Effects;
using Fichas.Game.Localization;
using Fichas.Game.Profile;
using Fichas.Game.Ui;

namespace Fichas.Game.MatchScreen.Panels;

/// <summary>
/// The versus screen: both sides' portraits and names over halves washed in their colours, then
/// rock-paper-scissors along the bottom ("panelPPT"). Each round shows both throws, the winner's trophy and gold
/// ring, the loser's throw and portrait faded, and, once decided, who plays first. A throw raises
/// <see cref="ThrowChosen"/> with 1 (rock), 2 (paper) or 3 (scissors).
/// </summary>
public sealed class VersusPanel() : MatchPanel("panelVersus")
{
    private const float ChoiceX = 112;
    private const float ChoiceTop = 272;
    private const float ChoiceSize = 128;
    private const float LoserOpacity = 0.45f;

    private UiImage? _firstPortrait;
    private UiImage? _secondPortrait;
    private UiImage? _secondFlag;
    private UiImage? _firstThrow;
    private UiImage? _secondThrow;
    private GameObject? _contest;
    private GameObject? _starter;

    public event Action<int>? ThrowChosen;

    /// <summary>The rock, paper and scissors pictures: entry c−1 for throw c.</summary>
    public Pixmap?[] ThrowPictures { get; } = new Pixmap?[3];

    public UiText? FirstName { get; private set; }

    public UiText? SecondName { get; private set; }

    /// <summary>The contest's prompt: whose throw it is, or that it was a draw.</summary>
    public UiText? Prompt { get; private set; }

    /// <summary>The trophies beside the winning throw.</summary>
    public GameObject? FirstWins { get; private set; }

    public GameObject? SecondWins { get; private set; }

    /// <summary>The interstitial's notice, which goes with the screen.</summary>
    public AdCountdown? Countdown { get; private set; }

    protected override void BuildPanel(Scene s, GameObject root)
    {
        // The stage keeps the 720-high layout in the middle of a taller window; the backdrop and the two
        // halves, which glow faintly in the sides' colours, still cover the whole window.
        var stage = root.Add<CentredStage>();
        var backdrop = UiKit.Fill(s, root, "backdrop");
        MatchUi.Backdrop(backdrop);
        var leftHalf = new Anchor(new Vector2(0, 0), new Vector2(0.5f, 1), new Vector2(0.5f, 0.5f));
        var rightHalf = new Anchor(new Vector2(0.5f, 0), new Vector2(1, 1), new Vector2(0.5f, 0.5f));
        var glow1 = UiKit.Node(s, root, "glow1", leftHalf.Inset());
        UiKit.Image(glow1, GameOptions.BoardColors(0).WithAlpha(0.16f));
        var glow2 = UiKit.Node(s, root, "glow2", rightHalf.Inset());
        UiKit.Image(glow2, GameOptions.BoardColors(1).WithAlpha(0.16f));
        stage.Bleed(backdrop).Bleed(glow1).Bleed(glow2);

        _firstPortrait = Portrait(s, root, "player1", -300);
        _secondPortrait = Portrait(s, root, "player2", 300);
        _secondPortrait.Sprite = MatchScreenArt.Resource("match/versus") ?? MatchScreenArt.Resource("chars/ask");
        FirstName = NameText(s, root, "p1Name", -300);
        SecondName = NameText(s, root, "p2Name", 300);
        // Beside the opponent's portrait, clear of it.
        var flagHolder = UiKit.Node(s, root, "p2FlagHolder", Anchor.Top.At(468, 66, 72, 48));
        _secondFlag = UiKit.Picture(s, flagHolder, "flag", Anchor.Center.At(0, 0, 72, 48), null);

        var badge = UiKit.Node(s, root, "vs", Anchor.Top.At(0, 150, 120));
        var b = UiKit.Image(badge, Palette.Primary, 60, shadow: true);
        b.Ellipse = true;
        b.GradientBottom = Palette.PrimaryPressed;
        b.OutlineColor = Color.White;
        b.OutlineWidth = 4;
        UiKit.Text(s, badge, "text", Anchor.Center.At(0, 0, 110, 80), TextStyle.Title.Plus(6).Shadowed, "VS");
        badge.Add(new ScaleZoom { TargetScale = 8, Duration = 1.2f });

        // Each side's throw stands between its portrait and the badge, every round, draws included.
        _firstThrow = FinalThrow(s, root, "p1Choice", -ChoiceX);
        _secondThrow = FinalThrow(s, root, "p2Choice", ChoiceX);
        FirstWins = WinnerMark(s, root, "p1Wins", -(ChoiceX + 52));
        SecondWins = WinnerMark(s, root, "p2Wins", ChoiceX + 52);
        _starter = Starter(s, root);
        for (int c = 1; c <= 3; c++) ThrowPictures[c - 1] = MatchScreenArt.Resource("match/ppt" + c) ?? MatchScreenArt.ThrowFallback(c);

        BuildContest(s, root);
        Countdown = new AdCountdown(s, root);
    }

    private static UiImage Portrait(Scene s, GameObject panel, string name, float x)
    {
        var frame = UiKit.Node(s, panel, name + "Frame", Anchor.Top.At(x, 62, 228, 292));
        var f = UiKit.Image(frame, Color.White, 18, shadow: true);
        f.OutlineColor = Palette.Coin;
        f.OutlineWidth = 3;
        var pic = UiKit.Picture(s, panel, name, Anchor.Top.At(x, 70, 212, 276), null);
        pic.PreserveAspect = false;
        pic.CornerRadius = 12;
        return pic;
    }

    private static UiText NameText(Scene s, GameObject panel, string name, float x) =>
        UiKit.Text(s, panel, name, Anchor.Top.At(x, 366, 380, 52), TextStyle.Heading.Plus(4).Shadowed);

    private static UiImage FinalThrow(Scene s, GameObject panel, string name, float x)
    {
        var holder = UiKit.Node(s, panel, name, Anchor.Top.At(x, ChoiceTop, ChoiceSize));
        // The ring's outline goes gold for the winning throw and stays slate for a draw or the losing one.
        var ring = UiKit.Image(holder, Palette.PanelDark, ChoiceSize / 2, shadow: true);
        ring.Ellipse = true;
        ring.OutlineColor = Palette.Secondary;
        ring.OutlineWidth = 4;
        holder.Add<UiGroup>();
        holder.Add(new PopOnShow { Seconds = 0.22f, From = 0.6f });
        var pic = UiKit.Picture(s, holder, "pic", Anchor.Center.At(0, 0, ChoiceSize - 30), null);
        holder.SetActive(false);
        return pic;
    }

    /// <summary>A trophy badge on the outer top edge of the winning throw.</summary>
    private static GameObject WinnerMark(Scene s, GameObject panel, string name, float x)
    {
        var mark = UiKit.Node(s, panel, name, Anchor.Top.At(x, ChoiceTop - 22, 68));
        var glow = UiKit.Image(mark, Palette.PanelDark, 34, shadow: true);
        glow.Ellipse = true;
        glow.OutlineColor = Palette.Coin;
        glow.OutlineWidth = 3;
        UiKit.Picture(s, mark, "trophy", Anchor.Center.At(0, 0, 48), Icons.Trophy);
        mark.Add(new PopOnShow { Seconds = 0.25f, From = 0.3f });
        mark.SetActive(false);
        return mark;
    }

    /// <summary>Once the contest is decided: who plays first, in the side's words, under the throws.</summary>
    private static GameObject Starter(Scene s, GameObject panel)
    {
        var ribbon = UiKit.Node(s, panel, "starter", Anchor.Top.At(0, 452, 640, 64));
        var back = UiKit.Image(ribbon, Palette.PanelDark, 32, shadow: true);
        back.OutlineColor = Palette.Coin;
        back.OutlineWidth = 3;
        ribbon.Add<UiGroup>();
        ribbon.Add(new PopOnShow { Seconds = 0.25f, From = 0.8f });
        UiKit.Picture(s, ribbon, "icon", Anchor.Left.At(30, 0, 40), Icons.Play);
        UiKit.Text(s, ribbon, "text", Anchor.Center.At(16, 0, 540, 52), TextStyle.Heading.In(Palette.Coin));
        ribbon.SetActive(false);
        return ribbon;
    }

    /// <summary>The contest: the prompt and three big round choices in a row along the bottom of the versus screen.</summary>
    private void BuildContest(Scene s, GameObject panel)
    {
        var ppt = UiKit.Panel(s, panel, "panelPPT", Anchor.Bottom.At(0, -6, 620, 214));
        MatchUi.ButtonRow(ppt, bottom: 18, spacing: 46);
        Prompt = UiKit.Text(s, ppt, "title", Anchor.Top.At(0, 12, 580, 40), TextStyle.Heading);
        // What the throw is for: the winner asks the first question.
        UiKit.Text(s, ppt, "stakes", Anchor.Top.At(0, 50, 560, 26), TextStyle.Small.In(Palette.Coin), CurrentTexts.ContestStakes);
        for (int c = 1; c <= 3; c++)
        {
            int choice = c;
            var b = UiKit.RoundButton(s, ppt, "choice" + c, Placement.Flow(124), null, Palette.Primary, () => ThrowChosen?.Invoke(choice));
            UiKit.Picture(s, b.GameObject, "pic", Anchor.Center.At(0, 0, 96), ThrowPictures[c - 1]);
        }
        ppt.SetActive(false);
        _contest = ppt;
    }

    /// <summary>Opens the screen with its halves washed faintly in the sides' colours.</summary>
    public void Open(Color first, Color second)
    {
        Show();
        Wash("glow1", first);
        Wash("glow2", second);
    }

    private void Wash(string name, Color colour)
    {
        if (Root.ChildOrNull(name)?.Get<UiImage>() is { } wash) wash.Color = colour.WithAlpha(wash.Color.A);
    }

    /// <summary>Side 1's name, fitted to its box, and its portrait; a null portrait leaves it as it is.</summary>
    public void SetFirst(string name, Pixmap? portrait, bool setPortrait)
    {
        PlayerName.FitToBox(FirstName!);
        FirstName!.Text = name;
        if (setPortrait) _firstPortrait!.Sprite = portrait;
    }

    /// <summary>Side 2's name and, when it is a person elsewhere, its flag.</summary>
    public void SetSecond(string name, Pixmap? flag, bool withFlag)
    {
        SecondName!.Text = name;
        _secondFlag!.GameObject.Parent?.SetActive(withFlag);
        if (withFlag) _secondFlag.Sprite = flag;
    }

    /// <summary>The hidden side's portrait: the question-mark picture side 2 shows.</summary>
    public Pixmap? HiddenPortrait => _secondPortrait?.Sprite;

    public void ShowContest(string prompt)
    {
        Prompt!.Text = prompt;
        _contest!.SetActive(true);
    }

    public void HideContest() => _contest?.SetActive(false);

    /// <summary>
    /// Shows a round's two throws. <paramref name="firstWins"/> is null for a draw: both throws show, neither is
    /// marked, and the next round replaces them.
    /// </summary>
    public void ShowRound(int first, int second, bool? firstWins)
    {
        ShowThrow(_firstThrow, first, firstWins is true, firstWins is false);
        ShowThrow(_secondThrow, second, firstWins is false, firstWins is true);
        FirstWins!.SetActive(firstWins is true);
        SecondWins!.SetActive(firstWins is false);
        Highlight("player1", firstWins is false);
        Highlight("player2", firstWins is true);
        if (firstWins is { } won) ShowStarter(won ? CurrentTexts.CoinWin() : CurrentTexts.CoinLose());
        else HideStarter();
    }

    /// <summary>Clears the last round's throws, when a person starts the next one.</summary>
    public void ClearRound()
    {
        _firstThrow?.GameObject.Parent?.SetActive(false);
        _secondThrow?.GameObject.Parent?.SetActive(false);
        FirstWins?.SetActive(false);
        SecondWins?.SetActive(false);
        Highlight("player1", false);
        Highlight("player2", false);
        HideStarter();
    }

    /// <summary>Who plays first, on the ribbon under the throws.</summary>
    public void ShowStarter(string text)
    {
        _starter!.ChildOrNull("text")?.Get<UiText>()?.Text = text;
        _starter.SetActive(true);
    }

    public void HideStarter() => _starter?.SetActive(false);

    private void ShowThrow(UiImage? image, int value, bool won, bool lost)
    {
        if (image is null || image.GameObject.Parent is not { } holder) return;
        image.Sprite = value >= 1 && ThrowPictures.Length >= value ? ThrowPictures[value - 1] : null;
        float alpha = lost ? LoserOpacity : 1f;
        image.Opacity = alpha;
        if (holder.Get<UiImage>() is { } ring)
        {
            ring.OutlineColor = won ? Palette.Coin : Palette.Secondary;
            ring.OutlineWidth = won ? 6 : 4;
            ring.Opacity = alpha;
        }
        // Shown again each round, so each new pair of throws pops in.
        holder.SetActive(false);
        holder.SetActive(true);
    }

    /// <summary>Fades the losing side's portrait; the frame keeps its gold edge for the other.</summary>
    private void Highlight(string portrait, bool lost)
    {
        float alpha = lost ? LoserOpacity : 1f;
        if (Root.ChildOrNull(portrait)?.Get<UiImage>() is { } pic) pic.Opacity = alpha;
        if (Root.ChildOrNull(portrait + "Frame")?.Get<UiImage>() is { } frame) frame.Opacity = alpha;
    }
}
