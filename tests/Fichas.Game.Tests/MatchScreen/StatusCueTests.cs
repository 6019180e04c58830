using Fichas.Engine.UI;
using Fichas.Game.Effects;
using Fichas.Game.MatchScreen;

namespace Fichas.Game.Tests.MatchScreen;

/// <summary>The match's running status: messages on a backing, the computer's thinking bubble.</summary>
public sealed class StatusCueTests
{
    [Fact]
    public void AMessageShowsOnABackingThatFollowsItsFadeAndItsLength()
    {
        var m = new MatchScreenHost(1);
        m.Host.Step(0.5);
        var backing = m.Host.Find("mensajeFondo");
        var image = backing.Get<UiImage>()!;
        var rect = backing.Get<UiRect>()!;
        Assert.Equal(0f, image.Opacity);

        m.Ctrl.ShowMessage("Your turn!");
        m.Host.Step(1.5);
        Assert.InRange(image.Opacity, 0.8f, 1f);
        float shortWidth = rect.Size.X;
        // The backing holds the text with room on both sides.
        var text = m.Host.Find("mensaje").Get<UiText>()!;
        Assert.True(shortWidth >= "Your turn!".Length * text.FontSize * 0.5f, $"{shortWidth} is too narrow");
        Assert.True(shortWidth < m.Host.Find("mensaje").Get<UiRect>()!.Size.X);

        m.Host.Step(2);
        Assert.Equal(0f, m.Host.Find("mensaje").Get<MessageTransition>()!.Alpha);
        Assert.Equal(0f, image.Opacity);

        m.Ctrl.ShowMessage("You lose. Opponent plays first");
        m.Host.Step(0.5);
        Assert.True(rect.Size.X > shortWidth);
        Assert.True(image.Opacity > 0f);
    }

    [Fact]
    public void TheTurnMessageGivesWayAtOnceToTheSolveGrid()
    {
        var m = new MatchScreenHost(1, seed: 21);
        m.PlayToStart();
        if (m.Ctrl.Turn == 2) m.Ctrl.Model!.EndTurn(Fichas.Rules.Side.Two);
        m.Ui.RefreshTurnControls();
        var backing = m.Host.Find("mensajeFondo").Get<UiImage>()!;
        m.Ctrl.ShowMessage("Your turn!");
        m.Host.Step(0.3);
        Assert.True(m.Host.Find("mensaje").Get<MessageTransition>()!.InTransition, "the message is not up");
        Assert.True(m.Host.Find("mensaje").Get<UiText>()!.Color.A > 0f);

        m.Ui.StartSolving();
        m.Host.Frame();
        m.Host.Frame();
        Assert.True(m.Shown("panelFichas"), "no solve grid");
        Assert.True(m.Host.Find("mensajeFondo").ActiveInHierarchy, "the backing is hidden");
        Assert.Equal(0f, m.Host.Find("mensaje").Get<MessageTransition>()!.Alpha);
        Assert.Equal(0f, m.Host.Find("mensaje").Get<UiText>()!.Color.A);
        Assert.Equal(0f, backing.Opacity);
    }

    [Fact]
    public void TheThinkingBubbleShowsExactlyWhileTheComputerWeighsItsMove()
    {
        var m = new MatchScreenHost(1, seed: 5);
        m.PlayToStart();
        var cue = m.Host.Find("thinking").Get<ThinkingCue>()!;
        Assert.False(cue.Showing);
        if (m.Ctrl.Turn == 1)
        {
            m.Ask("hair", "hairBrown");
            m.Host.Tap("panelRespuesta/Panel/close");
            m.Host.Tap("panelFichas/close");
        }
        Assert.True(m.Host.RunUntil(() => m.Ctrl.ComputerThinking, 5));
        m.Host.Step(0.5);
        Assert.True(cue.Showing);
        Assert.True(m.Host.Find("thinking/bubble").Get<UiGroup>()!.Alpha > 0.9f);

        // It goes once the computer has asked (or named a character).
        Assert.True(m.Host.RunUntil(() => m.Shown("panelRespuesta") || m.Shown("panelCPUResolved"), 10));
        Assert.False(m.Ctrl.ComputerThinking);
        m.Host.Step(0.5);
        Assert.False(cue.Showing);
    }
}
