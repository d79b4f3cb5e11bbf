/*
 * Paves a junction from its middle outwards and paints each arm. Draw goes round in quarter turns,
 * with a frame whose forward axis points out along the arm; Quarter fills the ground between that
 * arm and the next one clockwise, and the markings are laid in the same frame. At a gate's turn,
 * Apron then widens the side opposite the gate. DrawDeadEnd stands apart and fades the end of a
 * road into its pad.
 */
using static Girder.Content.Paving;

namespace Girder.Content;

/// <summary>Draws a junction's asphalt, rounded corners and markings.</summary>
internal static class JunctionSurface
{
    private const int CornerSteps = 6;
    private const float Half = Road.HalfWidth;
    private const float Reach = Junction.Reach;

    public static void Draw(Scenery scenery, Junction junction)
    {
        using var _ = scenery.InChunkOf(junction.Position);
        // Keys are 0 to 3 for yaws of 0, 90, 180 and 270. The added degree keeps a yaw just short
        // of a full turn from rounding to 4: 359.9 becomes 0.9 and so 0, while 270 becomes 271 and
        // still 3.
        var arms = junction.Roads.ToDictionary(road => (int)Round(Wrap(road.Leaving(junction, 1).Yaw + 1, 360) / 90));
        // RoadKind runs from the ring road down to gate roads, so the lowest value is the main
        // road. Arms of a higher kind give way; where all are equal, none does.
        var mainKind = arms.Values.Min(road => road.Kind);
        for (int quarter = 0; quarter < 4; quarter++)
        {
            var frame = new Pose(junction.Position, quarter * 90);
            Quarter(scenery, frame, arms.ContainsKey(quarter), arms.ContainsKey((quarter + 1) % 4));
            if (!arms.TryGetValue(quarter, out var road))
                continue;
            using (scenery.At(frame))
                if (IsInTown(junction.Position))
                    Crossing(RoadLevel(scenery));
                else if (road.Kind > mainKind)
                    GiveWay(RoadLevel(scenery));
                else
                    Mark(RoadLevel(scenery), Yellow, 0, 7, 0.2f, 4);
        }
        if (junction.IsGateTurn)
            Apron(scenery, junction);
    }

    /// <summary>Paves the far side of a gate's turn, where a truck that leaves the gate too fast runs wide.</summary>
    private static void Apron(Scenery scenery, Junction turn)
    {
        const float Step = 2;
        // Above the shoulder that it covers, and below the paint.
        const float Raised = (Lift + PaintLift) / 2;
        // Forward points across the road and away from the gate, so X runs along the road that is
        // widened.
        var frame = new Pose(turn.Position, turn.ApronYaw);
        float end = Junction.ApronLength + Junction.ApronTaper;
        var mesh = scenery.Version(Detail.Always.Shadowless());
        (Vector3 Inner, Brink Outer)? last = null;
        for (float x = -end; x <= end; x += Step)
        {
            // The full 5 m up to 20 m from the middle, then narrowing to nothing at 32 m.
            float width = Junction.ApronWidth * Smooth(end, Junction.ApronLength, Abs(x));
            var inner = OnGround(V(x, 0, Half));
            var outer = new Brink(OnGround(V(x, 0, Half + width)), frame.Forward);
            if (last is (var lastInner, var lastOuter))
            {
                mesh.Tint = Weathered;
                mesh.Floor(Palette.Asphalt, lastInner, lastOuter.Point, outer.Point, inner);
                mesh.Tint = null;
                // Near the tips the strip is too thin to need a shoulder of its own.
                if (width > 0.5f)
                    Shoulder(RoadLevel(scenery), lastOuter, outer, 1);
            }
            last = (inner, outer);
        }

        Vector3 OnGround(Vector3 local) => Ground.Under(frame.PointToWorld(local)) + V(0, Raised, 0);
    }

