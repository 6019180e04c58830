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
        { "coin side", u => Label(u, "panelCoin/ventana/title"), Diccionario.CoinSelection },
        { "solve", u => Label(u, "panelJuego/resolver/Text"), Diccionario.ButtonResolve },
        { "ask", u => Label(u, "panelJuego/newQuestion/Text"), Diccionario.ButtonAsk },
        { "history", u => u.History?.Root.ChildOrNull("Historial/title")?.Get<UiText>(), Diccionario.TitleResponseHistory },
        { "exit", u => u.OptionsPanel?.ChildOrNull("ventana/exit/Text")?.Get<UiText>(), Diccionario.LeaveMatch },
        { "grid title", u => Label(u, "panelFichas/title"), Diccionario.TitleResolve },
        { "grid warning", u => Label(u, "panelFichas/advice"), Diccionario.ResolveAdvice },
        { "categories title", u => Label(u, "panelPreguntas/ventana/title"), Diccionario.TitleNewQuestion },
        { "hair", u => Label(u, "panelPreguntas/ventana/hair/label"), Diccionario.Hair },
        { "eyes", u => Label(u, "panelPreguntas/ventana/eyes/label"), Diccionario.Eyes },
        { "accessories", u => Label(u, "panelPreguntas/ventana/accessories/label"), Diccionario.Accessories },
        { "other", u => Label(u, "panelPreguntas/ventana/other/label"), Diccionario.Other },
        { "brown hair", u => Label(u, "panelHair/ventana/hairBrown/label"), Diccionario.Brown },
        { "black hair", u => Label(u, "panelHair/ventana/hairBlack/label"), Diccionario.Black },
        { "blond hair", u => Label(u, "panelHair/ventana/hairYellow/label"), Diccionario.Blonde },
        { "ginger hair", u => Label(u, "panelHair/ventana/hairOrange/label"), Diccionario.Ginger },
        { "long hair", u => Label(u, "panelHair/ventana/hairLong/label"), Diccionario.Long },
        { "short hair", u => Label(u, "panelHair/ventana/hairShort/label"), Diccionario.Short },
        { "bald", u => Label(u, "panelHair/ventana/hairBald/label"), Diccionario.Bald },
        { "brown eyes", u => Label(u, "panelEyes/ventana/eyesBrown/label"), Diccionario.Brown },
        { "green eyes", u => Label(u, "panelEyes/ventana/eyesGreen/label"), Diccionario.Green },
        { "blue eyes", u => Label(u, "panelEyes/ventana/eyesBlue/label"), Diccionario.Blue },
        { "glasses", u => Label(u, "panelAccessories/ventana/accGlasses/label"), Diccionario.Glasses },
        { "earrings", u => Label(u, "panelAccessories/ventana/accEarrings/label"), Diccionario.Earrings },
        { "hair accessory", u => Label(u, "panelAccessories/ventana/accHair/label"), Diccionario.AccHair },
        { "hat", u => Label(u, "panelAccessories/ventana/accHat/label"), Diccionario.Hat },
        { "light skin", u => Label(u, "panelOther/ventana/otherSkinWhite/label"), Diccionario.SkinLight },
        { "dark skin", u => Label(u, "panelOther/ventana/otherSkinBlack/label"), Diccionario.SkinDark },
        { "beard", u => Label(u, "panelOther/ventana/otherBeard/label"), Diccionario.Beard },
        { "moustache", u => Label(u, "panelOther/ventana/otherMoustache/label"), Diccionario.Moustache },
        { "confirm title", u => Label(u, "panelConfirm/ventana/title"), Diccionario.TitleNewQuestion },
        { "hair title", u => Label(u, "panelHair/ventana/title"), Diccionario.TitleNewQuestion },
        { "eyes title", u => Label(u, "panelEyes/ventana/title"), Diccionario.TitleNewQuestion },
        { "accessories title", u => Label(u, "panelAccessories/ventana/title"), Diccionario.TitleNewQuestion },
        { "other title", u => Label(u, "panelOther/ventana/title"), Diccionario.TitleNewQuestion },
        { "confirm header", u => Label(u, "panelConfirm/ventana/header"), Diccionario.ConfirmQuestionHeader },
        { "leave", u => u.Result?.Root.ChildOrNull("exit/Text")?.Get<UiText>(), Diccionario.VictoryButtonExit },
        { "play again", u => u.Result?.Root.ChildOrNull("repeat/Text")?.Get<UiText>(), Diccionario.VictoryButtonRepeat },
        { "computer solved", u => u.ComputerSolved?.Root.ChildOrNull("Panel/title")?.Get<UiText>(), Diccionario.CPUResolvesTitle },
        { "clue", u => u.HintLabel, Diccionario.Help },
        { "clue title", u => u.Hint?.Root.ChildOrNull("fondo/title")?.Get<UiText>(), Diccionario.HelpTitle },
        { "quick mode", u => u.QuickModeAdviceText, Diccionario.QuickModeAdvice },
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
