using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Fichas.Game.Profile;

/// <summary>Marks an economy figure that is a chance in percent: from 0 to 100.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ChanceAttribute : Attribute;

/// <summary>Marks an economy figure (or each entry of a table of figures) that must lie within two bounds.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class BetweenAttribute(double min, double max) : Attribute
{
    public double Min { get; } = min;
    public double Max { get; } = max;
}

/// <summary>
/// Marks a static method of <see cref="Economy"/> that checks a rule between figures. It takes nothing and
/// returns a problem (a string, or a sequence of them), or null when the rule holds.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class EconomyRuleAttribute : Attribute;

public static partial class Economy
{
    /// <summary>
    /// Every problem of the table, each naming its figure; empty when the table is sound. Every number (a
    /// constant, a static field or property, or each entry of an array or list of them) must be finite and not negative,
    /// within 0–100 when marked <see cref="ChanceAttribute"/>, within its bounds when marked
    /// <see cref="BetweenAttribute"/>; every <see cref="EconomyRuleAttribute"/> method must hold.
    /// A figure added in any Economy.*.cs file is checked without further ado.
    /// </summary>
    public static IReadOnlyList<string> Check() => EconomyCheck.Problems(typeof(Economy));
}

internal static class EconomyCheck
{
    private const BindingFlags Statics = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private const DynamicallyAccessedMemberTypes Read =
        DynamicallyAccessedMemberTypes.PublicFields | DynamicallyAccessedMemberTypes.NonPublicFields
        | DynamicallyAccessedMemberTypes.PublicProperties | DynamicallyAccessedMemberTypes.NonPublicProperties
        | DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods;

    public static List<string> Problems([DynamicallyAccessedMembers(Read)] Type table)
    {
        var problems = new List<string>();
        int figures = 0;
        var members = table.GetFields(Statics).Where(f => !f.IsDefined(typeof(CompilerGeneratedAttribute)))
            .Select(f => ((MemberInfo)f, f.GetValue(null)))
            .Concat(table.GetProperties(Statics).Where(p => p.GetMethod is not null && p.GetIndexParameters().Length == 0)
                .Select(p => ((MemberInfo)p, p.GetValue(null))));
        foreach (var (member, figure) in members)
        {
            var between = member.GetCustomAttribute<BetweenAttribute>();
            bool chance = member.IsDefined(typeof(ChanceAttribute));
            (double Min, double Max) bounds = between is not null ? (between.Min, between.Max) : chance ? (0, 100) : (0, double.MaxValue);
            foreach (var (name, value) in Numbers(member.Name, figure))
            {
                figures++;
                if (!double.IsFinite(value)) problems.Add($"{name} is {value}: a figure must be a finite number");
                else if (value < bounds.Min || value > bounds.Max)
                    problems.Add(chance ? $"{name} is {value}: a chance lies within 0..100"
                        : between is not null ? $"{name} is {value}: it must lie within {between.Min}..{between.Max}"
                        : $"{name} is {value}: a figure is never negative");
            }
        }
        if (figures == 0) problems.Add($"{table.Name} holds no figures");
        foreach (var method in table.GetMethods(Statics))
        {
            if (!method.IsDefined(typeof(EconomyRuleAttribute))) continue;
            switch (method.Invoke(null, null))
            {
                case string one: problems.Add($"{method.Name}: {one}"); break;
                case IEnumerable<string> many: problems.AddRange(many.Select(p => $"{method.Name}: {p}")); break;
            }
        }
        return problems;
    }

    // A number gives itself; an array or list of numbers gives each entry, named by its index.
    private static IEnumerable<(string Name, double Value)> Numbers(string name, object? value)
    {
        if (AsNumber(value) is { } single)
        {
            yield return (name, single);
            yield break;
        }
        if (value is not IEnumerable items || value is string) yield break;
        int i = 0;
        foreach (var item in items)
        {
            if (AsNumber(item) is { } n) yield return ($"{name}[{i}]", n);
            i++;
        }
    }

    private static double? AsNumber(object? value) => value switch
    {
        int i => i,
        long l => l,
        float f => f,
        double d => d,
        decimal m => (double)m,
        _ => null,
    };
}