    /// <summary>The asphalt wears away into the surface of the pad that the road ends at.</summary>
    public static void DrawDeadEnd(Scenery scenery, Junction gate)
    {
        const float Length = 7;
        var surface = Ground.NearestPad(gate.Position).Surface;
        if (surface == Surface.Grass)
            return;
        var frame = new Pose(gate.Position, RoadPlan.Entering(gate).Yaw);
        using var _ = scenery.At(frame.Offset(V(0, Lift / 2, 0)));
        var mesh = RoadLevel(scenery);
        // Z is 0 at the gate and grows into the place, so the near corners keep the asphalt's
        // colour and the far ones take the pad's.
        mesh.Tint = (point, asphalt) => point.Z > 0 ? GroundColours.Of(surface, frame.PointToWorld(point)) : asphalt;
        mesh.Floor(Palette.Asphalt, V(-Half, 0, 0), V(-Half, 0, Length), V(Half, 0, Length), V(Half, 0, 0));
    }

    /// <summary>The part between the frame's forward and right axes.</summary>
    private static void Quarter(Scenery scenery, Pose frame, bool armAhead, bool armRight)
    {
        // Outwards is a direction, so it is turned with the frame but not moved.
        Brink[] edge =
        [
            .. Outline(armAhead, armRight)
                .Select(brink => new Brink(
                    frame.PointToWorld(brink.Point),
                    Vector3.Transform(brink.Outwards, frame.Rotation)
                )),
        ];
        // The kerb alone stops short of the axes. The added points on them close the fan, and they
        // coincide with the neighbouring quarter's, which leaves no gap between the two.
        Vector3[] rim =
        [
            frame.PointToWorld(V(0, 0, armAhead ? Reach : Half)),
            .. edge.Select(brink => brink.Point),
            frame.PointToWorld(V(armRight ? Reach : Half, 0, 0)),
        ];
        var (mesh, up) = (scenery.Version(Detail.Always.Shadowless()), V(0, Lift, 0));
        mesh.Tint = Weathered;
        for (int i = 1; i < rim.Length; i++)
            mesh.Floor(Palette.Asphalt, frame.Position + up, rim[i - 1] + up, rim[i] + up);
        mesh.Tint = null;
        for (int i = 1; i < edge.Length; i++)
            Edge(scenery, edge[i - 1], edge[i]);
    }

    /// <summary>
    /// Runs clockwise from the arm ahead to the one on the right, as the fan in Quarter expects.
    /// Between two arms it is an arc about (16.4, 16.4) with radius 12, from (4.4, 16.4) to (16.4,
    /// 4.4); beside a missing arm it is the straight edge of the other.
    /// </summary>
    private static IEnumerable<Brink> Outline(bool armAhead, bool armRight)
    {
        for (int step = 0; step <= CornerSteps; step++)
        {
            float share = (float)step / CornerSteps;
            var outwards = V(Cos(share * PI / 2), 0, Sin(share * PI / 2));
            yield return armAhead && armRight ? new(V(Reach, 0, Reach) - outwards * Junction.CornerRadius, outwards)
            : armAhead ? new(V(Half, 0, Reach * (1 - share)), Vector3.UnitX)
            : new(V(Reach * share, 0, Half), Vector3.UnitZ);
        }
    }

    private static void Crossing(MeshBuilder mesh)
    {
        foreach (float x in Forms.Row(8, 1.05f))
            Mark(mesh, White, x, Reach + 0.5f, 0.55f, 3);
        // X is negative because the frame looks away from the junction: traffic that keeps right
        // arrives on the left.
        Mark(mesh, White, -2.1f, Reach + 3.4f, 4, 0.4f);
    }

    private static void GiveWay(MeshBuilder mesh)
    {
        foreach (float x in Forms.Row(15, 1.6f))
            Mark(mesh, White, x, Half - 0.1f, 0.9f, 0.3f);
        Mark(mesh, White, 0, 11.5f, 0.2f, 9.8f);
        // A triangle in the arriving lane, with its point towards the driver.
        mesh.Floor(White, V(-3.1f, PaintLift, 8), V(-1.5f, PaintLift, 8), V(-2.3f, PaintLift, 11));
    }

    private static void Mark(MeshBuilder mesh, Paint paint, float x, float z, float width, float length) =>
        mesh.Patch(paint, V(x, PaintLift, z), width, length);
}
