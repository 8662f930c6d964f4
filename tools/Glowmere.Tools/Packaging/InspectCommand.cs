using System.Buffers.Binary;
using System.CommandLine;
using System.Diagnostics;
using System.Reflection;
using System.Reflection.PortableExecutable;
using System.Text.Json;
using System.Xml.Linq;

namespace Glowmere.Tools.Packaging;

/// <summary>
/// Reads what a publish made, as each system would: the executable's header, resources and signatures, the icons,
/// the listing, the runtime's version and, on Linux, the C library it needs. Names on standard error whatever a
/// system expects and does not find, and then fails.
/// </summary>
internal static class InspectCommand
{
    private const string Program = "Glowmere.exe";
    private const string PerMonitorV2 = "PerMonitorV2";
    private const string CoreLibrary = "System.Private.CoreLib.dll";

    /// <summary>The newest C library that the Linux package may ask for: the one that the README names.</summary>
    private static readonly Version OldestGlibc = new(2, 34);

    private static readonly Dictionary<string, string> WindowsSystems =
        new(StringComparer.OrdinalIgnoreCase) { ["{8e0f7a12-bfb3-4fe8-b9a5-48fd50a15a9a}"] = "Windows 10 and 11" };
    private static readonly Dictionary<uint, string> MacProcessors =
        new() { [MachOFile.X64] = "x64", [MachOFile.Arm64] = "arm64" };
    private static readonly Dictionary<ushort, string> LinuxProcessors = new() { [0x3E] = "x64", [0xB7] = "arm64" };

