using Fichas.Engine.Audio;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;

namespace Fichas.Engine.Tests.Core;

public sealed class SceneWiringTests
{
    private sealed class Wired : Component
    {
        public GameObject? Panel;
        public UiText? Label { get; set; }
        public Pixmap? Picture;
        public AudioClip? Sound;
        public UiImage?[] Cells = new UiImage?[2];
        public List<GameObject?> Rows = new();

        [OptionalReference] public GameObject? Extra = null;

        // Not the scene's to set: not reported.
        public UiText? ReadOnly { get; private set; }
        public readonly GameObject? Fixed = null;
        public string? Name = null;
    }

    [Fact]
    public void ListsEveryEmptyReferenceByObjectComponentAndMember()
    {
        Wired? wired = null;
        var host = TestRuntime.Host(s =>
        {
            var canvas = s.Create("Canvas");
            var hidden = s.Create("hidden", canvas);
            hidden.SetActive(false);
            wired = hidden.Add<Wired>();
            wired.Cells[0] = hidden.Add<UiImage>();
            wired.Rows.Add(canvas);
            wired.Rows.Add(null);
        });
        Assert.Equal(
            [
                "Canvas/hidden: Wired.Cells[1]", "Canvas/hidden: Wired.Label", "Canvas/hidden: Wired.Panel",
                "Canvas/hidden: Wired.Picture", "Canvas/hidden: Wired.Rows[1]", "Canvas/hidden: Wired.Sound",
            ],
            SceneWiring.MissingReferences(host.Scene).Select(m => m.ToString()).Order(StringComparer.Ordinal));

        var e = Assert.Throws<InvalidOperationException>(() => SceneWiring.Require(host.Scene));
        Assert.Contains("6 references", e.Message);
        Assert.Contains("Canvas/hidden: Wired.Rows[1]", e.Message);

        var w = wired!;
        w.Panel = w.GameObject;
        w.Label = w.GameObject.Add<UiText>();
        w.Picture = new Pixmap(1, 1);
        w.Sound = new AudioClip("s", new short[1]);
        w.Cells[1] = w.Cells[0];
        w.Rows[1] = w.GameObject;
        Assert.Empty(SceneWiring.MissingReferences(host.Scene));
        SceneWiring.Require(host.Scene);
    }
}
