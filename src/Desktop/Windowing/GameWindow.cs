using SDL;
using static SDL.SDL3;

namespace Quorvia.Desktop;

/// <summary>The app's one native window. It belongs to the thread that opened it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const float UsualRefreshRate = 60;

    readonly SDL_Window* window;
    readonly IWindowSurface surface;
    readonly SKRect[] everything = new SKRect[1];
    bool exposed;

    GameWindow(SDL_Window* window, IWindowSurface surface)
    {
        this.window = window;
        this.surface = surface;
        SDL_SetWindowMinimumSize(window, WindowOptions.SmallestWidth, WindowOptions.SmallestHeight);
        SDL_StartTextInput(window);
        SDL_ShowWindow(window);
        FollowSize();
    }

    public Backend Backend => surface.Backend;
    public Viewport Viewport { get; private set; }

    /// <summary>It keeps its pixels, until <see cref="PollEvents"/> changes the <see cref="Viewport"/>.</summary>
    public SKSurface Surface => surface.Surface;

    public bool CloseRequested { get; private set; }

    public bool CanBeSeen =>
        (SDL_GetWindowFlags(window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) == 0;

    /// <summary>The time between two pictures of the display that the window is on.</summary>
    public double RefreshSeconds
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            return 1.0 / (mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate);
        }
    }

    /// <exception cref="StartException"/>
    public static GameWindow Open(WindowOptions options)
    {
        NativeHeap.ReturnLargeBlocks();
        StartVideo();
        if (options.Backend != Backend.Software && OpenWithGL(options) is { } accelerated)
            return accelerated;
        if (options.Backend == Backend.GL)
            throw new StartException($"OpenGL is not available ({SDL_GetError()}).");

        // SDL would put the window's surface on OpenGL too, which X11 can do without.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        var window = Create(options, 0);
        return window is not null
            ? new(window, new SoftwareSurface(window))
            : throw new StartException($"The window cannot be opened ({SDL_GetError()}).");
    }

    /// <summary>Queues what the player has done since the last call, and follows what has happened to the window.</summary>
    public void PollEvents(Queue<InputEvent> input)
    {
        SDL_PumpEvents();
        FollowSize();

        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    CloseRequested = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                    exposed = true;
                    break;
                default:
                    SdlInput.Translate(next, this, input);
                    break;
            }
        }
    }

    /// <summary>Shows the changed pixels of the canvas. With none it does nothing, unless the window was uncovered.</summary>
    public void Present(IReadOnlyList<SKRect> changed)
    {
        if (exposed || changed.Count > 0)
            surface.Present(exposed ? everything : changed);

        exposed = false;
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    internal Vector2 ToDesign(float x, float y) => Viewport.ToDesign(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    static void StartVideo()
    {
        SDL_SetAppMetadata(AppInfo.ProductName, AppInfo.BuiltVersion, AppInfo.PackageIdentifier);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // With XInput2, a quick click that a window manager hands on can arrive twice. Without it, X reports a touch as the pointer.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // With no display, SDL settles for a driver that shows nothing.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartException("There is no display to open the window on. Start Quorvia from a desktop session.");
    }

    static GameWindow? OpenWithGL(WindowOptions options)
    {
        GLSurface.AskForPixelFormat();
        var window = Create(options, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null)
            return null;
        // An OpenGL that draws on the processor sends the whole window at every frame, where the window's surface sends only
        // what changed, so it is used only when it is asked for.
        if (GLSurface.TryCreate(window, evenInSoftware: options.Backend == Backend.GL) is { } surface)
            return new(window, surface);

        SDL_DestroyWindow(window);
        return null;
    }

    static SDL_Window* Create(WindowOptions options, SDL_WindowFlags flags) => SDL_CreateWindow(
        AppInfo.ProductName,
        options.Width,
        options.Height,
        flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN);

    void FollowSize()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        var viewport = new Viewport(Math.Max(1, width), Math.Max(1, height));
        if (viewport == Viewport)
            return;

        (Viewport, everything[0]) = (viewport, SKRect.Create(viewport.Width, viewport.Height));
        surface.Resize(viewport);
    }
}
