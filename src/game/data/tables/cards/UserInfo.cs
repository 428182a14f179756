namespace Vornikade.Game.Data;

/// <summary>The player levels.</summary>
[TableFile("player_levels")]
public sealed class UserInfo : Table<UserInfoData>;

/// <summary>One player level.</summary>
public sealed class UserInfoData : TableRow
{
    public int Level { get; init; }

    /// <summary>Experience needed to reach the next level.</summary>
    public int EXP { get; init; }
    public int Rewardgold { get; init; }
}
