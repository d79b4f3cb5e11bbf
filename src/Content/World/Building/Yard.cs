namespace Girder.Content;

/// <summary>Lays out props and ground marks on a pad. Spots are (x, z) in metres east and north of its middle.</summary>
public sealed class Yard(Scenery scenery, Pad pad)
{
    public const float North = 0;
    public const float East = 90;
    public const float South = 180;
    public const float West = 270;

    /// <summary>From the middle of a gateway to where the fence meets it.</summary>
    public const float GateReach = 10;

    private const float LongestFenceRun = 21;
    private const float LargestPatch = 16;
    private const float LampReachPerMetre = 3.4f;

    private static readonly Detail Near = new(0, 70);
    private static readonly Detail Middling = new(Near.To, 230);
    private static readonly Detail Skyline = new(Middling.To, float.PositiveInfinity);
    private static readonly Detail Marks = new(0, 120);

    /// <summary>Stands a prop on the ground with its front towards <paramref name="facing"/>.</summary>
    public void Put(Prop prop, float x, float z, float facing = North) =>
        Put(prop, new Pose(Ground.Under(pad.At(x, z).Position), facing));

    /// <summary>Puts a prop at a pose in the world.</summary>
    public void Put(Prop prop, Pose pose)
    {
        using var scope = scenery.AtWorld(pose);
        scenery.Version(Near).Add(prop.Near);
        scenery.Version(Middling).Add(prop.Far);
        scenery.Version(Skyline).Add(prop.Outline);
        foreach (var solid in prop.Solids)
            using (scenery.At(solid.Pose))
                scenery.Solid(default, solid.Size, solid.Layer);
        foreach (var lamp in prop.Lamps)
            scenery.Lamp(lamp, Math.Clamp(lamp.Y * LampReachPerMetre, 14, 40));
    }

    /// <summary>Several of a prop, evenly spaced from one spot to another.</summary>
    public void Line(Prop prop, int count, (float X, float Z) from, (float X, float Z) to, float facing = North) =>
        Line([.. Enumerable.Repeat(prop, count)], from, to, facing);

    /// <summary>Two or more props, evenly spaced from one spot to another.</summary>
    public void Line(Prop[] props, (float X, float Z) from, (float X, float Z) to, float facing = North)
    {
        for (int i = 0; i < props.Length; i++)
        {
            float share = i / (props.Length - 1f);
            Put(props[i], Mix(from.X, to.X, share), Mix(from.Z, to.Z, share), facing);
        }
    }

    /// <summary>A named gateway on the pad's edge, where a road arrives at <paramref name="gate"/>.</summary>
    public void Gateway(string name, Paint paint, Pose gate)
    {
        const float LaneOffset = 2;
        Put(Fences.Gateway(name, 2 * GateReach - 2.4f, paint), gate.Offset(V(-LaneOffset, 0, 1)));
    }

    /// <summary>Runs of a fence from corner to corner.</summary>
    public void Fence(Func<float, Prop> fence, params ReadOnlySpan<(float X, float Z)> corners)
    {
        for (int i = 1; i < corners.Length; i++)
        {
            var from = V(corners[i - 1].X, 0, corners[i - 1].Z);
            var side = V(corners[i].X, 0, corners[i].Z) - from;
            int runs = (int)Ceiling(side.Length() / LongestFenceRun);
            var run = fence(side.Length() / runs);
            for (int k = 0; k < runs; k++)
            {
                var middle = from + side * ((k + 0.5f) / runs);
                Put(run, middle.X, middle.Z, Heading(side) + 90);
            }
        }
    }

    /// <summary>Floodlights that look towards the middle of the pad.</summary>
    public void Floodlights(params ReadOnlySpan<(float X, float Z)> spots)
    {
        foreach (var (x, z) in spots)
            Put(Equipment.Floodlight, x, z, Heading(V(-x, 0, -z)));
    }

    /// <summary>Surfaces a rectangle with slabs that differ a little in shade.</summary>
    public void Pave(Paint paint, float x, float z, float width, float length, int coat = 0, float slab = LargestPatch)
    {
        float[] columns = [.. Forms.Across(width, slab)];
        float[] rows = [.. Forms.Across(length, slab)];
        foreach (float east in columns)
        foreach (float north in rows)
            using (scenery.AtWorld(pad.At(x + east, z + north)))
            {
                var shade = paint * (0.97f + 0.06f * Noise.Hash(x + east, z + north));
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
        foreach (int side in Forms.EitherSide)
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

    /// <summary>An uneven blot on the ground: spilt gravel, oil, a puddle.</summary>
    private void Stain(Paint paint, float x, float z, float radius)
    {
        const int Sides = 9;
        using var scope = scenery.AtWorld(pad.At(x, z, Noise.Hash(x, z) * 360));
        for (int i = 0; i < Sides; i++)
            scenery.Version(Marks).Floor(paint, V(0, 0.014f, 0), Rim(i), Rim((i + 1) % Sides));

        Vector3 Rim(int i)
        {
            var (sin, cos) = SinCos(i * Tau / Sides);
            float reach = radius * (0.75f + 0.35f * Noise.Hash(x + i, z));
            return V(sin * reach, 0.014f, cos * reach * 0.75f);
        }
    }

    /// <summary>Strews the whole pad with lighter and darker blots of its own colour, and now and then a spill.</summary>
    public void Weather(Paint ground, Paint spill)
    {
        const float Cell = 15;
        foreach (float x in Forms.Across(pad.Size.X - Cell, Cell))
        foreach (float z in Forms.Across(pad.Size.Y - Cell, Cell))
        {
            var variety = new Variety((int)(x * 31 + z * 17));
            var (east, north) = (x + variety.Between(-3.5f, 3.5f), z + variety.Between(-3.5f, 3.5f));
            if (variety.Chance(0.14f))
                Stain(spill, east, north, variety.Between(1.2f, 2.2f));
            else
                Stain(ground * variety.Pick(0.9f, 0.94f, 1.07f), east, north, variety.Between(2, 3.6f));
        }
    }

    /// <summary>The ruts that lorries have worn between spots, with the corners rounded.</summary>
    public void Tracks(Paint paint, params (float X, float Z)[] spots)
    {
        const float Step = 4;
        const float Radius = 12;
        var line = CentreLine.Through([.. spots.Select(spot => new Bend(spot.X, spot.Z, Radius))]);
        for (float along = 0; along + Step < line.Length; along += Step)
        {
            var origin = Flat(line.At(along));
            using var scope = scenery.AtWorld(pad.At(origin.X, origin.Z));
            foreach (int side in Forms.EitherSide)
                scenery.Version(Marks).Floor(paint, P(0, side, -1), P(0, side, 1), P(Step, side, 1), P(Step, side, -1));

            Vector3 P(float further, int side, int edge)
            {
                float at = along + further;
                float half = (0.2f + 0.3f * Noise.Hash(at, side)) * Smooth(0, 8, Min(at, line.Length - Step - at));
                return Flat(line.At(at, side * 1.05f + edge * half)) - origin + V(0, 0.022f, 0);
            }
        }
    }

    /// <summary>Smoke, steam or flame that never stops.</summary>
    public void Plume(string name, ParticleStyle style, float x, float height, float z) =>
        Live(name, pad.At(x, z).Offset(V(0, height, 0)), plume => plume.Add(new Particles { Style = style }));

    /// <summary>Something that moves, at a pose in the world.</summary>
    public void Live(string name, Pose pose, Action<SceneObject> build)
    {
        using (scenery.AtWorld(pose))
            scenery.Live(name, default, build);
    }
}
