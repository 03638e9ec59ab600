namespace Sudoku.Framework.Storage;

/// <summary>Turns file work that may raise into work that answers whether it succeeded.</summary>
internal static class Attempt
{
    public static bool Logged(Action work) => Run(work, Log.Exception);

    public static bool Quietly(Action work) => Run(work, onFailure: null);

    public static bool Run(Action work, Action<Exception>? onFailure)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception)
        {
            onFailure?.Invoke(exception);
            return false;
        }
    }
}
