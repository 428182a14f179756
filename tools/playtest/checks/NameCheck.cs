using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Vornikade.Playtest;

/// <summary>
/// Reads the string literals out of the built code: each text key, resource path and sound name among them resolves.
/// </summary>
public sealed class NameCheck : IContentCheck
{
    public IEnumerable<string> Problems(Driver game)
    {
        Catalog catalog = game.World.Catalog;
        string[] keys = [.. Tables.Load<language>().dataArray.Select(row => row.Idkey)];
        string[] paths = [.. catalog.PathsOf<Template>(), .. catalog.PathsOf<Sprite>()];
        string[] names = [.. paths.Select(path => path[(path.LastIndexOf('/') + 1)..])];
        (string Prefix, string[] Known, string What)[] kinds =
        [
            ("id_", keys, "text"), ("prepabs/", paths, "resource"), ("UI/", paths, "resource"),
            ("EffSound_", names, "sound"), ("BGM_", names, "sound"),
        ];

        // A literal may be only the start of a name that is finished at run time.
        return
            from literal in new[] { typeof(TqUser), typeof(GameContent), typeof(DesktopPlatform) }.SelectMany(
                type => Literals(type.Assembly))
            from kind in kinds
            where literal.StartsWith(kind.Prefix, StringComparison.Ordinal)
                && !kind.Known.Any(known => known.StartsWith(literal, StringComparison.Ordinal))
            select $"there is no {kind.What} \"{literal}\"";
    }

    private static IEnumerable<string> Literals(Assembly assembly)
    {
        using var image = new PEReader(File.OpenRead(assembly.Location));
        MetadataReader metadata = image.GetMetadataReader();
        for (UserStringHandle handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
        {
            yield return metadata.GetUserString(handle);
        }
    }
}
