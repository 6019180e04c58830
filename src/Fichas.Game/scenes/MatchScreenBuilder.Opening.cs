using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Effects;
using Fichas.Game.Localization;
using Fichas.Game.MatchScreen;
using Fichas.Game.MatchScreen.Panels;
using Fichas.Game.Ui;

namespace Fichas.Game.Scenes;

// The versus screen with rock-paper-scissors, and the coin-side choice.
public static partial class MatchScreenBuilder
{
    private static void BuildVersus(Scene s, GameObject canvas, MatchScreenUi ui)
    {
        // The stage keeps the 720-high layout in the middle of a taller window; the backdrop and the two
        // halves, which glow faintly in the sides' colours, still cover the whole window.
        var panel = UiKit.Fill(s, canvas, "panelVersus");
        var stage = panel.Add<CentredStage>();
        var backdrop = UiKit.Fill(s, panel, "backdrop");
        Backdrop(backdrop);
        var leftHalf = new Anchor(new Vector2(0, 0), new Vector2(0.5f, 1), new Vector2(0.5f, 0.5f));
        var rightHalf = new Anchor(new Vector2(0.5f, 0), new Vector2(1, 1), new Vector2(0.5f, 0.5f));
        // The screen repaints them in the sides' chosen colours when it opens.
        var glow1 = UiKit.Node(s, panel, "glow1", leftHalf.Inset());
        UiKit.Image(glow1, Profile.GameOptions.BoardColors(0).WithAlpha(0.16f));
        var glow2 = UiKit.Node(s, panel, "glow2", rightHalf.Inset());
        UiKit.Image(glow2, Profile.GameOptions.BoardColors(1).WithAlpha(0.16f));
        stage.Bleed(backdrop).Bleed(glow1).Bleed(glow2);

        ui.PPT_player1Char = VersusPortrait(s, panel, "player1", -300);
        ui.PPT_player2Char = VersusPortrait(s, panel, "player2", 300);
        ui.PPT_player2Char.Sprite = MatchScreenArt.Resource("match/versus") ?? MatchScreenArt.Resource("chars/ask");
        ui.PPT_P1Name = VersusName(s, panel, "p1Name", -300);
        ui.PPT_P2Name = VersusName(s, panel, "p2Name", 300);
        // Beside the opponent's portrait, clear of it.
        var flagHolder = UiKit.Node(s, panel, "p2FlagHolder", Anchor.Top.At(468, 66, 72, 48));
        ui.PPT_P2Flag = UiKit.Picture(s, flagHolder, "flag", Anchor.Center.At(0, 0, 72, 48), null);

        var badge = UiKit.Node(s, panel, "vs", Anchor.Top.At(0, 150, 120));
        var b = UiKit.Image(badge, Palette.Primary, 60, shadow: true);
        b.Ellipse = true;
        b.GradientBottom = Palette.PrimaryPressed;
        b.OutlineColor = Color.White;
        b.OutlineWidth = 4;
        UiKit.Text(s, badge, "text", Anchor.Center.At(0, 0, 110, 80), TextStyle.Title.Plus(6).Shadowed, "VS");
        badge.Add(new ScaleZoom { TargetScale = 8, Duration = 1.2f });

        // Each side's throw stands between its portrait and the badge, every round, draws included.
        ui.PPT_P1FinalSelection = FinalChoice(s, panel, "p1Choice", -ChoiceX);
        ui.PPT_P2FinalSelection = FinalChoice(s, panel, "p2Choice", ChoiceX);
        ui.PPT_P1Wins = WinnerMark(s, panel, "p1Wins", -(ChoiceX + 52));
        ui.PPT_P2Wins = WinnerMark(s, panel, "p2Wins", ChoiceX + 52);
        BuildStarter(s, panel);
        for (int c = 1; c <= 3; c++) ui.PPT_Pics[c - 1] = MatchScreenArt.Resource("match/ppt" + c) ?? ChoiceFallback(c);

        BuildContest(s, panel, ui);
        panel.SetActive(false);
        ui.panelVersus = panel;
    }

    private static UiImage VersusPortrait(Scene s, GameObject panel, string name, float x)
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

