using Fichas.Engine.Core;
using Fichas.Engine.Input;
using Fichas.Engine.UI;

namespace Fichas.Engine.Tests.UI;

public sealed class ModalBackKeyTests
{
    private sealed class BackCounter : Component
    {
        public int Seen;

        public override void Update()
        {
            if (Game.Input.BackPressed) Seen++;
        }
    }

    [Fact]
    public void TheTopmostShownModalCanvasTakesTheBackKeyBeforeTheSceneSeesIt()
    {
        BackCounter? scene = null;
        var taken = new List<string>();
        GameObject? upper = null;
        var host = TestRuntime.Host(s =>
        {
            scene = s.Create("screen").Add<BackCounter>();
            foreach (var (name, order) in new[] { ("lower", 5), ("upper", 9), ("plain", 20) })
            {
                var go = s.Create(name);
                var canvas = go.Add(new UiCanvas { SortOrder = order });
                // The highest canvas has no back handler, so it must not hide the modal one below it.
                if (name != "plain") canvas.OnBack = () => taken.Add(name);
                if (name == "upper") upper = go;
            }
        });

        host.Press(Key.Escape);
        Assert.Equal(["upper"], taken);
        Assert.Equal(0, scene!.Seen);

        upper!.SetActive(false);
        host.Press(Key.Escape);
        Assert.Equal(["upper", "lower"], taken);

        host.Scene.Find("lower")!.SetActive(false);
        host.Press(Key.Escape);
        Assert.Equal(2, taken.Count);
        Assert.Equal(1, scene.Seen);
    }
}
