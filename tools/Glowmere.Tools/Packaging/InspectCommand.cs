using System.Buffers.Binary;
using System.CommandLine;
using System.Reflection.PortableExecutable;
using System.Xml.Linq;
using Glowmere.Tools.Benchmarks;

namespace Glowmere.Tools.Packaging;

/// <summary>Reads what a publish made, as each system would: the executable's header, its icon and its listing.</summary>
internal static class InspectCommand
{
    private const uint MachO64 = 0xFEEDFACF;
    private const uint CodeSignature = 0x1D;
    private const int IconGroup = 14;
    private const int VersionInfo = 16;

    private static readonly Dictionary<uint, string> MacProcessors =
        new() { [0x01000007] = "x64", [0x0100000C] = "arm64" };
    private static readonly Dictionary<ushort, string> LinuxProcessors = new() { [0x3E] = "x64", [0xB7] = "arm64" };

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("folder") { Description = "Such as artifacts/publish/osx-arm64." }
            .AcceptExistingOnly();
        var command = new Command("inspect", "Reads the executable and the listing that a publish made.") { folder };
        command.SetAction(result => Bench.Report(Inspect(result.GetRequiredValue(folder).FullName)));
        return command;
    }

    private static object Inspect(string folder)
    {
        if (Directory.Exists(Path.Combine(folder, "Glowmere.app")))
            return Mac(Path.Combine(folder, "Glowmere.app", "Contents"));
        return File.Exists(Path.Combine(folder, "Glowmere.exe")) ? Windows(folder) : Linux(folder);
    }

    private static object Windows(string folder)
    {
        using var file = File.OpenRead(Path.Combine(folder, "Glowmere.exe"));
        using var reader = new PEReader(file);
        var headers = reader.PEHeaders;
        var resources = headers.PEHeader!.ResourceTableDirectory;
        var table = reader.GetSectionData(resources.RelativeVirtualAddress).GetContent(0, resources.Size).ToArray();
        int Number(int at, int size) => size == 2
            ? BinaryPrimitives.ReadUInt16LittleEndian(table.AsSpan(at))
            : BinaryPrimitives.ReadInt32LittleEndian(table.AsSpan(at));

        // The root of the resources counts the kinds it holds, then gives eight bytes to each, its number first.
        var held = Enumerable.Range(0, Number(12, 2) + Number(14, 2)).Select(i => Number(16 + 8 * i, 4)).ToList();
        return new
        {
            subsystem = (int)headers.PEHeader.Subsystem,
            is_windowed = headers.PEHeader.Subsystem == Subsystem.WindowsGui,
            processor = headers.CoffHeader.Machine.ToString(),
            has_icon = held.Contains(IconGroup),
            has_version = held.Contains(VersionInfo),
        };
    }

    private static object Mac(string contents)
    {
        var program = File.ReadAllBytes(Path.Combine(contents, "MacOS", "Glowmere"));
        uint Word(int at) => BinaryPrimitives.ReadUInt32LittleEndian(program.AsSpan(at));

        // After the header of 32 bytes come the load commands, each with its kind and size.
        var commands = Enumerable.Range(0, (int)Word(16)).Aggregate(
            (At: 32, Kinds: new List<uint>()),
            (walk, _) => (walk.At + (int)Word(walk.At + 4), [.. walk.Kinds, Word(walk.At)])).Kinds;
        var plist = XDocument.Load(Path.Combine(contents, "Info.plist")).Root!.Element("dict")!.Elements().ToList();
        var keys = plist.Where(element => element.Name == "key").Select(key => key.Value);
        return new
        {
            is_mach_o = Word(0) == MachO64,
            processor = MacProcessors.GetValueOrDefault(Word(4), "other"),
            is_signed = commands.Contains(CodeSignature),
            plist_keys = keys,
            has_icon = File.Exists(Path.Combine(contents, "Resources", "glowmere.icns")),
            libraries = Directory.GetFiles(Path.Combine(contents, "MacOS"), "*.dylib").Length,
        };
    }

    private static object Linux(string folder)
    {
        var program = File.ReadAllBytes(Path.Combine(folder, "Glowmere"));
        return new
        {
            is_elf = program.AsSpan(0, 4).SequenceEqual("\u007fELF"u8),
            processor = LinuxProcessors.GetValueOrDefault(
                BinaryPrimitives.ReadUInt16LittleEndian(program.AsSpan(18)), "other"),
            has_desktop_file = File.ReadLines(Path.Combine(folder, "glowmere.desktop")).Contains("[Desktop Entry]"),
            has_icon = File.Exists(Path.Combine(folder, "glowmere.png")),
        };
    }
}
