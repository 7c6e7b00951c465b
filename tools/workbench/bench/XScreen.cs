using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Workbench;

/// <summary>
/// The X display's screen, read straight from the server: cheap enough to look every few milliseconds without slowing the
/// program being watched, as spawning a screenshot tool would.
/// </summary>
internal sealed unsafe partial class XScreen : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const int Z_PIXMAP = 2;
    private const int IS_VIEWABLE = 2;
    private const int MAP_STATE_OFFSET = 92;
    private const int DATA_OFFSET = 16;
    private const int BYTES_PER_LINE_OFFSET = 44;
    private const int BITS_PER_PIXEL_OFFSET = 48;

    private readonly nint m_display;
    private readonly nint m_root;
    private readonly int m_width;
    private readonly int m_height;

    private XScreen(nint display)
    {
        m_display = display;
        m_root = XDefaultRootWindow(display);
        byte* attributes = stackalloc byte[256];
        XGetWindowAttributes(display, m_root, attributes);
        (m_width, m_height) = (((int*)attributes)[2], ((int*)attributes)[3]);

        // A window that closes between two questions is no reason to end the benchmark, as Xlib would by default.
        XSetErrorHandler(&IgnoreError);
    }

    public static XScreen Open() => XOpenDisplay(null) is not 0 and nint display
        ? new XScreen(display)
        : throw new InvalidOperationException("No X display: run under one, for instance with xvfb-run.");

    /// <summary>How many windows at the top of the tree are mapped and viewable.</summary>
    public int ViewableWindows()
    {
        if (XQueryTree(m_display, m_root, out _, out _, out nint* children, out uint count) == 0)
        {
            return 0;
        }

        int viewable = 0;
        byte* attributes = stackalloc byte[256];
        for (int index = 0; index < count; index++)
        {
            if (XGetWindowAttributes(m_display, children[index], attributes) != 0
                && *(int*)(attributes + MAP_STATE_OFFSET) == IS_VIEWABLE)
            {
                viewable++;
            }
        }

        XFree(children);
        return viewable;
    }

    /// <summary>How many colours the whole screen shows, counted up to <paramref name="enough"/>.</summary>
    public int Colours(int enough)
    {
        nint image = XGetImage(m_display, m_root, 0, 0, (uint)m_width, (uint)m_height, ~0UL, Z_PIXMAP);
        if (image == 0)
        {
            return 0;
        }

        try
        {
            byte* data = *(byte**)(image + DATA_OFFSET);
            int stride = *(int*)(image + BYTES_PER_LINE_OFFSET);
            if (*(int*)(image + BITS_PER_PIXEL_OFFSET) != 32)
            {
                throw new InvalidOperationException("Only a 24-bit screen is counted; start Xvfb with -screen 0 WxHx24.");
            }

            var seen = new HashSet<uint>();
            for (int y = 0; y < m_height && seen.Count < enough; y++)
            {
                uint* row = (uint*)(data + ((long)y * stride));
                for (int x = 0; x < m_width; x++)
                {
                    seen.Add(row[x] & 0xFFFFFF);
                }
            }

            return seen.Count;
        }
        finally
        {
            XDestroyImage(image);
        }
    }

    public void Dispose() => XCloseDisplay(m_display);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int IgnoreError(nint display, nint error) => 0;

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(byte* name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(X11)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(X11)]
    private static partial nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, nint, int> handler);

    [LibraryImport(X11)]
    private static partial int XQueryTree(nint display, nint window, out nint root, out nint parent, out nint* children, out uint count);

    [LibraryImport(X11)]
    private static partial int XGetWindowAttributes(nint display, nint window, byte* attributes);

    [LibraryImport(X11)]
    private static partial nint XGetImage(nint display, nint window, int x, int y, uint width, uint height, ulong planes, int format);

    [LibraryImport(X11)]
    private static partial int XDestroyImage(nint image);

    [LibraryImport(X11)]
    private static partial int XFree(void* data);
}
