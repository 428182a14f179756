using static Vornikade.Content.Joint;
using static Vornikade.Content.Pose;

namespace Vornikade.Content;

/// <summary>The two poses that make an attack, and the attacks that several figures share.</summary>
public sealed record Blow(Pose WindUp, Pose Strike)
{
    private const float LongestSwing = 0.11f;
    private const float LongestHold = 0.1f;

    public static Blow Chop { get; } = new(
        Turn(Torso, -14, 24) + Turn(ArmR, -115, 0, 15) + Turn(Weapon, 25) + Turn(ArmL, -25) + Stretch(Rig, 0.08f),
        Turn(Torso, 22, -24) + Turn(ArmR, -35) + Turn(Weapon, 100) + Turn(ArmL, 40) + Turn(Head, -12, 16) + Lunge(35));

    /// <summary>Lowers an upright weapon and drives it forwards.</summary>
    public static Blow Thrust { get; } = new(
        Turn(Torso, -8, 35) + Turn(ArmR, 35) + Turn(Weapon, 40, -30) + Turn(Head, 0, -30) + Move(Rig, z: -20),
        Turn(Torso, 14, -30) + Turn(ArmR, -50, 25) + Turn(Weapon, 112) + Turn(Head, -10, 26) + Turn(ArmL, 50) + Lunge(50));

    /// <summary>For a gun or crossbow that is carried pointing ahead.</summary>
    public static Blow Shoot { get; } = new(
        Turn(Torso, 8) + Turn(Head, 4, 0, -10) + BothArms(-25) + Turn(Weapon, 20) + Stretch(Rig, -0.06f),
        Turn(Torso, -14) + BothArms(-30) + Turn(Weapon, 22) + Move(Weapon, z: -20) + Move(Rig, z: -22) + Turn(Tail, 20));

    public static Blow Conjure { get; } = new(
        Turn(Torso, -12, 14) + BothArms(-75, 0, 25) + Turn(Weapon, 55) + Wings(25) + Move(Rig, y: 22) + Stretch(Rig, 0.08f),
        Turn(Torso, 16, -16) + BothArms(-35) + Turn(Weapon, 80) + Wings(-15, -25) + Turn(Head, -10) + Lunge(18));

    /// <summary>Rears back and throws the whole body, head first.</summary>
    public static Blow Butt { get; } = new(
        Turn(Torso, -24) + BothArms(-50, 0, 40) + Move(Rig, z: -22) + Stretch(Rig, 0.12f),
        Turn(Torso, 36) + BothArms(55, 0, 20) + Lunge(65));

    /// <summary>Swells with a deep breath, then spits it out.</summary>
    public static Blow Spit { get; } = new(
        Turn(Torso, -12) + Turn(Head, -10) + Swell(Torso, 0.22f) + Move(Rig, z: -14),
        Turn(Torso, 12) + Turn(Lid, -38) + Swell(Torso, -0.08f) + Move(Rig, z: 26));

    public static Blow Recoil { get; } = new(
        Swell(Barrel, 0.12f) + Stretch(Torso, -0.05f),
        Move(Barrel, z: -42) + Turn(Barrel, -10) + Stretch(Torso, 0.04f) + Move(Lid, y: 50) + Turn(Lid, -18));

    /// <summary>Whether the figure spins once round on the spot as it strikes.</summary>
    public bool Twirls { get; init; }

    public static Pose Lunge(float distance) => Move(Rig, z: distance) + Step(-28) + Stretch(Rig, -0.08f) + Turn(Cape, 35);

    public Blow With(Pose windUp, Pose strike) => new(WindUp + windUp, Strike + strike);

    internal Pose At(float time, float length, IReadOnlyList<float> strikes) =>
        Through(time, Keys(length, strikes))
        + (Twirls ? Through(time, (strikes[0] / 2, Rest), ((strikes[^1] + length) / 2, Turn(Rig, yaw: -360))) : Rest);

    // A slow wind-up, a swing that ends exactly on each strike, a short hold and the recovery.
    private List<(float Time, Pose Pose)> Keys(float length, IReadOnlyList<float> strikes)
    {
        List<(float Time, Pose Pose)> keys = [(0, Rest)];
        for (int i = 0; i < strikes.Count; i++)
        {
            float swing = MathF.Min(LongestSwing, (strikes[i] - keys[^1].Time) / 3);
            float hold = MathF.Min(LongestHold, ((i + 1 < strikes.Count ? strikes[i + 1] : length) - strikes[i]) / 4);
            keys.AddRange((strikes[i] - swing, WindUp), (strikes[i], Strike), (strikes[i] + hold, Strike * 0.92f));
        }

        keys.Add((length, Rest));
        return keys;
    }
}
