/*
 * Goes through the card files for figures and sounds, then through the roster for attack clips and
 * building stats, and words each finding so that it names the file or cell to change. Files are
 * judged as they are, whereas a roster card is judged by a unit built from its prefab. Spells and
 * cards whose prefab is not found are left out of the second pass.
 */
namespace Vornikade.Playtest;

/// <summary>
/// Each fighter's and building's file keeps to the crowd's triangle budget, times its attack within the card's blow
/// interval, and files only sounds that can be heard; and a building's row fits the class that its roster line names.
/// </summary>
public sealed class CardFileCheck(IReadOnlyList<CardFile> files) : TableCheck
{
    private const float Audible = 0.1f;
    private static readonly string[] AttackClips = [Anim.IsAttack, Anim.IsNearAttack, Anim.Attack, Anim.FlyAttack];

    /// <summary>
    /// Implementations.Of creates its types without arguments, so this constructor must stay; the
    /// other one lets a caller check files of its own.
    /// </summary>
    public CardFileCheck() : this(CardKits.Files)
    {
    }

    protected override void Inspect()
    {
        foreach (CardFile file in files)
        {
            // A file escapes the figure check only if all its keys are set aside; one other key is
            // enough to bring it in. Its sounds are checked either way.
            if (!file.Keys.All(SetAsideKeys.Contains))
            {
                InspectFigure(file);
            }

            InspectSounds(file);
        }

        foreach (actorsData card in Cards.Where(card => card.Type != "Spell" && PrefabMgr.Instance.GetPreFab(card.Prefab) is not null))
        {
            Node unit = PrefabMgr.Instance.GetPreFab(card.Prefab)!.Build();
            InspectClips(card, unit);
            if (card.Type == "Building" && unit.Get<NpcBase>() is { } building)
            {
                InspectBuilding(card, building);
            }
        }
    }

    /// <summary>A building fights as its class says, and the card window lays out its stats by its speed.</summary>
    private void InspectBuilding(actorsData card, NpcBase building)
    {
        string unit = $"its unit, a {building.GetType().Name} in {CardFiles.Of(files, card)}";
        if (building is NpcCannon)
        {
            Require(
                card.Speed != "None",
                $"{CardCell(card, "speed")}: found \"None\", but {unit}, is a gun, whose stats the card window shows only for a "
                + "building with a speed, expected \"Slow\" as the other guns have");
            Require(
                card.Attacktype != "None",
                $"{CardCell(card, "attacktype")}: found \"None\", but {unit}, is a gun, expected what it hits");
        }
        else
        {
            Require(
                card.Speed == "None",
                $"{CardCell(card, "speed")}: found \"{card.Speed}\", but {unit}, has no gun, and the card window shows a "
                + "building with a speed as a gun, expected \"None\", or a gun's class in its roster line");
        }
    }

    private void InspectFigure(CardFile file)
    {
        Figure figure = file.Figure(Side.Red);
        actorsData[] cards = [.. file.Keys.Select(Card).OfType<actorsData>()];
        // The budget follows the card that sets down the most units, as a file can serve several.
        // With no roster row for its keys there is no such card, and the count is taken as 1.
        actorsData? crowd = cards.MaxBy(card => card.Count);
        int budget = CardKits.TriangleBudgetOf(figure, crowd?.Count ?? 1);
        string why = crowd?.Count >= CardKits.Swarm
            ? $", a swarm's, as {CardCell(crowd, "count")} sets down {crowd.Count} at once"
            : figure.IsLarge ? ", a large figure's" : "";
        Require(
            figure.TriangleCount <= budget,
            $"{file.Path}, the figure of {file.Keys[0]}: found {figure.TriangleCount} triangles, expected {budget} or fewer{why}");
    }

    private void InspectSounds(CardFile file)
    {
        foreach ((string name, Sound sound) in file.Sounds)
        {
            // Max would throw on a sound without samples, so that counts as 0 and is reported as
            // silent. Absolute values let a deep trough count as loud: a sample of -0.5 gives 0.5.
            float loudest = sound.Samples.Length == 0 ? 0 : sound.Samples.Max(Math.Abs);
            Require(
                loudest >= Audible,
                $"{file.Path}, sound {name}: found its loudest sample at {loudest:0.###}, expected {Audible} or more, or it is silent");
            // Compares with earlier files only, so a clashing pair is reported once, at the later
            // file. Two files may share a name if it stands for the same sound.
            foreach (CardFile other in files.TakeWhile(other => other != file))
            {
                Require(
                    !other.Sounds.Any(each => each.Name == name && each.Sound != sound),
                    $"{file.Path}, sound {name}: found another sound of that name in {other.Path}, expected one sound to a name");
            }
        }
    }

    private void InspectClips(actorsData card, Node unit)
    {
        IEnumerable<Clip> attacks = unit.Get<Animator>()?.Clips.Where(clip => AttackClips.Contains(clip.Name)) ?? [];
        // A clip exactly as long as the interval is reported too, as the attack has to end before
        // the next blow is due. The filter has already found the fault, hence the plain false
        // below.
        foreach (Clip clip in attacks.Where(clip => clip.Length >= card.Attackspeed))
        {
            Require(
                false,
                $"{CardFiles.Of(files, card)}, the roster line of {card.Prefab}: found its {clip.Name} clip {clip.Length:0.###} s long, expected "
                + $"less than the {card.Attackspeed} s between blows of {CardCell(card, "attackspeed")}");
        }
    }
}
