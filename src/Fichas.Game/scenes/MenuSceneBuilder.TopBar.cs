using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Art.Menu;
using Fichas.Game.Localization;
using Fichas.Game.Menu;

namespace Fichas.Game.Scenes;

public static partial class MenuSceneBuilder
{
    /// <summary>The top bar: the player's card at the left (avatar, name to tap, level, statistics); video, coins and gems at the right.</summary>
    private static void BuildTopBar(Scene s, GameObject canvas, menuControl menu)
    {
        var card = UiKit.Panel(s, canvas, "profile", 0, 0, 16, 14, 440, 108);

        var avatarButton = UiKit.Node(s, card, "avatar", 0, 0.5f, 14, 0, 80, 80);
        var avatar = UiKit.Image(avatarButton, Palette.Primary, 40);
        avatar.Ellipse = true;
        avatar.OutlineColor = Color.White.WithAlpha(0.9f);
        avatar.OutlineWidth = 3;
        avatarButton.Add<UiButton>().OnClick = menu.ShowKeyboard;
        var face = UiKit.Picture(s, avatarButton, "face", MatchScreenArt.Silhouette(), 0.5f, 0.5f, 0, 2, 56, 56);
        face.Color = Color.White.WithAlpha(0.92f);
        menu.avatar = avatar;

        // The name: a button that opens the text field in its place.
        var nameButton = UiKit.Node(s, card, "nameButton", 0, 0, 106, 10, 300, 42);
        var nameBack = UiKit.Image(nameButton, Color.White.WithAlpha(0.06f), 10);
        nameBack.OutlineColor = Color.White.WithAlpha(0.1f);
        nameBack.OutlineWidth = 1;
        nameButton.Add<UiButton>().OnClick = menu.ShowKeyboard;
        var nameText = s.Create("playername", nameButton);
        nameText.Add<UiRect>().Stretch(10, 0, 40, 0);
        menu.playername = UiKit.Label(nameText, "", TypeScale.Heading - 2, Palette.TextOnDark, TextAlign.Start, bold: true);
        menu.playername.Wrap = false;
        var placeholder = s.Create("placeholder", nameButton);
        placeholder.Add<UiRect>().Stretch(10, 0, 40, 0);
        Localized(menu, UiKit.Label(placeholder, "", TypeScale.Body, Palette.TextOnDarkSecondary, TextAlign.Start), Diccionario.NamePlaceholder);
        placeholder.SetActive(false);
        var pencil = UiKit.Picture(s, nameButton, "pencil", MenuIcons.Pencil, 1, 0.5f, -8, 0, 24, 24);
        pencil.Color = Color.White.WithAlpha(0.7f);
        menu.nameDisplay = nameButton;

        var editor = UiKit.Node(s, card, "nameEditor", 0, 0, 106, 10, 264, 42);
        var editorBack = UiKit.Image(editor, Color.White, 10);
        editorBack.OutlineColor = Palette.Primary;
        editorBack.OutlineWidth = 2.5f;
        var input = s.Create("input", editor);
        input.Add<UiRect>().Stretch(10, 0, 10, 0);
        var typed = UiKit.Label(input, "", TypeScale.Heading - 2, Palette.TextOnLight, TextAlign.Start, bold: true);
        typed.Wrap = false;
        menu.nameField = input.Add<UiTextField>();
        UiKit.RoundButton(s, editor, "nameOk", Icons.Check, Palette.Positive, 1, 0.5f, 42, 0, 38, menu.SubmitName);
        var hint = UiKit.Node(s, editor, "hint", 0, 1, 0, 94, 330, 28);
        UiKit.Image(hint, Palette.PanelDark.Scale(1.15f), 8);
        var hintText = s.Create("text", hint);
        hintText.Add<UiRect>().Stretch(10, 0, 10, 0);
        Localized(menu, UiKit.Label(hintText, "", TypeScale.Tiny, Palette.TextOnDarkSecondary, TextAlign.Start), Diccionario.NameEditHint);
        // How many characters are typed of the most a name keeps.
        menu.nameCount = UiKit.Text(s, hint, "count", "", TypeScale.Tiny, Palette.TextOnDark, 1, 0.5f, -10, 0, 60, 24, TextAlign.End, bold: true);
        editor.SetActive(false);
        menu.nameEditor = editor;

        // Level: the star, the line and the bar of the level's progress.
        UiKit.Picture(s, card, "levelIcon", Icons.LevelStar, 0, 0, 106, 57, 26, 26);
        menu.userLevel = UiKit.Text(s, card, "level", "", TypeScale.Small, Palette.Coin, 0, 0, 138, 56, 84, 28, TextAlign.Start, bold: true);
        menu.levelProgress = UiKit.Bar(s, card, "levelProgress", Palette.Positive, 0, 0, 226, 60, 196, 20);

        // Statistics.
        menu.gamesPlayed = UiKit.Text(s, card, "gamesPlayed", "", TypeScale.Tiny, Palette.TextOnDarkSecondary, 0, 0, 108, 84, 150, 18, TextAlign.Start);
        menu.gamesWon = UiKit.Text(s, card, "gamesWon", "", TypeScale.Tiny, Palette.TextOnDarkSecondary, 0, 0, 268, 84, 150, 18, TextAlign.Start);

        // Gems, coins and the coins video, from the right edge in.
        menu.userGems = Counter(s, canvas, "gems", Icons.Gem, -16, 150, menu.ShowOrHideShop);
        menu.userCoins = Counter(s, canvas, "coins", Icons.Coin, -182, 170, menu.ShowOrHideShop);
        var video = UiKit.Button(s, canvas, "panelRewarded", "+2", Color.Hex("#8E5BE8"), 1, 0, -368, 22, 150, 54,
            () => menu.RequestRewarded(menuControl.RewardTypeMenu), Icons.Video);
        LabelOf(video).GameObject.Get<UiRect>()!.Stretch(52, 4, 44, 4);
        UiKit.Picture(s, video.GameObject, "coin", Icons.Coin, 1, 0.5f, -14, 0, 30, 30);
        menu.panelRewarded = video.GameObject;

        // The game's name under the bar, on its plate.
        var plate = UiKit.Picture(s, canvas, "logo", LogoArt.Plate(), 0.5f, 0, 0, 104, 420, 91);
        var name = UiKit.Text(s, plate.GameObject, "name", "FICHAS", 46, Palette.Coin, 0.5f, 0.5f, 0, -2, 300, 56, bold: true);
        name.Shadow = true;
    }

    /// <summary>A pill with an icon overlapping its left end and a number; a press opens the shop.</summary>
    private static UiText Counter(Scene s, GameObject canvas, string name, Pixmap icon, float x, float w, Action open)
    {
        var pill = UiKit.Node(s, canvas, name, 1, 0, x, 24, w, 50);
        var back = UiKit.Image(pill, Palette.PanelDark, 25, shadow: true);
        back.OutlineColor = Palette.PanelDarkEdge;
        back.OutlineWidth = 2;
        back.ShadowBlur = 10;
        pill.Add<UiButton>().OnClick = open;
        UiKit.Picture(s, pill, "icon", icon, 0, 0.5f, -8, 0, 58, 58);
        var value = s.Create("value", pill);
        value.Add<UiRect>().Stretch(52, 0, 16, 0);
        var t = UiKit.Label(value, "0", TypeScale.Body + 2, Palette.TextOnDark, TextAlign.Center, bold: true);
        t.Wrap = false;
        return t;
    }
}
