/*
 * Lays a road's surface between its junctions as flat quads strung along the centre line. Draw
 * cuts the stretch into equal sections, gives each a single coarse strip on the far builder, then
 * walks finer slices, where Slice lays tinted asphalt and passes both borders to Edge, and
 * CentreMarks paints the middle. Offsets across the line are metres to its right, negative to the
 * left. Roadside furniture is spaced by Stretch too, so changing it moves rails and lamps as well.
 */
using static Girder.Content.Paving;

namespace Girder.Content;

/// <summary>Draws a road's asphalt and markings between its junctions.</summary>
internal static class RoadSurface
{
    private const float Section = 12;
    private const int Slices = 3;

    /// <summary>Where the road proper begins and ends along its line.</summary>
    public static (float Start, float End) Stretch(Road road) =>
        (road.From.IsDeadEnd ? 0 : Junction.Reach, road.Line.Length - (road.To.IsDeadEnd ? 0 : Junction.Reach));

    public static void Draw(Scenery scenery, Road road)
    {
        var line = road.Line;
        var (start, end) = Stretch(road);
        // Rounding up keeps a section at 12 m or less: a 100 m stretch gives 9 of about 11.1 m. An
        // empty stretch gives none.
        int sections = (int)Ceiling((end - start) / Section);
        float length = (end - start) / sections;
        for (int i = 0; i < sections; i++)
        {
            float from = start + i * length;
            using var _ = scenery.InChunkOf(line.At(from + length / 2));
            Strip(scenery.Far, Palette.Asphalt, line, from, from + length, -Road.HalfWidth, Road.HalfWidth, Lift);
            // Tight bends are cut finer, so that they look round.
            int slices = Abs(line.TurnAt(from + length / 2)) > 1 ? 2 * Slices : Slices;
            for (int slice = 0; slice < slices; slice++)
            {
                float along = from + slice * length / slices;
                Slice(scenery, line, along, along + length / slices);
                // A slice is at most 4 m long and is measured from its start, so the extra 4 keeps
                // a painted slice's far end 5 m clear too.
                bool isAtCrossing = IsInTown(line.At(along)) && Min(along - start, end - along - 4) < 5;
                // Integer division paints the first third of a section however finely it is cut:
                // slice 0 of 3, or slices 0 and 1 of 6.
                if (road.IsOpenToTraffic && !isAtCrossing)
                    CentreMarks(
                        RoadLevel(scenery),
                        road,
                        along,
                        along + length / slices,
                        isGap: slice * Slices / slices > 0
                    );
            }
        }
    }

    private static void Slice(Scenery scenery, CentreLine line, float from, float to)
    {
        var mesh = RoadLevel(scenery);
        foreach (int side in Sides.Both)
        {
            // Tyres have darkened the middle of each lane.
            var (nearTrack, farTrack) = (Point(from, side * 2), Point(to, side * 2));
            // The match is exact, so Floor must be given these same two vectors for the darkening
            // to show.
            mesh.Tint = (point, colour) =>
                Weathered(point, colour) * (point == nearTrack || point == farTrack ? 0.94f : 1.02f);
            mesh.Floor(Palette.Asphalt, nearTrack, farTrack, Point(to, 0), Point(from, 0));
            mesh.Floor(
                Palette.Asphalt,
                nearTrack,
                farTrack,
                Point(to, side * Road.HalfWidth),
                Point(from, side * Road.HalfWidth)
            );
            // Cleared before Edge, which also draws through RoadLevel, so that kerbs and lines
            // keep their own colours.
            mesh.Tint = null;
            Edge(scenery, BrinkAt(from, side), BrinkAt(to, side));
        }

        Vector3 Point(float along, float right) => line.At(along, right) + V(0, Lift, 0);

        Brink BrinkAt(float along, int side) =>
            new(line.At(along, side * Road.HalfWidth), line.PoseAt(along).Right * side);
    }

    private static void CentreMarks(MeshBuilder mesh, Road road, float from, float to, bool isGap)
    {
        // Tight bends on a pass get two unbroken lines, whatever isGap says.
        bool isBlind = road.Kind == RoadKind.Pass && Abs(road.Line.TurnAt(from)) > 1;
        if (isBlind)
            foreach (int side in Sides.Both)
                Strip(mesh, Yellow, road.Line, from, to, side * 0.08f, side * 0.22f, PaintLift);
        else if (!isGap)
            Strip(mesh, road.Kind == RoadKind.Street ? White : Yellow, road.Line, from, to, -0.1f, 0.1f, PaintLift);
    }

    private static void Strip(
        MeshBuilder mesh,
        Paint paint,
        CentreLine line,
        float from,
        float to,
        float left,
        float right,
        float lift
    )
    {
        var up = V(0, lift, 0);
        mesh.Floor(
            paint,
            line.At(from, left) + up,
            line.At(to, left) + up,
            line.At(to, right) + up,
            line.At(from, right) + up
        );
    }
}
