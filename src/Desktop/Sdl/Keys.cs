/*
 * Sorts each key event into a shortcut, a plain key or nothing. Handle asks Shortcut first, falls
 * back to Translate, and passes the result to InputQueue as presses and releases. IsQuit and
 * IsFullScreenToggle only test a stroke and queue nothing, so acting on the answer is left to the
 * caller. No state is kept between events: each is judged by the modifiers that it carries.
 */
namespace Sudoku.Desktop.Sdl;

/// <summary>Turns SDL's keys into the engine's.</summary>
internal static class Keys
{
    private static readonly SDL_Keymod Command = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;

    /// <summary>Held with a letter or a digit, they make a shortcut of the system's or of another program's.</summary>
    private const SDL_Keymod Chording = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_ALT | SDL_Keymod.SDL_KMOD_GUI;

    /// <summary>Ctrl+Q, Cmd+Q on macOS: quits as the window's close button does.</summary>
    public static bool IsQuit(in SDL_KeyboardEvent stroke) => stroke.key == SDL_Keycode.SDLK_Q && (stroke.mod & Command) != 0;

    /// <summary>F11, without the repeats of a key that is held.</summary>
    public static bool IsFullScreenToggle(in SDL_KeyboardEvent stroke) =>
        stroke.key == SDL_Keycode.SDLK_F11 && !stroke.repeat && (stroke.mod & Chording) == 0;

    /// <summary>
    /// Repeats are not filtered here, so a held key is pressed again with each one.
    /// </summary>
    public static void Handle(in SDL_KeyboardEvent stroke)
    {
        // Shortcuts go first: Translate ignores modifiers and would turn Shift+Tab into a plain
        // Tab.
        if (Shortcut(stroke) is { } shortcut)
        {
            // Released here, since the modifier may be let go before the key is.
            if (!stroke.down) return;
            InputQueue.KeyPressed(shortcut);
            InputQueue.KeyReleased(shortcut);
        }
        else if (Translate(stroke.key) is { } key && !(IsCharacter(key) && (stroke.mod & Chording) != 0))
        {
            if (stroke.down) InputQueue.KeyPressed(key);
            else InputQueue.KeyReleased(key);
        }
    }

    /// <summary>
    /// Further modifiers are not looked at: where Command is Ctrl, Ctrl+Shift+Z is still Undo.
    /// </summary>
    private static Key? Shortcut(in SDL_KeyboardEvent stroke) => stroke.key switch
    {
        SDL_Keycode.SDLK_V when (stroke.mod & Command) != 0 => Key.Paste,
        SDL_Keycode.SDLK_INSERT when (stroke.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 => Key.Paste,
        SDL_Keycode.SDLK_Z when (stroke.mod & Command) != 0 => Key.Undo,
        SDL_Keycode.SDLK_TAB when (stroke.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 => Key.ShiftTab,
        _ => null,
    };

    /// <summary>
    /// The keys that Handle drops while a Chording modifier is held, so Ctrl+C does not act as C. W
    /// is not among them: Ctrl+W still arrives as Key.W.
    /// </summary>
    private static bool IsCharacter(Key key) =>
        key is Key.C or Key.N or Key.H or Key.Space or (>= Key.Digit1 and <= Key.Digit9) or (>= Key.Pad1 and <= Key.Pad9);

    /// <summary>
    /// Digits are mapped by offset, which needs Key's digits in unbroken order: SDLK_5 is 4 past
    /// SDLK_1 and gives Digit1 + 4. Zero gives null.
    /// </summary>
    private static Key? Translate(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_F1 => Key.F1,
        SDL_Keycode.SDLK_C => Key.C,
        SDL_Keycode.SDLK_W => Key.W,
        SDL_Keycode.SDLK_N => Key.N,
        SDL_Keycode.SDLK_H => Key.H,
        >= SDL_Keycode.SDLK_1 and <= SDL_Keycode.SDLK_9 => Key.Digit1 + (int)(code - SDL_Keycode.SDLK_1),
        >= SDL_Keycode.SDLK_KP_1 and <= SDL_Keycode.SDLK_KP_9 => Key.Pad1 + (int)(code - SDL_Keycode.SDLK_KP_1),
        _ => null,
    };
}
