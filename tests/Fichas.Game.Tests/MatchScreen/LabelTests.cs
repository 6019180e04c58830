using Fichas.Engine.UI;
using Fichas.Game.Localization;
using Fichas.Game.MatchScreen;
using Fichas.Game.Profile;
using Fichas.Game.Tests.Profile;

namespace Fichas.Game.Tests.MatchScreen;

public sealed class LabelTests
{
    /// <summary>Each label of the screen and the dictionary text it shows.</summary>
    public static TheoryData<string, Func<MatchScreenUi, UiText?>, Func<string>> Labels => new()
    {
        { "coin side", u => u.TextoElegirLadoCoin, Diccionario.CoinSelection },
        { "solve", u => u.C_ButtonResolve, Diccionario.ButtonResolve },
        { "ask", u => u.C_ButtonAsk, Diccionario.ButtonAsk },
        { "history", u => u.History?.Root.ChildOrNull("Historial/title")?.Get<UiText>(), Diccionario.TitleResponseHistory },
        { "exit", u => u.panelOptions?.ChildOrNull("ventana/exit/Text")?.Get<UiText>(), Diccionario.LeaveMatch },
        { "grid title", u => u.C_TitleResolve, Diccionario.TitleResolve },
        { "grid warning", u => u.C_ResolveAdvice, Diccionario.ResolveAdvice },
        { "categories title", u => u.C_TitleNewQuestion, Diccionario.TitleNewQuestion },
        { "hair", u => u.C_Hair, Diccionario.Hair },
        { "eyes", u => u.C_Eyes, Diccionario.Eyes },
        { "accessories", u => u.C_Accessories, Diccionario.Accessories },
        { "other", u => u.C_Other, Diccionario.Other },
        { "brown hair", u => u.C_HairBrown, Diccionario.Brown },
        { "black hair", u => u.C_HairBlack, Diccionario.Black },
        { "blond hair", u => u.C_HairBlonde, Diccionario.Blonde },
        { "ginger hair", u => u.C_HairGinger, Diccionario.Ginger },
        { "long hair", u => u.C_HairLong, Diccionario.Long },
        { "short hair", u => u.C_HairShort, Diccionario.Short },
        { "bald", u => u.C_HairBald, Diccionario.Bald },
        { "brown eyes", u => u.C_EyesBrown, Diccionario.Brown },
        { "green eyes", u => u.C_EyesGreen, Diccionario.Green },
        { "blue eyes", u => u.C_EyesBlue, Diccionario.Blue },
        { "glasses", u => u.C_AccGlasses, Diccionario.Glasses },
        { "earrings", u => u.C_AccEarrings, Diccionario.Earrings },
        { "hair accessory", u => u.C_AccHair, Diccionario.AccHair },
        { "hat", u => u.C_AccHat, Diccionario.Hat },
        { "light skin", u => u.C_OtherSkinW, Diccionario.SkinLight },
        { "dark skin", u => u.C_OtherSkinB, Diccionario.SkinDark },
        { "beard", u => u.C_OtherBeard, Diccionario.Beard },
        { "moustache", u => u.C_OtherMoustache, Diccionario.Moustache },
        { "confirm title", u => u.C_ConfirmQuestionTitle, Diccionario.TitleNewQuestion },
        { "hair title", u => u.C_HairTitle, Diccionario.TitleNewQuestion },
        { "eyes title", u => u.C_EyesTitle, Diccionario.TitleNewQuestion },
        { "accessories title", u => u.C_AccTitle, Diccionario.TitleNewQuestion },
        { "other title", u => u.C_OtherTitle, Diccionario.TitleNewQuestion },
        { "confirm header", u => u.C_ConfirmQuestionHeader, Diccionario.ConfirmQuestionHeader },
        { "leave", u => u.C_VictoryButtonExit, Diccionario.VictoryButtonExit },
        { "play again", u => u.C_VictoryButtonRepeat, Diccionario.VictoryButtonRepeat },
        { "computer solved", u => u.ComputerSolved?.Root.ChildOrNull("Panel/title")?.Get<UiText>(), Diccionario.CPUResolvesTitle },
        { "clue", u => u.C_Help, Diccionario.Help },
        { "clue title", u => u.C_HelpTitle, Diccionario.HelpTitle },
        { "quick mode", u => u.quickModeAdviceText, Diccionario.QuickModeAdvice },
    };

    [Theory]
    [MemberData(nameof(Labels))]
    public void EveryLabelShowsItsTextInTheLanguageOfTheProfile(string name, Func<MatchScreenUi, UiText?> label, Func<string> text)
    {
        var m = new MatchScreenHost(1);
        m.Game.Prefs.SetString("LANGUAGE", "ES");
        m.Ui.InicializarPorIdioma();
        Assert.True(label(m.Ui) is { } shown && shown.Text == text(), $"{name}: '{label(m.Ui)?.Text}', not '{text()}'");
    }

    [Fact]
    public void ChangingTheLanguageRenamesTheShownLabelsAtOnceAndTheHiddenOnesWhenShown()
    {
        var m = new MatchScreenHost(1);
        m.PlayToOwnTurn();
        m.Host.Step(0.5);
        var ui = m.Ui;
        Assert.Equal("Ask", ui.C_ButtonAsk!.Text);
        Assert.Equal("Hair", ui.C_Hair!.Text);

        m.Host.Scene.FindFirst<GameOptions>()!.ChangeLanguage("ES");
        m.Host.Frame();
        Assert.Equal("Preguntar", ui.C_ButtonAsk.Text);
        Assert.Equal("Hair", ui.C_Hair.Text);

        m.Host.Tap("panelJuego/newQuestion");
        Assert.Equal("Pelo", ui.C_Hair.Text);
    }
}
