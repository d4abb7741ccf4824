/*
 * Opens the first camera that SDL lists, in the supported size nearest to the one asked for, and
 * hands out its newest picture. Pictures are fetched only when Latest is read, which copies them
 * into managed memory, so a caller may keep one after SDL has its buffer back. Dispose closes the
 * camera, after which Latest goes on giving the last picture.
 */
namespace Vorl.Desktop;

/// <summary>The machine's first camera.</summary>
internal sealed unsafe class Webcam : ICamera
{
    private const int BytesPerPixel = 4;
    private const int FramesPerSecond = 15;

    // Red, green, blue and alpha in the order of the bytes.
    private const SDL_PixelFormat Rgba = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    private SDL_Camera* camera;
    private CameraFrame? latest;

    private Webcam(SDL_Camera* camera)
    {
        this.camera = camera;
    }

    public CameraFrame? Latest
    {
        get
        {
            // Empties SDL's queue, so that a slow reader gets the newest picture and not a
            // backlog. With nothing waiting the earlier picture stands, which is null until the
            // first one arrives.
            while (camera is not null && SDL_AcquireCameraFrame(camera, null) is var frame && frame is not null)
            {
                latest = Copy(frame);
                // The buffer is SDL's and has to go back, but only once its pixels are copied.
                SDL_ReleaseCameraFrame(camera, frame);
            }

            return latest;
        }
    }

    public static Webcam? Open(int width, int height)
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_CAMERA))
        {
            return null;
        }

        using var cameras = SDL_GetCameras();
        if (cameras is not { Count: > 0 })
        {
            return null;
        }

        var wanted = NearestMode(cameras[0], width, height);
        var camera = SDL_OpenCamera(cameras[0], &wanted);
        return camera is null ? null : new Webcam(camera);
    }

    public void Dispose()
    {
        if (camera is not null)
        {
            SDL_CloseCamera(camera);
            camera = null;
        }
    }

    // A size that the camera lacks would be reached by stretching its picture, and the code in it.
    private static SDL_CameraSpec NearestMode(SDL_CameraID id, int width, int height)
    {
        using var modes = SDL_GetCameraSupportedFormats(id);
        var sizes = Enumerable.Range(0, modes?.Count ?? 0).Select(index => (modes![index].width, modes[index].height));
        // With no sizes listed the wanted one is asked for as it is. For 512 by 512, a 640 by 480
        // mode is 128 + 32 = 160 away and wins over 1280 by 720 at 768 + 208 = 976.
        var nearest = sizes.DefaultIfEmpty((width, height))
            .MinBy(size => Math.Abs(size.width - width) + Math.Abs(size.height - height));
        return new SDL_CameraSpec
        {
            format = Rgba,
            width = nearest.width,
            height = nearest.height,
            framerate_numerator = FramesPerSecond,
            framerate_denominator = 1,
        };
    }

    private static CameraFrame Copy(SDL_Surface* frame)
    {
        var rowBytes = frame->w * BytesPerPixel;
        var pixels = new byte[rowBytes * frame->h];
        for (var row = 0; row < frame->h; row++)
        {
            // SDL may pad its rows, so the source steps by pitch while the copy is packed at four
            // bytes a pixel.
            new Span<byte>((byte*)frame->pixels + (row * frame->pitch), rowBytes).CopyTo(pixels.AsSpan(row * rowBytes));
        }

        return new CameraFrame(frame->w, frame->h, pixels);
    }
}
