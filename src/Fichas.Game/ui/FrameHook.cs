using Fichas.Engine.Core;

namespace Fichas.Game.Ui;

/// <summary>Runs an action once a frame while its object shows: a dialog's way to take the network's answers.</summary>
public sealed class FrameHook(Action everyFrame) : Component
{
    public override void Update() => everyFrame();
}
