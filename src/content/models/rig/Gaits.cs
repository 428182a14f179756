/*
 * Builds a pose for a phase by adding up joint offsets, so several terms may move the same joint.
 * Terms multiplied by Wave swing about rest, while plain ones such as Turn(Torso, 5) are held
 * throughout. Wave repeats with each whole phase, which lets a cycle loop without a jump; Hop and
 * Drive join up only on conditions of their own.
 */
using static Vornikade.Content.Joint;
using static Vornikade.Content.Pose;

namespace Vornikade.Content;

/// <summary>Ways of standing and of getting about, each a pose for every phase of one cycle.</summary>
internal static class Gaits
{
    public static Pose Breathe(float phase) =>
        (Stretch(Torso, 0.035f) + BothArms(roll: 4) + Turn(Cape, 3)) * Wave(phase)
        + (Turn(Head, 3, 7) + Turn(Tail, 0, 14) + Turn(Weapon, 4)) * Wave(phase + 0.2f);

    /// <summary>
    /// The bounce is highest at phases 0 and 0.5, when the legs pass each other, and lowest at 0.25
    /// and 0.75, when the stride is widest.
    /// </summary>
    public static Pose March(float phase) =>
        (Step(42) + Turn(ArmR, -16) + Turn(ArmL, 30) + Turn(Torso, 0, -7, 4)) * Wave(phase)
        + Turn(Torso, 5) + Bounce(phase, 14) + Trailing(phase);

    /// <summary>
    /// The factor scales the held lean too, so the torso leans 5 * 1.3 + 8 = 14.5 degrees.
    /// </summary>
    public static Pose Scamper(float phase) => March(phase) * 1.3f + Turn(Torso, 8) + Turn(Head, -10);

    public static Pose Waddle(float phase) =>
        (Step(32) + Turn(Rig, 0, -8, 9) + Turn(ArmR, roll: 16) + Turn(ArmL, roll: 16)) * Wave(phase)
        + Bounce(phase, 10) + Trailing(phase);

    public static Pose Hop(float phase)
    {
        // Above zero only until phase 0.5 / 0.7, about 0.71; the rest of the cycle is spent
        // squashed on the ground. The phase must stay within 0 to 1, as this wave does not repeat
        // with it.
        float air = MathF.Max(0, Wave(phase * 0.7f));
        return (Move(Rig, y: 55) + Turn(LegR, 45) + Turn(LegL, 45) + BothArms(-12)) * air
            + Stretch(Rig, 0.24f * air - 0.12f) + Trailing(phase);
    }

    /// <summary>On all fours, with the arms as forelegs.</summary>
    public static Pose Plod(float phase) =>
        (Step(26) + Turn(ArmR, -26) + Turn(ArmL, 26) + Turn(Torso, 0, 3, 3)) * Wave(phase) + Bounce(phase, 7) + Trailing(phase);

    public static Pose Glide(float phase) =>
        (Turn(Torso, 0, 6, 5) + Turn(ArmL, 14)) * Wave(phase) + Turn(Torso, 6) + Bounce(phase, 10) + Trailing(phase);

    public static Pose Hover(float phase) => Move(Rig, y: 14 * Wave(phase)) + Turn(Torso, 4 * Wave(phase + 0.25f));

    public static Pose Fly(float phase) => Hover(phase) + Turn(Torso, 10, 0, 6 * Wave(phase));

    /// <summary>
    /// The wheels make half a turn a cycle, so they must look the same after 180 degrees or the
    /// loop jumps.
    /// </summary>
    public static Pose Drive(float phase) =>
        Turn(FrontWheels, 180 * phase) + Turn(BackWheels, 180 * phase) + Move(Torso, y: 4 * Wave(2 * phase))
        + Move(Lid, y: 12 * MathF.Abs(Wave(phase)));

    public static Pose Still(float phase) => Rest;

    // Two bounces a cycle, one for each foot.
    private static Pose Bounce(float phase, float height) =>
        Move(Rig, y: height * MathF.Abs(Wave(phase + 0.25f))) + Stretch(Torso, 0.04f * Wave(2 * phase + 0.25f));

    // Whatever hangs loose follows a little late.
    private static Pose Trailing(float phase) =>
        (Turn(Tail, 0, 20) + Turn(Head, 0, 5, -4)) * Wave(phase - 0.15f) + Turn(Cape, 16 + 9 * Wave(2 * phase));
}
