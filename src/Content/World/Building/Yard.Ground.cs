namespace Girder.Content;

public sealed partial class Yard
{
    private const float LargestPatch = 16;
    private const float RoadFan = 9;

    private static readonly Detail Marks = new(0, 120, CastsShadow: false);
    private static readonly Detail Grit = new(0, 40, CastsShadow: false);

    /// <summary>Surfaces a rectangle with slabs that differ a little in shade.</summary>
    public void Pave(Paint paint, float x, float z, float width, float length, int coat = 0, float slab = LargestPatch)
    {
        float[] columns = [.. Forms.Across(width, slab)];
        float[] rows = [.. Forms.Across(length, slab)];
        foreach (float east in columns)
        foreach (float north in rows)
            using (scenery.AtWorld(pad.At(x + east, z + north)))
            {
                var shade = paint * (0.96f + 0.08f * Noise.Hash(x + east, z + north));
                scenery.Patch(shade, default, new(width / columns.Length, length / rows.Length), coat);
            }
    }

    /// <summary>A painted line, its middle at a pose in the world and its length along that pose.</summary>
    public void Mark(Paint paint, Pose middle, float length, float width = 0.2f)
    {
        using (scenery.AtWorld(middle))
            scenery.Patch(paint, default, new(width, length), coat: 2, Marks);
    }

    /// <summary>The two sides of a space that is driven through.</summary>
    public void Lane(Paint paint, Pose middle, float width, float length)
    {
        foreach (int side in Sides.Both)
            Mark(paint, middle.Offset(V(side * width / 2, 0, 0)), length);
    }

    /// <summary>The two sides and the far end of a parking space.</summary>
    public void Bay(Paint paint, Pose middle, float width, float length)
    {
        Lane(paint, middle, width, length);
        Mark(paint, middle.Offset(V(0, 0, length / 2), 90), width);
    }

    /// <summary>Words painted on the ground, for a driver who faces the way the pose does.</summary>
    public void Write(Paint paint, string text, Pose middle, float height)
    {
        using (scenery.AtWorld(middle))
        using (scenery.At(new Pose(V(0, 0.028f, 0), Rotations.FromAngles(-90, 180, 0))))
            scenery.Version(Marks).Text(paint, text, default, height);
    }

    /// <summary>Wears the whole pad with damp and dusty patches, puddles, pebbles and weeds.</summary>
    /// <param name="swept">How far to each side of the pad's X axis nothing is strewn, because a road will be laid there.</param>
    public void Wear(float swept = 0)
    {
        const float Cell = 12;
        foreach (float x in Forms.Across(pad.Size.X - 2, Cell))
        foreach (float z in Forms.Across(pad.Size.Y - 2, Cell))
        {
            var variety = new Variety((int)(x * 31 + z * 17));
            using var scope = scenery.AtWorld(
                pad.At(x + variety.Between(-1, 1), z + variety.Between(-1, 1), variety.Between(0, 360))
            );
            if (IsByTheRoad(V(x, 0, z)))
                continue;
            float shade = variety.Pick(0.79f, 0.88f, 0.92f, 1.06f, 1.09f);
            Blot(V(0, 0.003f, 0), 4.4f, (point, share) => GroundColour(point) * Mix(shade, 1, share));
            if (shade < 0.8f && variety.Chance(0.6f))
                Blot(V(0, 0.0085f, 0), variety.Between(1, 2), (_, share) => Mix((Colour)0x9CC3DC, 0x7D8F92, share));
            var drift = V(variety.Between(-3, 3), 0, variety.Between(-3, 3));
            bool overgrown =
                pad.DistanceTo(scenery.Frame.Position) > -Cell && Ground.RoadDistance(scenery.Frame.Position) > 20;
            for (int i = 0; i < 6 && (overgrown || pad.Surface != Surface.Concrete); i++)
            {
                var at = drift + V(variety.Between(-2, 2), 0, variety.Between(-2, 2));
                if (Abs(pad.Pose.PointToLocal(scenery.Frame.PointToWorld(at)).Z) >= swept)
                    Speck(at, variety, overgrown);
            }
        }
    }

    /// <summary>The ruts that lorries have worn between spots, with the corners rounded.</summary>
    public void Tracks(params (float X, float Z)[] spots)
    {
        const float Step = 3;
        const float Radius = 12;
        var line = CentreLine.Through([.. spots.Select(spot => new Bend(spot.X, spot.Z, Radius))]);
        for (float along = 0; along + Step < line.Length; along += Step)
        {
            var origin = Flat(line.At(along));
            if (IsByTheRoad(origin))
                continue;
            using var scope = scenery.AtWorld(pad.At(origin.X, origin.Z));
            var mesh = scenery.Version(Marks);
            mesh.Tint = (point, _) => GroundColour(point) * Mix(1, 0.84f, Depth(point + origin));
            foreach (int side in Sides.Both)
                mesh.Floor(default, P(0, side, -1), P(0, side, 1), P(Step, side, 1), P(Step, side, -1));
            mesh.Tint = null;

            Vector3 P(float further, int side, int edge) =>
                Flat(line.At(along + further, side * 1.05f + edge * 0.33f)) - origin + V(0, 0.006f, 0);
        }

        float Depth(Vector3 spot)
        {
            float fromEnd = Min(Flat(spot - line.At(0)).Length(), Flat(spot - line.At(line.Length)).Length());
            return Smooth(8, 20, fromEnd) * (0.3f + Noise.Rolling(spot.X / 6, spot.Z / 6));
        }
    }

    // The road's own surface fans out a little way onto the pad.
    private bool IsByTheRoad(Vector3 spot) => Ground.RoadDistance(pad.Centre + spot) < RoadFan;

    private Colour GroundColour(Vector3 point) => GroundColours.Of(pad.Surface, scenery.Frame.PointToWorld(point));

    /// <summary>An uneven fan, coloured by position and by the share of the way out to its rim.</summary>
    private void Blot(Vector3 middle, float radius, Func<Vector3, float, Colour> colour)
    {
        const int Sides = 8;
        var mesh = scenery.Version(Marks);
        mesh.Tint = (point, _) => colour(point, point == middle ? 0 : 1);
        for (int i = 0; i < Sides; i++)
            mesh.Floor(default, middle, Rim(i), Rim((i + 1) % Sides));
        mesh.Tint = null;

        Vector3 Rim(int i)
        {
            var (sin, cos) = SinCos(i * Tau / Sides);
            return middle + V(sin, 0, cos * 0.75f) * radius * (0.75f + 0.35f * Noise.Hash(scenery.Frame.Position.X, i));
        }
    }

    private void Speck(Vector3 foot, Variety variety, bool isWeed)
    {
        float size = variety.Between(0.12f, 0.3f);
        var mesh = scenery.Version(Grit);
        if (!isWeed)
            mesh.Tube(
                variety.Pick(Finishes.Stone, Finishes.Gravel, Finishes.Earth),
                foot,
                foot + V(0.03f, size * 0.6f, 0),
                size,
                4,
                0,
                caps: false
            );
        else
            foreach (float lean in Forms.Row(3, 0.2f))
                mesh.Tube(
                    Palette.GrassLight * (0.9f + lean),
                    foot,
                    foot + V(lean, size * 2.2f, lean * lean),
                    0.08f,
                    3,
                    0,
                    caps: false
                );
    }
}
