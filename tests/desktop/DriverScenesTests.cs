using System.Globalization;
using System.Runtime.InteropServices;
using Vornikade.Desktop;

namespace Vornikade.Tests;

public sealed class DriverScenesTests
{
    private const string Threads = "LP_NUM_THREADS";

    [Fact]
    public void OnEightProcessorsOrMoreTheRasterThreadsLeaveTwoFreeUnlessThePlayerSetTheirCount()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        string? before = Marshal.PtrToStringAnsi(GetEnv(Threads));
        try
        {
            Assert.Equal(0, UnsetEnv(Threads));
            DriverScenes.LeaveProcessorsFree();
            // Below eight processors the field goes in one piece, to as many raster threads as the driver likes.
            string? expected = Environment.ProcessorCount >= 8
                ? (Environment.ProcessorCount - 2).ToString(CultureInfo.InvariantCulture)
                : null;
            Assert.Equal(expected, Marshal.PtrToStringAnsi(GetEnv(Threads)));

            Assert.Equal(0, SetEnv(Threads, "3", 1));
            DriverScenes.LeaveProcessorsFree();
            Assert.Equal("3", Marshal.PtrToStringAnsi(GetEnv(Threads)));
        }
        finally
        {
            _ = before is null ? UnsetEnv(Threads) : SetEnv(Threads, before, 1);
        }
    }

    // The runtime keeps a copy of the environment of its own, which the driver never reads.
    [DllImport("libc", EntryPoint = "getenv")]
    private static extern nint GetEnv(string name);

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnv(string name, string value, int overwrite);

    [DllImport("libc", EntryPoint = "unsetenv")]
    private static extern int UnsetEnv(string name);
}
