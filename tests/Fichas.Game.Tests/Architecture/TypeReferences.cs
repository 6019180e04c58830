/*
 * Gathers into one set the types that a compiled type names in its signatures and in the IL of its
 * methods. Of walks the members and passes each type to its local Add, which unwraps arrays and
 * generics. For code, InBody steps through the IL bytes one instruction at a time, and Resolve
 * turns a metadata token into a type.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Fichas.Game.Tests.Architecture;

/// <summary>
/// The types one compiled type uses: in its signatures (base, interfaces, fields, properties, methods) and in
/// its method bodies, read from the IL. Fully qualified names, global usings and lambdas all count, as the
/// compiler resolved them.
/// </summary>
internal static class TypeReferences
{
    /// <summary>
    /// DeclaredOnly leaves inherited members out, so a type is not charged with what its base
    /// class's members use.
    /// </summary>
    private const BindingFlags Everything = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance
        | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by the signed 16-bit opcode value, which is how InBody looks them up: the bytes FE 01
    /// become 0xFE01, held as -511.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(o => o.Value);

    /// <summary>
    /// The result can hold the type itself and types of other assemblies, so a caller has to filter
    /// it.
    /// </summary>
    public static IEnumerable<Type> Of(Type type)
    {
        var found = new HashSet<Type>();
        void Add(Type? t)
        {
            if (t is null) return;
            // Arrays, pointers and by-ref types are reduced to their element: List<Card>[] goes on
            // as List<Card>.
            if (t.HasElementType) { Add(t.GetElementType()); return; }
            if (!found.Add(t)) return;
            // Dictionary<string, Card> adds itself, then string and Card.
            if (t.IsGenericType && !t.IsGenericTypeDefinition)
                foreach (var a in t.GetGenericArguments()) Add(a);
        }

        Add(type.BaseType);
        foreach (var i in type.GetInterfaces()) Add(i);
        foreach (var f in type.GetFields(Everything)) Add(f.FieldType);
        foreach (var p in type.GetProperties(Everything)) Add(p.PropertyType);
        foreach (var e in type.GetEvents(Everything)) Add(e.EventHandlerType);
        // GetMethods leaves constructors out, and field initialisers are compiled into them, so
        // they are joined on here.
        foreach (var m in type.GetMethods(Everything).Cast<MethodBase>().Concat(type.GetConstructors(Everything)))
        {
            if (m is MethodInfo mi) Add(mi.ReturnType);
            foreach (var p in m.GetParameters()) Add(p.ParameterType);
            foreach (var t in InBody(m)) Add(t);
        }
        return found;
    }

    private static IEnumerable<Type> InBody(MethodBase method)
    {
        byte[]? il;
        // The body is null for a method without IL, such as an abstract one.
        try { il = method.GetMethodBody()?.GetILAsByteArray(); }
        catch (InvalidOperationException) { yield break; }
        if (il is null) yield break;
        var module = method.Module;
        // Tokens inside generic code may stand for T, and resolving them needs the arguments of
        // the type and the method.
        var typeArgs = method.DeclaringType is { IsGenericType: true } d ? d.GetGenericArguments() : null;
        var methodArgs = method.IsGenericMethod ? method.GetGenericArguments() : null;
        // Each pass must advance by exactly the opcode and its operand, or operand bytes would be
        // read as opcodes.
        for (int at = 0; at < il.Length;)
        {
            short value = il[at] == 0xFE && at + 1 < il.Length ? (short)(0xFE00 | il[at + 1]) : il[at];
            if (!OpCodesByValue.TryGetValue(value, out var op)) yield break;
            at += op.Size;
            switch (op.OperandType)
            {
                case OperandType.InlineField:
                case OperandType.InlineMethod:
                case OperandType.InlineTok:
                case OperandType.InlineType:
                    int token = BitConverter.ToInt32(il, at);
                    if (Resolve(module, token, typeArgs, methodArgs) is { } t) yield return t;
                    at += 4;
                    break;
                case OperandType.InlineNone:
                    break;
                case OperandType.ShortInlineBrTarget:
                case OperandType.ShortInlineI:
                case OperandType.ShortInlineVar:
                    at += 1;
                    break;
                case OperandType.InlineVar:
                    at += 2;
                    break;
                case OperandType.InlineI8:
                case OperandType.InlineR:
                    at += 8;
                    break;
                case OperandType.InlineSwitch:
                    // A switch holds a four-byte count and then four bytes per target, so three
                    // targets take 16 bytes.
                    at += 4 + 4 * BitConverter.ToInt32(il, at);
                    break;
                default:
                    // The remaining operands are four bytes wide, such as long branches, int
                    // constants, string tokens and floats.
                    at += 4;
                    break;
            }
        }
    }

    private static Type? Resolve(Module module, int token, Type[]? typeArgs, Type[]? methodArgs)
    {
        try
        {
            // A field or method counts as a use of the type that declares it. Type is itself a
            // MemberInfo, so its arm comes first.
            return module.ResolveMember(token, typeArgs, methodArgs) switch
            {
                Type t => t,
                MemberInfo m => m.DeclaringType,
                _ => null,
            };
        }
        catch (ArgumentException) { return null; }
        catch (BadImageFormatException) { return null; }
        catch (TypeLoadException) { return null; }
        catch (FileNotFoundException) { return null; }
    }
}
