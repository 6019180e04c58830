using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Fichas.Engine.Audio;
using Fichas.Engine.Graphics;
using Fichas.Engine.Rendering3D;

namespace Fichas.Engine.Core;

/// <summary>One empty scene reference: the object, the component's type and the member (with the index, for a list).</summary>
public readonly record struct MissingReference(string ObjectPath, string Component, string Member)
{
    public override string ToString() => $"{ObjectPath}: {Component}.{Member}";
}

/// <summary>
/// Checks that a scene's builder set every reference its components expect. Use it in a test that builds the
/// scene headless: <c>Assert.Empty(SceneWiring.MissingReferences(host.Scene))</c>.
/// </summary>
public static class SceneWiring
{
    private sealed record Member(string Name, Func<object, object?> Read, bool IsList);

    private static readonly Dictionary<Type, Member[]> Members = new();

    /// <summary>
    /// Every public settable field or property of every component in the scene, hidden objects included, whose
    /// type is a scene reference — <see cref="GameObject"/>, any <see cref="Core.Component"/>, <see cref="Pixmap"/>,
    /// <see cref="AudioClip"/>, <see cref="Mesh"/>, <see cref="Material"/>, or an array or list of those — and
    /// that is null, or holds a null entry. Members marked <see cref="OptionalReferenceAttribute"/> are left out.
    /// </summary>
    public static IReadOnlyList<MissingReference> MissingReferences(Scene scene)
    {
        var missing = new List<MissingReference>();
        foreach (var go in scene.AllObjects())
        {
            if (go.Destroyed) continue;
            foreach (var component in go.Components)
            {
                var type = component.GetType();
                foreach (var m in MembersOf(type))
                {
                    var value = m.Read(component);
                    if (value is null) missing.Add(new(go.Path, type.Name, m.Name));
                    else if (m.IsList)
                    {
                        int i = 0;
                        foreach (var entry in (IEnumerable)value)
                        {
                            if (entry is null) missing.Add(new(go.Path, type.Name, $"{m.Name}[{i}]"));
                            i++;
                        }
                    }
                }
            }
        }
        return missing;
    }

    /// <summary>Throws, listing every missing reference, unless there is none.</summary>
    public static void Require(Scene scene)
    {
        var missing = MissingReferences(scene);
        if (missing.Count > 0)
            throw new InvalidOperationException($"Scene '{scene.Name}' leaves {missing.Count} references empty:\n  " + string.Join("\n  ", missing));
    }

    private static Member[] MembersOf([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields | DynamicallyAccessedMemberTypes.PublicProperties)] Type type)
    {
        lock (Members)
        {
            if (Members.TryGetValue(type, out var known)) return known;
            var list = new List<Member>();
            const BindingFlags flags = BindingFlags.Public | BindingFlags.Instance;
            foreach (var f in type.GetFields(flags))
            {
                if (f.IsInitOnly || f.IsLiteral || f.IsDefined(typeof(OptionalReferenceAttribute))) continue;
                if (Kind(f.FieldType) is { } isList) list.Add(new(f.Name, f.GetValue, isList));
            }
            foreach (var p in type.GetProperties(flags))
            {
                if (p.GetIndexParameters().Length > 0 || p.GetMethod is not { IsPublic: true } || p.SetMethod is not { IsPublic: true }) continue;
                if (p.IsDefined(typeof(OptionalReferenceAttribute))) continue;
                if (Kind(p.PropertyType) is { } isList) list.Add(new(p.Name, p.GetValue, isList));
            }
            return Members[type] = list.ToArray();
        }
    }

    /// <summary>False for a single reference, true for a list of them, null for anything else.</summary>
    private static bool? Kind(Type t)
    {
        if (IsReference(t)) return false;
        if (t.IsArray) return IsReference(t.GetElementType()!) ? true : null;
        if (t.IsGenericType && typeof(IEnumerable).IsAssignableFrom(t) && t.GetGenericArguments() is [var element] && IsReference(element)) return true;
        return null;
    }

    private static bool IsReference(Type t) =>
        t == typeof(GameObject) || typeof(Component).IsAssignableFrom(t)
        || t == typeof(Pixmap) || t == typeof(AudioClip) || t == typeof(Mesh) || t == typeof(Material);
}
