/*
 * Lays out the props as one fixed array, made when the class is first used by joining the fences,
 * the sides and the two camps. The field spans 0 to Battlefield.Width in x and 0 to
 * Battlefield.Depth in z, and the scenery stands outside it. The camps are written out by hand in
 * absolute positions, so they do not follow a change of the field's size, while the fences do.
 */
using static Vornikade.Content.Scenery;

namespace Vornikade.Content;

/// <summary>A piece of scenery in its place.</summary>
internal readonly record struct Prop(Scenery Kind, float X, float Z, float Scale = 1, float Yaw = 0);

/// <summary>
/// Where the scenery stands: fences and hedges down both sides, and each army's camp behind its end of the field.
/// </summary>
internal static class Surroundings
{
    private const float FenceGap = 1;

    public static Vector2 Pond { get; } = new(2.5f, 55.2f);

    public static Prop[] Props { get; } = [.. Fences(), .. Sides(), .. BlueCamp(), .. RedCamp()];

    private static IEnumerable<Prop> Fences()
    {
        // Posts stand 2 apart because a fence's rails are 2 long. With an even Depth the last post
        // falls at Depth + 1, on the line of the back fence, and its yaw turns the rails inward to
        // meet the post at x = 1.
        for (float z = -1; z < Battlefield.Depth + 2; z += 2)
        {
            float yaw = z > Battlefield.Depth ? 90 : 0;
            yield return new(Fence, -FenceGap, z, Yaw: yaw);
            yield return new(Fence, Battlefield.Width + FenceGap, z, Yaw: -yaw);
        }

        // Five posts from either corner, at 1, 3, 5, 7 and 9, leave the middle open. The rails on
        // the left end at x = 11, where a banner of the blue camp stands.
        for (float x = 1; x < 10; x += 2)
        {
            yield return new(Fence, x, Battlefield.Depth + FenceGap, Yaw: 90);
            yield return new(Fence, Battlefield.Width - x, Battlefield.Depth + FenceGap, Yaw: -90);
        }

        foreach (float z in (float[])[5, 17, 33, 45])
        {
            Scenery banner = z < Battlefield.Depth / 2 ? RedBanner : BlueBanner;
            yield return new(banner, -FenceGap, z);
            yield return new(banner, Battlefield.Width + FenceGap, z);
        }
    }

    private static IEnumerable<Prop> Sides()
    {
        // The fixed seed gives the same scenery on every run. All rolls draw from one sequence, so
        // adding, removing or reordering a call to Roll moves everything placed after it.
        var random = new Random(3);
        float Roll(float from, float to) => float.Lerp(from, to, random.NextSingle());
        Scenery[] low = [Bush, FloweringBush, Bush, Rock, Bush, FloweringBush, Bush];
        Scenery[] tall = [Oak, Pine, AppleTree, Blossom, Pine, Oak, Maple];
        foreach (int side in (int[])[-1, 1])
        {
            // For side -1 this gives -distance, for side 1 it gives Width + distance.
            float Outside(float distance) => Battlefield.Width / 2 + side * (Battlefield.Width / 2 + distance);
            for (int i = 0; i < 22; i++)
            {
                // The + 1 keeps the index from going negative at side -1, and starts the other
                // side two kinds further on, so that the sides do not mirror each other.
                yield return new(low[(i + side + 1) % low.Length], Outside(Roll(2, 2.5f)), i * 2.4f + Roll(-2, -1),
                    Roll(0.8f, 1.1f), Roll(0, 360));
            }

            for (int i = 0; i < 15; i++)
            {
                float distance = 3.1f + i * 0.1f + Roll(0, 0.5f);
                yield return new(tall[(i + side * 2 + 2) % tall.Length], Outside(distance), i * 4.3f + Roll(-5, -4),
                    Roll(0.85f, 1.05f), Roll(0, 360));
            }
        }

        for (int i = 0; i < 14; i++)
        {
            // Steps of 3 through seven kinds use them all before any repeats: 0, 3, 6, 2, 5, 1, 4.
            // Odd trees stand 1.6 further back, which makes two staggered rows.
            yield return new(
                tall[i * 3 % tall.Length], i * 2.9f - 6, 60.5f + i % 2 * 1.6f + Roll(-0.5f, 0.5f), Roll(1, 1.2f), Roll(0, 360));
        }
    }

    private static Prop[] BlueCamp() =>
    [
        new(BlueTent, 13, 56.5f, 1.15f), new(BlueTent, 19.5f, 55.2f, 0.8f, 20), new(BlueBanner, 11, 51), new(BlueBanner, 15, 51),
        new(Hay, 23.6f, 53.2f, 1, 20), new(Hay, 25, 54.6f, 1, -30), new(Barrel, 16.6f, 53.2f), new(Barrel, 9.6f, 54.4f),
        new(Barrel, 8.6f, 53.6f, 0.85f), new(Rock, 6.6f, 57.2f), new(FloweringBush, -1.4f, 53.2f), new(Bush, 8.6f, 58.4f),
        new(AppleTree, 24.6f, 57.6f), new(FloweringBush, 27.4f, 53), new(Bush, 17, 59),
    ];

    private static Prop[] RedCamp() =>
    [
        new(RedTent, 6, -7, 0.9f, -20), new(RedTent, 20, -7, 0.9f, 20), new(Hay, 1.5f, -3, 1, 20), new(Barrel, 24, -2.6f),
        new(Bush, 9.5f, -2.6f), new(FloweringBush, 16.5f, -2.6f),
    ];
}
