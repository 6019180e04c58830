using System.Collections;
using Fichas.Engine.Core;
using Fichas.Engine.Sequences;
using Fichas.Engine.UI;
using Fichas.Game.Art.Sounds;
using Fichas.Game.Effects;
using Fichas.Game.Localization;
using Fichas.Game.Profile;
using Fichas.Game.Scenes;
using Fichas.Game.Ui;

namespace Fichas.Game.Services;

/// <summary>
/// Opens the account's screens over whatever scene is active: a canvas above the scene's interface and
/// below the ads, which takes the pointer and the back key while it is open. Each opening builds the
/// screen anew from what the profile holds at that moment; a scene change takes it away with the scene.
/// </summary>
internal sealed class AccountScreens
{
    public const string RootName = "gameServices";
    public const int SortOrder = 900;
    public const float FadeSeconds = 0.16f;

    private GameObject? _root;

    public bool IsOpen => _root is { Destroyed: false } root && !root.Scene.Unloaded && root.Scene == Runtime.Current?.ActiveScene;

    /// <summary>Builds <paramref name="screen"/> under the overlay, its close button closing the overlay.</summary>
    public void Open(AccountScreen screen)
    {
        var scene = Runtime.Current?.ActiveScene;
        if (scene is null || scene.Unloaded) return;
        if (_root is { Destroyed: false } old)
        {
            old.SetActive(false);
            old.Scene.Destroy(old);
        }
        var root = scene.Create(RootName);
        root.Add<UiRect>().Stretch();
        var canvas = root.Add(new UiCanvas { SortOrder = SortOrder });
        var group = root.Add(new UiGroup { Alpha = 0f });
        screen.Build(UiKit.Fill(scene, root, screen.Name), () => Close(playClick: false));
        canvas.OnBack = () => Close(playClick: true);
        MatchFont(root);
        _root = root;
        Fade.Group(group, 1f, FadeSeconds);
    }

    /// <summary>Scene texts switch font when the scene loads; these come later and switch themselves.</summary>
    public static void MatchFont(GameObject root)
    {
        if (!Language.Current.UsesBuiltinFont) return;
        foreach (var text in root.GetInChildren<UiText>()) text.Font = UiText.BuiltinFont;
    }

    // The close button plays its click as every button does; the back key plays it here.
    private void Close(bool playClick)
    {
        if (_root is not { Destroyed: false } root) return;
        _root = null;
        if (playClick) GameOptions.PlayClip(SoundBank.Click);
        root.Require<UiCanvas>().OnBack = null;
        var group = root.Require<UiGroup>();
        // Fading out, it no longer stands in the way of the scene beneath.
        group.Interactable = false;
        group.BlocksPointer = false;
        Fade.Group(group, 0f, FadeSeconds);
        group.StartSequence(RemoveAfterFade(root));
    }

    private static IEnumerator RemoveAfterFade(GameObject root)
    {
        yield return Wait.RealSeconds(FadeSeconds);
        root.Scene.Destroy(root);
    }
}
