/*
 * Wraps Assets.Load so that a failed load becomes a log line and a null that callers can test.
 * Create builds on Load: it instances the template and, given a parent, has SetAttach reset the
 * pose.
 */
namespace Vornikade.Game.Core;

/// <summary>Loads resources by full path; a miss logs one line and answers null.</summary>
public static class ResUtil
{
    public static T? Load<T>(string? path) where T : class
    {
        if (string.IsNullOrEmpty(path))
        {
            Log.Error("ResUtil::Load() [ null == _path ]");
            return null;
        }

        return Assets.Load<T>(path) ?? Miss<T>($"ResUtil::Load() [load failed] :{path}");
    }

    /// <summary>
    /// Unlike Load, an empty path gives null here with no log line.
    /// </summary>
    public static TextAsset? LoadTextAsset(string? path) => string.IsNullOrEmpty(path)
        ? null
        : Assets.Load<TextAsset>(path) ?? Miss<TextAsset>($"ResUtil::LoadTextAsset() [ null == TextAsset ] : {path}");

    public static Node? Create(string path, Node? parent)
    {
        var instance = Load<Template>(path)?.Instantiate(parent);
        // Without a parent the instance keeps the pose that Instantiate gave it.
        if (instance != null && parent != null)
        {
            SetAttach(instance, parent);
        }

        return instance;
    }

    /// <summary>Puts a node at its parent's origin, unturned and at unit scale.</summary>
    public static void SetAttach(Node? child, Node parent)
    {
        if (!child.IsAlive())
        {
            Log.Error("ResUtil::SetAttach() [ null == tChild ]");
            return;
        }

        child.SetParent(parent, keepWorldPose: false);
        // This follows SetParent so that the origin, rotation and scale are set relative to the
        // new parent.
        child.At(Vector3.Zero).Turned().Scaled(1);
    }

    private static T? Miss<T>(string line) where T : class
    {
        Log.Missing(line);
        return null;
    }
}
