using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Game.Screens;

namespace Fichas.Game.Scenes;

/// <summary>
/// A reward screen on the menu's stack, run by its controller <typeparamref name="T"/> on the dialog's root:
/// the back key first closes what the controller has open inside it, then the screen.
/// </summary>
public abstract class RewardScreenDialog<T>(string name, Vector2 size) : Dialog(name, size) where T : Component
{
    private T? _controller;

    public T Controller => _controller ?? throw new InvalidOperationException($"{Name} is not built yet.");

    protected override string WindowName => "ventana";

    /// <summary>Fills the window and returns the controller it put on the root.</summary>
    protected abstract T BuildContent(GameObject root, GameObject window);

    /// <summary>Closes the innermost thing the controller has open; false when there is none.</summary>
    protected abstract bool StepBack(T controller);

    protected sealed override void Build(GameObject window) => _controller = BuildContent(Root, window);

    public override void Back()
    {
        if (!StepBack(Controller)) Close();
    }
}
