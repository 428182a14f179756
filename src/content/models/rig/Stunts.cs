/*
 * Makes timed poses for Pose.Through, which eases from key to key and holds the last. Drop and
 * Leap call it themselves and add the height by formula, so that it follows a curve of its own.
 * Key times must ascend, as Through stops at the first one later than the given time.
 */
using static Vornikade.Content.Joint;
using static Vornikade.Content.Pose;

namespace Vornikade.Content;

/// <summary>The whole-body moves that any figure can make, as timed poses.</summary>
internal static class Stunts
{
    private const float DropHeight = 1400;

    private static readonly Pose Crouch = Stretch(Rig, -0.28f) + Turn(Torso, 14) + BothArms(35, 0, 20);
    private static readonly Pose Soar = Stretch(Rig, 0.16f) + Turn(Torso, -10) + BothArms(-120, 0, 20) + Step(30);

    public static Pose Dash { get; } =
        Turn(Rig, 28) + Turn(Head, -24) + Turn(ArmR, -55) + Turn(Weapon, 105) + Turn(ArmL, 70) + Turn(Cape, 50) + Step(55);

    public static (float, Pose)[] WindUp(float length) =>
        [(0, Rest), (length * 0.25f, Stretch(Rig, 0.12f)), (length * 0.85f, Crouch + Swell(Flame, 0.5f))];

    /// <summary>
    /// Starts a full height down, slips from 0.45 back to 0.5 of it, then overshoots the ground by
    /// 0.15.
    /// </summary>
    public static (float, Pose)[] Rise(float length, float height) =>
    [
        (0, Move(Rig, y: -height) + Soar),
        (length * 0.4f, Move(Rig, y: -height * 0.45f) + Turn(Rig, 0, 25, 8) + Soar),
        (length * 0.55f, Move(Rig, y: -height * 0.5f) + Turn(Rig, 0, -25, -8)),
        (length * 0.75f, Move(Rig, y: height * 0.15f) + Soar),
        (length * 0.88f, Crouch),
        (length, Rest),
    ];

    public static (float, Pose)[] Open(float length) => [(0, Rest), (length * 0.7f, Turn(Lid, -112)), (length, Turn(Lid, -100))];

    /// <summary>
    /// The fall gathers speed: halfway to landing, 1400 * (1 - 0.25) = 1050 is still left.
    /// </summary>
    public static Pose Drop(float time, float length, float landing) =>
        Move(Rig, y: DropHeight * (1 - MathF.Pow(Maths.InverseLerp(0, landing, time), 2)))
        + Through(time, [(0, Soar), .. Landing(landing, length)]);

    /// <summary>
    /// Needs takeOff to be at most 0.9 of landing, or the last launch key would come after
    /// Landing's first.
    /// </summary>
    public static Pose Leap(float time, float length, float takeOff, float landing, float height)
    {
        float flight = Maths.InverseLerp(takeOff, landing, time);
        (float, Pose)[] launch = [(0, Rest), (takeOff, Crouch), (float.Lerp(takeOff, landing, 0.2f), Soar)];
        // The product peaks at 1 midway, so height is the top of the arc.
        return Move(Rig, y: height * 4 * flight * (1 - flight)) + Through(time, [.. launch, .. Landing(landing, length)]);
    }

    private static (float, Pose)[] Landing(float landing, float length) =>
        [(landing * 0.92f, Soar), (landing, Crouch + BothArms(-70)), (length, Rest)];
}
