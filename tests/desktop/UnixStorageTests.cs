using System.Diagnostics;
using System.Runtime.InteropServices;
using Vornikade.Desktop;

namespace Vornikade.Tests;

/// <summary>The storage of Linux and macOS on this machine's disk, whose numbers must do here what their names say.</summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class UnixStorageTests : IDisposable
{
    private readonly string folder = Driver.NewFolder("vornikade-storage-");
    private readonly UnixStorage storage = new();

    private string LockFile => Path.Combine(folder, FileStorage.LockName);

    public void Dispose()
    {
        storage.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData("link", "it is a link")]
    [InlineData("pipe", "it is not a plain file")]
    [InlineData("folder", "it is a folder")]
    public void WhatIsNoPlainFileIsRefusedAtOnce(string kind, string said)
    {
        var path = Path.Combine(folder, "ucard.dat");
        switch (kind)
        {
            case "link":
                var target = Path.Combine(folder, "target");
                File.WriteAllText(target, "no file of the game");
                File.CreateSymbolicLink(path, target);
                break;
            case "pipe":
                // Opened as a reader would be, it waits for a writer that never comes.
                Pipe.Make(path);
                break;
            default:
                Directory.CreateDirectory(path);
                break;
        }

        Pipe.Finishes(path, () =>
            Assert.Equal(said, Assert.Throws<InvalidDataException>(() => storage.Read(path, SaveFile.MaxBytes)).Message));
    }

    [Fact]
    public void AHeldFolderShutsOutAnotherGameIsNotHandedToChildProgramsAndIsNeverTakenThroughALink()
    {
        Assert.True(storage.Hold(folder));
        using (var second = new UnixStorage())
        {
            Assert.False(second.Hold(folder));
        }

        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(LockFile));

        // A program that the game starts must not keep the folder held once the game has ended.
        string[] heldHere = [folder, LockFile];
        Assert.Equal(heldHere, OpenHere(heldHere).Select(opened => opened.Name));
        Assert.All(OpenHere(heldHere), opened => Assert.True(opened.ClosesOnExec, $"{opened.Name} is handed to child programs"));

        // Nor is a file elsewhere locked, or made, in the lock file's stead.
        var held = Path.Combine(folder, "held");
        Directory.CreateDirectory(held);
        var elsewhere = Path.Combine(folder, "elsewhere");
        File.CreateSymbolicLink(Path.Combine(held, FileStorage.LockName), elsewhere);
        using var linked = new UnixStorage();
        Assert.Contains("is a link", Assert.Throws<IOException>(() => linked.Hold(held)).Message);
        Assert.False(File.Exists(elsewhere));
    }

    // Wine sets a Windows build's lock of a range as a lock of its server's process on the Unix file, as this other
    // process does: the two must see each other, whichever takes it first.
    [Fact]
    public void TheLockOfAWindowsBuildUnderWineAndTheHoldOfTheFolderExcludeEachOther()
    {
        File.WriteAllBytes(LockFile, []);
        using (Process windows = WineLock(LockFile))
        {
            Assert.Equal("held", windows.StandardOutput.ReadLine());
            using var game = new UnixStorage();
            Assert.False(game.Hold(folder));
            windows.StandardInput.Close();
            windows.WaitForExit();
        }

        Assert.True(storage.Hold(folder));
        using Process late = WineLock(LockFile);
        late.WaitForExit();
        Assert.Equal((2, ""), (late.ExitCode, late.StandardOutput.ReadToEnd()));
    }

    [Theory]
    [InlineData("freebsd", Architecture.X64)]
    [InlineData("linux", Architecture.RiscV64)]
    [InlineData("osx", Architecture.Arm)]
    public void ASystemWhoseNumbersAreNotKnownFailsPlainlyAtItsFirstUse(string system, Architecture processor)
    {
        using var unknown = new UnixStorage(UnixStorage.Kernel.Of(system, processor));

        var failure = Assert.Throws<PlatformNotSupportedException>(() => unknown.Hold(folder));
        Assert.Contains(RuntimeInformation.RuntimeIdentifier, failure.Message);
        Assert.Throws<PlatformNotSupportedException>(() => unknown.Read(LockFile, 1));
        Assert.False(File.Exists(LockFile));
    }

    // What this process has open of those files, by the system's own account of it on Linux.
    private static List<(string Name, bool ClosesOnExec)> OpenHere(string[] names)
    {
        const int CloseOnExec = 0x80000;
        return [.. new DirectoryInfo("/proc/self/fd").EnumerateFileSystemInfos()
            .Select(opened => (Name: opened.LinkTarget ?? "", Number: opened.Name))
            .Where(opened => names.Contains(opened.Name))
            .Select(opened => (opened.Name, File.ReadLines($"/proc/self/fdinfo/{opened.Number}")
                .Where(line => line.StartsWith("flags:"))
                .Any(line => (Convert.ToInt32(line["flags:".Length..].Trim(), 8) & CloseOnExec) != 0)))
            .OrderBy(opened => Array.IndexOf(names, opened.Name))];
    }

    // Locks the first byte of a file for its process, as a 64-bit Linux lays the lock out, and keeps it until its input
    // ends; exits with 2 where another has it.
    private static Process WineLock(string path)
    {
        const string Script = """
            use Fcntl;
            open(my $file, "+<", $ARGV[0]) or die "cannot open: $!";
            fcntl($file, F_SETLK, pack("s s x4 q q i x4", F_WRLCK, SEEK_SET, 0, 1, 0)) or exit 2;
            $| = 1;
            print "held\n";
            <STDIN>;
            """;
        var start = new ProcessStartInfo("perl", ["-e", Script, path]) { RedirectStandardInput = true, RedirectStandardOutput = true };
        return Process.Start(start)!;
    }
}
