/*
 * Declares an input step for a world; calling it changes nothing.
 */
namespace Vornikade.Engine;

// PENDING
public static class UiInput
{
    internal static void Process(World world) { }
}
