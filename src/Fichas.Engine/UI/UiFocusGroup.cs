using Fichas.Engine.Core;

namespace Fichas.Engine.UI;

/// <summary>
/// Keeps the controls inside its object together in the Tab order: the group takes its place among the
/// other controls as one block, by its own rectangle, and its controls are read in order within it. A
/// panel of side-by-side cards then steps through one card before the next instead of zigzagging
/// between rows of different cards.
/// </summary>
public sealed class UiFocusGroup : Component
{
}
