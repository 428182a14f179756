using System.Runtime.InteropServices;

namespace Vornikade.Desktop;

/// <summary>
/// Finds or paints a subject's raster for the size at which it shows. While that size is changing, as in a popup's
/// tween, a raster of another size stands in, so that nothing is painted anew in every frame.
/// </summary>
internal sealed class RasterCache<TSubject>(Atlas atlas, Func<TSubject, Vector2, Raster> paint) where TSubject : struct
{
    private const int FramesToSettle = 3;

    // A stand-in that has less than this share of the wanted size would look blurred.
    private const float LeastSharpness = 0.6f;

    private readonly Dictionary<TSubject, Entry> entries = [];
    private Dictionary<(Entry, Vector2), int> missedBefore = [];
    private Dictionary<(Entry, Vector2), int> missedNow = [];

    public void BeginFrame(bool pagesWereDropped)
    {
        (missedBefore, missedNow) = (missedNow, missedBefore);
        missedNow.Clear();
        if (pagesWereDropped)
        {
            ForgetDropped();
        }
    }

    /// <param name="unscaled">The size that would be wanted if no object were scaled.</param>
    public Raster Get(in TSubject subject, Vector2 wanted, Vector2 unscaled)
    {
        var entry = CollectionsMarshal.GetValueRefOrAddDefault(entries, subject, out _) ??= new Entry();
        var raster = entry.Rasters.GetValueOrDefault(wanted) ?? Supply(subject, entry, wanted, unscaled);
        raster.Page.LastUsedFrame = atlas.Frame;
        return raster;
    }

    private Raster Supply(in TSubject subject, Entry entry, Vector2 wanted, Vector2 unscaled)
    {
        int frames = missedBefore.GetValueOrDefault((entry, wanted)) + 1;
        missedNow[(entry, wanted)] = frames;
        bool isAtRest = frames >= FramesToSettle || (wanted == unscaled && entry.LastMissFrame != atlas.Frame - 1);
        entry.LastMissFrame = atlas.Frame;
        if (!isAtRest && entry.StandIn(wanted) is { } standIn)
        {
            return standIn;
        }
        var size = isAtRest ? wanted : Vector2.Max(wanted, unscaled);
        return entry.Rasters[size] = paint(subject, size);
    }

    private void ForgetDropped()
    {
        foreach (var (subject, entry) in entries)
        {
            foreach (var (size, raster) in entry.Rasters)
            {
                if (raster.Page.IsDisposed)
                {
                    entry.Rasters.Remove(size);
                }
            }
            if (entry.Rasters.Count == 0)
            {
                entries.Remove(subject);
            }
        }
    }

    private sealed class Entry
    {
        public Dictionary<Vector2, Raster> Rasters { get; } = [];

        public int LastMissFrame { get; set; } = -1;

        public Raster? StandIn(Vector2 wanted)
        {
            Raster? best = null;
            float bestDistance = float.MaxValue;
            foreach (var (size, raster) in Rasters)
            {
                float distance = Vector2.Distance(size, wanted);
                if (distance < bestDistance && Vector2.GreaterThanOrEqualAll(size, wanted * LeastSharpness))
                {
                    (best, bestDistance) = (raster, distance);
                }
            }
            return best;
        }
    }
}
