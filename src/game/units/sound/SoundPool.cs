namespace Vornikade.Game.Units;

/// <summary>Sound objects under one holder, reused by name once they have fallen silent.</summary>
internal sealed class SoundPool(Node holder)
{
    private readonly List<AudioTimer> sounds = [];

    public Node? Play(string name)
    {
        foreach (AudioTimer sound in sounds)
        {
            if (!sound.Node.ActiveSelf && sound.AudioType == name)
            {
                sound.SetActive();
                return sound.Node;
            }
        }

        return Create(name);
    }

    /// <summary>A new sound object, which plays as it comes to life; none when there is no such template.</summary>
    public Node? Create(string name)
    {
        if (PrefabMgr.Instance.GetPreFab(name)?.Instantiate(holder).Require<AudioTimer>() is not { } sound)
        {
            // Else a misspelt or forgotten sound would only be silent.
            Log.Missing($"There is no sound {name}.");
            return null;
        }

        sound.AudioType = name;
        sounds.Add(sound);
        return sound.Node;
    }
}
