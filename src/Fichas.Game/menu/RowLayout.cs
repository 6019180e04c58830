using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.UI;

namespace Fichas.Game.Menu;

/// <summary>
/// Places the shown children of its object side by side, centred, one <see cref="Pitch"/> apart, so a row
/// of buttons closes up when one of them is hidden (the game-services buttons while signed out).
/// </summary>
public sealed class RowLayout : Component
{
    public float Pitch { get; set; } = 100f;

    public override void Start() => Arrange();

    public override void Update() => Arrange();

    public void Arrange()
    {
        var shown = GameObject.Children.Where(c => c.ActiveSelf && c.Get<UiRect>() is not null).ToList();
        for (int i = 0; i < shown.Count; i++)
        {
            var rect = shown[i].Get<UiRect>()!;
            rect.Position = new Vector2((i - (shown.Count - 1) / 2f) * Pitch, rect.Position.Y);
        }
    }
}
