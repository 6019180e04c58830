namespace Fichas;

/// <summary>The window's icon: the PNG every build carries beside the executable (painted by ship/Fichas.IconMaker).</summary>
internal static class AppIcon
{
    public const string FileName = "fichas.png";

    public static string Path { get; } = System.IO.Path.Combine(AppContext.BaseDirectory, FileName);
}
