namespace Vornikade.Game.Units;

public enum eEFFECT_STATE { pos, attach }

/// <summary>A pooled visual effect, which closes or starts over as soon as none of its particles and clips is playing.</summary>
public sealed class Effect : MonoBase
{
    private readonly List<ParticleBase> m_particleList = [];
    private eEFFECT_STATE m_effectState;
    private Node m_parent = null!;
    private bool m_loop;

    /// <summary>How often it has been played, by which a holder can tell that the pool has lent it out again.</summary>
    public int Plays { get; private set; }

    public void Play(Vector3 position, Quaternion rotation, float size, bool loop)
    {
        m_effectState = eEFFECT_STATE.pos;
        m_loop = loop;
        Plays++;
        Node.Scaled(size);
        Node.Position = position;
        Node.Rotation = rotation;
        foreach (ParticleBase part in m_particleList)
        {
            part.SetSize(size);
        }

        PlayParts();
    }

    public void Play(Node parent, float size, bool loop)
    {
        Play(parent.Position, parent.Rotation, size, loop);
        m_effectState = eEFFECT_STATE.attach;
        m_parent = parent;
    }

    public bool IsStop() => m_particleList.TrueForAll(static part => part.IsStop());

    public override void UpdateLogic()
    {
        if (m_effectState == eEFFECT_STATE.attach)
        {
            if (!m_parent.IsActive)
            {
                Close();
                return;
            }

            Node.Position = m_parent.Position;
            Node.Rotation = m_parent.Rotation;
        }

        if (!IsStop())
        {
            return;
        }

        if (m_loop)
        {
            PlayParts();
        }
        else
        {
            Close();
        }
    }

    protected override void OnCreate()
    {
        m_particleList.AddRange(Node.GetAllInChildren<ParticleEmitter>(activeOnly: true)
            .Select(part => new Particle_particleSystem(part)));
        m_particleList.AddRange(Node.GetAllInChildren<Animator>(activeOnly: true).Select(part => new Particle_animation(part)));
    }

    private void PlayParts() => m_particleList.ForEach(static part => part.Play());
}
