/*
 * Interrupts the tutorial at its steps and checks that a way on remains after a restart, a skip, a
 * lost battle or a stop on the result screen. TutorialStepTests holds the two tests that run for a
 * step, and each small class below it names one step by passing itself as the type argument. A
 * Pupil plays up to the step and, after the interruption, a new one plays to the end.
 * TutorialStepCoverageTests compares these classes with the enum, so a step without a class makes
 * it fail.
 */
using System.Reflection;
using static Vornikade.Game.Data.eTutorialType;

namespace Vornikade.Tests;

/// <summary>A step of the tutorial to stop at.</summary>
public interface ITutorialStep
{
    /// <summary>
    /// Static and abstract, so the base class can read TStep.Step from the type alone, without an
    /// instance.
    /// </summary>
    static abstract eTutorialType Step { get; }
}

/// <summary>Stopping the tutorial at a step. Each step has a class of its own, so that the steps run side by side.</summary>
public abstract class TutorialStepTests<TStep> : OnlineGame
    where TStep : ITutorialStep
{
    private readonly Driver game;

    protected TutorialStepTests() => game = Device(setting: _ => null);

    /// <summary>
    /// A static member of a generic class exists once for each type argument, so a derived class
    /// gets a single row: its own step.
    /// </summary>
    public static TheoryData<eTutorialType> Steps { get; } = [TStep.Step];

    [Theory]
    [MemberData(nameof(Steps))]
    public void AfterARestartTheFingerLeadsOn(eTutorialType step)
    {
        // The Driver stays the same, but the pupil after the restart is new and knows nothing of
        // the first one's progress. It must reach the name window by following the finger alone.
        new Pupil(game.Start()).PlayTo(step);
        new Pupil(game.Restart()).PlayTo();

        Assert.NotNull(Scene.Find(nameof(SetUserID)));
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void AfterASkipABattleCanBeFinishedAndAnotherStarted(eTutorialType step)
    {
        new Pupil(game.Start()).PlayTo(step);
        long gems = game.Profile.GetGems;
        game.Visit("Skip").Wait(6);
        // Skipping must set the last step, remove the skip button and leave the gems as they were.
        Assert.Equal((eTutorial_End, gems, false), (game.Profile.getTutorialType, game.Profile.GetGems, game.CanTap("Skip")));
        // The skip may leave the player in a battle, in the lobby or on the way into a battle. A
        // battle is played out first, and the name window is answered because it would stand
        // before the battle button.
        if (Scene.Name == gmain.SceneName)
        {
            game.Profile.isDeleteAds = true;
            game.Autoplay();
            game.TapWhenReady("Confirm");
            game.UntilLobby().Type("Robin");
            game.Visit("ConfirmName");
        }

        // Not an else: a battle finished above ends in the lobby, so this also starts the second
        // battle. If neither scene was current, the wait below covers a battle still loading.
        if (Scene.Name == LobyMain.SceneName)
        {
            game.Visit("BattleTab", "Battle");
        }

        game.Until(() => gmain.Existing is { IsInPlay: true });
    }
}

/// <summary>
/// Being its own type argument satisfies the base's constraint, because the class implements
/// ITutorialStep itself. A new step needs a class of this form.
/// </summary>
public sealed class TutorialStartTests : TutorialStepTests<TutorialStartTests>, ITutorialStep
{
    public static eTutorialType Step => eTutorial_Start;
}

public sealed class TutorialMakeDeckTests : TutorialStepTests<TutorialMakeDeckTests>, ITutorialStep
{
    public static eTutorialType Step => eTutorial_MakeDeck;
}

public sealed class TutorialDestroyTowerTests : TutorialStepTests<TutorialDestroyTowerTests>, ITutorialStep
{
    public static eTutorialType Step => eTutorial_DestroyTower;
}

public sealed class TutorialUpgradeCardTests : TutorialStepTests<TutorialUpgradeCardTests>, ITutorialStep
{
    public static eTutorialType Step => eTutorial_UpgradeCard;
}

public sealed class TutorialOccupyMiddleCampTests : TutorialStepTests<TutorialOccupyMiddleCampTests>, ITutorialStep
{
    public static eTutorialType Step => eTutorial_OccupyMiddleCamp;
}

public sealed class TutorialUseSpecialForceTests : TutorialStepTests<TutorialUseSpecialForceTests>, ITutorialStep
{
    public static eTutorialType Step => eTutorial_Occupymiddlecamp_UseSpforce;
}

public sealed class TutorialVictoryTests : TutorialStepTests<TutorialVictoryTests>, ITutorialStep
{
    public static eTutorialType Step => eTutorial_Victory;
}

public sealed class TutorialFarewellTests : TutorialStepTests<TutorialFarewellTests>, ITutorialStep
{
    public static eTutorialType Step => eTutorial_End_Desc;
}

public sealed class TutorialOpenBoxTests : TutorialStepTests<TutorialOpenBoxTests>, ITutorialStep
{
    public static eTutorialType Step => eTutorial_OpenBox;
}

/// <summary>Losing a battle of the tutorial, apart from the other tutorial tests so as to run beside them.</summary>
public sealed class TutorialLossTests : OnlineGame
{
    private readonly Driver game;

    public TutorialLossTests() => game = Device(setting: _ => null);

    [Theory]
    [InlineData(eTutorial_DestroyTower)]
    [InlineData(eTutorial_Occupymiddlecamp_UseSpforce)]
    public void ALostBattleStillLeadsOn(eTutorialType step)
    {
        var pupil = new Pupil(game.Start());
        pupil.PlayTo(step);
        // Loads a fresh battle directly, whatever scene the pupil stopped in, and waits for its
        // camps to be there.
        tqLoadingScene.GoTo(gmain.SceneName);
        game.Wait(5);
        // The red camps are the player's, so 99,999 damage to them loses the battle. ToList fixes
        // the set first, in case a falling camp changes Actors.
        game.Actors.OfType<Camp>().Where(camp => camp.getTeamType == eTeamType.eRedTeam).ToList()
            .ForEach(camp => camp.GetDamaged(99_999));
        pupil.PlayTo();

        // Exactly one loss: the later battles that the pupil plays must not add another.
        Assert.Equal(1, game.Profile.getLose);
    }
}

/// <summary>Closing the game on the first battle's result screen, apart from the other tutorial tests so as to run beside them.</summary>
public sealed class TutorialResultStopTests : OnlineGame
{
    private readonly Driver game;

    public TutorialResultStopTests() => game = Device(setting: _ => null);

    [Fact]
    public void TheFirstBattleIsPaidOnceWhenTheGameIsClosedOnItsResultScreen()
    {
        new Pupil(game.Start()).PlayTo(eTutorial_Victory);
        game.Autoplay();
        // Waits until Confirm could be tapped but doesn't tap it, so the rewards must have been
        // paid and saved before the player answers.
        game.Until(() => game.CanTap("Confirm"));
        TqUser won = game.Profile;
        // Copied out before the restart as plain values, so that the profile loaded afterwards can
        // be compared with them.
        var paid = (won.getWin, won.getMoney, won.getExp, Chests: game.Chests.Count(chest => !chest.IsEmpty));
        // Makes sure there was a win to pay for; otherwise the later comparison could match two
        // empty results.
        Assert.Equal(1, paid.getWin);

        game.Restart().UntilLobby().Wait(3);

        TqUser back = game.Profile;
        Assert.Equal(LobyMain.SceneName, Scene.Name);
        Assert.Equal((eTutorial_OpenBox, paid), (back.getTutorialType,
            (back.getWin, back.getMoney, back.getExp, game.Chests.Count(chest => !chest.IsEmpty))));
        new Pupil(game).PlayTo();
        Assert.NotNull(Scene.Find(nameof(SetUserID)));
    }
}

public sealed class TutorialStepCoverageTests
{
    [Fact]
    public void EveryStepButTheLastHasItsClass()
    {
        // Finds the classes by reflection in the assembly that declares the interface. The
        // interface itself is left out, as its abstract property has no value to read.
        IEnumerable<eTutorialType> covered = typeof(ITutorialStep).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(ITutorialStep)) && !type.IsInterface)
            .Select(type => type.GetProperty(nameof(ITutorialStep.Step), BindingFlags.Public | BindingFlags.Static)!)
            .Select(step => (eTutorialType)step.GetValue(null)!);

        // Both sides are in enum order without the final step, so a missing step fails and so does
        // a step with two classes.
        Assert.Equal(Enum.GetValues<eTutorialType>().SkipLast(1), covered.Order());
    }
}
