using System.Runtime.InteropServices;

namespace Fichas.Engine.Hosts.Window;

/// <summary>The two OpenGL calls raylib does not pass on: the renderer's name and waiting for the GPU.</summary>
internal static unsafe class GlInfo
{
    private const uint GlRenderer = 0x1F01;
    private static readonly delegate* unmanaged<uint, byte*> GetString;
    private static readonly delegate* unmanaged<void> FinishFn;

    static GlInfo()
    {
        string lib = OperatingSystem.IsWindows() ? "opengl32.dll" : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL" : "libGL.so.1";
        if (!NativeLibrary.TryLoad(lib, out var handle)) return;
        if (NativeLibrary.TryGetExport(handle, "glGetString", out var gs)) GetString = (delegate* unmanaged<uint, byte*>)gs;
        if (NativeLibrary.TryGetExport(handle, "glFinish", out var f)) FinishFn = (delegate* unmanaged<void>)f;
    }

    /// <summary>The current context's renderer, e.g. "llvmpipe (LLVM 15.0.6, 256 bits)"; empty when unknown.</summary>
    public static string Renderer()
    {
        if (GetString == null) return "";
        var s = GetString(GlRenderer);
        return s == null ? "" : Marshal.PtrToStringUTF8((IntPtr)s) ?? "";
    }

    /// <summary>Software rasterisers, where every fragment costs CPU time.</summary>
    public static bool IsSoftware(string renderer) =>
        renderer.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase) || renderer.Contains("softpipe", StringComparison.OrdinalIgnoreCase)
        || renderer.Contains("swrast", StringComparison.OrdinalIgnoreCase) || renderer.Contains("SwiftShader", StringComparison.OrdinalIgnoreCase)
        || renderer.Contains("Software", StringComparison.OrdinalIgnoreCase) || renderer.Contains("GDI Generic", StringComparison.OrdinalIgnoreCase);

    /// <summary>Waits until the GPU has done everything queued (for measuring only).</summary>
    public static void Finish()
    {
        if (FinishFn != null) FinishFn();
    }
}
