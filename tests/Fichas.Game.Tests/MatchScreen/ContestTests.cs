using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Localization;

namespace Fichas.Game.Tests.MatchScreen;

/// <summary>What each round of rock-paper-scissors shows on the versus screen.</summary>
public sealed class ContestTests
{
    private static MatchScreenHost AtContest()
    {
        var m = new MatchScreenHost(2);
        m.Pick(5);
        m.Pick(9);
        m.WaitFor("panelPPT");
        return m;
    }

    private static UiImage Throw(MatchScreenHost m, int side) => m.Host.Find($"panelVersus/p{side}Choice/pic").Get<UiImage>()!;

    private static UiImage Ring(MatchScreenHost m, int side) => m.Host.Find($"panelVersus/p{side}Choice").Get<UiImage>()!;

    private static void Round(MatchScreenHost m, int first, int second)
    {
        m.Host.Tap("panelPPT/choice" + first);
        m.Host.Tap("panelPPT/choice" + second);
    }

    [Fact]
    public void ADrawShowsBothThrowsUnmarkedAndTheNextRoundClearsThem()
    {
        var m = AtContest();
        Assert.Equal(CurrentTexts.ContestStakes(), m.Host.Find("panelPPT/stakes").Get<UiText>()!.Text);
        Round(m, 2, 2);
        Assert.True(m.Shown("panelPPT"));
        Assert.StartsWith("Draw! Choose again ", m.Ui.Versus!.Prompt!.Text, StringComparison.Ordinal);
        foreach (int side in new[] { 1, 2 })
        {
            Assert.True(m.Shown($"panelVersus/p{side}Choice"));
            Assert.Same(m.Ui.Versus!.ThrowPictures[1], Throw(m, side).Sprite);
            Assert.Equal(Palette.Secondary, Ring(m, side).OutlineColor);
            Assert.Equal(1f, Throw(m, side).Opacity);
        }
        Assert.False(m.Shown("panelVersus/p1Wins") || m.Shown("panelVersus/p2Wins") || m.Shown("panelVersus/starter"));

        // The first person's next throw is secret until the second has thrown too.
        m.Host.Tap("panelPPT/choice1");
        Assert.False(m.Shown("panelVersus/p1Choice") || m.Shown("panelVersus/p2Choice"));
    }

    [Theory]
    [InlineData(1, 3, 1)]
    [InlineData(2, 3, 2)]
    [InlineData(2, 1, 1)]
    public void TheDecidingRoundMarksTheWinnerFadesTheLoserAndSaysWhoPlaysFirst(int first, int second, int winner)
    {
        var m = AtContest();
        Round(m, first, second);
        Assert.False(m.Shown("panelPPT"));
        int loser = 3 - winner;
        Assert.Same(m.Ui.Versus!.ThrowPictures[first - 1], Throw(m, 1).Sprite);
        Assert.Same(m.Ui.Versus!.ThrowPictures[second - 1], Throw(m, 2).Sprite);
        Assert.Equal(Palette.Coin, Ring(m, winner).OutlineColor);
        Assert.Equal(Palette.Secondary, Ring(m, loser).OutlineColor);
        Assert.Equal(1f, Throw(m, winner).Opacity);
        Assert.True(Throw(m, loser).Opacity < 0.6f);
        Assert.True(m.Host.Find($"panelVersus/player{loser}").Get<UiImage>()!.Opacity < 0.6f);
        Assert.True(m.Shown($"panelVersus/p{winner}Wins"));
        Assert.False(m.Shown($"panelVersus/p{loser}Wins"));
        Assert.True(m.Shown("panelVersus/starter"));
        Assert.Equal($"Player {winner} wins! Player {winner} plays first", m.Host.Find("panelVersus/starter/text").Get<UiText>()!.Text);
    }

    [Fact]
    public void AgainstTheComputerTheRibbonSpeaksToThePerson()
    {
        var m = new MatchScreenHost(1, seed: 11);
        m.Pick(5);
        m.Contest();
        bool won = m.Ui.Versus!.FirstWins!.ActiveSelf;
        Assert.Equal(won ? "You won! You play first" : "You lose. Opponent plays first",
            m.Host.Find("panelVersus/starter/text").Get<UiText>()!.Text);
    }
}
