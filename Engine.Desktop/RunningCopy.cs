using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// Brings the window of the copy that already runs to the front, as a desktop application started a second time does:
/// the player sees the game they have, instead of a message that its window may hide. Only an X display is asked.
/// </summary>
internal static unsafe class RunningCopy
{
    /// <summary>
    /// How long the window of a copy that started at the same instant may take to open: far longer than a start
    /// takes on a slow machine. After this, or where no display can be asked, the caller says why it ends instead.
    /// </summary>
    private const double MOST_SECONDS_TO_OPEN = 20;
    private const int SECONDS_BETWEEN_LOOKS_MS = 100;

    private const int STRUCTURE_CHANGES = (1 << 19) | (1 << 20), CLIENT_MESSAGE = 33, FROM_A_PAGER = 2;
    private const int EVENT_BYTES = 192, WINDOW_AT = 32, TYPE_AT = 40, FORMAT_AT = 48, DATA_AT = 56;
    private const long CARDINAL = 6;

    /// <summary>Brings the window named so of a process to the front, once it has one.</summary>
    /// <returns>Whether it did.</returns>
    public static bool BringForward(int process, string title)
    {
        try
        {
            nint display = XOpenDisplay(null);
            if (display == 0)
                return false;

            // A window that closes or goes out of view meanwhile makes a call fail, which must not end this process.
            var earlier = XSetErrorHandler(&Overlook);
            try
            {
                for (var waited = System.Diagnostics.Stopwatch.StartNew();
                     waited.Elapsed.TotalSeconds < MOST_SECONDS_TO_OPEN && IsRunning(process);
                     Thread.Sleep(SECONDS_BETWEEN_LOOKS_MS))
                {
                    nint window = Find(display, XDefaultRootWindow(display), process, title, depth: 3);
                    if (window != 0)
                    {
                        Activate(display, window);
                        return true;
                    }
                }

                return false;
            }
            finally
            {
                _ = XSync(display, 0);
                _ = XSetErrorHandler(earlier);
                _ = XCloseDisplay(display);
            }
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    private static bool IsRunning(int process) => Directory.Exists($"/proc/{process}");

    /// <summary>
    /// The window of the process with the title, among the children of a window: a desktop puts each application's
    /// window in a frame of its own, so it is looked for a few levels down.
    /// </summary>
    private static nint Find(nint display, nint parent, int process, string title, int depth)
    {
        if (XQueryTree(display, parent, out _, out _, out nint* children, out uint count) == 0)
            return 0;

        try
        {
            for (int i = 0; i < count; i++)
            {
                if (IsTheWindow(display, children[i], process, title))
                    return children[i];
            }

            for (int i = 0; depth > 1 && i < count; i++)
            {
                nint found = Find(display, children[i], process, title, depth - 1);
                if (found != 0)
                    return found;
            }

            return 0;
        }
        finally
        {
            if (children is not null)
                _ = XFree(children);
        }
    }

    private static bool IsTheWindow(nint display, nint window, int process, string title)
    {
        nint owner = XInternAtom(display, "_NET_WM_PID", onlyIfExists: 1);
        if (owner == 0 || XGetWindowProperty(display, window, owner, 0, 1, 0, CARDINAL, out _, out int format,
                out nuint items, out _, out byte* value) != 0 || value is null)
        {
            return false;
        }

        bool ours = format == 32 && items == 1 && *(long*)value == process;
        _ = XFree(value);
        if (!ours || XFetchName(display, window, out byte* name) == 0 || name is null)
            return false;

        bool named = Marshal.PtrToStringUTF8((nint)name) == title;
        _ = XFree(name);
        return named;
    }

    /// <summary>
    /// Asks the desktop to make the window the active one; where no desktop runs, raises it and gives it the focus.
    /// </summary>
    private static void Activate(nint display, nint window)
    {
        nint root = XDefaultRootWindow(display);
        byte* message = stackalloc byte[EVENT_BYTES];
        new Span<byte>(message, EVENT_BYTES).Clear();
        *(int*)message = CLIENT_MESSAGE;
        *(nint*)(message + WINDOW_AT) = window;
        *(nint*)(message + TYPE_AT) = XInternAtom(display, "_NET_ACTIVE_WINDOW", onlyIfExists: 0);
        *(int*)(message + FORMAT_AT) = 32;
        *(long*)(message + DATA_AT) = FROM_A_PAGER;
        _ = XSendEvent(display, root, 0, STRUCTURE_CHANGES, message);
        _ = XMapRaised(display, window);
        _ = XSetInputFocus(display, window, revertTo: 2, time: 0);
        _ = XSync(display, 0);
    }

    [UnmanagedCallersOnly]
    private static int Overlook(nint display, nint error) => 0;

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(byte* name);

    [DllImport("libX11.so.6")]
    private static extern delegate* unmanaged<nint, nint, int> XSetErrorHandler(
        delegate* unmanaged<nint, nint, int> handler);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);

    [DllImport("libX11.so.6")]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XQueryTree(
        nint display, nint window, out nint root, out nint parent, out nint* children, out uint count);

    [DllImport("libX11.so.6")]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XGetWindowProperty(nint display, nint window, nint property, long offset, long length,
        int delete, long type, out nint actualType, out int format, out nuint items, out nuint left, out byte* value);

    [DllImport("libX11.so.6")]
    private static extern int XFetchName(nint display, nint window, out byte* name);

    [DllImport("libX11.so.6")]
    private static extern int XFree(void* data);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, nint window, int propagate, long mask, byte* message);

    [DllImport("libX11.so.6")]
    private static extern int XMapRaised(nint display, nint window);

    [DllImport("libX11.so.6")]
    private static extern int XSetInputFocus(nint display, nint window, int revertTo, long time);

    [DllImport("libX11.so.6")]
    private static extern int XSync(nint display, int discard);
}
