/*
 * Calls Xlib directly to find a window by its title and to read its size or count its colours.
 * Both public methods open a connection of their own, walk the window tree from the root, and
 * close the connection again. They can be called repeatedly while a program starts, since a window
 * that is missing or not yet visible gives a count of 0 or a null size.
 */
using System.Runtime.InteropServices;

namespace Dearloom.Tests.Desktop;

/// <summary>Looks at another process's window from outside, as the player does.</summary>
internal static class XDisplay
{
    private const string X11 = "libX11.so.6";
    private const int WholePixels = 2;
    /// <summary>
    /// Looking at each eighth pixel in both directions reads one in 64, which keeps repeated
    /// polling cheap.
    /// </summary>
    private const int SampleGap = 8;

    // A window may go, or not be on the screen yet, and the default handler would end the test run for that.
    private static readonly ErrorHandler IgnoreError = (_, _) => 0;

    private delegate int ErrorHandler(nint display, nint error);

    /// <summary>How many colours the window of this title shows; none while there is no such window.</summary>
    public static int ColoursIn(string title)
    {
        // Xlib keeps only a native pointer to the handler. The delegate sits in a static field so
        // that the garbage collector cannot take it while Xlib may still call it.
        XSetErrorHandler(IgnoreError);
        var display = XOpenDisplay(0);
        // Gives 0 when no title matches. The geometry request then fails and returns 0, so no
        // picture is asked for.
        var window = Tree(display, XDefaultRootWindow(display)).FirstOrDefault(each => TitleOf(display, each) == title);
        var colours = new HashSet<nint>();
        if (XGetGeometry(display, window, out _, out _, out _, out var width, out var height, out _, out _) != 0
            && XGetImage(display, window, 0, 0, width, height, planes: -1, WholePixels) is not 0 and var image)
        {
            for (var y = 0; y < height; y += SampleGap)
                for (var x = 0; x < width; x += SampleGap)
                    colours.Add(XGetPixel(image, x, y));
            // The picture lies in Xlib's memory, which the garbage collector does not free.
            XDestroyImage(image);
        }

        XCloseDisplay(display);
        return colours.Count;
    }

    /// <summary>The size of the window of this title, or null while there is no such window.</summary>
    public static (int Width, int Height)? SizeOf(string title)
    {
        XSetErrorHandler(IgnoreError);
        var display = XOpenDisplay(0);
        var window = Tree(display, XDefaultRootWindow(display)).FirstOrDefault(each => TitleOf(display, each) == title);
        var isFound = XGetGeometry(display, window, out _, out _, out _, out var width, out var height, out _, out _) != 0;
        XCloseDisplay(display);
        return isFound && window != 0 ? (width, height) : null;
    }

    /// <summary>
    /// Lists the window and then its descendants, depth first, because a window manager may wrap a
    /// program's window in a frame of its own. The children are queried lazily, so the connection
    /// must stay open until the search is over.
    /// </summary>
    private static IEnumerable<nint> Tree(nint display, nint window)
    {
        // A window that has vanished since it was listed fails here and counts as one without
        // children.
        if (XQueryTree(display, window, out _, out _, out var list, out var count) == 0 || count == 0)
            return [window];

        var children = new nint[count];
        // Copied before XFree, as the list belongs to Xlib.
        Marshal.Copy(list, children, 0, count);
        XFree(list);
        return children.SelectMany(child => Tree(display, child)).Prepend(window);
    }

    /// <summary>
    /// A window without a title gives a null pointer and so a null text, which equals no title
    /// searched for.
    /// </summary>
    private static string? TitleOf(nint display, nint window)
    {
        XFetchName(display, window, out var name);
        var title = Marshal.PtrToStringUTF8(name);
        XFree(name);
        return title;
    }

    [DllImport(X11)] private static extern nint XSetErrorHandler(ErrorHandler handler);
    [DllImport(X11)] private static extern nint XOpenDisplay(nint name);
    [DllImport(X11)] private static extern int XCloseDisplay(nint display);
    [DllImport(X11)] private static extern nint XDefaultRootWindow(nint display);
    [DllImport(X11)] private static extern int XFetchName(nint display, nint window, out nint name);
    [DllImport(X11)] private static extern int XFree(nint data);
    [DllImport(X11)] private static extern nint XGetPixel(nint image, int x, int y);
    [DllImport(X11)] private static extern int XDestroyImage(nint image);

    [DllImport(X11)]
    private static extern int XQueryTree(nint display, nint window, out nint root, out nint parent, out nint list, out int count);

    /// <summary>
    /// Returns a status, where 0 means failure and leaves the sizes without meaning.
    /// </summary>
    [DllImport(X11)]
    private static extern int XGetGeometry(
        nint display, nint window, out nint root, out int x, out int y,
        out int width, out int height, out int rim, out int depth);

    [DllImport(X11)]
    private static extern nint XGetImage(nint display, nint window, int x, int y, int width, int height, nint planes, int format);
}
