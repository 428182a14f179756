namespace Vornikade.Engine;

/// <summary>
/// Maps resource paths to assets. Each asset is made on first use and then shared by every world in the process, so it
/// must never change. One path may hold one asset of each kind.
/// </summary>
public sealed class Catalog
{
    private readonly Dictionary<(Type Kind, string Path), Lazy<object>> assets = [];

    /// <summary>Files an asset under its kind: load it by the same <typeparamref name="T"/>.</summary>
    public void Add<T>(string path, Func<T> make) where T : class
    {
        if (!assets.TryAdd((typeof(T), path), new Lazy<object>(make)))
        {
            throw new ArgumentException($"There is already a {typeof(T).Name} at {path}.");
        }
    }

    public void AddTemplate(string path, Func<Node> build) =>
        Add(path, () => new Template(path[(path.LastIndexOf('/') + 1)..], build));

    public void AddScene(string name, Func<IEnumerable<Node>> build) => Add(name, () => new SceneRecipe(build));

    public T? Load<T>(string path) where T : class =>
        assets.TryGetValue((typeof(T), path), out var asset) ? (T)asset.Value : null;

    /// <summary>A copy in which one path holds another asset, as a test's broken content does; the rest stays shared.</summary>
    public Catalog With<T>(string path, Func<T> make) where T : class
    {
        var copy = new Catalog();
        foreach (var (key, asset) in assets)
        {
            copy.assets[key] = asset;
        }

        copy.assets[(typeof(T), path)] = new Lazy<object>(make);
        return copy;
    }

    public IEnumerable<string> PathsOf<T>() => assets.Keys.Where(key => key.Kind == typeof(T)).Select(key => key.Path);
}
