/*
 * Publishes the desktop program for Windows and inspects the result without running it. Publish
 * fills the temporary folder and has to come first; PortableExecutable then takes sudoku.exe apart
 * and finds its resources by type and number. The test compares these with the icon file in the
 * source tree and with the expected manifest and version details, and last checks which files lie
 * beside the program.
 */
using System.Diagnostics;
using System.Text;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Sudoku.Workbench.Entry;

namespace Sudoku.Workbench.Tests.Entry;

/// <summary>The Windows program as it is published, read as Windows reads it.</summary>
public sealed class WindowsProgramTests : IDisposable
{
    /// <summary>
    /// Numbers of the PE format: 2 is the graphical subsystem, which opens no console, and the
    /// others are resource types.
    /// </summary>
    private const int WindowsSubsystem = 2, IconType = 3, IconGroupType = 14, VersionType = 16, ManifestType = 24;

    private static readonly string Source = Path.GetFullPath(Path.Combine(AssetsOption.InSourceTree().FullName, ".."));

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("sudoku-windows-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void TheProgramIsWindowedWithTheLogoItsVersionAndItsManifestInAFolderOfWhatItLoads()
    {
        Publish();
        var program = new PortableExecutable(File.ReadAllBytes(Path.Combine(_folder.FullName, "sudoku.exe")));

        Assert.Equal(WindowsSubsystem, program.Subsystem);

        // Each picture of the icon file, under the ids of the group that Explorer and the window's frame take it from.
        var icon = File.ReadAllBytes(Path.Combine(Source, "src", "Desktop", IconsCommand.WindowsPath));
        var group = program.Resource(IconGroupType);
        Assert.Equal(IconsCommand.WindowsSizes.Length, BitConverter.ToUInt16(group, 4));
        for (var i = 0; i < IconsCommand.WindowsSizes.Length; i++)
        {
            var entry = icon.AsSpan(6 + 16 * i, 16);
            var picture = icon.AsSpan(BitConverter.ToInt32(entry[12..]), BitConverter.ToInt32(entry[8..]));
            // Group entries have 14 bytes, not 16: the last two hold the number of an icon
            // resource in place of an offset in the file. Entry 2 starts at 34 and has its number
            // at 46.
            var id = BitConverter.ToUInt16(group, 6 + 14 * i + 12);
            Assert.Equal(entry[..8].ToArray(), group.AsSpan(6 + 14 * i, 8).ToArray());
            Assert.True(picture.SequenceEqual(program.Resource(IconType, id)), $"The icon's picture {i} is not the icon file's.");
        }

        var manifest = XDocument.Parse(Encoding.UTF8.GetString(program.Resource(ManifestType, 1)));
        // Goes by local names, so namespaces do not matter. A missing element gives null, a
        // repeated one throws.
        string? Named(string name) => manifest.Descendants().SingleOrDefault(element => element.Name.LocalName == name)?.Value;
        var identity = manifest.Descendants().Single(element => element.Name.LocalName == "assemblyIdentity");
        Assert.Equal(("Sudoku", "1.0.0.0"), ((string?)identity.Attribute("name"), (string?)identity.Attribute("version")));
        // The id by which a manifest declares support for Windows 10 and 11.
        Assert.Contains("{8e0f7a12-bfb3-4fe8-b9a5-48fd50a15a9a}",
            manifest.Descendants().Where(element => element.Name.LocalName == "supportedOS").Select(os => (string?)os.Attribute("Id")));
        Assert.Equal(("PerMonitorV2", "true"), (Named("dpiAwareness"), Named("longPathAware")));

        var version = Encoding.Unicode.GetString(program.Resource(VersionType, 1));
        (string Key, string Value)[] details =
            [("ProductName", "Sudoku"), ("CompanyName", "Sudoku"), ("FileDescription", "Sudoku"), ("ProductVersion", "1.0.0")];
        // Keys and values end in a null, and more nulls may pad them. The null after the value
        // makes the match exact, so 1.0.0 does not accept 1.0.0.1.
        foreach (var (key, value) in details)
            Assert.Matches($"{key}\0+{Regex.Escape(value)}\0", version);
        Assert.Matches("LegalCopyright\0+Copyright © [0-9]{4} [^\0]+\0", version);

        // Nothing that only Linux uses, and none of the runtime's debugging files.
        var files = _folder.EnumerateFiles("*", SearchOption.AllDirectories).Select(file => Path.GetRelativePath(_folder.FullName, file.FullName)).ToArray();
        Assert.Contains("THIRD-PARTY-NOTICES.txt", files);
        Assert.Contains(Path.Combine("assets", "fonts", "Inter-Regular.ttf"), files);
        Assert.DoesNotContain(files, file => Regex.IsMatch(file,
            @"^(sudoku\.desktop|icons[/\\].*|Tmds\..*|createdump\.exe|mscordbi\.dll|mscordaccore.*|Microsoft\.DiaSymReader\..*|clrgc.*|msquic\.dll|.*\.pdb)$"));
    }

    private void Publish()
    {
        // The SDK names its own host in this variable; when it is unset or empty, the dotnet on
        // the path is used.
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";
        var start = new ProcessStartInfo(dotnet, ["publish", Path.Combine(Source, "src", "Desktop"), "-r", "win-x64", "-o", _folder.FullName])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var publishing = Process.Start(start)!;
        var said = publishing.StandardOutput.ReadToEndAsync();
        publishing.WaitForExit();
        Assert.True(publishing.ExitCode == 0, $"The Windows program is not published: {said.Result}");
    }

    /// <summary>Just enough of a PE file: its subsystem, and the resources of its first language.</summary>
    private sealed class PortableExecutable
    {
        private readonly byte[] _file;
        private readonly (int Address, int Size, int Offset)[] _sections;
        private readonly int _resources;

        /// <summary>
        /// The sections must be known before Offset can place the resource directory, whose address
        /// is at 112 + 2 × 8 = 128 in the optional header.
        /// </summary>
        public PortableExecutable(byte[] file)
        {
            _file = file;
            var header = BitConverter.ToInt32(file, 0x3C);
            Assert.Equal("PE\0\0"u8.ToArray(), file[header..(header + 4)]);
            // Skips the signature of 4 bytes and the file header of 20.
            var optional = header + 24;
            // 0x20B marks a 64-bit image. The data directories start at 112 only in that layout,
            // so another kind has to stop here.
            Assert.Equal(0x20B, BitConverter.ToUInt16(file, optional));
            Subsystem = BitConverter.ToUInt16(file, optional + 68);
            // Section headers of 40 bytes each follow the optional header, whose length is at
            // header + 20. The larger of a section's sizes in memory and in the file is kept.
            _sections = [.. Enumerable.Range(0, BitConverter.ToUInt16(file, header + 6))
                .Select(i => optional + BitConverter.ToUInt16(file, header + 20) + 40 * i)
                .Select(section => (BitConverter.ToInt32(file, section + 12), Math.Max(BitConverter.ToInt32(file, section + 8),
                    BitConverter.ToInt32(file, section + 16)), BitConverter.ToInt32(file, section + 20)))];
            // The third of the data directories.
            _resources = Offset(BitConverter.ToInt32(file, optional + 112 + 2 * 8));
        }

        public int Subsystem { get; }

        /// <summary>The resource of that type and number; the first of that type without a number.</summary>
        public byte[] Resource(int type, int? id = null)
        {
            // Resources form a tree of three levels: type, number, language. The last leads to a
            // record of the data's address and size.
            var named = Entries(_resources).Single(entry => entry.Id == type).Offset;
            var language = Entries(Entries(named).First(entry => id is null || entry.Id == id).Offset)[0].Offset;
            // This address counts from the start of the loaded image, unlike the offsets in the
            // directories, so it goes through Offset.
            var (address, size) = (BitConverter.ToInt32(_file, language), BitConverter.ToInt32(_file, language + 4));
            return _file[Offset(address)..(Offset(address) + size)];
        }

        /// <summary>The entries of a directory of resources, each with the place of what it leads to.</summary>
        private List<(int Id, int Offset)> Entries(int directory)
        {
            var count = BitConverter.ToUInt16(_file, directory + 12) + BitConverter.ToUInt16(_file, directory + 14);
            // Entries of 8 bytes follow a head of 16. The top bit of the second number only marks
            // a subdirectory, so it is masked off; the rest counts from the start of the
            // resources. An entry with a name has that bit in its first number, so its id is
            // negative and matches no type.
            return [.. Enumerable.Range(0, count).Select(i => directory + 16 + 8 * i)
                .Select(entry => (BitConverter.ToInt32(_file, entry), _resources + (BitConverter.ToInt32(_file, entry + 4) & 0x7FFFFFFF)))];
        }

        /// <summary>
        /// Turns an address in the loaded image into a place in the file: with a section at address
        /// 0x2000 and file offset 0x400, 0x2010 becomes 0x410. Throws when no section holds the
        /// address.
        /// </summary>
        private int Offset(int address) =>
            _sections.Where(section => address >= section.Address && address < section.Address + section.Size)
                .Select(section => address - section.Address + section.Offset).Single();
    }
}
