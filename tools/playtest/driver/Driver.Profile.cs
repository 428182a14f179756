namespace Vornikade.Playtest;

// Arranging the profile, and reporting where the game stands.
public sealed partial class Driver
{
    public TqUser Profile
    {
        get
        {
            World.MakeCurrent();
            return TqUser.Instance;
        }
    }

    /// <summary>Changes the profile and saves it. A screen that is already built doesn't notice.</summary>
    public Driver Arrange(Action<TqUser> change)
    {
        change(Profile);
        Profile.SaveUserCardData();
        return this;
    }

    /// <summary>Sets "level", "gold", "gems" or "tutorial".</summary>
    public Driver Set(string what, long value) => Arrange(what switch
    {
        "level" => user => user.getLev = (int)value,
        "gold" => user => user.getMoney = value,
        "gems" => user => user.GetGems = value,
        "tutorial" => user => user.getTutorialType = (eTutorialType)value,
        _ => throw new PlaytestFailure($"set takes level, gold, gems or tutorial, not {what}"),
    });

    public object State() => new
    {
        Scene = Scene.Name,
        Controls = UiInspector.Controls().Select(each => new { each.Node.Name, X = (int)each.Point.X, Y = (int)each.Point.Y }),
        Texts,
        Profile = new
        {
            Level = Profile.getLev,
            Gold = Profile.getMoney,
            Gems = Profile.GetGems,
            Trophies = Profile.getTrophy,
            Tutorial = (int)Profile.getTutorialType,
        },
        Battle = BattleState(),
    };
}
