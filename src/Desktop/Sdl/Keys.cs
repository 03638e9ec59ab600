namespace Sudoku.Desktop.Sdl;

/// <summary>Turns SDL's keys into the engine's.</summary>
internal static class Keys
{
    private static readonly SDL_Keymod Command = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;

    public static void Handle(in SDL_KeyboardEvent stroke)
    {
        if (stroke.down && IsPaste(stroke))
        {
            // Released here, since the modifier may be let go before the key is.
            InputQueue.KeyPressed(Key.Paste);
            InputQueue.KeyReleased(Key.Paste);
        }
        else if (Translate(stroke.key) is { } key)
        {
            if (stroke.down) InputQueue.KeyPressed(key);
            else InputQueue.KeyReleased(key);
        }
    }

    private static bool IsPaste(in SDL_KeyboardEvent stroke) => stroke.key switch
    {
        SDL_Keycode.SDLK_V => (stroke.mod & Command) != 0,
        SDL_Keycode.SDLK_INSERT => (stroke.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0,
        _ => false,
    };

    private static Key? Translate(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_TAB => Key.Tab,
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
        SDL_Keycode.SDLK_1 => Key.Digit1,
        SDL_Keycode.SDLK_2 => Key.Digit2,
        SDL_Keycode.SDLK_3 => Key.Digit3,
        _ => null,
    };
}
