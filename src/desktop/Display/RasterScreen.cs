/*
 * Keeps the picture in a Skia surface in ordinary memory and blits the changed areas from there
 * into SDL's surface for the window. CreateSurface and Present have to agree on the pixel layout,
 * because Present hands Skia's memory to SDL without converting it.
 */
namespace Vorl.Desktop;

/// <summary>Draws on the processor, and copies what changed into the window.</summary>
internal sealed unsafe class RasterScreen : IScreen
{
    private readonly SDL_Window* window;

    public RasterScreen(SDL_Window* window)
    {
        this.window = window;

        // Where the system takes pixels directly, SDL need not try the GL that was just found wanting.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }
    }

    public string Description => "the processor";

    public SKSurface CreateSurface(SKSizeI size) =>
        SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul));

    public void Present(SKSurface surface, SKSizeI size, IReadOnlyList<SKRectI> changed)
    {
        // Fetched for each picture, since SDL's window surface becomes invalid when the window is
        // resized.
        var target = SDL_GetWindowSurface(window);
        if (target is null)
        {
            return;
        }

        using var pixels = surface.PeekPixels();
        // This borrows Skia's pixels without copying them, so it is destroyed before they are let
        // go. Blue, green, red, alpha in memory reads as XRGB in a little-endian word, and the
        // alpha is ignored.
        var source = SDL_CreateSurfaceFrom(
            size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, pixels.GetPixels(), pixels.RowBytes);
        var areas = stackalloc SDL_Rect[changed.Count];
        for (var i = 0; i < changed.Count; i++)
        {
            var area = changed[i];
            areas[i] = new SDL_Rect { x = area.Left, y = area.Top, w = area.Width, h = area.Height };
            SDL_BlitSurface(source, &areas[i], target, &areas[i]);
        }

        SDL_DestroySurface(source);
        SDL_UpdateWindowSurfaceRects(window, areas, changed.Count);
    }

    public void Dispose() => SDL_DestroyWindowSurface(window);
}
