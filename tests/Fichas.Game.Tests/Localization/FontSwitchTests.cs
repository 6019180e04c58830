using Fichas.Engine.Core;
using Fichas.Engine.UI;
using Fichas.Game.Localization;

namespace Fichas.Game.Tests.Localization;

public sealed class FontSwitchTests
{
    private readonly TextsRuntime _runtime = new();

    /// <summary>A shown text, a text under a hidden panel, a hidden root's text and one with its own font.</summary>
    private Scene BuildScene()
    {
        _runtime.Runtime.Scenes.Register(0, "fonts", scene =>
        {
            var canvas = scene.Create("canvas");
            scene.Create("titulo", canvas).Add<UiText>();
            var panel = scene.Create("Panel", canvas);
            scene.Create("texto", scene.Create("fila", panel)).Add<UiText>();
            panel.SetActive(false);
            var hidden = scene.Create("ventana");
            hidden.Add<UiText>().Font = "Other.ttf";
            hidden.SetActive(false);
        });
        return _runtime.Runtime.LoadSceneNow(0);
    }

    private static string[] Fonts(Scene scene) =>
        scene.Roots.SelectMany(r => r.GetInChildren<UiText>()).Select(t => t.Font).ToArray();

    [Theory]
    [InlineData("GR")]
    [InlineData("RS")]
    [InlineData("UC")]
    [InlineData("BL")]
    public void CyrillicAndGreekPutEveryTextInTheBuiltInFont(string code)
    {
        var scene = BuildScene();
        _runtime.Use(code);
        FontSwitch.Apply(scene);
        Assert.Equal([UiText.BuiltinFont, UiText.BuiltinFont, UiText.BuiltinFont], Fonts(scene));
    }

    [Theory]
    [InlineData("HU")]
    [InlineData("EN")]
    [InlineData("PL")]
    [InlineData("gr")]
    [InlineData("")]
    public void OtherCodesLeaveTheScenesFonts(string code)
    {
        var scene = BuildScene();
        _runtime.Use(code);
        FontSwitch.Apply(scene);
        Assert.Equal([UiText.SceneFont, UiText.SceneFont, "Other.ttf"], Fonts(scene));
    }
}
