/*
 * Keeps two tables of ground, one for each side, and turns them into hatched sprites, unseen panes
 * that block the pointer, and a serialised list of tiles. The index in both tables is the zone
 * number. It also picks the eOccupyTriger name, the entry in mstrOccupyName and the sprite zone_N,
 * so their orders must agree. Strips are in field units, and BattleCamera.OnCanvas turns them into
 * canvas positions.
 */
using static System.FormattableString;

namespace Vornikade.Content;

/// <summary>Where each side may place its units, zone by zone: the player's overlays and the opponent's tile lists.</summary>
public static class PlacementZones
{
    /// <summary>
    /// The sprite spans canvas y from 180 - 240 = -60 to 180 + 240 = 420. Overlays places it and
    /// Point draws into it by these same two numbers, which keeps the picture on the ground it
    /// marks.
    /// </summary>
    private const float OverlayHeight = 480;
    private const float OverlayMiddle = 180;

    // The ground that is forbidden to the player, as strips that run from a front line to the far end.
    private static readonly Strip[][] Forbidden =
    [
        [new(0, 26, 21)],
        [new(0, 26, 28)],
        [new(0, 10, 34), new(10, 26, 28)],
        [new(0, 16, 28), new(16, 26, 34)],
        [new(0, 10, 34), new(10, 26, 21)],
        [new(0, 16, 21), new(16, 26, 32)],
    ];

    // The ground that is open to the opponent, likewise.
    private static readonly Strip[][] OpenToOpponent =
    [
        [new(0, 26, 28)],
        [new(0, 26, 20)],
        [new(0, 10, 16), new(10, 26, 20)],
        [new(0, 16, 20), new(16, 26, 16)],
        [new(0, 10, 16), new(10, 26, 28)],
        [new(0, 16, 28), new(16, 26, 16)],
    ];

    public static void RegisterOverlays(Catalog catalog)
    {
        foreach ((int zone, Strip[] strips) in Forbidden.Index())
        {
            catalog.Add<Sprite>($"UI/zone_{zone}", () => Hatching(strips));
        }
    }

    /// <summary>
    /// One list of tiles per zone, in the table's order, as the position in the outer list is all
    /// that tells the zones apart.
    /// </summary>
    public static TextAsset OpponentTiles() => new(NrbfWriter.ToBytes([.. OpenToOpponent.Select(TilesIn)]));

    /// <summary>The player's overlays and, hidden beside them, the ones that the developer's survey tool reads.</summary>
    public static Node Overlays(Node canvas)
    {
        Node holder = canvas.Group("GoSitpos");
        Node[] zones = [.. Forbidden.Select((strips, zone) => Cover(holder, ((eOccupyTriger)zone).ToString(), strips))];
        // Runs over the player's zones but also indexes the opponent's table and mstrOccupyName,
        // so both need at least as many entries as Forbidden.
        foreach ((int zone, Node overlay) in zones.Index())
        {
            Picture hatching = overlay.Image($"zone_{zone}", Canvas.Width, OverlayHeight).At(0, OverlayMiddle);
            var fadeIn = new ColorTween { From = Color.White.WithAlpha(0), To = Color.White, Duration = 0.15f };
            hatching.Node.With(fadeIn, new PlayWhenShown { Tween = fadeIn });
            Cover(holder, tqTileMgr.mstrOccupyName[zone], OpenToOpponent[zone]);
        }

        return holder.With(new NpcSetPos_trigger { mNpocSetPosTrigger = zones });
    }

    /// <summary>
    /// A tile belongs to a zone when its centre lies in one of the strips. Any lists a tile once
    /// even if strips overlap, and the tiles come column by column.
    /// </summary>
    private static List<tqIndex> TilesIn(Strip[] strips) =>
    [
        .. from column in Enumerable.Range(0, tqTileMgr.mgridX)
           from row in Enumerable.Range(0, tqTileMgr.mgridY)
           where strips.Any(strip => strip.Holds((column + 0.5f) * tqTileMgr.mfoffset, (row + 0.5f) * tqTileMgr.mfoffset))
           select new tqIndex(column, row),
    ];

