using System.Reflection;

namespace Vornikade.Game.Core;

/// <summary>Which names in the data folder are the game's own files, and which could be no file of it at all.</summary>
internal static class SaveNames
{
    private static readonly string[] DeviceNames = ["CON", "PRN", "AUX", "NUL", "CONIN$", "CONOUT$"];

    private static readonly Lock Scanning = new();

    // Replaced whole, never changed, so that worlds on other threads read the one or the other.
    private static Declarations declared = new(0, []);

    /// <summary>A file declared with <see cref="SavedFileAttribute"/> beside its name.</summary>
    public static bool IsJournaled(string name) => declared.Names.Contains(name) || Scan().Contains(name);

    /// <summary>Every file declared so far: the only ones whose drafts and old copies a start may touch.</summary>
    public static IReadOnlyCollection<string> Journaled => Scan();

    // A program that loads more of the game later declares more; the look is cheap next to a save.
    private static HashSet<string> Scan()
    {
        Assembly[] loaded = AppDomain.CurrentDomain.GetAssemblies();
        lock (Scanning)
        {
            if (declared.Assemblies != loaded.Length)
            {
                declared = new(loaded.Length, [.. loaded.Where(IsOfTheGame).SelectMany(Declared)]);
            }

            return declared.Names;
        }
    }

    /// <summary>A plain name of a file in the folder: no path, no device, neither a journal nor a draft.</summary>
    public static bool IsBareName(string name) =>
        name.Length is > 0 and <= 200
        && name is not "." and not ".."
        && !name.EndsWith('.') && !name.EndsWith(' ')
        && name.IndexOfAny(['/', '\\', ':', .. Path.GetInvalidFileNameChars()]) < 0
        && !name.Any(char.IsControl)
        && name != SaveJournal.FileName && !name.EndsWith(SaveCommit.DraftSuffix, StringComparison.Ordinal)
        && !name.EndsWith(SaveCommit.BeforeSuffix, StringComparison.Ordinal)
        && !IsDeviceName(name.Split('.')[0]);

    // Windows takes these as devices whatever follows the first dot.
    private static bool IsDeviceName(string stem) =>
        DeviceNames.Contains(stem, StringComparer.OrdinalIgnoreCase)
        || (stem.Length == 4 && (stem.StartsWith("COM", StringComparison.OrdinalIgnoreCase)
            || stem.StartsWith("LPT", StringComparison.OrdinalIgnoreCase)) && char.IsDigit(stem[3]));

    private static bool IsOfTheGame(Assembly assembly)
    {
        string? game = typeof(SaveNames).Assembly.GetName().Name;
        return !assembly.IsDynamic && (assembly == typeof(SaveNames).Assembly
            || assembly.GetReferencedAssemblies().Any(reference => reference.Name == game));
    }

    // Read from the assemblies' own attributes, which costs nothing like a look through their types.
    private static IEnumerable<string> Declared(Assembly assembly) =>
        assembly.GetCustomAttributes<SavedFileAttribute>().Select(declared => declared.Name).Where(IsBareName);

    private sealed record Declarations(int Assemblies, HashSet<string> Names);
}
