using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vornikade.Desktop;

/// <summary>
/// Ends the program with one clear line when no window can be opened. The window library only logs that, and then goes
/// on into a crash, so its log is the place to stop it. Its other chatter is dropped.
/// </summary>
internal static unsafe class DisplayCheck
{
    private const int NoDisplayExitCode = 2;

    // The numbers stand for no OpenGL at all, too old a version and no fitting pixel format.
    private static readonly string[] NoOpenGlSigns =
        ["Error: 65542", "Error: 65543", "Error: 65545", "Failed to initialize Window"];

    public static void Install()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Listen);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Listen(int level, sbyte* format, sbyte* arguments)
    {
        string line = Logging.GetLogMessage((nint)format, (nint)arguments);
        string? problem = line.Contains("Failed to initialize GLFW") ? "no display was found"
            : NoOpenGlSigns.Any(line.Contains) ? "the display doesn't offer OpenGL 3.3"
            : null;
        if (problem is not null)
        {
            Console.Error.WriteLine($"Vornikade can't open its window: {problem}.");
            Environment.Exit(NoDisplayExitCode);
        }
    }
}