    private static UiText VersusName(Scene s, GameObject panel, string name, float x) =>
        UiKit.Text(s, panel, name, Anchor.Top.At(x, 366, 380, 52), TextStyle.Heading.Plus(4).Shadowed);

    private const float ChoiceX = 112;
    private const float ChoiceTop = 272;
    private const float ChoiceSize = 128;

    private static UiImage FinalChoice(Scene s, GameObject panel, string name, float x)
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
    private static void BuildStarter(Scene s, GameObject panel)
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
    }

    /// <summary>The contest: the prompt and three big round choices in a row along the bottom of the versus screen.</summary>
    private static void BuildContest(Scene s, GameObject panel, MatchScreenUi ui)
    {
        var ppt = UiKit.Panel(s, panel, "panelPPT", Anchor.Bottom.At(0, -(BannerSpace + 6), 620, 214));
        ButtonRow(ppt, bottom: 18, spacing: 46);
        ui.PPT_Title = UiKit.Text(s, ppt, "title", Anchor.Top.At(0, 12, 580, 40), TextStyle.Heading);
        // What the throw is for: the winner asks the first question.
        UiKit.Text(s, ppt, "stakes", Anchor.Top.At(0, 50, 560, 26), TextStyle.Small.In(Palette.Coin), Diccionario.ContestStakes);
        for (int c = 1; c <= 3; c++)
        {
            int choice = c;
            var b = UiKit.RoundButton(s, ppt, "choice" + c, Placement.Flow(124), null, Palette.Primary, () => ui.ChoosePiedraPapelTijera(choice));
            UiKit.Picture(s, b.GameObject, "pic", Anchor.Center.At(0, 0, 96), ui.PPT_Pics[c - 1]);
        }
        ppt.SetActive(false);
        ui.panelPPT = ppt;
    }

    // Until the hand pictures exist: a fist, a flat sheet and two blades.
    private static Pixmap ChoiceFallback(int choice) => Art.IconArt.IconCanvas.Make("match-ppt" + choice, p =>
    {
        var ink = Color.White;
        switch (choice)
        {
            case 1:
                p.FillCircle(64, 66, 44, Color.Hex("#9AA3B8"));
                p.FillEllipse(50, 52, 16, 10, Color.White.WithAlpha(0.35f));
                break;
            case 2:
                p.FillRoundedRect(30, 18, 68, 92, 8, ink);
                for (int i = 0; i < 4; i++) p.FillRect(40, 36 + i * 16, 48, 4, Color.Hex("#9AA3B8"));
                break;
            default:
                p.StrokeLine(30, 20, 90, 96, 10, ink);
                p.StrokeLine(98, 20, 38, 96, 10, ink);
                p.StrokeCircle(34, 102, 14, 7, Palette.Negative);
                p.StrokeCircle(94, 102, 14, 7, Palette.Negative);
                break;
        }
    });

    private static void BuildCoinPanel(Scene s, GameObject canvas, MatchScreenUi ui)
    {
        var panel = UiKit.Fill(s, canvas, "panelCoin");
        UiKit.Dimmer(s, panel, "dim", 0.4f);
        var w = Window(s, panel, "ventana", 560, 300);
        ButtonRow(w, bottom: 36, spacing: 44);
        ui.TextoElegirLadoCoin = Title(s, w, Diccionario.CoinSelection, 22, 500);
        CoinChoice(s, w, "cara", MatchScreenArt.CoinHeads(), () => ui.ElegidoLadoCoin("cara"));
        CoinChoice(s, w, "cruz", MatchScreenArt.CoinTails(), () => ui.ElegidoLadoCoin("cruz"));
        panel.SetActive(false);
        ui.panelCoin = panel;
    }

    /// <summary>A coin face as a big round button, with a soft gold halo behind it.</summary>
    private static void CoinChoice(Scene s, GameObject window, string name, Pixmap face, Action onClick)
    {
        var b = UiKit.RoundButton(s, window, name, Placement.Flow(156), null, Palette.CoinRim.WithAlpha(0.35f), onClick);
        var img = b.GameObject.Require<UiImage>();
        img.Shadow = false;
        img.OutlineColor = Palette.Coin.WithAlpha(0.5f);
        img.OutlineWidth = 2;
        UiKit.Picture(s, b.GameObject, "face", Anchor.Center.At(0, 0, 140), face);
    }
}
