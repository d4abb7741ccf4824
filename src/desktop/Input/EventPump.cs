/*
 * Empties SDL's event queue and turns each event into a call on the stage's input, its renderer or
 * the device. Pointer positions are converted to canvas units on the way, and keys go through
 * KeyMap. After the events it passes back the other way whether the input wants text, which
 * switches SDL's text input on or off.
 */
using static SDL.SDL_EventType;

namespace Vorl.Desktop;

/// <summary>Hands the window's events to the stage. SDL reports a finger as the mouse's left button.</summary>
internal sealed class EventPump(Window window, Stage stage, DesktopDevice device)
{
    private readonly Input input = stage.Input;

    public unsafe void Run()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            Handle(happened);
            // Done after each event, so that one which moves the focus into or out of a text field
            // takes effect before the next is handled.
            window.TakesText = input.WantsText;
        }

        // Done once more because the wish for text can also change when no event has come.
        window.TakesText = input.WantsText;
    }

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                device.Quit();
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                // The window may have lost its picture or changed size, so an unchanged stage has
                // to be drawn again too.
                stage.Renderer.Invalidate();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                device.HasFocus = happened.Type == SDL_EVENT_WINDOW_FOCUS_GAINED;
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.PointerLeft();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(OnCanvas(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP
                when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Click(happened.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // SDL counts a turn away from the user as positive; the sign is flipped so that
                // scrolling down is positive, as y is on the canvas.
                input.Scroll(new Vector2(happened.wheel.x, -happened.wheel.y));
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                Strike(happened.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(happened.text.GetText() ?? "");
                break;
        }
    }

    private void Click(in SDL_MouseButtonEvent click)
    {
        var point = OnCanvas(click.x, click.y);
        if (click.down)
        {
            input.PointerDown(point);
            return;
        }

        input.PointerUp(point);
        // A lifted finger is no longer anywhere, unlike a mouse, so nothing may stay hovered. The
        // release comes first, so that it still lands at its point.
        if (click.which == SDL_TOUCH_MOUSEID)
        {
            input.PointerLeft();
        }
    }

    private void Strike(in SDL_KeyboardEvent stroke)
    {
        var key = KeyMap.Translate(stroke.key, stroke.scancode);
        if (key == Key.None)
        {
            return;
        }

        // Releases are dealt with before the paste test, so letting go of V is reported even when
        // its press became a paste.
        if (!stroke.down)
        {
            input.KeyUp(key);
        }
        else if (key == Key.V && input.IsDown(Key.Control) && input.WantsText)
        {
            // Line breaks are dropped, not turned into spaces: "ab", a break and "cd" are typed as
            // "abcd".
            input.Type((SDL_GetClipboardText() ?? "").ReplaceLineEndings(""));
        }
        else
        {
            input.KeyDown(key);
        }
    }

    /// <summary>
    /// SDL gives positions in window units. At a density of 2, (100, 50) is pixel (200, 100), which
    /// the viewport then maps to the canvas.
    /// </summary>
    private Vector2 OnCanvas(float x, float y) =>
        stage.Renderer.Viewport.ToCanvas(new Vector2(x, y) * window.PixelDensity);
}
