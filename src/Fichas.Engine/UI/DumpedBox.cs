using Fichas.Engine.Core;

namespace Fichas.Engine.UI;

/// <summary>
/// Puts a 3D object into the control dump: its box collider's window rectangle, under a kind and a name
/// of the game's choosing, with a state word, so a driver can aim at things on the table as at buttons.
/// </summary>
public sealed class DumpedBox : Component
{
    public string Kind { get; init; } = "box";
    public string Name { get; init; } = "";
    public Func<string> State { get; init; } = () => "";
}
