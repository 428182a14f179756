namespace Vornikade.Playtest;

/// <summary>
/// Lets every fighter and building strike a numb foe within its reach, and hears which sounds it asks for that no file
/// gives, and whether it strikes and asks for any at all.
/// </summary>
public sealed class CardSoundCheck(IReadOnlyList<CardFile> files, Func<string, string?> sources) : TableCheck
{
    private const float LongestFight = 15;
    private const float Step = 0.25f;
    private const int Sturdy = 1_000_000;
    private const string NoSound = "There is no sound ";

    /// <summary>Where the unit is set down, and how far ahead the foe stands at most.</summary>
    private const float X = 5, Z = 19, Apart = 7;

    /// <summary>A name this near to the one asked for is taken for a slip of the keys.</summary>
    private const int NearestSlip = 2;

    public CardSoundCheck() : this(CardKits.Files, CardSources.Read)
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

        // A fighter walks up to the foe; a building has to find it within its reach.
        float away = card.Type == "Building" ? Math.Min(Apart, card.Attackrange) : Apart;
        string foeKey = FoeFor(card);
        NpcBase foe = Numb(Game.Spawn(false, foeKey, 1, X, Z + away)!);
        foe.EnableRigidBody(false);
        List<string> asked = [];
        EffSoundMgr.Instance.Asked += asked.Add;
        NpcBase? unit = Game.Spawn(true, card.Namekey, Rarity.BaseLevel(card.Rare), X, Z);
        for (float time = 0; time < LongestFight && foe.Hp == Sturdy; time += Step)
        {
            Game.Wait(Step);
        }

        Game.Wait(1);
        EffSoundMgr.Instance.Asked -= asked.Add;
        string kind = unit?.GetType().Name ?? card.Prefab;
        Require(
            foe.Hp < Sturdy || card.Attacktype == "None",
            $"{CardFiles.Of(files, card)}, the sounds of {card.Namekey}: found that its unit, a {kind}, struck no {foeKey} "
            + $"{away:0.##} units away in {LongestFight:0} s, so its blow was never heard, expected it to strike within its "
            + $"reach ({CardCell(card, "attackrange")}){(unit is NpcMortar mortar ? DeadZone(mortar) : "")}");
        if (foe.Hp < Sturdy && asked.Count == 0)
        {
            // A sound that no file gives is caught below; a class that asks for none would only strike in silence.
            Require(
                false,
                $"{CardFiles.Of(files, card)}, the sounds of {card.Namekey}: found that its unit, a {kind}, strikes "
                + $"and asks for no sound, expected its class to play a blow sound, such as EffSound_{card.Namekey}Att, that the "
                + "file gives");
        }

        // What the game logged while the card was in play is the card's, and is named at its file.
        List<string> logged = Game.Faults[heard..];
        Game.Faults.RemoveRange(heard, logged.Count);
        foreach (string fault in logged.Distinct())
        {
            int sound = fault.IndexOf(NoSound, StringComparison.Ordinal);
            Require(
                false,
                sound >= 0
                    ? Unheard(card, fault[(sound + NoSound.Length)..].TrimEnd('.'))
                    : $"{CardFiles.Of(files, card)}, {card.Namekey} in a battle: found that the game logged \"{fault}\", "
                    + "expected nothing logged");
        }
    }

    /// <summary>Names the sound in the file that was meant, if one is near the name, else the line where it would go.</summary>
    private string Unheard(actorsData card, string name)
    {
        string path = CardFiles.Of(files, card);
        CardFile? file = files.FirstOrDefault(each => each.Path == path);
        string? source = sources(path);
        string? near = file?.Sounds.Select(sound => sound.Name).Where(given => Distance(given, name) <= NearestSlip)
            .MinBy(given => Distance(given, name));
        if (near is not null && source is not null && CardSources.Literal(source, near) is var (line, column))
        {
            return $"{path}, line {line}, column {column}, the sounds of {card.Namekey}: found \"{near}\", but its unit asks "
                + $"for {name}, which no file gives, expected \"{name}\"";
        }

        string where = source is not null && CardSources.SoundList(source) is var (listLine, _) ? $", line {listLine}" : "";
        return $"{path}{where}, the sounds of {card.Namekey}: found that its unit asks for {name}, which no file gives, "
            + $"expected (\"{name}\", a sound) among the file's sounds";
    }

    /// <summary>The edits that turn one name into the other.</summary>
    private static int Distance(string a, string b)
    {
        int[] row = [.. Enumerable.Range(0, b.Length + 1)];
        for (int i = 1; i <= a.Length; i++)
        {
            int diagonal = row[0];
            row[0] = i;
            for (int j = 1; j <= b.Length; j++)
            {
                int above = row[j];
                row[j] = Math.Min(Math.Min(row[j] + 1, row[j - 1] + 1), diagonal + (a[i - 1] == b[j - 1] ? 0 : 1));
                diagonal = above;
            }
        }

        return row[b.Length];
    }

    private static string DeadZone(NpcMortar mortar) =>
        $" and beyond its dead zone of {mortar.getCantAttackDist:0.##} (cantattackdist in sub_stats.csv)";

    /// <summary>A foe of a kind that the card hits: a fighter on foot, else a building, else a flyer.</summary>
    private static string FoeFor(actorsData card)
    {
        int hits = TQ_Const.GetAttackType(card.Attacktype);
        return TQ_Const.CanAttack(hits, eUnitType.eGround_Unit) ? "Zombie"
            : TQ_Const.CanAttack(hits, eUnitType.eBuilding_Unit) ? "Cannon"
            : TQ_Const.CanAttack(hits, eUnitType.eSky_Unit) ? "BabyDragon"
            : "Zombie";
    }

    private static NpcBase Numb(NpcBase actor)
    {
        actor.Hp = Sturdy;
        actor.SetState(eNPC_State.eState_Stern);
        return actor;
    }
}
