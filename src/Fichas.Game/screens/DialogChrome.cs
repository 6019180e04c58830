using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.UI;
using Fichas.Game.Effects;
using Fichas.Game.Scenes;
using Fichas.Game.Ui;

namespace Fichas.Game.Screens;

/// <summary>
/// The one look of every dialog: a full-window dimmer of <see cref="DimOpacity"/> that swallows clicks,
/// the opaque window in its middle that pops in each time it is shown, and, when given a close operation,
/// the close button in the window's top-right corner (<see cref="UiKit.DialogClose"/>).
/// </summary>
public static class DialogChrome
{
    public const float DimOpacity = UiKit.DialogDimOpacity;

    /// <summary>Builds the dimmer <paramref name="name"/> under <paramref name="parent"/>, hidden, and its window.</summary>
    public static (GameObject Root, GameObject Window) Build(Scene scene, GameObject parent, string name, Vector2 size,
        string windowName = "Panel", Action? close = null)
    {
        var root = UiKit.Dimmer(scene, parent, name, DimOpacity);
        // Hidden before anything is added: building a dialog is not showing it.
        root.SetActive(false);
        var window = UiKit.Panel(scene, root, windowName, Anchor.Center.At(0, 0, size.X, size.Y));
        window.Add<UiGroup>();
        window.Add<PopOnShow>();
        if (close is not null) UiKit.DialogClose(scene, window, close);
        return (root, window);
    }
}
