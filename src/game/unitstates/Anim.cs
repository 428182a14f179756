namespace Vornikade.Game.UnitStates;

/// <summary>The names by which states and unit templates agree on animation.</summary>
public static class Anim
{
    // Controller flags.
    public const string IsMove = "ismove";
    public const string IsAttack = "isattack";
    public const string IsRun = "isrun";
    public const string IsNearAttack = "isnearatt";
    public const string IsJumpAttack = "isjumpattack";
    public const string IsFirstAttack = "isfirstatt";
    public const string IsAttackReady = "isattackRedy";
    public const string IsSpiritActive = "isspritactive";
    public const string IsIdle = "isIdle";
    public const string IsOutOfGrave = "isoutgrave";

    /// <summary>The trigger for the kick of a gun that its state fires.</summary>
    public const string Recoil = "recoil";

    /// <summary>The grave's playing direction: 1 opens it, -1 closes it.</summary>
    public const string Direction = "direction";

    // Clips of the actors that have no controller.
    public const string Idle = "Idle";
    public const string Move = "Move";
    public const string Run = "Run";
    public const string Attack = "Attack";
    public const string Fly = "fly";
    public const string FlyForward = "fly forward";
    public const string FlyAttack = "fly attack";
}