    private static readonly string[] PlistKeys =
    [
        "CFBundleInfoDictionaryVersion", "CFBundleDevelopmentRegion", "CFBundleName", "CFBundleIdentifier",
        "CFBundleExecutable", "CFBundleIconFile", "CFBundlePackageType", "CFBundleShortVersionString",
        "CFBundleVersion", "LSMinimumSystemVersion", "NSHighResolutionCapable", "NSHumanReadableCopyright",
    ];

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("folder") { Description = "Such as artifacts/publish/osx-arm64." }
            .AcceptExistingOnly();
        var command = new Command("inspect", "Reads the executable and the listing that a publish made.") { folder };
        command.SetAction(result => Inspect(result.GetRequiredValue(folder).FullName, Console.Out, Console.Error));
        return command;
    }

    /// <summary>Reports what the folder holds, names what it lacks, and returns 1 when it lacks anything.</summary>
    public static int Inspect(string folder, TextWriter output, TextWriter errors)
    {
        var missing = new List<string>();
        void Expect(bool holds, string what)
        {
            if (!holds)
                missing.Add(what);
        }

        var files = Directory.GetFiles(folder, "*", SearchOption.AllDirectories);
        var symbols = files.Count(path => path.EndsWith(".pdb", StringComparison.OrdinalIgnoreCase));
        Expect(symbols == 0, $"no debug symbols, but {symbols} .pdb files are shipped");
        object? package = null;
        try
        {
            package = Directory.Exists(Path.Combine(folder, "Glowmere.app"))
                ? Mac(Path.Combine(folder, "Glowmere.app", "Contents"), Expect)
                : File.Exists(Path.Combine(folder, Program)) ? Windows(folder, Expect) : Linux(folder, Expect);
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException or System.Xml.XmlException
                                          or BadImageFormatException or ArgumentOutOfRangeException
                                          or FormatException or KeyNotFoundException or InvalidCastException)
        {
            Expect(false, $"a whole package: {fault.Message}");
        }

        output.WriteLine(JsonSerializer.Serialize(new
        {
            megabytes = Math.Round(files.Sum(path => new FileInfo(path).Length) / 1e6),
            debug_symbols = symbols,
            package,
        }));
        foreach (var what in missing)
            errors.WriteLine($"Missing: {what}");
        return missing.Count == 0 ? 0 : 1;
    }

    private static object Windows(string folder, Action<bool, string> expect)
    {
        using var file = File.OpenRead(Path.Combine(folder, Program));
        using var reader = new PEReader(file);
        var headers = reader.PEHeaders;
        var resources = new WindowsResources(reader);
        var texts = resources.VersionTexts();
        string Text(string key) => texts.GetValueOrDefault(key, "");

        var manifest = resources.Find(WindowsResources.Manifest) is { } bytes
            ? XDocument.Parse(System.Text.Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF')).Descendants().ToList()
            : [];
        var dpiAwareness = manifest.FirstOrDefault(element => element.Name.LocalName == "dpiAwareness")?.Value ?? "";
        var systems = manifest.Where(element => element.Name.LocalName == "supportedOS")
            .Select(element => WindowsSystems.GetValueOrDefault(element.Attribute("Id")?.Value ?? "", "older"))
            .ToList();
        var iconSides = resources.IconSides();

        expect(headers.PEHeader!.Subsystem == Subsystem.WindowsGui, "a windowed program");
        expect(Text("OriginalFilename") == Program && Text("InternalName") == Program, $"the name {Program}");
        expect(Text("LegalCopyright").Trim().Length > 0, "a copyright");
        expect(Text("ProductVersion").Length > 0 && Text("FileVersion").Length > 0, "a version");
        expect(dpiAwareness.Split(',').Contains(PerMonitorV2), $"{PerMonitorV2} in the manifest's DPI awareness");
        expect(systems.Contains(WindowsSystems.Values.Single()), "Windows 10 and 11 among the supported systems");
        expect(IconFiles.WindowsSides.All(iconSides.Contains), "an icon of every size");
        var runtime = Runtime(folder, headers.CoffHeader.Machine == Machine.Arm64
            ? "ShippedRuntimeVersionWindowsArm" : "ShippedRuntimeVersion", expect);
        return new
        {
            is_windowed = headers.PEHeader.Subsystem == Subsystem.WindowsGui,
            processor = headers.CoffHeader.Machine.ToString(),
            original_filename = Text("OriginalFilename"),
            internal_name = Text("InternalName"),
            copyright = Text("LegalCopyright"),
            version = Text("ProductVersion"),
            dpi_awareness = dpiAwareness,
            supported_systems = systems,
            icon_sides = iconSides,
            runtime,
        };
    }

    private static object Mac(string contents, Action<bool, string> expect)
    {
        var program = MachOFile.Read(File.ReadAllBytes(Path.Combine(contents, "MacOS", "Glowmere")));
        var code = Directory.GetFiles(contents, "*", SearchOption.AllDirectories)
            .Select(path => (Path: path, Bytes: File.ReadAllBytes(path)))
            .Where(file => MachOFile.IsMachO(file.Bytes) || MachOFile.IsUniversal(file.Bytes)).ToList();
        var unsigned = code.Where(file => !MachOFile.Slices(file.Bytes).All(AdHocSignature.IsValid))
            .Select(file => Path.GetFileName(file.Path)).ToList();
        var notCode = Directory.GetFiles(Path.Combine(contents, "MacOS")).Length - code.Count(
            file => Path.GetDirectoryName(file.Path) == Path.Combine(contents, "MacOS"));
        var seal = SealCheck.Problems(Path.GetDirectoryName(contents)!);

        var plist = XDocument.Load(Path.Combine(contents, "Info.plist")).Root!.Element("dict")!.Elements();
        var keys = plist.Where(element => element.Name == "key").Select(key => key.Value).ToList();
        var icon = Path.Combine(contents, "Resources", EmblemCommand.Icns);
        var pictures = File.Exists(icon) ? IconFiles.ReadIcns(File.ReadAllBytes(icon)) : [];

        expect(program.FileType == MachOFile.Executable, "a Mach-O executable");
        expect(unsigned.Count == 0, $"a valid signature on {string.Join(", ", unsigned)}");
        expect(notCode == 0, $"only code in Contents/MacOS, but {notCode} other files lie there");
        seal.ForEach(problem => expect(false, problem));
        expect(PlistKeys.All(keys.Contains), $"the keys {string.Join(", ", PlistKeys.Except(keys))} in Info.plist");
        expect(IconFiles.MacSides.All(side => pictures.Contains((side.Type, new(side.Side, side.Side)))),
            "every size of the icon, each at its side");
        return new
        {
            processor = MacProcessors.GetValueOrDefault(program.Processor, "other"),
            mach_o_files = code.Count,
            unsigned,
            not_code_in_macos = notCode,
            sealed_as = seal.Count == 0 ? CodeSignature.Read(program)?.Best.Identifier : null,
            plist_keys = keys,
            icon_types = pictures.Select(picture => $"{picture.Type} {picture.Drawn.Width}"),
            runtime = Runtime(contents, "ShippedRuntimeVersion", expect),
        };
    }

    private static object Linux(string folder, Action<bool, string> expect)
    {
        var program = File.ReadAllBytes(Path.Combine(folder, "Glowmere"));
        var desktopFile = Path.Combine(folder, "glowmere.desktop");
        var sides = IconFiles.ThemeSides.Where(side =>
        {
            var path = Path.Combine(folder, EmblemCommand.Theme, IconFiles.ThemePath(side));
            return File.Exists(path) && IconFiles.Drawn(File.ReadAllBytes(path)) == new SkiaSharp.SKSizeI(side, side);
        }).ToList();

        expect(program.AsSpan(0, 4).SequenceEqual("\u007fELF"u8), "an ELF executable");
        expect(File.Exists(desktopFile) && File.ReadLines(desktopFile).Contains("[Desktop Entry]"), "a desktop entry");
        expect(sides.Count == IconFiles.ThemeSides.Length, "every size of the icon in the theme, each at its side");
        var glibc = ElfFile.HighestGlibc(Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
            .Select(path => (Path.GetFileName(path), File.ReadAllBytes(path))));
        expect(glibc is null || glibc.Value.Version <= OldestGlibc,
            $"no C library newer than {OldestGlibc}, but {glibc?.File} asks for {glibc?.Version}");
        return new
        {
            processor = LinuxProcessors.GetValueOrDefault(
                BinaryPrimitives.ReadUInt16LittleEndian(program.AsSpan(18)), "other"),
            icon_sides = sides,
            runtime = Runtime(folder, "ShippedRuntimeVersion", expect),
            glibc = glibc is { } need ? $"{need.Version}, for {need.File}" : "none",
        };
    }

    /// <summary>
    /// The version of the runtime that the package carries, from its core library; expected to be the one that the
    /// build names under <paramref name="pinned"/>.
    /// </summary>
    private static string Runtime(string folder, string pinned, Action<bool, string> expect)
    {
        var expected = typeof(InspectCommand).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(attribute => attribute.Key == pinned).Value;
        var library = Directory.GetFiles(folder, CoreLibrary, SearchOption.AllDirectories).FirstOrDefault();
        var version = library is null ? "none" : FileVersionInfo.GetVersionInfo(library).ProductVersion ?? "none";
        version = version.Split('-', '+')[0];
        expect(version == expected, $"runtime {expected}, but it carries {version}");
        return version;
    }
}
