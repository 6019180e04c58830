using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Art.Menu;
using Fichas.Game.Localization;
using Fichas.Game.MatchScreen.Panels;
using Fichas.Game.Menu;
using Fichas.Game.Ui;

namespace Fichas.Game.Scenes;

public static partial class MenuSceneBuilder
{
    /// <summary>The top bar: the player's card at the left (avatar, name to tap, level, statistics); video, coins and gems at the right.</summary>
    private static void BuildTopBar(Scene s, GameObject canvas, MenuController menu)
    {
        var card = UiKit.Panel(s, canvas, "profile", Anchor.TopLeft.At(16, 14, 440, 108));

        var avatarButton = UiKit.Node(s, card, "avatar", Anchor.Left.At(14, 0, 80));
        var avatar = UiKit.Image(avatarButton, Palette.Primary, 40);
        avatar.Ellipse = true;
        avatar.OutlineColor = Color.White.WithAlpha(0.9f);
        avatar.OutlineWidth = 3;
        avatarButton.Add<UiButton>().OnClick = menu.ShowKeyboard;
        var face = UiKit.Picture(s, avatarButton, "face", Anchor.Center.At(0, 2, 56), MatchScreenArt.Silhouette());
        face.Color = Color.White.WithAlpha(0.92f);
        menu.Avatar = avatar;

        // The name: a button that opens the text field in its place.
        var nameButton = UiKit.Node(s, card, "nameButton", Anchor.TopLeft.At(106, 10, 300, 42));
        var nameBack = UiKit.Image(nameButton, Color.White.WithAlpha(0.06f), 10);
        nameBack.OutlineColor = Color.White.WithAlpha(0.1f);
        nameBack.OutlineWidth = 1;
        nameButton.Add<UiButton>().OnClick = menu.ShowKeyboard;
        var nameText = s.Create("playername", nameButton);
        nameText.Add<UiRect>().Stretch(10, 0, 40, 0);
        menu.PlayerNameLabel = UiKit.Label(nameText, TextStyle.Heading.Plus(-2).Start);
        menu.PlayerNameLabel.Wrap = false;
        var placeholder = s.Create("placeholder", nameButton);
        placeholder.Add<UiRect>().Stretch(10, 0, 40, 0);
        Localized(menu, UiKit.Label(placeholder, TextStyle.Body.In(Palette.TextOnDarkSecondary).Start.Regular), CurrentTexts.NamePlaceholder);
        placeholder.SetActive(false);
        var pencil = UiKit.Picture(s, nameButton, "pencil", Anchor.Right.At(-8, 0, 24), MenuIcons.Pencil);
        pencil.Color = Color.White.WithAlpha(0.7f);
        menu.NameDisplay = nameButton;

        var editor = UiKit.Node(s, card, "nameEditor", Anchor.TopLeft.At(106, 10, 264, 42));
        var editorBack = UiKit.Image(editor, Color.White, 10);
        editorBack.OutlineColor = Palette.Primary;
        editorBack.OutlineWidth = 2.5f;
        var input = s.Create("input", editor);
        input.Add<UiRect>().Stretch(10, 0, 10, 0);
        var typed = UiKit.Label(input, TextStyle.Heading.Plus(-2).In(Palette.TextOnLight).Start);
        typed.Wrap = false;
        menu.NameField = input.Add<UiTextField>();
        UiKit.RoundButton(s, editor, "nameOk", Anchor.Right.At(42, 0, 38), Icons.Check, Palette.Positive, menu.SubmitName);
        var hint = UiKit.Node(s, editor, "hint", Anchor.BottomLeft.At(0, 94, 330, 28));
        UiKit.Image(hint, Palette.PanelDark.Scale(1.15f), 8);
        var hintText = s.Create("text", hint);
        hintText.Add<UiRect>().Stretch(10, 0, 10, 0);
        Localized(menu, UiKit.Label(hintText, new TextStyle(TypeScale.Tiny, Palette.TextOnDarkSecondary, TextAlign.Start, Bold: false)), CurrentTexts.NameEditHint);
        // How many characters are typed of the most a name keeps.
        menu.NameCount = UiKit.Text(s, hint, "count", Anchor.Right.At(-10, 0, 60, 24), new TextStyle(TypeScale.Tiny, Palette.TextOnDark, TextAlign.End, Bold: true));
        editor.SetActive(false);
        menu.NameEditor = editor;

        // Level: the star, the line and the bar of the level's progress.
        UiKit.Picture(s, card, "levelIcon", Anchor.TopLeft.At(106, 57, 26), Icons.LevelStar);
        menu.LevelLabel = UiKit.Text(s, card, "level", Anchor.TopLeft.At(138, 56, 84, 28), TextStyle.Small.In(Palette.Coin).Start);
        menu.LevelProgress = UiKit.Bar(s, card, "levelProgress", Anchor.TopLeft.At(226, 60, 196, 20), Palette.Positive);

        // Statistics.
        menu.GamesPlayedLabel = UiKit.Text(s, card, "gamesPlayed", Anchor.TopLeft.At(108, 84, 150, 18), new TextStyle(TypeScale.Tiny, Palette.TextOnDarkSecondary, TextAlign.Start, Bold: false));
        menu.GamesWonLabel = UiKit.Text(s, card, "gamesWon", Anchor.TopLeft.At(268, 84, 150, 18), new TextStyle(TypeScale.Tiny, Palette.TextOnDarkSecondary, TextAlign.Start, Bold: false));

        // Gems, coins and the coins video, from the right edge in.
        menu.GemsLabel = Counter(s, canvas, "gems", Icons.Gem, -16, 150, menu.ShowOrHideShop);
        menu.CoinsLabel = Counter(s, canvas, "coins", Icons.Coin, -182, 170, menu.ShowOrHideShop);
        var video = UiKit.Button(s, canvas, "panelRewarded", Anchor.TopRight.At(-368, 22, 150, 54), Color.Hex("#8E5BE8"), () => menu.RequestRewarded(MenuController.RewardTypeMenu), Icons.Video, label: "+2");
        LabelOf(video).GameObject.Get<UiRect>()!.Stretch(52, 4, 44, 4);
        UiKit.Picture(s, video.GameObject, "coin", Anchor.Right.At(-14, 0, 30), Icons.Coin);
        menu.VideoButton = video.GameObject;

        // The game's name under the bar, on its plate.
        var plate = UiKit.Picture(s, canvas, "logo", Anchor.Top.At(0, 104, 420, 91), LogoArt.Plate());
        var name = UiKit.Text(s, plate.GameObject, "name", Anchor.Center.At(0, -2, 300, 56), new TextStyle(46, Palette.Coin), "FICHAS");
        name.Shadow = true;
    }

    /// <summary>A pill with an icon overlapping its left end and a number; a press opens the shop.</summary>
    private static UiText Counter(Scene s, GameObject canvas, string name, Pixmap icon, float x, float w, Action open)
    {
        var pill = UiKit.Node(s, canvas, name, Anchor.TopRight.At(x, 24, w, 50));
        var back = UiKit.Image(pill, Palette.PanelDark, 25, shadow: true);
        back.OutlineColor = Palette.PanelDarkEdge;
        back.OutlineWidth = 2;
        back.ShadowBlur = 10;
        pill.Add<UiButton>().OnClick = open;
        UiKit.Picture(s, pill, "icon", Anchor.Left.At(-8, 0, 58), icon);
        var value = s.Create("value", pill);
        value.Add<UiRect>().Stretch(52, 0, 16, 0);
        var t = UiKit.Label(value, TextStyle.Body.Plus(2), "0");
        t.Wrap = false;
        return t;
    }
}
