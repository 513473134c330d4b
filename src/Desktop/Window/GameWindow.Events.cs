/*
 * Turns what SDL has queued since the last frame into game input, pauses and quits. The frame loop
 * calls DeliverEvents before it steps the world, so a step sees the input that came before it.
 * DeliverEvents drains the queue through Deliver, which sends at most one input for an event and
 * passes pointer positions through ToScreen. Focus changes go to SetPaused; a closed window and a
 * termination signal both end in Quit.
 */
using static SDL.SDL_EventType;

namespace Desktop;

public sealed unsafe partial class GameWindow
{
    private static SideButton SideButtonOf(SDLButton button) =>
        button switch
        {
            SDLButton.SDL_BUTTON_RIGHT => SideButton.Right,
            SDLButton.SDL_BUTTON_MIDDLE => SideButton.Middle,
            _ => SideButton.None,
        };

    private void DeliverEvents(World world)
    {
        // SDL reports typed text only while text input is active, so its state follows what the
        // game wants. Comparing first limits the start and stop calls to real changes.
        if (Input.WantsTyping != SDL_TextInputActive(target.Window))
            _ = Input.WantsTyping ? SDL_StartTextInput(target.Window) : SDL_StopTextInput(target.Window);

        SDL_Event next;
        while (SDL_PollEvent(&next))
            Deliver(next, world);

        // The signal handler only sets this field; the world is told here, on the thread that runs
        // the frames.
        if (signalled is { } signal)
            Quit(world, $"on {signal}");
    }

    private void Deliver(in SDL_Event happened, World world)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                Input.Send(new(InputKind.Move, ToScreen(happened.motion.x, happened.motion.y)));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.Send(new(InputKind.Press, ToScreen(happened.button.x, happened.button.y)));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.Send(new(InputKind.Release, ToScreen(happened.button.x, happened.button.y)));
                break;
            // Left clicks are taken by the two cases above, which must stay first: here a left
            // button would become a side press with SideButton.None.
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                var click = happened.button;
                var kind = click.down ? InputKind.SidePress : InputKind.SideRelease;
                Input.Send(new(kind, ToScreen(click.x, click.y), Button: SideButtonOf(click.Button)));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                var wheel = happened.wheel;
                Input.Send(new(InputKind.Wheel, ToScreen(wheel.mouse_x, wheel.mouse_y), wheel.y));
                break;
            // Holding Escape down goes back once, since repeats are dropped. Backspace below lets
            // them through, so holding it keeps deleting.
            case SDL_EVENT_KEY_DOWN when happened.key.key == SDL_Keycode.SDLK_ESCAPE && !happened.key.repeat:
                Input.Send(new(InputKind.Back));
                break;
            // Backspace yields no text event, so it is sent as the typed character "\b".
            case SDL_EVENT_KEY_DOWN when happened.key.key == SDL_Keycode.SDLK_BACKSPACE:
                Input.Send(new(InputKind.Type, Text: "\b"));
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.Send(new(InputKind.Type, Text: happened.text.GetText() ?? ""));
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                Input.Send(new(InputKind.Cancel));
                SetPaused(world, true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                SetPaused(world, false);
                break;
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Quit(world, "as the window was closed");
                break;
        }
    }

    /// <summary>Says in the log why the game ended, for a player who did not end it.</summary>
    private static void Quit(World world, string reason)
    {
        // Checked before the world is told to quit, so that only the first reason is logged, even
        // if a signal brings this call again.
        if (!world.IsQuitRequested)
            Log.Info($"Quitting {reason}.");
        world.Quit();
    }

    private void SetPaused(World world, bool paused)
    {
        audio.SetMuted(paused);
        world.SetAppPaused(paused);
    }

    /// <summary>From the window's own units, which on a dense display are not pixels.</summary>
    private Vector2 ToScreen(float x, float y)
    {
        int width,
            height;
        SDL_GetWindowSize(target.Window, &width, &height);
        // The fitting matrix leads from the screen to the window, so its inverse leads back: at a
        // scale of 0.5 without an offset, (100, 50) becomes (200, 100). A matrix without an
        // inverse, as at scale zero, gives the origin. Results are not clamped, so a point beside
        // the picture lands outside the screen.
        return Matrix3x2.Invert(Screen.FitInto(new(width, height)), out var toScreen)
            ? Vector2.Transform(new(x, y), toScreen)
            : Vector2.Zero;
    }
}
