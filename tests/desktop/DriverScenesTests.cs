using System.Globalization;
using System.Runtime.InteropServices;
using Vornikade.Desktop;

namespace Vornikade.Tests;

public sealed class DriverScenesTests
{
    private const string Threads = "LP_NUM_THREADS";

    [Theory]
    [InlineData("llvmpipe (LLVM 19.1.7, 256 bits)", true)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData("", false)]
    public void OnlyTheSoftwareDriverIsTakenForIt(string renderer, bool isSoftware) =>
        Assert.Equal(isSoftware, DriverScenes.IsSoftwareDriver(renderer));

    [Fact]
    public void WhereTheSoftwareDriverMayRunOnEightProcessorsOrMoreTheRasterThreadsLeaveTwoFreeUnlessThePlayerSetTheirCount()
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
            // Below eight processors the field goes in one piece, to as many raster threads as the driver likes; without
            // the library that it comes in, there is no software driver to ask.
            string? expected = Environment.ProcessorCount >= 8 && NativeLibrary.TryLoad("libGL.so.1", out _)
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
