/*
 * Places units and sets tower strengths in a running battle, then asks Fuzzy_Danger how great a
 * threat is, which unit matters most and where to play. Red is the player and blue the opponent
 * whose view is taken. The constructor starts the battle and holds the thinking before a test
 * places anything.
 */
namespace Vornikade.Tests;

public class DangerTests : OpponentBattle
{
    private readonly Fuzzy_Danger mind;

    public DangerTests()
    {
        Start("Freeze");
        HoldThinking();
        mind = Fuzzy_Danger.Instance;
    }

    [Fact]
    public void AUnitGrowsMoreDangerousAsItAdvancesAndAsItGrowsStronger()
    {
        // Each call spawns one more level 1 unit on the middle line and leaves it standing.
        float Rating(bool red, string key, float z) => mind.Rate(Game.Spawn(red, key, 1, 13, z)!);

        Assert.InRange(Rating(true, "Zombie", 1), 0.02f, 0.1f);
        Assert.InRange(Rating(true, "Zombie", 21), 0.25f, 0.57f);
        Assert.InRange(Rating(true, "Zombie", 43), 0.6f, 1);
        // Blue comes from the other end, so the z that makes a red unit most dangerous is where a
        // blue one has barely set out.
        Assert.InRange(Rating(false, "Zombie", 43), 0.02f, 0.1f);
        Assert.True(Rating(true, "Zombie", 21) > Rating(true, "Skeleton", 21));
        Assert.Equal(0, mind.ReturnDanger(Vector3.One, Vector3.Zero, Vector3.One));
    }

    [Fact]
    public void TheThreatIsInTheLaneWhereThePlayerLeadsMost()
    {
        NpcBase left = Standing(red: true, "AilenMonster", 3, 21, level: 3);
        NpcBase right = Standing(red: true, "AilenMonster", 23, 13, level: 3);
        Assert.Same(left, mind.CheckMostDanger());

        // The strong blue unit outweighs the left threat, so the right one counts although it has
        // advanced less.
        Standing(red: false, "AilenMonster", 7, 21, level: 13);
        Assert.Same(right, mind.CheckMostDanger());
    }

    [Fact]
    public void AnOpponentThatIsBehindPlaysAtItsOwnWeakestTower()
    {
        // Single throws unless exactly one camp holds the place.
        Camp Tower(eCampPosType place) => Game.Battle.mCamp.Single(camp => camp.getCampPosType == place);

        Tower(eCampPosType.ecp_Red_R).Hp = 300;
        Assert.Equal(Tower(eCampPosType.ecp_Red_R).GetPos, mind.SetDangerHP());

        (Tower(eCampPosType.ecp_Red_R).Hp, Tower(eCampPosType.ecp_Blue_R).Hp) = (1400, 100);
        Assert.Equal(Tower(eCampPosType.ecp_Blue_R).GetPos, mind.SetDangerHP());
    }
}
