using System.Security.Cryptography;
using System.Text.RegularExpressions;

namespace Glowmere.Tools.Packaging;

/// <summary>
/// Reads a Mac app's seal back as a Mac checks it: the executable's signature under the app's identifier, binding
/// the Info.plist and the seal's list as they are; every file that the list's own rules name, listed with its hash
/// as it is, code by the hash of its code directory; and nothing listed that is not there.
/// </summary>
public static class SealCheck
{
    /// <summary>What does not hold, in words; nothing when the seal holds.</summary>
    public static List<string> Problems(string app)
    {
        var contents = Path.Combine(app, "Contents");
        var sealPath = Path.Combine(contents, AppSeal.Resources);
        if (!File.Exists(sealPath))
            return [$"a seal in {AppSeal.Resources}"];
        var infoPlist = File.ReadAllBytes(Path.Combine(contents, "Info.plist"));
        var info = PropertyList.Read(infoPlist);
        var executable = "MacOS/" + (string)info["CFBundleExecutable"];
        var sealBytes = File.ReadAllBytes(sealPath);
        var seal = PropertyList.Read(sealBytes);
        var problems = new List<string>();

        var program = MachOFile.Read(File.ReadAllBytes(Path.Combine(contents, executable)));
        if (CodeSignature.Read(program)?.Best is not { } directory || !AdHocSignature.IsValid(program))
            problems.Add($"a valid signature on {executable}");
        else
        {
            if (directory.Identifier != (string)info["CFBundleIdentifier"])
                problems.Add($"the app's identifier in its executable's signature, not {directory.Identifier}");
            if (!directory.Special(1).SequenceEqual(directory.Hash(infoPlist)))
                problems.Add("the Info.plist as it is bound in the executable's signature");
            if (!directory.Special(3).SequenceEqual(directory.Hash(sealBytes)))
                problems.Add("the seal's list as it is bound in the executable's signature");
        }

        var rules = ((Dictionary<string, object>)seal["rules2"]).Select(rule => (
            Expression: new Regex(rule.Key, RegexOptions.CultureInvariant),
            Settings: rule.Value as Dictionary<string, object> ?? [])).ToList();
        var listed = (Dictionary<string, object>)seal["files2"];
        var present = Directory.GetFiles(contents, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(contents, path).Replace('\\', '/'))
            .Where(path => path != executable && !path.StartsWith(AppSeal.Folder + "/", StringComparison.Ordinal))
            .ToHashSet();
        foreach (var path in present.Order(StringComparer.Ordinal))
        {
            var rule = rules.Where(rule => rule.Expression.IsMatch(path))
                .MaxBy(rule => rule.Settings.TryGetValue("weight", out var weight) ? (double)weight : 1);
            if (rule.Settings is { } settings && settings.ContainsKey("omit"))
                continue;
            if (!listed.TryGetValue(path, out var entry))
                problems.Add($"{path} in the seal's list");
            else if (!Holds((Dictionary<string, object>)entry, File.ReadAllBytes(Path.Combine(contents, path))))
                problems.Add($"{path} as the seal's list gives it");
        }

        problems.AddRange(listed.Keys.Where(path => !present.Contains(path))
            .Select(path => $"{path}, which is listed"));
        return problems;
    }

    private static bool Holds(Dictionary<string, object> entry, byte[] bytes)
    {
        if (entry.TryGetValue("hash2", out var hash))
            return SHA256.HashData(bytes).AsSpan().SequenceEqual((byte[])hash);
        if (!entry.TryGetValue("cdhash", out var cdHash) || !(MachOFile.IsMachO(bytes) || MachOFile.IsUniversal(bytes)))
            return false;
        var slices = MachOFile.Slices(bytes).ToList();
        return slices.All(AdHocSignature.IsValid) && slices.Select(CodeSignature.Read)
            .SelectMany(signature => signature!.Directories)
            .Any(directory => directory.CdHash.SequenceEqual((byte[])cdHash));
    }
}
