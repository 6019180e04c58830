namespace Fichas.Server.Grains;

public static class StorageNames
{
    /// <summary>The one grain store: memory on a single node, Redis in a cluster.</summary>
    public const string Main = "fichas";
}
