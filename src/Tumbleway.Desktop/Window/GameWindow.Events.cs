/*
 * Drains SDL's event queue into calls on the game's Input, with clicks offered to the notice
 * banner first. DesktopHost calls PollEvents on each turn of its loops and reads CloseRequested to
 * decide whether to go on. In the other direction, it sets TakesText from the input focus, which
 * starts or stops SDL's text events.
 */
using SDL;
using static SDL.SDL3;

namespace Tumbleway.Desktop;

internal sealed unsafe partial class GameWindow
{
    public bool CloseRequested { get; private set; }

    /// <summary>Whether typing is wanted. An input method or an on-screen keyboard comes up only then.</summary>
    public bool TakesText
    {
        get;
        set
        {
            // The host sets this after every drawn frame, so SDL is called only when the value
            // changes.
            if (field != value)
                _ = value ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
            field = value;
        }
    }

    /// <summary>Passes on all that the player has done since the last call.</summary>
    public void PollEvents(Input? input, NoticeBanner banner)
    {
        SDL_Event e;
        // The queue is emptied even when input is null, as it is while the last message shows:
        // closing the window and clicking the banner must still work then.
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    CloseRequested = true;
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    // A press that the banner takes does not reach the game, but its release below
                    // still does, so Input can get a PointerUp without a PointerDown.
                    if (!banner.TakeClick(ToScreen(e.button.x, e.button.y)))
                        input?.PointerDown(ToScreen(e.button.x, e.button.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    input?.PointerUp(ToScreen(e.button.x, e.button.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    input?.PointerMove(ToScreen(e.motion.x, e.motion.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                    input?.Wheel(ToScreen(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                    break;
                case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                    input?.Type(e.text.GetText() ?? "");
                    break;
                // Backspace and Enter do not arrive as text events, so they are passed on as the
                // characters \\b and \\n. SDL repeats key-down events while a key is held, and
                // each repeat is typed too.
                case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_BACKSPACE:
                    input?.Type("\b");
                    break;
                case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER:
                    input?.Type("\n");
                    break;
            }
        }
    }

    // The mouse is reported in the window's own units, which on a dense display are not pixels.
    private Vector2 ToScreen(float x, float y)
    {
        // The size is asked for in the same units as the mouse position, and anew for each event,
        // so a resize counts at once.
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        return Renderer.WindowToScreen(new Vector2(x, y), width, height);
    }
}
