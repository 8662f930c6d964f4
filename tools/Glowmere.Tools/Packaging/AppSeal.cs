using System.Security.Cryptography;
using System.Text.RegularExpressions;

namespace Glowmere.Tools.Packaging;

/// <summary>
/// Seals a Mac app ad hoc, as Apple's "codesign -s -" seals one: the code inside first, each that came unsigned
/// signed ad hoc; then Contents/_CodeSignature/CodeResources, which names every other file of the app with its hash
/// and the code inside by its own; last the executable, signed under the app's identifier with its Info.plist and
/// that list bound in. Whatever changes in the app afterwards breaks the executable's signature or the list.
/// </summary>
public static class AppSeal
{
    public const string Folder = "_CodeSignature";
    public const string Resources = "_CodeSignature/CodeResources";

    // Apple's rules for a bundle: the first for systems before 10.9, which read only "files", and the second.
    private static readonly Rule[] FirstRules =
    [
        new("^Resources/"),
        new(@"^Resources/.*\.lproj/", 1000, Optional: true),
        new(@"^Resources/.*\.lproj/locversion.plist$", 1100, Omit: true),
        new(@"^Resources/Base\.lproj/", 1010),
        new("^version.plist$"),
    ];

    private static readonly Rule[] Rules =
    [
        new(@".*\.dSYM($|/)", 11),
        new(@"^(.*/)?\.DS_Store$", 2000, Omit: true),
        new(@"^(Frameworks|SharedFrameworks|PlugIns|Plug-ins|XPCServices|Helpers|MacOS|"
            + "Library/(Automator|Spotlight|LoginItems))/", 10, Nested: true),
        new("^.*"),
        new(@"^Info\.plist$", 20, Omit: true),
        new("^PkgInfo$", 20, Omit: true),
        new("^Resources/", 20),
        new(@"^Resources/.*\.lproj/", 1000, Optional: true),
        new(@"^Resources/.*\.lproj/locversion.plist$", 1100, Omit: true),
        new(@"^Resources/Base\.lproj/", 1010),
        new("^[^/]+$", 10, Nested: true),
        new(@"^embedded\.provisionprofile$", 20),
        new(@"^version\.plist$", 20),
    ];

