namespace Vorl.Desktop;

/// <summary>Draws on the graphics card.</summary>
internal sealed unsafe class GlScreen : IScreen
{
    private const uint GlRenderer = 0x1F01;
    private const uint GlRgba8 = 0x8058;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "GDI Generic"];

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* gl;
    private readonly GRGlInterface functions;
    private readonly GRContext context;

    private GlScreen(SDL_Window* window, SDL_GLContextState* gl, GRGlInterface functions, GRContext context)
    {
        this.window = window;
        this.gl = gl;
        this.functions = functions;
        this.context = context;
    }

    public string Description { get; } = RendererName();

    /// <summary>Null when there is no usable GL.</summary>
    /// <param name="evenInSoftware">Takes a GL with no card behind it too, though that is the slower way.</param>
    public static GlScreen? Open(SDL_Window* window, bool evenInSoftware)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
        {
            return null;
        }

        var wanted = evenInSoftware || !SoftwareRenderers.Any(RendererName().Contains);
        var functions = wanted ? GRGlInterface.Create(FindFunction) : null;
        if (functions is null || GRContext.CreateGl(functions) is not { } context)
        {
            functions?.Dispose();
            SDL_GL_DestroyContext(gl);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        return new GlScreen(window, gl, functions, context);
    }

    public SKSurface CreateSurface(SKSizeI size) =>
        SKSurface.Create(context, budgeted: false, new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888));

    // What the window's own buffer holds after a swap is undefined, so it gets the whole picture every time.
    public void Present(SKSurface surface, SKSizeI size, IReadOnlyList<SKRectI> changed)
    {
        var own = new GRGlFramebufferInfo(fboId: 0, GlRgba8);
        using var buffer = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, stencilBits: 0, own);
        using var target = SKSurface.Create(context, buffer, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        target.Canvas.Clear(SKColors.Black);
        target.Canvas.DrawSurface(surface, 0, 0);
        context.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    // Under X11 the loader answers for any name, and calling what it gives for an EGL function kills the process.
    private static IntPtr FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? IntPtr.Zero : SDL_GL_GetProcAddress(name);

    private static string RendererName()
    {
        var getString = (delegate* unmanaged<uint, byte*>)FindFunction("glGetString");
        return PtrToStringUTF8(getString(GlRenderer)) ?? "";
    }
}