    // Unseen panes that stop the pointer. They reach the screen's edges, so that no drop slips past beside the field.
    private static Node Cover(Node parent, string name, Strip[] strips)
    {
        Node cover = parent.Group(name).Hidden();
        // Two strips share one upright seam, taken at their mean front: fronts of 34 and 28 give
        // the canvas x of the border at depth 31. A zone can't have more than two strips, since a
        // middle one would start and end at the seam and have no width.
        float seam = BattleCamera.OnCanvas(strips[0].Right, strips.Average(strip => strip.Front)).X;
        foreach (Strip strip in strips)
        {
            // The comparisons are exact, so the outer strips must begin at 0 and end at
            // Battlefield.Width to reach the screen's edges.
            float left = strip.Left == 0 ? -Canvas.Width / 2 : seam;
            float right = strip.Right == Battlefield.Width ? Canvas.Width / 2 : seam;
            float bottom = BattleCamera.OnCanvas(0, strip.Front).Y;
            float top = Canvas.Height / 2;
            Picture pane = cover.Pane(Color.Clear, right - left, top - bottom).Blocking();
            pane.At((left + right) / 2, (top + bottom) / 2).Node.Layer = tqTile.OverlayLayer;
        }

        return cover;
    }

    private static SvgSprite Hatching(Strip[] strips)
    {
        const int StripeGap = 36;
        // Joins the strips' front edges into one stepped line, such as (0, 34), (10, 34), (10,
        // 28), (26, 28); the two far corners then close the area. This needs the strips listed
        // from left to right and touching.
        string front = string.Join(' ', strips.SelectMany(strip => strip.FrontLine));
        string area = $"{front} {Point(Battlefield.Width, Battlefield.Depth)} {Point(0, Battlefield.Depth)}";
        // Each stripe falls 480 down and 480 to the left, the full height of the sprite. The last
        // one starts at 31 * 36 = 1116 and ends at 636, so the count depends on the sprite's size.
        string stripes = string.Concat(Enumerable.Range(0, 32).Select(i => Invariant($"M{i * StripeGap} 0l-480 480")));
        return new SvgSprite(
            $"""
            <clipPath id="area"><polygon points="{area}"/></clipPath>
            <polygon points="{area}" fill="#F0203C" opacity=".22"/>
            <path d="{stripes}" clip-path="url(#area)" stroke="#E8203A" stroke-width="11" opacity=".2"/>
            <polygon points="{area}" fill="none" stroke="#E8483F" stroke-width="3" stroke-linejoin="round" opacity=".8"/>
            <g fill="none" stroke-linejoin="round" stroke-linecap="round">
              <polyline points="{front}" stroke="#A62A2E" stroke-width="8"/>
              <polyline points="{front}" stroke="#FFF" stroke-width="3.5" stroke-dasharray="14 11"/>
            </g>
            """,
            Canvas.Width,
            OverlayHeight);
    }

    /// <summary>
    /// Moves the origin from the canvas's middle to the sprite's top left corner and turns y
    /// downwards: canvas y 420 becomes 0 and -60 becomes 480. The invariant format keeps a decimal
    /// comma out of the SVG's coordinates.
    /// </summary>
    private static string Point(float x, float z)
    {
        Vector2 point = BattleCamera.OnCanvas(x, z);
        return Invariant($"{point.X + Canvas.Width / 2:F1},{OverlayMiddle + OverlayHeight / 2 - point.Y:F1}");
    }

    private sealed record Strip(float Left, float Right, float Front)
    {
        public string[] FrontLine => [Point(Left, Front), Point(Right, Front)];

        /// <summary>
        /// The borders themselves are outside, so a point exactly on the line between two strips is
        /// in neither. There is no far limit; the grid supplies it.
        /// </summary>
        public bool Holds(float x, float z) => x > Left && x < Right && z > Front;
    }
}
