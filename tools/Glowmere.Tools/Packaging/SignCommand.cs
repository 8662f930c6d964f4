using System.CommandLine;

namespace Glowmere.Tools.Packaging;

/// <summary>
/// Signs ad hoc each Mach-O of a Mac app that came without a signature. What its maker signed keeps that signature;
/// the libraries built for Intel Macs come unsigned, since only the linker for Apple silicon signs by itself.
/// </summary>
internal static class SignCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("folder") { Description = "Such as Glowmere.app/Contents/MacOS." }
            .AcceptExistingOnly();
        var command = new Command("sign", "Signs ad hoc every Mach-O in a folder that has no signature.") { folder };
        command.SetAction(result =>
        {
            var root = result.GetRequiredValue(folder).FullName;
            foreach (var path in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories))
                SignIfUnsigned(path);
        });
        return command;
    }

    private static void SignIfUnsigned(string path)
    {
        var bytes = File.ReadAllBytes(path);
        if (MachOFile.IsUniversal(bytes) && MachOFile.Slices(bytes).Any(slice => slice.Signature is null))
            throw new InvalidDataException($"{path} holds an unsigned processor's code in a universal file.");
        if (!MachOFile.IsMachO(bytes) || MachOFile.Read(bytes) is not { Signature: null } file)
            return;

        var signed = AdHocSignature.Sign(file, Path.GetFileNameWithoutExtension(path));
        var temporary = path + ".signing";
        File.WriteAllBytes(temporary, signed);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(temporary, File.GetUnixFileMode(path));
        File.Move(temporary, path, overwrite: true);
        Console.WriteLine($"Signed {Path.GetFileName(path)}");
    }
}
