using System.Runtime.InteropServices;
using Fichas.Engine.Graphics;

namespace Fichas.EndToEnd.Tests;

/// <summary>
/// Reads what a window shows straight from the X server (XGetImage), so a test can look at the screen
/// at any moment without asking the game and without tools beyond Xlib.
/// </summary>
public static partial class ScreenCapture
{
    private const int ZPixmap = 2;
    private const ulong AllPlanes = ~0UL;

    // Offsets into Xlib's XImage on 64-bit systems.
    private const int OffWidth = 0, OffHeight = 4, OffData = 16, OffByteOrder = 24, OffBytesPerLine = 44, OffBitsPerPixel = 48;
    private const int OffRedMask = 56, OffGreenMask = 64, OffBlueMask = 72;

    /// <summary>The whole window, or the part of it given in window pixels (clipped to the window).</summary>
    public static Pixmap Window(string display, string windowId, (int X, int Y, int W, int H)? part = null)
    {
        if (!OperatingSystem.IsLinux() || IntPtr.Size != 8) throw new PlatformNotSupportedException("Screen capture reads Xlib images on 64-bit Linux.");
        ulong window = ulong.Parse(windowId, System.Globalization.CultureInfo.InvariantCulture);
        IntPtr dpy = XOpenDisplay(display);
        if (dpy == IntPtr.Zero) throw new InvalidOperationException($"Cannot open X display {display}.");
        InstallErrorHandler();
        try
        {
            if (XGetWindowAttributes(dpy, window, out var attrs) == 0) throw new InvalidOperationException($"No window {windowId} on {display}.");
            var (x, y, w, h) = part ?? (0, 0, attrs.Width, attrs.Height);
            int x0 = Math.Clamp(x, 0, attrs.Width - 1), y0 = Math.Clamp(y, 0, attrs.Height - 1);
            w = Math.Clamp(x + w, x0 + 1, attrs.Width) - x0;
            h = Math.Clamp(y + h, y0 + 1, attrs.Height) - y0;
            IntPtr image = XGetImage(dpy, window, x0, y0, (uint)w, (uint)h, AllPlanes, ZPixmap);
            if (image == IntPtr.Zero) throw new InvalidOperationException($"Window {windowId} could not be read (not viewable?).");
            try
            {
                return Decode(image);
            }
            finally
            {
                XDestroyImage(image);
            }
        }
        finally
        {
            XCloseDisplay(dpy);
        }
    }

    /// <summary>Whether an X server answers on the display.</summary>
    public static bool Answers(string display)
    {
        IntPtr dpy = XOpenDisplay(display);
        if (dpy == IntPtr.Zero) return false;
        XCloseDisplay(dpy);
        return true;
    }

    private static int _handlerInstalled;

    // Xlib's default error handler ends the process; a window that went away must only fail the capture.
    private static unsafe void InstallErrorHandler()
    {
        if (Interlocked.Exchange(ref _handlerInstalled, 1) == 0) XSetErrorHandler((IntPtr)(delegate* unmanaged<IntPtr, IntPtr, int>)&OnXError);
    }

    [UnmanagedCallersOnly]
    private static int OnXError(IntPtr display, IntPtr error) => 0;

    private static Pixmap Decode(IntPtr image)
    {
        int w = Marshal.ReadInt32(image, OffWidth), h = Marshal.ReadInt32(image, OffHeight);
        int bpl = Marshal.ReadInt32(image, OffBytesPerLine), bpp = Marshal.ReadInt32(image, OffBitsPerPixel);
        ulong r = (ulong)Marshal.ReadInt64(image, OffRedMask), g = (ulong)Marshal.ReadInt64(image, OffGreenMask), b = (ulong)Marshal.ReadInt64(image, OffBlueMask);
        if (bpp != 32 || Marshal.ReadInt32(image, OffByteOrder) != 0 || r != 0xFF0000 || g != 0xFF00 || b != 0xFF)
            throw new NotSupportedException($"Unexpected X image format: {bpp} bits a pixel, masks {r:X}/{g:X}/{b:X}.");
        var raw = new byte[bpl * h];
        Marshal.Copy(Marshal.ReadIntPtr(image, OffData), raw, 0, raw.Length);
        var pix = new Pixmap(w, h);
        var dst = pix.Pixels;
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                // Little-endian 0x00RRGGBB: bytes B, G, R, pad.
                int s = y * bpl + x * 4, d = (y * w + x) * 4;
                dst[d] = raw[s + 2];
                dst[d + 1] = raw[s + 1];
                dst[d + 2] = raw[s];
                dst[d + 3] = 255;
            }
        return pix;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XWindowAttributes
    {
        public int X, Y, Width, Height, BorderWidth, Depth;
        public IntPtr Visual;
        public ulong Root;
        public int Class, BitGravity, WinGravity, BackingStore;
        public ulong BackingPlanes, BackingPixel;
        public int SaveUnder;
        public ulong Colormap;
        public int MapInstalled, MapState;
        public long AllEventMasks, YourEventMask, DoNotPropagateMask;
        public int OverrideRedirect;
        public IntPtr Screen;
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XGetWindowAttributes(IntPtr display, ulong window, out XWindowAttributes attributes);

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XGetImage(IntPtr display, ulong drawable, int x, int y, uint width, uint height, ulong planeMask, int format);

    [LibraryImport("libX11.so.6")]
    private static partial int XDestroyImage(IntPtr image);

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XSetErrorHandler(IntPtr handler);
}
