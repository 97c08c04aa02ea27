using Size = System.Drawing.Size;

namespace KnurlPilot.Desktop;

/// <summary>The window and the surface that fills it: OpenGL's back buffer where that works, else pixels in memory.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const float DesignAspect = 9f / 16;
    private const float ShareOfDisplayHeight = 0.9f;
    private const int UnknownDisplayHeight = 1080;
    private const int IconSide = 128;
    private const int StencilBits = 8;
    private const int BytesPerPixel = 4;

    // Between these proportions the game fills the window; outside them it stands between bars.
    private const float NarrowestAspect = 9f / 21;
    private const float WidestAspect = 3f / 4;

    private SDL_GLContextState* _gl;

    /// <summary>Opens the window, hidden until its first frame. Without a size it is made to fit the display.</summary>
    public GameWindow(Size? size)
    {
        ConnectToDisplay();
        var wanted = size ?? FitToDisplay();
        Surface = OpenWithGl(wanted) ?? OpenInSoftware(wanted);
        SDL_SetWindowMinimumSize(Handle, SmallestSize.Width, SmallestSize.Height);
        FitSurface();
    }

    public static Size SmallestSize => new(180, 240);

    public SDL_Window* Handle { get; private set; }

    public DrawingSurface Surface { get; }

    /// <summary>Why the game is drawn in software, or null when OpenGL draws it.</summary>
    public string? GlFailure { get; private set; }

    /// <summary>The pixels that the game gets, in the middle of the surface.</summary>
    public Size ScreenSize => new(
        Math.Min(Surface.Width, (int)MathF.Ceiling(Surface.Height * WidestAspect)),
        Math.Min(Surface.Height, (int)MathF.Ceiling(Surface.Width / NarrowestAspect)));

    /// <summary>Turns a point of the window, whose units may be several pixels each, into a point of the game's screen.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var pixel = new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle);
        var bars = new Vector2((Surface.Width - ScreenSize.Width) / 2, (Surface.Height - ScreenSize.Height) / 2);
        return new Vector2(pixel.X - bars.X, ScreenSize.Height - 1 - (pixel.Y - bars.Y));
    }

    /// <summary>Follows a resized window, or one moved to a display of another density.</summary>
    public void FitSurface()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        Surface.Resize(Math.Max(width, 1), Math.Max(height, 1));
    }

    public void Show()
    {
        var picture = Sprite.Load("app-icon");
        using var pixels = DrawingSurface.InMemory(IconSide, IconSide);
        pixels.Paint(picture.Bounds, painter => painter.Draw(picture, picture.Bounds));
        var icon = Wrap(pixels, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
        SDL_ShowWindow(Handle);
    }

    /// <summary>Puts what was drawn on the display.</summary>
    public void Present()
    {
        if (_gl is not null)
        {
            SDL_GL_SwapWindow(Handle);
            return;
        }

        var frame = Wrap(Surface, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        SDL_BlitSurface(frame, null, SDL_GetWindowSurface(Handle), null);
        SDL_DestroySurface(frame);
        SDL_UpdateWindowSurface(Handle);
    }

    public void Dispose()
    {
        Surface.Dispose();
        Close();
        SDL_Quit();
    }

    private static void ConnectToDisplay()
    {
        SDL_SetAppMetadata(App.ProductName, App.Version, "knurl-pilot");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // With XInput2, a quick click arrives twice under window managers that pass clicks on, and a switch would flip back.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // SDL tries each kind of display in turn, noisily, and last of all drivers that play to nobody.
        using var muted = new MutedErrorStream();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw new LaunchException("there is no display to open a window on.");
        }
    }

    private static Size FitToDisplay()
    {
        SDL_Rect room;
        var displayHeight = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room)
            ? Math.Min(room.h, room.w / DesignAspect)
            : UnknownDisplayHeight;
        var height = displayHeight * ShareOfDisplayHeight;
        return new Size((int)(height * DesignAspect), (int)height);
    }

    // GLX answers any name with an address, and the drawing library crashes when it calls the EGL functions that it got that way.
    private static nint FindGlFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private static SDL_Surface* Wrap(DrawingSurface pixels, SDL_PixelFormat format) =>
        SDL_CreateSurfaceFrom(pixels.Width, pixels.Height, format, pixels.Pixels, pixels.Width * BytesPerPixel);

    private DrawingSurface? OpenWithGl(Size size)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        _gl = TryOpen(size, SDL_WindowFlags.SDL_WINDOW_OPENGL) ? SDL_GL_CreateContext(Handle) : null;
        if (_gl is not null && DrawingSurface.OnOpenGl(size.Width, size.Height, FindGlFunction) is { } surface)
        {
            SDL_GL_SetSwapInterval(1);
            return surface;
        }

        GlFailure = _gl is null ? SDL_GetError() ?? "" : "this OpenGL is too old";
        Close();
        return null;
    }

    private DrawingSurface OpenInSoftware(Size size) => TryOpen(size, 0) && SDL_GetWindowSurface(Handle) is not null
        ? DrawingSurface.InMemory(size.Width, size.Height)
        : throw new LaunchException($"cannot open a window: {SDL_GetError()}");

    private bool TryOpen(Size size, SDL_WindowFlags flags)
    {
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Handle = SDL_CreateWindow(App.ProductName, size.Width, size.Height, flags);
        return Handle is not null;
    }

    private void Close()
    {
        if (_gl is not null)
        {
            SDL_GL_DestroyContext(_gl);
            _gl = null;
        }

        SDL_DestroyWindow(Handle);
        Handle = null;
    }
}
