/*
 * Turns a flat course into one with heights in three steps: Raise pins the points whose height is
 * known, Join draws even grades between the pins, and Soften rounds off the kinks. Later pins
 * replace earlier ones, so junctions win over pads and pads over bends.
 */
namespace Girder.Content;

/// <summary>Gives a road its heights: level at junctions, pads and bridges, with even grades and soft crests between.</summary>
internal static class RoadProfile
{
    /// <summary>Points on either side that a height is averaged over, twice.</summary>
    private const int Softening = 3;
    /// <summary>
    /// Two passes of 3 points at about 2 m each carry a change some 12 m, so pins reach that much
    /// farther than the ground that must stay level.
    /// </summary>
    private const float SofteningReach = 12;

    public static CentreLine Raise(CentreLine course, float start, float end, Bend[] bends)
    {
        var pinned = new float?[course.Points.Count];
        // A bend without a height writes null, which leaves its point free.
        foreach (var bend in bends)
            pinned[(int)(course.Nearest(bend.Point) / course.Spacing)] = bend.Height;
        for (int i = 0; i < pinned.Length; i++)
        {
            float along = i * course.Spacing;
            if (Min(along, course.Length - along) < Junction.Reach + SofteningReach)
                pinned[i] = along < course.Length / 2 ? start : end;
            else
                pinned[i] = LevelAt(course.Points[i]) ?? pinned[i];
        }
        var heights = Soften(Soften(Join(pinned)));
        return new([.. course.Points.Select((point, i) => point with { Y = heights[i] })], course.Length);
    }

    private static float? LevelAt(Vector3 point) =>
        Pads.All.Concat(Pads.Bridges).FirstOrDefault(pad => pad.DistanceTo(point) < SofteningReach)?.Centre.Y;

    private static float[] Join(float?[] pinned)
    {
        var heights = new float[pinned.Length];
        for (int from = 0, to = 1; to < pinned.Length; to++)
        {
            // Both ends are pinned by Raise, so the first and last points always have a value.
            // Pins of 8 and 14 three points apart give 8, 10, 12, 14.
            if (pinned[to] is not { } height)
                continue;
            for (int i = from; i <= to; i++)
                heights[i] = Mix(pinned[from]!.Value, height, Progress(from, to, i));
            from = to;
        }
        return heights;
    }

    private static float[] Soften(float[] heights) =>
        [
            .. heights.Select(
                (_, i) => heights[Math.Max(0, i - Softening)..Math.Min(heights.Length, i + Softening + 1)].Average()
            ),
        ];
}
