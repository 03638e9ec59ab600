/*
 * One theory runs FinalPath.IsInside over a table of path and folder pairs, the accepted rows
 * first and the refused ones after them.
 */
namespace Sudoku.Engine.Tests.Storage;

/// <summary>A handle's final path, as Windows gives it, lies inside the data folder's only where it names the folder or a name under it.</summary>
public sealed class FinalPathTests
{
    /// <summary>
    /// The accepted rows show which differences must not matter: letter case, a separator at the
    /// folder's end, forward slashes, and a device prefix on one side only. Among the refused,
    /// Sudoku2 begins with all the characters of Sudoku, so a plain prefix comparison would let it
    /// in; the match has to end at a separator or at the end of the path.
    /// </summary>
    [Theory]
    [InlineData(@"\\?\C:\Users\ann\Sudoku\data\rgame\session", @"\\?\C:\Users\ann\Sudoku", true)]
    [InlineData(@"\\?\C:\Users\ann\Sudoku", @"\\?\C:\Users\ann\Sudoku", true)]
    [InlineData(@"\\?\c:\users\ANN\sudoku\save.json", @"\\?\C:\Users\ann\Sudoku\", true)]
    [InlineData(@"C:\Users\ann\Sudoku\save.json", @"\\?\C:\Users\ann\Sudoku", true)]
    [InlineData(@"\\?\UNC\server\share\Sudoku\save.json", @"\\server\share\Sudoku", true)]
    [InlineData(@"\\?\C:/Users/ann/Sudoku/save.json", @"\\?\C:\Users\ann\Sudoku", true)]
    [InlineData(@"\\?\C:\Users\ann\Sudoku2\save.json", @"\\?\C:\Users\ann\Sudoku", false)]
    [InlineData(@"\\?\C:\Users\ann\Sudok", @"\\?\C:\Users\ann\Sudoku", false)]
    [InlineData(@"\\?\C:\Users\ann", @"\\?\C:\Users\ann\Sudoku", false)]
    [InlineData(@"\\?\D:\Users\ann\Sudoku\save.json", @"\\?\C:\Users\ann\Sudoku", false)]
    [InlineData(@"\\?\C:\Windows\Temp\rgame\session", @"\\?\C:\Users\ann\Sudoku", false)]
    [InlineData(@"\\?\UNC\server\share\Sudoku\save.json", @"\\?\C:\Users\ann\Sudoku", false)]
    [InlineData(@"\\?\C:\Users\ann\Sudoku\save.json", "", false)]
    public void AFinalPathIsInsideTheFolderOnlyUnderIt(string path, string folder, bool inside) =>
        Assert.Equal(inside, FinalPath.IsInside(path, folder));
}
