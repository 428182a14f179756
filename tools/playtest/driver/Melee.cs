/*
 * Tops up both sides and restores their base towers before each frame of a battle that must
 * already be running, since nothing here starts one.
 */
namespace Vornikade.Playtest;

/// <summary>
/// Keeps a battle at so many fighters of every kind, half on each side, with spells falling among them and towers that
/// never fall.
/// </summary>
public sealed class Melee(Driver game, int fighters = 60)
{
    private const int FramesPerSpell = 80;
    private const int Level = 9;
    private const int TowerHp = 100_000;

    private readonly string[] kinds = CardsOf("Ground", "Sky");
    private readonly string[] spells = CardsOf("Spell");
    /// <summary>
    /// Seeded from the run's options, so a repeated seed draws the same sequence of positions.
    /// </summary>
    private readonly Random random = new(game.Options.Seed);
    private int frames;
    private int sent;

    public void Play(float seconds)
    {
        for (float left = seconds; left > 0; left -= World.FrameTime)
        {
            Frame();
        }
    }

    public void Frame()
    {
        Reinforce(red: true);
        Reinforce(red: false);
        if (++frames % FramesPerSpell == 0)
        {
            // Casts pair up so that each side gets the same spell: frame 160 is cast 2, red with
            // spell 1; frame 240 is cast 3, the other side with spell 1.
            int cast = frames / FramesPerSpell;
            game.Spawn(red: cast % 2 == 0, spells[cast / 2 % spells.Length], Level, random.Next(4, 23), random.Next(20, 31));
        }

        game.Frame();
    }

    private static string[] CardsOf(params string[] types) =>
        [.. Tables.Load<actors>().dataArray.Where(card => types.Contains(card.Type)).Select(card => card.Namekey)];

    private void Reinforce(bool red)
    {
        int onField = 0;
        foreach (NpcBase actor in NpCEntityMgr.Instance.Actors(red))
        {
            if (actor is Camp { mCamptype: eCampType.eCT_BaseCamp })
            {
                actor.Hp = TowerHp;
            }
            else if (!actor.isCamp && actor.Node.IsActive)
            {
                onField++;
            }
        }

        // Red takes the odd one: 61 fighters make 31 red and 30 opposite. One call adds at most
        // one, so a side refills over several frames.
        if (onField < (red ? fighters + 1 : fighters) / 2)
        {
            int depth = random.Next(2, 18);
            string key = kinds[sent++ % kinds.Length];
            // Depth is mirrored for the other side, so both start equally far from their own end.
            game.Spawn(red, key, Level, random.Next(1, 26), red ? depth : Battlefield.Depth - depth);
        }
    }
}
