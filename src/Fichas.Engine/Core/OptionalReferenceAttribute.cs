namespace Fichas.Engine.Core;

/// <summary>
/// Marks a scene-reference member that may stay empty — a part the scene may leave out, or one the component
/// fills itself while it runs — so that <see cref="SceneWiring.MissingReferences"/> does not report it.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class OptionalReferenceAttribute : Attribute
{
}