    /// <summary>Seals the app at <paramref name="app"/>, a folder named NAME.app.</summary>
    public static void Seal(string app, TextWriter log)
    {
        var contents = Path.Combine(app, "Contents");
        var infoPlist = File.ReadAllBytes(Path.Combine(contents, "Info.plist"));
        var info = PropertyList.Read(infoPlist);
        var executable = "MacOS/" + (string)info["CFBundleExecutable"];
        var files = Directory.GetFiles(contents, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(contents, path).Replace('\\', '/'))
            .Where(path => path != executable && !path.StartsWith(Folder + "/", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal).ToList();

        foreach (var path in files)
            SignIfUnsigned(Path.Combine(contents, path), log);
        var program = MachOFile.Read(File.ReadAllBytes(Path.Combine(contents, executable)));
        var seal = PropertyList.Write(Describe(contents, files, program.Processor));
        Directory.CreateDirectory(Path.Combine(contents, Folder));
        File.WriteAllBytes(Path.Combine(contents, Resources), seal);

        var unsigned = program.Signature is null ? program : MachOFile.Read(AdHocSignature.Unsigned(program));
        var identifier = (string)info["CFBundleIdentifier"];
        Replace(Path.Combine(contents, executable), AdHocSignature.Sign(unsigned, identifier, (infoPlist, seal)));
        log.WriteLine($"Sealed {Path.GetFileName(app)} as {identifier}, {files.Count} files in all");
    }

    /// <summary>The seal's list: the rules, and each file that they name with its hash, or code with its own.</summary>
    private static Dictionary<string, object> Describe(string contents, List<string> files, uint processor)
    {
        var first = new Dictionary<string, object>();
        var second = new Dictionary<string, object>();
        foreach (var path in files)
        {
            var bytes = File.ReadAllBytes(Path.Combine(contents, path));
            if (Decide(FirstRules, path) is { Omit: false } old)
                first[path] = old.Optional ? Optional(new() { ["hash"] = SHA1.HashData(bytes) }) : SHA1.HashData(bytes);
            if (Decide(Rules, path) is not { Omit: false } rule)
                continue;
            var entry = rule.Nested ? Code(path, bytes, processor) : new() { ["hash2"] = SHA256.HashData(bytes) };
            second[path] = rule.Optional ? Optional(entry) : entry;
        }

        return new()
        {
            ["files"] = first,
            ["files2"] = second,
            ["rules"] = FirstRules.ToDictionary(rule => rule.Pattern, rule => rule.Written),
            ["rules2"] = Rules.ToDictionary(rule => rule.Pattern, rule => rule.Written),
        };

        static Dictionary<string, object> Optional(Dictionary<string, object> entry)
        {
            entry["optional"] = true;
            return entry;
        }
    }

    /// <summary>
    /// Code inside the app, named by the hash of its code directory for the app's processor and by its requirement.
    /// Apple's rules let nothing else lie where code does.
    /// </summary>
    private static Dictionary<string, object> Code(string path, byte[] bytes, uint processor)
    {
        if (!MachOFile.IsMachO(bytes) && !MachOFile.IsUniversal(bytes))
            throw new InvalidDataException($"{path} lies where only code may, and is none.");
        var slices = MachOFile.Slices(bytes).ToList();
        var signatures = slices.Select(slice => CodeSignature.Read(slice)
            ?? throw new InvalidDataException($"{path} has no signature that can be read.")).ToList();
        var own = slices.FindIndex(slice => slice.Processor == processor);
        return new()
        {
            ["cdhash"] = signatures[own < 0 ? 0 : own].Best.CdHash,
            ["requirement"] = DesignatedRequirement.Of(signatures),
        };
    }

    /// <summary>The rule that decides for a file: of those that match it, the heaviest.</summary>
    private static Rule? Decide(Rule[] rules, string path) =>
        rules.Where(rule => rule.Expression.IsMatch(path)).MaxBy(rule => rule.Weight);

    /// <summary>
    /// Signs ad hoc a Mach-O that came without a signature. What its maker signed keeps that signature; the libraries
    /// built for Intel Macs come unsigned, since only the linker for Apple silicon signs by itself.
    /// </summary>
    private static void SignIfUnsigned(string path, TextWriter log)
    {
        var bytes = File.ReadAllBytes(path);
        if (MachOFile.IsUniversal(bytes) && MachOFile.Slices(bytes).Any(slice => slice.Signature is null))
            throw new InvalidDataException($"{path} holds an unsigned processor's code in a universal file.");
        if (!MachOFile.IsMachO(bytes) || MachOFile.Read(bytes) is not { Signature: null } file)
            return;
        Replace(path, AdHocSignature.Sign(file, Path.GetFileNameWithoutExtension(path)));
        log.WriteLine($"Signed {Path.GetFileName(path)}");
    }

    private static void Replace(string path, byte[] bytes)
    {
        var temporary = path + ".signing";
        File.WriteAllBytes(temporary, bytes);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(temporary, File.GetUnixFileMode(path));
        File.Move(temporary, path, overwrite: true);
    }

    private sealed record Rule(
        string Pattern, int Weight = 1, bool Omit = false, bool Optional = false, bool Nested = false)
    {
        public Regex Expression { get; } = new(Pattern, RegexOptions.CultureInvariant);

        /// <summary>A rule of weight 1 and nothing else is written as true, as Apple's tools write it.</summary>
        public object Written
        {
            get
            {
                if ((Weight, Omit, Optional, Nested) == (1, false, false, false))
                    return true;
                var written = new Dictionary<string, object> { ["weight"] = (double)Weight };
                foreach (var (key, set) in new[] { ("omit", Omit), ("optional", Optional), ("nested", Nested) })
                {
                    if (set)
                        written[key] = true;
                }

                return written;
            }
        }
    }
}
