using Fichas.Engine.Core;
using Fichas.Engine.Hosts;
using Fichas.Engine.UI;
using Fichas.Game.Effects;

namespace Fichas.Game.Tests.Effects;

public sealed class MessageTests
{
    private static HeadlessHost Scene(bool withMessage, out MessageTransition? message, out UiText? text)
    {
        MessageTransition? m = null;
        UiText? t = null;
        var host = EffectHost.Start(s =>
        {
            if (!withMessage) return;
            var go = EffectHost.Element(s, "mensaje");
            go.Tag = MessageDisplay.Tag;
            t = go.Add<UiText>();
            m = go.Add<MessageTransition>();
        });
        host.Frame();
        message = m;
        text = t;
        return host;
    }

    [Fact]
    public void AMessageOfOneAndAHalfSecondsFadesInThenOutWithinAboutThreeSeconds()
    {
        var host = Scene(true, out var m, out var text);
        MessageDisplay.Show(host.Scene, "Your turn");
        Assert.Equal("Your turn", text!.Text);
        Assert.True(m!.InTransition);
        Assert.Equal(1.5f, m.Duration);

        host.Step(1.5);
        Assert.InRange(text.Color.A, 0.95f, 1f);
        Assert.Equal(m.MessageColor with { A = text.Color.A }, text.Color);

        host.Step(1.5);
        Assert.False(m.InTransition);
        Assert.Equal(0f, m.Alpha);
        Assert.Equal(0f, text.Color.A);
        Assert.True(m.Rising);
    }

    [Fact]
    public void ANewMessageCarriesOnFromTheCurrentOpacityAndDirection()
    {
        var host = Scene(true, out var m, out var text);
        m!.ShowMessage("first", 1f);
        host.Step(1.5); // up in 1 s, half way down
        Assert.False(m.Rising);
        float before = m.Alpha;

        m.ShowMessage("second", 1f);
        host.Frame();
        Assert.Equal("second", text!.Text);
        Assert.False(m.Rising);
        Assert.True(m.Alpha < before);
    }

    [Fact]
    public void ShowingAMessageInASceneWithoutOneDoesNothing()
    {
        var host = Scene(false, out _, out _);
        MessageDisplay.Show(host.Scene, "nobody sees this");
        host.Frame();
        Assert.Null(host.Scene.FindWithTag(MessageDisplay.Tag));
    }
}
