namespace Vornikade.Playtest;

/// <summary>
/// Lets every fighter and building strike a numb foe, and hears which sounds it asks for that no file gives, and whether it
/// asks for any at all.
/// </summary>
public sealed class CardSoundCheck(IReadOnlyList<CardFile> files) : TableCheck
{
    private const float LongestFight = 15;
    private const float Step = 0.25f;
    private const int Sturdy = 1_000_000;
    private const string NoSound = "There is no sound ";

    public CardSoundCheck() : this(CardKits.Files)
    {
    }

    protected override void Inspect()
    {
        actorsData[] units = [.. Cards.Where(card => card.Type != "Spell" && PrefabMgr.Instance.GetPreFab(card.Prefab) is not null)];
        Game.Set("level", 8);
        Array.ForEach(units, Listen);
    }

    /// <summary>A battle of its own for each card, so that nothing is left from the last and the clock never runs out.</summary>
    private void Listen(actorsData card)
    {
        Game.StartBattle().AiOff();
        foreach (NpcBase tower in Game.Actors)
        {
            Numb(tower);
        }

        int heard = Game.Faults.Count;
        NpcBase foe = Numb(Game.Spawn(false, card.Attacktype == "Building" ? "Cannon" : "Zombie", 1, 5, 26)!);
        foe.EnableRigidBody(false);
        List<string> asked = [];
        EffSoundMgr.Instance.Asked += asked.Add;
        NpcBase? unit = Game.Spawn(true, card.Namekey, Rarity.BaseLevel(card.Rare), 5, 19);
        for (float time = 0; time < LongestFight && foe.Hp == Sturdy; time += Step)
        {
            Game.Wait(Step);
        }

        Game.Wait(1);
        EffSoundMgr.Instance.Asked -= asked.Add;
        if (foe.Hp < Sturdy && asked.Count == 0)
        {
            // A sound that no file gives is caught below; a class that asks for none would only strike in silence.
            Require(
                false,
                $"{CardFiles.Of(files, card)}, the sounds of {card.Namekey}: found that its unit, a {unit?.GetType().Name ?? card.Prefab}, strikes "
                + $"and asks for no sound, expected its class to play a blow sound, such as EffSound_{card.Namekey}Att, that the "
                + "file gives");
        }

        string[] missing = [.. Game.Faults.Skip(heard).Where(fault => fault.Contains(NoSound, StringComparison.Ordinal)).Distinct()];
        Game.Faults.RemoveAll(missing.Contains);
        foreach (string fault in missing)
        {
            string name = fault[(fault.IndexOf(NoSound, StringComparison.Ordinal) + NoSound.Length)..].TrimEnd('.');
            Require(
                false,
                $"{CardFiles.Of(files, card)}, the sounds of {card.Namekey}: found that its unit asks for {name}, which no file "
                + $"gives, expected (\"{name}\", a sound) among the file's sounds");
        }
    }

    private static NpcBase Numb(NpcBase actor)
    {
        actor.Hp = Sturdy;
        actor.SetState(eNPC_State.eState_Stern);
        return actor;
    }
}
