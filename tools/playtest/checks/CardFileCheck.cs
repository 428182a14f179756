namespace Vornikade.Playtest;

/// <summary>
/// Each fighter's and building's file keeps to the crowd's triangle budget, times its attack within the card's blow
/// interval, and files only sounds that can be heard.
/// </summary>
public sealed class CardFileCheck(IReadOnlyList<CardFile> files) : TableCheck
{
    private const float Audible = 0.1f;
    private static readonly string[] AttackClips = [Anim.IsAttack, Anim.IsNearAttack, Anim.Attack, Anim.FlyAttack];

    public CardFileCheck() : this(CardKits.Files)
    {
    }

    protected override void Inspect()
    {
        foreach (CardFile file in files)
        {
            if (!file.Keys.All(SetAsideKeys.Contains))
            {
                InspectFigure(file);
            }

            InspectSounds(file);
        }

        foreach (actorsData card in Cards.Where(card => card.Type != "Spell" && PrefabMgr.Instance.GetPreFab(card.Prefab) is not null))
        {
            InspectClips(card);
        }
    }

    private void InspectFigure(CardFile file)
    {
        Figure figure = file.Figure(Side.Red);
        actorsData[] cards = [.. file.Keys.Select(Card).OfType<actorsData>()];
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
            float loudest = sound.Samples.Length == 0 ? 0 : sound.Samples.Max(Math.Abs);
            Require(
                loudest >= Audible,
                $"{file.Path}, sound {name}: found its loudest sample at {loudest:0.###}, expected {Audible} or more, or it is silent");
            foreach (CardFile other in files.TakeWhile(other => other != file))
            {
                Require(
                    !other.Sounds.Any(each => each.Name == name && each.Sound != sound),
                    $"{file.Path}, sound {name}: found another sound of that name in {other.Path}, expected one sound to a name");
            }
        }
    }

    private void InspectClips(actorsData card)
    {
        Node unit = PrefabMgr.Instance.GetPreFab(card.Prefab)!.Build();
        IEnumerable<Clip> attacks = unit.Get<Animator>()?.Clips.Where(clip => AttackClips.Contains(clip.Name)) ?? [];
        foreach (Clip clip in attacks.Where(clip => clip.Length >= card.Attackspeed))
        {
            Require(
                false,
                $"{CardFiles.Of(files, card)}, the roster line of {card.Prefab}: found its {clip.Name} clip {clip.Length:0.###} s long, expected "
                + $"less than the {card.Attackspeed} s between blows of {CardCell(card, "attackspeed")}");
        }
    }
}
