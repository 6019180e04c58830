using System.Numerics;
using Fichas.Engine.Core;

namespace Fichas.Game.Screens;

/// <summary>A panel that a screen built and shows itself, on the stack only for the back key's order and step.</summary>
internal sealed class TrackedPanel : Dialog
{
    private readonly Action _back;

    public TrackedPanel(GameObject panel, Action back) : base(panel.Name, Vector2.Zero)
    {
        Adopt(panel);
        _back = back;
    }

    protected override void Build(GameObject window) { }

    public override void Back() => _back();
}
