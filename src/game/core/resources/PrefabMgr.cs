/*
 * Tries a bare name under each folder in turn, with one dictionary for templates and one for
 * sprites. The Get methods look there first; the Create methods always search, and a hit
 * overwrites the entry.
 */
namespace Vornikade.Game.Core;

/// <summary>Finds templates and sprites by bare name in the usual resource folders, and remembers the hits.</summary>
public sealed class PrefabMgr : MonoSingletonBaseDontDestroy<PrefabMgr>
{
    /// <summary>
    /// Order matters: a name present in two folders resolves to the earlier one.
    /// </summary>
    public static readonly IReadOnlyList<string> mPath =
        ["prepabs/actors/", "prepabs/", "prepabs/UI/", "prepabs/Spell/", "UI/", "Tile/", "Sound/"];

    private readonly Dictionary<string, Template> mRecMgr = [];
    private readonly Dictionary<string, Sprite> mSpriteMgr = [];

    public Template? GetPreFab(string name) => mRecMgr.GetValueOrDefault(name) ?? CreatePrefab(name);

    public Sprite? GetSprite(string name) => mSpriteMgr.GetValueOrDefault(name) ?? CreateSprite(name);

    public Template? CreatePrefab(string name) => Search(name, mRecMgr);

    public Sprite? CreateSprite(string name) => Search(name, mSpriteMgr);

    protected override void OnCreate() => SceneRoot.Adopt(Node);

    private static T? Search<T>(string name, Dictionary<string, T> cache) where T : class
    {
        foreach (var folder in mPath)
        {
            if (Assets.Load<T>(folder + name) is { } asset)
            {
                // Only hits are stored, so a name that was not found is searched for in every
                // folder again on the next call.
                return cache[name] = asset;
            }
        }

        return null;
    }
}
