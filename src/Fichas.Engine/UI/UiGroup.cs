using Fichas.Engine.Core;

namespace Fichas.Engine.UI;

/// <summary>Fades a whole branch of the interface and can make it ignore the pointer.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set; } = 1f;
    public bool Interactable { get; set; } = true;
    public bool BlocksPointer { get; set; } = true;
}
