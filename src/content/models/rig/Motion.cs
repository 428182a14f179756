namespace Vornikade.Content;

/// <summary>What a figure can be seen doing.</summary>
public enum Motion
{
    Idle,
    Walk,
    Charge,
    Dash,
    Attack,

    /// <summary>The second form of attack, or a summons.</summary>
    Cast,

    /// <summary>Falls from the sky and lands at the strike.</summary>
    Drop,

    /// <summary>Takes off at the first strike and lands at the last; with one strike or none, it takes off at once.</summary>
    Leap,

    /// <summary>Climbs out of the ground.</summary>
    Rise,

    /// <summary>Crouches for a leap and stays so.</summary>
    WindUp,

    /// <summary>Opens the lid and leaves it open.</summary>
    Open,
}
