using System.Buffers.Binary;
using System.CommandLine;
using Sudoku.Game;

namespace Sudoku.Workbench.Entry;

/// <summary>
/// Draws the logo as the icons that a desktop lists the game with: for Linux in the folders of the system's icon theme,
/// beside the desktop entry that the published game carries; for Windows as the icon file that the program holds.
/// </summary>
public static class IconsCommand
{
    public const string Name = "sudoku";

    public static readonly int[] Sizes = [48, 128, 256, 512];

    /// <summary>What Windows asks of a program's icon, from the small one of a title bar to the large one of Explorer.</summary>
    public static readonly int[] WindowsSizes = [16, 20, 24, 32, 40, 48, 64, 128, 256];

    /// <summary>Where the program's icon lies, under the program's folder.</summary>
    public static readonly string WindowsPath = Path.Combine("Windows", $"{Name}.ico");

    public static Command Create()
    {
        var into = new Option<DirectoryInfo>("--into")
        {
            Description = "The folder of the desktop program, which holds the desktop entry and the Windows icon.",
            HelpName = "DIR",
            DefaultValueFactory = _ => new DirectoryInfo(Path.Combine(AssetsOption.InSourceTree().FullName, "..", "src", "Desktop")),
        };
        var command = new Command("icons", "Draw the logo as the desktop's icons of the game.") { into };
        command.SetAction(line => Write(line.GetRequiredValue(into).FullName));
        return command;
    }

    /// <summary>Where each of the desktop entry's icons lies, under the program's folder.</summary>
    public static string PathOf(int? size) =>
        Path.Combine("Entry", "icons", "hicolor", size is { } pixels ? $"{pixels}x{pixels}" : "scalable", "apps",
            $"{Name}.{(size is null ? "svg" : "png")}");

    private static void Write(string folder)
    {
        foreach (var size in Sizes) Save(PathOf(size), Picture.Render(Art.Logo, size).EncodePng());
        Save(PathOf(null), System.Text.Encoding.UTF8.GetBytes(Art.Logo.ToSvg()));
        Save(WindowsPath, IconFile([.. WindowsSizes.Select(size => Picture.Render(Art.Logo, size))]));

        void Save(string path, byte[] bytes)
        {
            var file = new FileInfo(Path.Combine(folder, path));
            file.Directory?.Create();
            File.WriteAllBytes(file.FullName, bytes);
        }
    }

    /// <summary>
    /// An icon file: a directory of its pictures, then each picture. The largest is kept as PNG, which Windows reads at
    /// that size; the others as the device-independent bitmaps that every reader of icons knows, with their mask.
    /// </summary>
    public static byte[] IconFile(IReadOnlyList<Picture> pictures)
    {
        const int DirectorySize = 6, EntrySize = 16;
        var images = pictures.Select(picture => picture.Width >= 256 ? picture.EncodePng() : Bitmap(picture)).ToArray();
        var file = new byte[DirectorySize + EntrySize * images.Length + images.Sum(image => image.Length)];
        var span = file.AsSpan();
        BinaryPrimitives.WriteUInt16LittleEndian(span[2..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(span[4..], (ushort)images.Length);
        var offset = DirectorySize + EntrySize * images.Length;
        for (var i = 0; i < images.Length; i++)
        {
            var entry = span.Slice(DirectorySize + EntrySize * i, EntrySize);
            // A side of 256 is written as 0.
            entry[0] = (byte)pictures[i].Width;
            entry[1] = (byte)pictures[i].Height;
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[8..], (uint)images[i].Length);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[12..], (uint)offset);
            images[i].CopyTo(span[offset..]);
            offset += images[i].Length;
        }

        return file;
    }

    /// <summary>A bitmap of blue, green, red and opacity, bottom row first, with a mask that hides the clear pixels.</summary>
    private static byte[] Bitmap(Picture picture)
    {
        const int HeaderSize = 40;
        var (width, height) = (picture.Width, picture.Height);
        var maskStride = (width + 31) / 32 * 4;
        var bitmap = new byte[HeaderSize + width * height * 4 + maskStride * height];
        var span = bitmap.AsSpan();
        BinaryPrimitives.WriteInt32LittleEndian(span, HeaderSize);
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], width);
        // The picture and its mask, one above the other.
        BinaryPrimitives.WriteInt32LittleEndian(span[8..], height * 2);
        BinaryPrimitives.WriteUInt16LittleEndian(span[12..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(span[14..], 32);
        BinaryPrimitives.WriteInt32LittleEndian(span[20..], width * height * 4 + maskStride * height);
        var mask = HeaderSize + width * height * 4;
        for (var row = 0; row < height; row++)
        {
            var y = height - 1 - row;
            for (var x = 0; x < width; x++)
            {
                var (red, green, blue, alpha) = picture[x, y];
                var pixel = span.Slice(HeaderSize + (row * width + x) * 4, 4);
                (pixel[0], pixel[1], pixel[2], pixel[3]) = (Byte(blue), Byte(green), Byte(red), Byte(alpha));
                if (pixel[3] == 0) bitmap[mask + row * maskStride + x / 8] |= (byte)(0x80 >> (x % 8));
            }
        }

        return bitmap;

        static byte Byte(float channel) => (byte)MathF.Round(channel * byte.MaxValue);
    }
}
