namespace Girder.Content;

/// <summary>Lays out props and ground marks on a pad. Spots are (x, z) in metres east and north of its middle.</summary>
public sealed partial class Yard(Scenery scenery, Pad pad)
{
    public const float North = 0;
    public const float East = 90;
    public const float South = 180;
    public const float West = 270;

    /// <summary>
    /// From the middle of a gateway to where the fence meets it: wide enough that a camera following a rig between
    /// the piers passes its name boards with room to spare, though it cut the corner.
    /// </summary>
    public const float GateReach = 14;

    /// <summary>How far in from its pier a gateway's name board may reach.</summary>
    private const float NameBoardReach = 4.5f;

    private const float LongestFenceRun = 21;
    private const float LampReachPerMetre = 4.6f;

    private static readonly Detail Near = new(0, 66);
    private static readonly Detail Middling = new(Near.To, 230);
    private static readonly Detail Skyline = new(Middling.To, float.PositiveInfinity);

    /// <summary>Stands a prop on the ground with its front towards <paramref name="facing"/>.</summary>
    public void Put(Prop prop, float x, float z, float facing = North) =>
        Put(prop, new Pose(Ground.Under(pad.At(x, z).Position), facing));

    /// <summary>Puts a prop at a pose in the world.</summary>
    public void Put(Prop prop, Pose pose)
    {
        if (prop.Solids.Any(solid => solid.Layer == ObjectLayer.Flimsy))
        {
            using var knockable = scenery.KnockableAtWorld(pose, new(0, Middling.To));
            scenery.Version(Near).Add(prop.Near);
            foreach (var solid in prop.Solids)
                using (scenery.At(solid.Pose))
                    scenery.Solid(default, solid.Size, solid.Layer);
            return;
        }
        using var scope = scenery.AtWorld(pose);
        scenery.Version(Near).Add(prop.Near);
        scenery.Version(Middling).Add(prop.Far);
        scenery.Version(Skyline).Add(prop.Outline);
        foreach (var solid in prop.Solids)
            using (scenery.At(solid.Pose))
                scenery.Solid(default, solid.Size, solid.Layer);
        foreach (var lamp in prop.Lamps)
            scenery.Lamp(lamp, Math.Clamp(lamp.Y * LampReachPerMetre, 14, 44));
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
        Put(GatewayOf(name, paint), gate.Offset(V(-LaneOffset, 0, 1)));
        // Shrubs, and no tree: a rig that turns out of the gate too tightly runs on over the grass along the fence, where
        // shrubs give way to it.
        foreach (int side in Sides.Both)
        {
            Plant(Gardens.FlowerBed(name.Length + side), side * (GateReach + 2.5f), 2.2f);
            Plant(Gardens.FlowerBed(name.Length + side + 2), side * (GateReach + 9), 3.5f);
        }

        void Plant(Prop planting, float across, float outside) =>
            Put(planting, new Pose(Ground.Under(gate.PointToWorld(V(across - LaneOffset, 0, -outside))), gate.Yaw));
    }

    /// <summary>The piers and boards of a gateway, their middle at the origin and the road along Z.</summary>
    internal static Prop GatewayOf(string name, Paint paint)
    {
        const float Width = 2 * GateReach - 2.4f;
        return Fences.Gateway(name, Width, Width + 0.2f - 2 * NameBoardReach, paint);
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
