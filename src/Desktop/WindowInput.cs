/*
 * Carries input from SDL to the engine once a frame. Poll first brings text input and the cursor
 * in line with what the game wants, then empties the event queue through Report, which passes each
 * event on to Host, Pointer or Keyboard. Two fields remember what SDL was last told, so that it is
 * called only on a change.
 */
namespace Pebblerun.Desktop;

/// <summary>Reports the window's events to the engine, and keeps the system's text input and cursor as the game wants them.</summary>
internal sealed unsafe class WindowInput(GameWindow window)
{
    /// <summary>
    /// Typed characters arrive as text events, so a key needs an entry only where the game acts on
    /// the press itself. Others are ignored, and both Enter keys count as one.
    /// </summary>
    private static readonly Dictionary<SDL_Keycode, Key> Keys = new()
    {
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
        [SDL_Keycode.SDLK_DELETE] = Key.Delete,
        [SDL_Keycode.SDLK_LEFT] = Key.Left,
        [SDL_Keycode.SDLK_RIGHT] = Key.Right,
        [SDL_Keycode.SDLK_UP] = Key.Up,
        [SDL_Keycode.SDLK_DOWN] = Key.Down,
        [SDL_Keycode.SDLK_HOME] = Key.Home,
        [SDL_Keycode.SDLK_END] = Key.End,
        [SDL_Keycode.SDLK_RETURN] = Key.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Enter,
        [SDL_Keycode.SDLK_ESCAPE] = Key.Escape,
        [SDL_Keycode.SDLK_SPACE] = Key.Space,
        [SDL_Keycode.SDLK_A] = Key.A,
    };

    private TextField? editedField;
    private bool showsCursor = true;

    public void Poll()
    {
        FollowFocusedField();
        // The assignment in the condition below records the new state and picks the call in one
        // step.
        if (showsCursor != Pointer.ShowsCursor)
            _ = (showsCursor = Pointer.ShowsCursor) ? SDL_ShowCursor() : SDL_HideCursor();
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Report(next);
    }

    private static void ReportKey(in SDL_KeyboardEvent key)
    {
        const SDL_Keymod Command = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI;
        // Pasting is caught before the table is asked, and the clipboard goes in as if typed. The
        // mask holds the left and right keys of both modifiers, so any one of them is enough.
        if (key.key == SDL_Keycode.SDLK_V && (key.mod & Command) != 0)
            Keyboard.ReportText(SDL_GetClipboardText() ?? "");
        else if (Keys.TryGetValue(key.key, out var known))
            Keyboard.ReportKey(known);
    }

    private void Report(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Host.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Host.SetFocus(happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // A press or release of another button fails its condition and falls through the
            // switch unreported.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.ReportPress(OnScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.ReportRelease(OnScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Pointer.ReportMove(OnScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Pointer.ReportWheel(OnScreen(happened.wheel.mouse_x, happened.wheel.mouse_y), happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                ReportKey(happened.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Keyboard.ReportText(happened.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                Keyboard.ReportComposition(happened.edit.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// Mouse events count in window units, not pixels, so this takes the pointer's viewport. It is
    /// read anew for each event, and a resize therefore counts at once.
    /// </summary>
    private Vec2 OnScreen(float x, float y) => window.PointerViewport.ToScreen((x, y));

    private void FollowFocusedField()
    {
        if (editedField == Keyboard.Focused)
            return;
        // Going straight from one field to another skips the stop: the area moves and text input
        // is started again.
        editedField = Keyboard.Focused;
        if (editedField is null)
        {
            SDL_StopTextInput(window.Handle);
            return;
        }
        // An input method shows its candidates beside this area.
        var (bounds, viewport) = (editedField.Node.ScreenBounds, window.PointerViewport);
        // Heights grow upwards on the game's screen but downwards in the window, so the least X
        // and greatest Y make the top left corner that SDL's rectangle starts from.
        var (corner, size) = (viewport.ToWindow((bounds.Min.X, bounds.Max.Y)), bounds.Size * viewport.Scale);
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        // Set before text input starts, so that an input method knows its place from the
        // beginning.
        SDL_SetTextInputArea(window.Handle, &area, 0);
        SDL_StartTextInput(window.Handle);
    }
}
