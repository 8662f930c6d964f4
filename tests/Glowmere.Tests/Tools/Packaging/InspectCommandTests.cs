using System.Reflection;
using System.Reflection.Emit;
using System.Text;
using Glowmere.Tools.Packaging;

namespace Glowmere.Tests.Tools.Packaging;

public sealed class InspectCommandTests
{
    private static readonly string Shipped = typeof(InspectCommand).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>().Single(pin => pin.Key == "ShippedRuntimeVersion").Value!;

    [Fact]
    public void APackageFailsUntilItHoldsWhatItsSystemExpectsAndNoMore()
    {
        using var folder = new ScratchFolder();
        File.WriteAllBytes(folder["Glowmere"], Elf("GLIBC_2.17"));
        File.WriteAllText(folder["glowmere.desktop"], "[Desktop Entry]\nName=Glowmere\n");
        File.WriteAllText(folder["libSkiaSharp.pdb"], "symbols");
        CoreLibrary(folder, "10.0.1");
        File.WriteAllBytes(folder["libtest.so"], Elf("GLIBC_2.35", "GLIBC_2.17"));
        foreach (var side in IconFiles.ThemeSides.Where(side => side != 48))
            Write(folder, side, side);
        Write(folder, 48, 32);

        using var errors = new StringWriter();
        Assert.Equal(1, InspectCommand.Inspect(folder.Path, TextWriter.Null, errors));
        Assert.Contains("1 .pdb files", errors.ToString());
        Assert.Contains("every size of the icon", errors.ToString());
        Assert.Contains($"runtime {Shipped}, but it carries 10.0.1", errors.ToString());
        Assert.Contains("libtest.so asks for 2.35", errors.ToString());

        File.Delete(folder["libSkiaSharp.pdb"]);
        Write(folder, 48, 48);
        CoreLibrary(folder, Shipped);
        File.WriteAllBytes(folder["libtest.so"], Elf("GLIBC_2.2.5", "GLIBC_2.34"));
        using var output = new StringWriter();
        Assert.Equal(0, InspectCommand.Inspect(folder.Path, output, TextWriter.Null));
        Assert.Contains($"\"runtime\":\"{Shipped}\",\"glibc\":\"2.34, for libtest.so\"", output.ToString());

        File.Delete(folder["glowmere.desktop"]);
        Assert.Equal(1, InspectCommand.Inspect(folder.Path, TextWriter.Null, TextWriter.Null));
    }

    private static void Write(ScratchFolder folder, int side, int drawn)
    {
        var path = Path.Combine(folder.Path, EmblemCommand.Theme, IconFiles.ThemePath(side));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, IconFiles.Png(drawn));
    }

    /// <summary>An empty core library that gives the runtime's version as the real one does.</summary>
    private static void CoreLibrary(ScratchFolder folder, string version)
    {
        var library = new PersistedAssemblyBuilder(new AssemblyName("System.Private.CoreLib"), typeof(object).Assembly);
        library.SetCustomAttribute(new CustomAttributeBuilder(
            typeof(AssemblyInformationalVersionAttribute).GetConstructor([typeof(string)])!, [$"{version}+0123abc"]));
        library.DefineDynamicModule("System.Private.CoreLib");
        library.Save(folder["System.Private.CoreLib.dll"]);
    }

    /// <summary>
    /// A 64-bit ELF file of three sections: none, the names, and a table that needs the versions of libc.so.6.
    /// </summary>
    private static byte[] Elf(params string[] versions)
    {
        var names = Encoding.ASCII.GetBytes("\0libc.so.6\0" + string.Concat(versions.Select(name => name + "\0")));
        var (namesAt, tableAt) = (64, 64 + names.Length);
        var tableSize = 16 + 16 * versions.Length;
        var sectionsAt = tableAt + tableSize;
        var file = new byte[sectionsAt + 3 * 64];
        "\u007fELF"u8.CopyTo(file);
        (file[4], file[5]) = (2, 1);
        BitConverter.TryWriteBytes(file.AsSpan(40), (ulong)sectionsAt);
        BitConverter.TryWriteBytes(file.AsSpan(58), (ushort)64);
        BitConverter.TryWriteBytes(file.AsSpan(60), (ushort)3);
        names.CopyTo(file, namesAt);

        // One library needed, then each version of it; a name is its place among the names.
        var table = file.AsSpan(tableAt);
        BitConverter.TryWriteBytes(table, (ushort)1);
        BitConverter.TryWriteBytes(table[2..], (ushort)versions.Length);
        BitConverter.TryWriteBytes(table[4..], 1u);
        BitConverter.TryWriteBytes(table[8..], 16u);
        var name = 11;
        for (var i = 0; i < versions.Length; i++)
        {
            var version = table[(16 + 16 * i)..];
            BitConverter.TryWriteBytes(version[8..], (uint)name);
            BitConverter.TryWriteBytes(version[12..], i < versions.Length - 1 ? 16u : 0u);
            name += versions[i].Length + 1;
        }

        Section(1, 3, namesAt, names.Length, 0);
        Section(2, 0x6FFFFFFE, tableAt, tableSize, 1);
        return file;

        void Section(int i, uint kind, int at, int size, int link)
        {
            var header = file.AsSpan(sectionsAt + 64 * i);
            BitConverter.TryWriteBytes(header[4..], kind);
            BitConverter.TryWriteBytes(header[24..], (ulong)at);
            BitConverter.TryWriteBytes(header[32..], (ulong)size);
            BitConverter.TryWriteBytes(header[40..], link);
        }
    }
}
