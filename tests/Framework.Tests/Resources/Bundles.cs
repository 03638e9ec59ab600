/*
 * Makes one-entry zip bundles in memory and plants files in the download folder.
 */
using System.IO.Compression;

namespace Sudoku.Framework.Tests.Resources;

internal static class Bundles
{
    public static byte[] Zip(string entry, string text)
    {
        var bytes = new MemoryStream();
        // Disposal flushes the text, then writes the zip directory, so the bytes are complete only
        // after this block.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        using (var writer = new StreamWriter(zip.CreateEntry(entry).Open()))
            writer.Write(text);
        return bytes.ToArray();
    }

    /// <summary>Puts a file in the download folder, as an earlier run would have.</summary>
    public static string Plant(string name, byte[] bytes)
    {
        Assert.True(CacheFile.Save(ResManager.DOWNLOAD_DIR_NAME + name, bytes));
        // Makes the manager notice the new file.
        ResManager.Ins.ReadDownloadDir();
        return ResManager.FullDownloadDir + name;
    }
}
