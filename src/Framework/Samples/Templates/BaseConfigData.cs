namespace Sudoku.Framework.Samples;

/// <summary>The starting point for a configuration asset.</summary>
public class BaseConfigData
{
    public int yourData = 10000;
}
