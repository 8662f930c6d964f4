using System.Diagnostics;
using Glowmere.Desktop.Files;
using Glowmere.Engine.Storage;
using static Glowmere.Desktop.Files.FilePreferences;

namespace Glowmere.Tests.Desktop.Files;

/// <summary>
/// Run alone: a process that another test starts holds a copy of each file that this one has open until it has
/// started, and with it the lock, so that a store opened again at once would find the folder taken.
/// </summary>
[Collection(typeof(FilePreferencesTests))]
[CollectionDefinition(DisableParallelization = true)]
public sealed class FilePreferencesTests : IDisposable
{
    private const string Theirs = "theirs.txt";

    private readonly ScratchFolder folder = new();
    private readonly ScratchFolder outside = new();
    private readonly RecordedLog log = new();

    private IEnumerable<string> KeptAside =>
        Directory.GetFiles(folder.Path, $"{DamagedPrefix}*").Select(File.ReadAllText);

    public void Dispose()
    {
        folder.Dispose();
        outside.Dispose();
    }

    [Fact]
    public void WhatWasFlushedComesBackAndNothingElse()
    {
        using (var store = Open())
        {
            store.Set("text", "a+b/\"é\"");
            store.Set("int", int.MinValue);
            store.Set("float", 12.3f);
            store.FlushInBackground();
            store.Set("unflushed", 1);
        }

        using var reopened = Open();
        Assert.Equal("a+b/\"é\"", reopened.GetText("text"));
        Assert.Equal(int.MinValue, reopened.GetInt("int"));
        Assert.Equal(12.3f, reopened.GetFloat("float"));
        Assert.Null(reopened.GetInt("float") ?? reopened.GetInt("text") ?? reopened.GetInt("unflushed"));
        Assert.False(reopened.FoundDamage);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"save\": \"Ag")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"save\": { } }")]
    [InlineData("{ \"save\": 1e999 }")]
    [InlineData("{ \"sXve\": \"Ag==\" }")]
    [InlineData("{ \"save\": \"not Base64\" }")]
    [InlineData("{ \"save\": \"AAAA\" }")]
    [InlineData("{ \"save\": 2 }")]
    public void DamageIsKeptAsideAndCostsOneSave(string damaged)
    {
        Save(1, 2);
        File.WriteAllText(folder[FileName], damaged);

        Assert.Equal(1, Load());
        Assert.Contains(log.Lines, line => line.Contains("last good copy"));
        Assert.Equal(1, Load());
        Assert.DoesNotContain(damaged, new[] { FileName, LastGoodName }.Select(name => File.ReadAllText(folder[name])));

        Save(3, 4);
        Assert.Equal([damaged], KeptAside);
    }

    [Theory]
    [InlineData("garbage", "rubbish")]
    [InlineData("{ \"save\": \"AAAA\" }", "{ \"save\": \"?\" }")]
    public void WithoutAGoodCopyANewGameBeginsAndBothFilesAreKept(string current, string lastGood)
    {
        File.WriteAllText(folder[FileName], current);
        File.WriteAllText(folder[LastGoodName], lastGood);

        Assert.Null(Load());
        Save(1, 2);

        Assert.Contains(log.Lines, line => line.Contains("new game"));
        Assert.Equivalent(new[] { current, lastGood }, KeptAside, strict: true);
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFileWholeAndIsTriedAgain()
    {
        Save(1);
        var before = File.ReadAllText(folder[FileName]);
        using (var store = Open())
        {
            var obstacle = Directory.CreateDirectory(folder[LastGoodName]);
            store.SetEncoded("save", [2]);
            Assert.False(store.Flush());
            Assert.Equal(before, File.ReadAllText(folder[FileName]));

            obstacle.Delete();
            Assert.True(store.Flush());
        }

        Assert.Equal(2, Load());
    }

    public static TheoryData<string> NoFile =>
        ["folder", "pipe", "link to a device", "link to a folder", "broken link", "huge file"];

    /// <summary>A huge file is a whole save that is larger than the game reads: it must not even be read.</summary>
    [Theory]
    [MemberData(nameof(NoFile))]
    public void WhatIsNoFileIsMovedAsideUnreadAndTheLastGoodCopyLoads(string kind)
    {
        Save(1, 2);
        File.Delete(folder[FileName]);
        Make(kind, folder[FileName]);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Open().Dispose();
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, SaveFolder.MostBytes);
        Assert.Contains(log.Lines, line => line.StartsWith($"{FileName} is no file that a save can be"));
        Assert.Equal(1, Load());
        Assert.Equal(1, Load());

        var aside = new FileInfo(folder[$"{DamagedPrefix}1.json"]);
        Assert.True(aside.Exists || Directory.Exists(aside.FullName));
        Assert.Equal(kind.StartsWith("link") || kind.StartsWith("broken"), aside.LinkTarget is not null);
        Assert.Null(new FileInfo(folder[FileName]).LinkTarget);
        Assert.True(kind != "link to a folder" || Directory.Exists(folder[$"{FileName}.folder"]), "The folder moved");
    }

    [Fact]
    public void ALinkedSaveIsWrittenThroughAndStaysALink()
    {
        using var elsewhere = new ScratchFolder();
        Save(1);
        File.Move(folder[FileName], elsewhere["backed-up.json"]);
        File.CreateSymbolicLink(folder[FileName], elsewhere["backed-up.json"]);

        Save(2, 3);

        Assert.Equal(elsewhere["backed-up.json"], new FileInfo(folder[FileName]).LinkTarget);
        Assert.Null(new FileInfo(folder[LastGoodName]).LinkTarget);
        Assert.Equal(3, Load());
        File.Delete(folder[FileName]);
        File.Move(folder[LastGoodName], folder[FileName]);
        Assert.Equal(2, Load());
        Assert.Equal([elsewhere["backed-up.json"]], Directory.GetFiles(elsewhere.Path));
    }

    /// <summary>A text that would make the file too big to read is refused, like larger ones.</summary>
    [Fact]
    public void AValueThatCannotBeWrittenFailsTheSaveAndTheNextOneWorks()
    {
        Save(1);
        using (var store = Open())
        {
            store.Set("huge", new string('a', SaveFolder.MostBytes));
            Assert.False(store.Flush());
            store.Set("huge", "small");
            store.SetEncoded("save", [2]);
            Assert.True(store.Flush());
        }

        Assert.Contains(log.Lines, line => line.StartsWith($"Could not write {FileName}"));
        Assert.Equal(2, Load());
    }

    [Fact]
    public void AFailedWriteLeavesNoDraftAndDeletingTheFileStillStartsOver()
    {
        Save(1, 2);
        var lastGood = File.ReadAllBytes(folder[LastGoodName]);
        using (var store = Open())
        {
            File.Delete(folder[LastGoodName]);
            var obstacle = Directory.CreateDirectory(folder[LastGoodName]);
            store.SetEncoded("save", [3]);
            Assert.False(store.Flush());
            obstacle.Delete();
        }

        File.WriteAllBytes(folder[LastGoodName], lastGood);
        File.Delete(folder[FileName]);

        Assert.Null(Load());
    }

    public static TheoryData<string, string> InTheWay => new MatrixTheoryData<string, string>(
        ["game.lock", "writing.tmp", ".backed-up.json.writing"],
        ["pipe", "folder", "link to a file elsewhere", "broken link", "mode 000 file"]);

    [Theory]
    [MemberData(nameof(InTheWay))]
    public async Task WhatStandsInTheWayOfTheLockOrADraftIsMovedAsideAndTheGameSaves(string name, string kind)
    {
        using var elsewhere = new ScratchFolder();
        File.WriteAllText(outside[Theirs], "theirs");
        Save(1);
        var place = folder[name];
        if (name.EndsWith(".writing"))
        {
            File.Move(folder[FileName], elsewhere["backed-up.json"]);
            File.CreateSymbolicLink(folder[FileName], elsewhere["backed-up.json"]);
            place = elsewhere[name];
        }

        File.Delete(place);
        Make(kind, place);

        // Were a pipe opened, the test would wait on it for good.
        var stop = TestContext.Current.CancellationToken;
        var play = Task.Run(
            () =>
            {
                Save(2, 3);
                Assert.Equal(3, Load());
            },
            stop);
        await play.WaitAsync(TimeSpan.FromSeconds(30), stop);

        Assert.Equal("theirs", File.ReadAllText(outside[Theirs]));
        Assert.Single(Directory.GetFileSystemEntries(outside.Path));
        if (kind == "mode 000 file" && name == "game.lock" && Environment.IsPrivilegedProcess)
            return; // Any mode can be read here, so that is a lock like any other.

        var asideName = $"{Path.GetFileNameWithoutExtension(name)}.damaged-1{Path.GetExtension(name)}";
        var aside = new FileInfo(Path.Combine(Path.GetDirectoryName(place)!, asideName));
        Assert.True(Path.Exists(aside.FullName), $"{name} was not moved aside");
        Assert.Equal(kind.Contains("link"), aside.LinkTarget is not null);
        Assert.Contains(log.Lines, line => line.Contains($"was moved to {aside.FullName}"));
        using var first = Open();
        Assert.Contains("already running", Assert.Throws<SaveFolderException>(Open).Message);
    }

    [Fact]
    public void ASaveNearTheBoundIsWrittenSoThatItIsReadAgain()
    {
        var extra = Enumerable.Range(0, 200_000).Select(key => $"\"x{key:D6}\":\"{key:X5}\"");
        File.WriteAllText(folder[FileName], $"{{\"save\":\"Ag==\",{string.Join(",", extra)}}}");

        Assert.Equal(2, Load());
        Save(3);
        Save(4);

        Assert.Equal(4, Load());
        foreach (var name in new[] { FileName, LastGoodName })
            Assert.InRange(new FileInfo(folder[name]).Length, 1, SaveFolder.MostBytes);
        using var store = Open();
        Assert.Equal("30D3F", store.GetText("x199999"));
    }

    [Fact]
    public void ALinkedSaveIsStillWrittenWhenNoCopyFitsBesideTheLink()
    {
        using var elsewhere = new ScratchFolder();
        Save(1);
        File.Move(folder[FileName], elsewhere["backed-up.json"]);
        File.CreateSymbolicLink(folder[FileName], elsewhere["backed-up.json"]);
        using (var store = Open())
        {
            Directory.CreateDirectory(folder[LastGoodName]);
            foreach (var save in new byte[] { 2, 3 })
            {
                store.SetEncoded("save", [save]);
                Assert.True(store.Flush());
            }
        }

        Assert.Equal(3, Load());
        Assert.Single(log.Lines, line => line.StartsWith($"{LastGoodName} cannot be kept beside {FileName}"));
        Assert.Equal([elsewhere["backed-up.json"]], Directory.GetFiles(elsewhere.Path));
    }

    [Fact]
    public void AFailedFirstSaveLeavesNoDraft()
    {
        using (var store = Open())
        {
            Directory.CreateDirectory(folder[FileName]);
            store.SetEncoded("save", [1]);
            Assert.False(store.Flush());
        }

        Assert.False(Path.Exists(folder["writing.tmp"]));
    }

    [Fact]
    public void AnUnreadableLastGoodCopyIsMovedAsideAndTheSaveLoads()
    {
        Save(1, 2);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(folder[LastGoodName], UnixFileMode.None);

        Assert.Equal(2, Load());
        Assert.True(Environment.IsPrivilegedProcess || File.Exists(folder[$"{DamagedPrefix}1.json"]));
    }

    [Fact]
    public void AFaultOfTheGamesOwnInASaveIsNoFailedSave()
    {
        File.WriteAllText(folder[FileName], "damaged");
        var faulty = new FaultyLog(failsOn: "The damaged save is kept");
        using var store = FilePreferences.Open(folder.Path, faulty);
        store.SetEncoded("save", [1]);

        Assert.Equal("the log broke", Assert.Throws<InvalidOperationException>(() => store.Flush()).Message);
        Assert.DoesNotContain(faulty.Lines, line => line.StartsWith("Could not write"));
    }

    [Fact]
    public void AFolderHasOneWriter()
    {
        using var first = Open();

        Assert.Contains("already running", Assert.Throws<SaveFolderException>(Open).Message);
    }

    /// <summary>
    /// A player may delete the lock, or the whole folder to start over, while the game runs. The game then saves
    /// the whole game there again and keeps the folder its own; but once another copy has played there, running
    /// still or not, it writes no more, and the other's game stands.
    /// </summary>
    [Theory]
    [InlineData("game.lock", "none")]
    [InlineData("the folder", "none")]
    [InlineData("game.lock", "running")]
    [InlineData("the folder", "running")]
    [InlineData("game.lock", "ended")]
    [InlineData("the folder", "ended")]
    public void AFolderHasOneWriterWhateverIsDeletedWhileTheGameRuns(string deleted, string anotherCopy)
    {
        Save(1);
        using var first = Open();
        if (deleted == "game.lock")
            File.Delete(folder[deleted]);
        else
            Directory.Delete(folder.Path, recursive: true);
        using var second = anotherCopy == "none" ? null : Open();
        second?.SetEncoded("save", [2]);
        Assert.True(second?.Flush() ?? true);
        if (anotherCopy == "ended")
            second!.Dispose();

        first.SetEncoded("save", [3]);
        Assert.Equal(anotherCopy == "none", first.Flush());
        Assert.Equal(anotherCopy == "none", first.Flush());
        if (anotherCopy != "none")
            Assert.Contains("this one saves there no more", first.LastFailure);
        if (anotherCopy == "none")
            Assert.Contains("already running", Assert.Throws<SaveFolderException>(Open).Message);

        first.Dispose();
        second?.Dispose();
        Assert.Equal(anotherCopy == "none" ? 3 : 2, Load());
    }

    /// <summary>
    /// A disk that will not sync the folder once the new file is in place has the save all the same: the log says
    /// so, and not that the save before is untouched.
    /// </summary>
    [Fact]
    public void AFolderWhoseNamesTheDiskWillNotSyncStillHasTheSave()
    {
        Save(1);
        Action<string> refuse = _ => throw new IOException("Input/output error");
        var saves = new SaveFolder(folder.Path, LastGoodName, log) { SyncNames = refuse };
        using (saves)
            saves.Write(FileName, "{ \"save\": \"Ag==\" }"u8.ToArray(), keepOldAs: LastGoodName);

        Assert.Equal(2, Load());
        Assert.Contains(log.Lines, line => line.Contains($"{FileName} is written, but the disk did not confirm"));
    }

    private void Make(string kind, string path)
    {
        switch (kind)
        {
            case "link to a file elsewhere":
                File.CreateSymbolicLink(path, outside[Theirs]);
                break;
            case "mode 000 file":
                File.WriteAllText(path, "{ }");
                if (!OperatingSystem.IsWindows())
                    File.SetUnixFileMode(path, UnixFileMode.None);
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "pipe":
                using (var mkfifo = Process.Start("mkfifo", path))
                    mkfifo.WaitForExit();
                break;
            case "link to a device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "link to a folder":
                File.CreateSymbolicLink(path, Directory.CreateDirectory(path + ".folder").FullName);
                break;
            case "broken link":
                File.CreateSymbolicLink(path, outside["gone"]);
                break;
            case "huge file":
                File.WriteAllText(path, $"{{ \"save\": \"Aw==\" }}{new string(' ', SaveFolder.MostBytes)}");
                break;
            default:
                throw new ArgumentException($"No entry is made as {kind}.", nameof(kind));
        }
    }

    private FilePreferences Open() => FilePreferences.Open(folder.Path, log);

    private void Save(params byte[] saves)
    {
        using var store = Open();
        foreach (var save in saves)
        {
            store.SetEncoded("save", [save]);
            Assert.True(store.Flush());
        }
    }

    /// <summary>A save here is a single byte; anything else is refused.</summary>
    private int? Load()
    {
        using var store = Open();
        var (clock, device) = (new ManualClock(1), new HeadlessDevice());
        var host = new Host { Preferences = store, Log = log, Clock = clock, Device = device };
        using var world = new World(host, []);
        return store.GetDecoded("save", bytes => bytes.Length == 1 ? bytes : throw new InvalidDataException())?[0];
    }

    /// <summary>A log with a fault of its own, as the game could have anywhere.</summary>
    private sealed class FaultyLog(string failsOn) : ILog
    {
        public List<string> Lines { get; } = [];

        public void Write(LogLevel level, string message)
        {
            if (message.StartsWith(failsOn))
                throw new InvalidOperationException("the log broke");
            Lines.Add(message);
        }
    }
}
