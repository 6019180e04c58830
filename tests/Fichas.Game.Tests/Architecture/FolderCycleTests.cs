namespace Fichas.Game.Tests.Architecture;

/// <summary>
/// The game's folders (one namespace each) depend on one another without a cycle, bar the uses listed in
/// <see cref="KnownBackEdges"/>: older code that still reaches back up and is being taken apart. A new cycle
/// fails; so does a listed use that has gone, so that the list only ever shrinks.
/// </summary>
public sealed class FolderCycleTests
{
    private const string Root = "Fichas.Game";

    /// <summary>"from -> to": a folder's use of a folder above it that closes a cycle today.</summary>
    private static readonly HashSet<string> KnownBackEdges =
    [
        "Art -> Profile",
        "Art.MatchArt -> Art",
        "Art.Portraits -> Art",
        "Art.Rooms -> Scenes.Rooms",
        "Profile -> Services",
        "Scenes.Rooms -> Scenes",
    ];

    private static Dictionary<string, HashSet<string>> Graph()
    {
        var graph = new Dictionary<string, HashSet<string>>();
        foreach (var type in typeof(Bootstrap).Assembly.GetTypes())
        {
            if (Folder(type) is not { } from) continue;
            if (!graph.TryGetValue(from, out var uses)) graph[from] = uses = [];
            foreach (var used in TypeReferences.Of(type))
                if (used.Assembly == type.Assembly && Folder(used) is { } to && to != from) uses.Add(to);
        }
        return graph;
    }

    // A nested or compiler-made type belongs where the type that holds it is written; what the compiler adds
    // outside the game's namespaces (generated regular expressions, data tables) belongs to no folder.
    private static string? Folder(Type type)
    {
        while (type.DeclaringType is { } outer) type = outer;
        string? ns = type.Namespace;
        if (ns == Root) return "(root)";
        return ns is not null && ns.StartsWith(Root + ".", StringComparison.Ordinal) ? ns[(Root.Length + 1)..] : null;
    }

    [Fact]
    public void TheFoldersUseEachOtherWithoutACycleButForTheKnownBackEdges()
    {
        var graph = Graph();
        var edges = graph.SelectMany(g => g.Value.Select(to => g.Key + " -> " + to)).ToHashSet();
        var gone = KnownBackEdges.Where(e => !edges.Contains(e)).ToList();
        Assert.True(gone.Count == 0, "No longer used, take off the list: " + string.Join(", ", gone));

        var cycle = FindCycle(graph, (from, to) => !KnownBackEdges.Contains(from + " -> " + to));
        Assert.True(cycle is null, "A cycle between folders: " + (cycle is null ? "" : string.Join(" -> ", cycle)));
    }

    [Fact]
    public void TheCheckSeesACycleAndAUseThroughAFullyQualifiedName()
    {
        // The scan reads compiled code: the scenes folder names the menu's controller in full in places.
        var graph = Graph();
        Assert.Contains("Menu", graph["Scenes"]);
        var small = new Dictionary<string, HashSet<string>> { ["A"] = ["B"], ["B"] = ["C"], ["C"] = ["A"], ["D"] = ["A"] };
        Assert.Equal(["A", "B", "C", "A"], FindCycle(small, (_, _) => true));
        Assert.Null(FindCycle(small, (from, to) => (from, to) != ("C", "A")));
    }

    /// <summary>A cycle through the edges <paramref name="counts"/> keeps, as the folders along it; null when there is none.</summary>
    private static List<string>? FindCycle(Dictionary<string, HashSet<string>> graph, Func<string, string, bool> counts)
    {
        var state = new Dictionary<string, int>();
        var path = new List<string>();
        List<string>? Visit(string node)
        {
            state[node] = 1;
            path.Add(node);
            foreach (var next in graph.GetValueOrDefault(node) ?? [])
            {
                if (!counts(node, next)) continue;
                int s = state.GetValueOrDefault(next);
                if (s == 1) return [.. path.Skip(path.IndexOf(next)), next];
                if (s == 0 && Visit(next) is { } found) return found;
            }
            path.RemoveAt(path.Count - 1);
            state[node] = 2;
            return null;
        }
        foreach (var node in graph.Keys.Order(StringComparer.Ordinal))
            if (state.GetValueOrDefault(node) == 0 && Visit(node) is { } cycle) return cycle;
        return null;
    }
}
