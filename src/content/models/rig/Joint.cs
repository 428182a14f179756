namespace Vornikade.Content;

/// <summary>The names of a figure's nodes. A figure has only those that it needs.</summary>
public static class Joint
{
    /// <summary>The top node. Clips leave it alone, so a template may lift or scale it.</summary>
    public const string Model = "Model";

    /// <summary>Carries the whole figure.</summary>
    public const string Rig = "rig";

    public const string Torso = "torso", Head = "head", Tail = "tail", Cape = "cape";
    public const string ArmR = "arm_r", ArmL = "arm_l", LegR = "leg_r", LegL = "leg_l", WingR = "wing_r", WingL = "wing_l";
    public const string Weapon = "weapon", Barrel = "barrel", Lid = "lid", Spinner = "spinner", Flame = "flame";
    public const string FrontWheels = "wheels_front", BackWheels = "wheels_back";

    /// <summary>Turned by the game towards its target and never by a clip.</summary>
    public const string Gun = "GO_";

    /// <summary>Where shots, blows and summons start.</summary>
    public const string Muzzle = "dummy";

    public const string Exhaust = "exhaust";
}
