namespace Sudoku.Framework.Samples;

/// <summary>Shows how sound paths are declared.</summary>
public static class DefineDataExample
{
    public const string ButtonClick = "Audio/ButtonClick";
    public const string LoadingDeparting = "Audio/LoadingDeparting";
    public const string Boost = "Audio/Boost";
}
