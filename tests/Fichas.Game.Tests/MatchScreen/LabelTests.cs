using Fichas.Engine.UI;
using Fichas.Game.Localization;
using Fichas.Game.MatchScreen;
using Fichas.Game.Profile;
using Fichas.Testing;

namespace Fichas.Game.Tests.MatchScreen;

public sealed class LabelTests
{
    /// <summary>Each label of the screen and the dictionary text it shows.</summary>
    public static TheoryData<string, Func<MatchScreenUi, UiText?>, Func<string>> Labels => new()
    {
        { "coin side", u => Label(u, "panelCoin/ventana/title"), CurrentTexts.CoinSelection },
        { "solve", u => Label(u, "panelJuego/resolver/Text"), CurrentTexts.ButtonResolve },
        { "ask", u => Label(u, "panelJuego/newQuestion/Text"), CurrentTexts.ButtonAsk },
        { "history", u => u.History?.Root.ChildOrNull("Historial/title")?.Get<UiText>(), CurrentTexts.TitleResponseHistory },
        { "exit", u => u.OptionsPanel?.ChildOrNull("ventana/exit/Text")?.Get<UiText>(), CurrentTexts.LeaveMatch },
        { "grid title", u => Label(u, "panelFichas/title"), CurrentTexts.TitleResolve },
        { "grid warning", u => Label(u, "panelFichas/advice"), CurrentTexts.ResolveAdvice },
        { "categories title", u => Label(u, "panelPreguntas/ventana/title"), CurrentTexts.TitleNewQuestion },
        { "hair", u => Label(u, "panelPreguntas/ventana/hair/label"), CurrentTexts.Hair },
        { "eyes", u => Label(u, "panelPreguntas/ventana/eyes/label"), CurrentTexts.Eyes },
        { "accessories", u => Label(u, "panelPreguntas/ventana/accessories/label"), CurrentTexts.Accessories },
        { "other", u => Label(u, "panelPreguntas/ventana/other/label"), CurrentTexts.Other },
        { "brown hair", u => Label(u, "panelHair/ventana/hairBrown/label"), CurrentTexts.Brown },
        { "black hair", u => Label(u, "panelHair/ventana/hairBlack/label"), CurrentTexts.Black },
        { "blond hair", u => Label(u, "panelHair/ventana/hairYellow/label"), CurrentTexts.Blonde },
        { "ginger hair", u => Label(u, "panelHair/ventana/hairOrange/label"), CurrentTexts.Ginger },
        { "long hair", u => Label(u, "panelHair/ventana/hairLong/label"), CurrentTexts.Long },
        { "short hair", u => Label(u, "panelHair/ventana/hairShort/label"), CurrentTexts.Short },
        { "bald", u => Label(u, "panelHair/ventana/hairBald/label"), CurrentTexts.Bald },
        { "brown eyes", u => Label(u, "panelEyes/ventana/eyesBrown/label"), CurrentTexts.Brown },
        { "green eyes", u => Label(u, "panelEyes/ventana/eyesGreen/label"), CurrentTexts.Green },
        { "blue eyes", u => Label(u, "panelEyes/ventana/eyesBlue/label"), CurrentTexts.Blue },
        { "glasses", u => Label(u, "panelAccessories/ventana/accGlasses/label"), CurrentTexts.Glasses },
        { "earrings", u => Label(u, "panelAccessories/ventana/accEarrings/label"), CurrentTexts.Earrings },
        { "hair accessory", u => Label(u, "panelAccessories/ventana/accHair/label"), CurrentTexts.AccHair },
        { "hat", u => Label(u, "panelAccessories/ventana/accHat/label"), CurrentTexts.Hat },
        { "light skin", u => Label(u, "panelOther/ventana/otherSkinWhite/label"), CurrentTexts.SkinLight },
        { "dark skin", u => Label(u, "panelOther/ventana/otherSkinBlack/label"), CurrentTexts.SkinDark },
        { "beard", u => Label(u, "panelOther/ventana/otherBeard/label"), CurrentTexts.Beard },
        { "moustache", u => Label(u, "panelOther/ventana/otherMoustache/label"), CurrentTexts.Moustache },
        { "confirm title", u => Label(u, "panelConfirm/ventana/title"), CurrentTexts.TitleNewQuestion },
        { "hair title", u => Label(u, "panelHair/ventana/title"), CurrentTexts.TitleNewQuestion },
        { "eyes title", u => Label(u, "panelEyes/ventana/title"), CurrentTexts.TitleNewQuestion },
        { "accessories title", u => Label(u, "panelAccessories/ventana/title"), CurrentTexts.TitleNewQuestion },
        { "other title", u => Label(u, "panelOther/ventana/title"), CurrentTexts.TitleNewQuestion },
        { "confirm header", u => Label(u, "panelConfirm/ventana/header"), CurrentTexts.ConfirmQuestionHeader },
        { "leave", u => u.Result?.Root.ChildOrNull("exit/Text")?.Get<UiText>(), CurrentTexts.VictoryButtonExit },
        { "play again", u => u.Result?.Root.ChildOrNull("repeat/Text")?.Get<UiText>(), CurrentTexts.VictoryButtonRepeat },
        { "computer solved", u => u.ComputerSolved?.Root.ChildOrNull("Panel/title")?.Get<UiText>(), CurrentTexts.CPUResolvesTitle },
        { "clue", u => u.HintLabel, CurrentTexts.Help },
        { "clue title", u => u.Hint?.Root.ChildOrNull("fondo/title")?.Get<UiText>(), CurrentTexts.HelpTitle },
        { "quick mode", u => u.QuickModeAdviceText, CurrentTexts.QuickModeAdvice },
    };

    private static UiText? Label(MatchScreenUi u, string path) => u.Scene.Find(path)?.Get<UiText>();

    [Theory]
    [MemberData(nameof(Labels))]
    public void EveryLabelShowsItsTextInTheLanguageOfTheProfile(string name, Func<MatchScreenUi, UiText?> label, Func<string> text)
    {
        var m = new MatchScreenHost(1);
        m.Game.Prefs.SetString("LANGUAGE", "ES");
        m.Ui.Relabel();
        Assert.True(label(m.Ui) is { } shown && shown.Text == text(), $"{name}: '{label(m.Ui)?.Text}', not '{text()}'");
    }

    [Fact]
    public void ChangingTheLanguageRenamesTheShownLabelsAtOnceAndTheHiddenOnesWhenShown()
    {
        var m = new MatchScreenHost(1);
        m.PlayToOwnTurn();
        m.Host.Step(0.5);
        var ui = m.Ui;
        var ask = Label(ui, "panelJuego/newQuestion/Text")!;
        Assert.Equal("Ask", ask.Text);
        var hair = Label(ui, "panelPreguntas/ventana/hair/label")!;
        Assert.Equal("Hair", hair.Text);

        m.Host.Scene.FindFirst<GameOptions>()!.ChangeLanguage("ES");
        m.Host.Frame();
        Assert.Equal("Preguntar", ask.Text);
        Assert.Equal("Hair", hair.Text);

        m.Host.Tap("panelJuego/newQuestion");
        Assert.Equal("Pelo", hair.Text);
    }
}
