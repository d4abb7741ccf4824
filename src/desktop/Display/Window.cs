using Vorl.Kit;

namespace Vorl.Desktop;

/// <summary>The app's one window, and the picture in it.</summary>
internal sealed unsafe class Window : IDisposable
{
    private const int SmallestSide = 240;
    private const int IconSide = 128;
    private const float LargestZoom = 1.6f;
    private const float ShareOfDesktop = 0.88f;

    private static readonly string[] LinuxCardDevices = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];

    private readonly SDL_Window* handle;
    private readonly IScreen screen;
    private SKSurface? surface;
    private SKSizeI surfaceSize;

    /// <param name="graphics">"gl" or "raster" overrules the choice between the card and the processor.</param>
    public Window(bool portrait, bool fullscreen, string? graphics)
    {
        SDL_SetAppMetadata("Vorl", null, "vorl");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            // Wayland's library complains on the terminal when it is tried in vain.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,kmsdrm");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || IsUnseen())
        {
            throw new StartException("No display was found to open the window on.");
        }

        var size = fullscreen ? DisplaySize() : FirstSize(portrait ? Canvases.StandardPortrait : Canvases.Standard);
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN | (fullscreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0);
        var tryGl = graphics == "gl" || (graphics != "raster" && MayHaveGraphicsCard());
        handle = tryGl ? Create(size, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL) : null;
        if (handle is not null && GlScreen.Open(handle, evenInSoftware: graphics == "gl") is { } gl)
        {
            screen = gl;
        }
        else
        {
            SDL_DestroyWindow(handle);
            handle = Create(size, flags);
            screen = handle is not null
                ? new RasterScreen(handle)
                : throw new StartException($"The window could not be opened: {SDL_GetError()}");
        }

        SDL_SetWindowMinimumSize(handle, SmallestSide, SmallestSide);
        SetIcon(new CoinArt());
        SDL_ShowWindow(handle);
    }

    public string DrawnBy => screen.Description;

    public SKSizeI Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new SKSizeI(width, height);
        }
    }

    /// <summary>Pixels to each unit of a pointer's position.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(handle);

    /// <summary>Whether typed text is delivered, and an on-screen keyboard shown where there is one.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (value != field)
            {
                field = value;
                _ = value ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
            }
        }
    }

    /// <summary>Shows what has changed on the stage, if anything has.</summary>
    public void Show(Renderer renderer)
    {
        var size = Pixels;
        var isMinimized = SDL_GetWindowFlags(handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);
        if (size.Width <= 0 || size.Height <= 0 || isMinimized)
        {
            return;
        }

        if (surface is null || size != surfaceSize)
        {
            surface?.Dispose();
            surface = screen.CreateSurface(size);
            surfaceSize = size;
        }

        if (renderer.Draw(surface.Canvas, size))
        {
            screen.Present(surface, size, renderer.Damage);
        }
    }

    /// <summary>Takes the window out of sight while the app finishes its business.</summary>
    public void Hide() => SDL_HideWindow(handle);

    public void Dispose()
    {
        surface?.Dispose();
        screen.Dispose();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    // With no display SDL falls back on drivers that open a window nobody can see.
    private static bool IsUnseen() => SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev";

    // Loading a software GL only to turn it down would cost a good part of the start, and much memory.
    private static bool MayHaveGraphicsCard() => !OperatingSystem.IsLinux() || LinuxCardDevices.Any(Path.Exists);

    private static SDL_Window* Create(SKSizeI size, SDL_WindowFlags flags) =>
        SDL_CreateWindow("Vorl", size.Width, size.Height, flags);

    // A cabinet may run no window manager, and then nothing enlarges a full-screen window.
    private static SKSizeI DisplaySize()
    {
        SDL_Rect bounds;
        return SDL_GetDisplayBounds(SDL_GetPrimaryDisplay(), &bounds)
            ? new SKSizeI(bounds.w, bounds.h)
            : FirstSize(Canvases.Standard);
    }

    private static SKSizeI FirstSize(Vector2 canvas)
    {
        var display = SDL_GetPrimaryDisplay();
        var zoom = LargestZoom * Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect desktop;
        if (SDL_GetDisplayUsableBounds(display, &desktop))
        {
            zoom = Math.Min(zoom, ShareOfDesktop * Math.Min(desktop.w / canvas.X, desktop.h / canvas.Y));
        }

        return new SKSizeI((int)MathF.Round(canvas.X * zoom), (int)MathF.Round(canvas.Y * zoom));
    }

    private void SetIcon(Art art)
    {
        using var bitmap = new SKBitmap(IconSide, IconSide, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        art.Paint(canvas, bitmap.Info.Size);
        var icon = SDL_CreateSurfaceFrom(
            IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(handle, icon);
        SDL_DestroySurface(icon);
    }
}
