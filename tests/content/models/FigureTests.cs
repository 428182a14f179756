/*
 * Checks the card pictures, then the figures' triangle counts and movements. Figures come from
 * Figures.Of, and the motion tests either compare the first and last keys of a clip's tracks or
 * pose a model through Posed and read one joint. BudgetOf derives the triangle limit from the card
 * table and CardKits.
 */
namespace Vornikade.Tests;

public class FigureTests
{
    public static TheoryData<string> Cast => [.. Figures.Keys];

    [Fact]
    public void EveryCardHasAPictureInColourAndInGrey()
    {
        // The first row is the header, which gives the icon's column. Splitting at each comma
        // means that no field may contain one.
        string[][] rows = [.. EmbeddedFiles.Read("tables/cards.csv").Text.Trim().Split('\n').Select(line => line.Split(','))];
        int icon = Array.IndexOf(rows[0], "icn");

        Assert.All(rows[1..], row =>
        {
            Assert.NotNull(GameContent.Catalog.Load<Sprite>("UI/" + row[icon]));
            Assert.IsType<GreySprite>(GameContent.Catalog.Load<Sprite>("UI/bw_" + row[icon]));
        });
    }

    [Theory]
    [MemberData(nameof(Cast))]
    public void AFigureIsLightEnoughForACrowdedField(string key) =>
        Assert.InRange(Figures.Of(key, Side.Red).TriangleCount, 1, BudgetOf(key));

    [Theory]
    [InlineData("Skeleton", 450)]
    [InlineData("Bee", 450)]
    [InlineData("Goblin", 850)]
    [InlineData("KingKong", 1700)]
    [InlineData("Cannon", 1700)]
    public void ABudgetIsSmallerForSwarmsAndLargerForGiants(string key, int budget) => Assert.Equal(budget, BudgetOf(key));

    [Theory]
    [MemberData(nameof(Cast))]
    public void AFigureComesBackToWhereItStartedAfterAStrideOrABlow(string key)
    {
        Figure figure = Figures.Of(key, Side.Blue);
        Clip[] clips =
            [figure.Clip(Motion.Idle, 1.6f), figure.Clip(Motion.Walk, 0.7f), figure.Clip(Motion.Attack, 0.9f, 0.3f, 0.6f)];

        // Sails, keys and wheels end on the next spoke instead.
        string[] spinning = [Joint.Spinner, Joint.FrontWheels, Joint.BackWheels];
        Assert.All(clips.SelectMany(clip => clip.Tracks).Where(track => !spinning.Contains(track.NodeName)), track =>
        {
            // Whole turns count as no gap: 720 rounds to two turns and leaves 0, while 90 rounds
            // to none and leaves 90, which fails.
            Vector3 gap = track.Keys[^1].Value - track.Keys[0].Value;
            Assert.True((gap - Vector3.Round(gap / 360) * 360).Length() < 0.01f, $"{track.NodeName} jumps by {gap}");
            // No clip may carry a track for the gun joint.
            Assert.NotEqual(Joint.Gun, track.NodeName);
        });
    }

    [Theory]
    [InlineData(0.8f, 0.31f)]
    [InlineData(1.5f, 1.07f)]
    public void AWeaponIsDrawnBackFirstAndReachesFurthestAtTheStrike(float length, float strike)
    {
        Figure scarecrow = Figures.Of("Zombie", Side.Red);
        float Reach(float time) => Posed(scarecrow, scarecrow.Clip(Motion.Attack, length, strike), time, Joint.Muzzle).Z;

        Assert.True(Reach(strike - 0.1f) < Reach(strike) - 1);
        // Samples the whole clip, both ends included, in 20 steps: 0.04 apart for a length of 0.8.
        // The small allowance lets a sample pass the strike by a hair.
        Assert.All(Enumerable.Range(0, 21), i => Assert.True(Reach(length * i / 20) <= Reach(strike) + 0.05f));
    }

    [Fact]
    public void ALeaperIsOnTheGroundAtTakeOffAndLandingAndHighBetween()
    {
        Figure bear = Figures.Of("KingKong", Side.Red);
        float Lift(float time) => Posed(bear, bear.Clip(Motion.Leap, 2.8f, 0.4f, 2.4f), time, Joint.Rig).Y;

        Assert.Equal(0, Lift(0.4f), 0.01f);
        // 1.4 is midway between take-off at 0.4 and landing at 2.4.
        Assert.True(Lift(1.4f) > bear.Height);
        Assert.Equal(0, Lift(2.4f), 0.01f);
    }

    // A figure is a swarm's if any card of its file comes four or more at once.
    private static int BudgetOf(string key)
    {
        using var game = new Driver();
        // A key without a card file counts as a family of its own.
        string[] family = [.. CardKits.FileOf(key)?.Keys ?? [key]];
        // The nullable cast makes Max answer null for a figure that no card uses, where a plain
        // int would throw; such a figure counts as coming one at a time.
        int mostAtOnce = Tables.Load<actors>().dataArray.Where(card => family.Contains(card.Namekey)).Max(card => (int?)card.Count) ?? 1;
        return CardKits.TriangleBudgetOf(Figures.Of(key, Side.Red), mostAtOnce);
    }

    private static Vector3 Posed(Figure figure, Clip clip, float time, string joint)
    {
        // Starts from the rest pose, so that joints without a track in the clip have a defined
        // place.
        Node model = figure.Build(Pose.Rest);
        clip.Pose(model, time);
        return model.Descendant(joint)!.Position;
    }
}
