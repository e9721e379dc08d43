using System.Runtime.InteropServices;
using BassFishing.Engine.Hosting;

namespace BassFishing.Desktop;

/// <summary>
/// Asks the X display, before Raylib does, for what the window needs: Raylib cannot report that it failed, and crashes a moment
/// later. Elsewhere nothing is asked, and the log's last resort ends the program instead.
/// </summary>
static unsafe partial class DisplayCheck
{
    public const string NoDisplay = "There is no display to open the game's window on.";
    public const string NoOpenGl = "The game needs OpenGL 3.3, which this display does not offer.";

    const string X11 = "libX11.so.6", Gl = "libGL.so.1";

    // The names and values of the X and GLX headers.
    const int True = 1, None = 0;
    const int GLX_DOUBLEBUFFER = 5, GLX_DRAWABLE_TYPE = 0x8010, GLX_RENDER_TYPE = 0x8011, GLX_X_RENDERABLE = 0x8012;
    const int GLX_WINDOW_BIT = 1, GLX_RGBA_BIT = 1;
    const int GLX_CONTEXT_MAJOR_VERSION_ARB = 0x2091, GLX_CONTEXT_MINOR_VERSION_ARB = 0x2092;
    const int GLX_CONTEXT_PROFILE_MASK_ARB = 0x9126, GLX_CONTEXT_CORE_PROFILE_BIT_ARB = 1;

    static readonly int[] Framebuffer =
        [GLX_X_RENDERABLE, True, GLX_DRAWABLE_TYPE, GLX_WINDOW_BIT, GLX_RENDER_TYPE, GLX_RGBA_BIT, GLX_DOUBLEBUFFER, True, None];

    static readonly int[] CoreProfile33 =
    [
        GLX_CONTEXT_MAJOR_VERSION_ARB, 3, GLX_CONTEXT_MINOR_VERSION_ARB, 3,
        GLX_CONTEXT_PROFILE_MASK_ARB, GLX_CONTEXT_CORE_PROFILE_BIT_ARB, None,
    ];

    /// <summary>
    /// Opens the window if the display offers what it needs. The check's own connection stays open meanwhile, since a display
    /// server may reset when its last client leaves, and refuse connections while it does.
    /// </summary>
    /// <exception cref="StartupException">No window can be opened here: the reason is in words for the player.</exception>
    public static void Open(Action openWindow)
    {
        if (!OperatingSystem.IsLinux())
        {
            openWindow();
            return;
        }

        var display = Connect();
        try
        {
            if (!OffersCoreProfile33(display))
                throw new StartupException(NoOpenGl);
            openWindow();
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    static nint Connect()
    {
        try
        {
            return XOpenDisplay(0) is not 0 and var display ? display : throw new StartupException(NoDisplay);
        }
        catch (DllNotFoundException)
        {
            throw new StartupException(NoDisplay);
        }
    }

    /// <summary>Whether the display makes the kind of context that Raylib will ask for.</summary>
    static bool OffersCoreProfile33(nint display)
    {
        try
        {
            return MakesCoreProfile33(display);
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }

    /// <summary>Makes, and at once destroys, such a context.</summary>
    static bool MakesCoreProfile33(nint display)
    {
        if (!glXQueryExtension(display, out _, out _))
            return false;

        var configs = glXChooseFBConfig(display, XDefaultScreen(display), Framebuffer, out var count);
        if (configs == 0)
            return false;
        try
        {
            var create = (delegate* unmanaged<nint, nint, nint, int, int*, nint>)glXGetProcAddressARB("glXCreateContextAttribsARB");
            if (count == 0 || create is null)
                return false;

            // A context that the display cannot make is reported as an X error, whose default handler ends the process.
            var previous = XSetErrorHandler(&IgnoreError);
            nint context;
            fixed (int* attributes = CoreProfile33)
                context = create(display, *(nint*)configs, 0, True, attributes);
            XSync(display, 0);
            XSetErrorHandler(previous);

            if (context == 0)
                return false;
            glXDestroyContext(display, context);
            return true;
        }
        finally
        {
            XFree(configs);
        }
    }

    [UnmanagedCallersOnly]
    static int IgnoreError(nint display, nint error) => 0;

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(X11)]
    private static partial int XDefaultScreen(nint display);

    [LibraryImport(X11)]
    private static partial int XSync(nint display, int discard);

    [LibraryImport(X11)]
    private static partial int XFree(nint data);

    [LibraryImport(X11)]
    private static partial delegate* unmanaged<nint, nint, int> XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    [LibraryImport(Gl)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool glXQueryExtension(nint display, out int errorBase, out int eventBase);

    [LibraryImport(Gl)]
    private static partial nint glXChooseFBConfig(nint display, int screen, int[] attributes, out int count);

    [LibraryImport(Gl, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint glXGetProcAddressARB(string name);

    [LibraryImport(Gl)]
    private static partial void glXDestroyContext(nint display, nint context);
}
