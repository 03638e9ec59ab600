namespace Sudoku.Desktop.Sdl;

internal static class SdlError
{
    /// <summary>What could not be done, with SDL's reason for its last failure.</summary>
    public static HostException Because(string failure) => new($"{failure}: {SDL_GetError()}");
}
