namespace Sudoku.Engine.Hosting;

/// <summary>The window and the desktop around it.</summary>
public interface IShell
{
    string Clipboard { get; set; }

    /// <summary>Opens a web address in the browser. Callers go through <see cref="Application.OpenUrl"/>.</summary>
    void OpenUrl(Uri address);

    /// <summary>Asks for typed text, with the input method's window beside <paramref name="field"/> (window pixels).</summary>
    void BeginTextInput(Rect field);

    void EndTextInput();

    /// <summary>Ends the loop's sleep. Called from any thread.</summary>
    void Wake();
}
