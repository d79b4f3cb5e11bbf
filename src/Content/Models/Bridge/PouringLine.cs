/*
 * Draws the concrete's way from the pump to the pillars as one cached prop: the pump, a main pipe
 * over the bank and along the pontoon walk, and a branch up to each pillar. The main and the
 * branches are separate pipes that meet because they use the same Run, Side and offset of 2.2.
 * DrawHopper stands apart and draws the crew's funnel into a mesh.
 */
using static Girder.Content.Finishes;

namespace Girder.Content;

/// <summary>The trailer pump on the east bank, and the pipe that takes its concrete out to the pillars.</summary>
internal static class PouringLine
{
    /// <summary>How far above its footing the pipe ends over each pillar.</summary>
    public const float OutletHeight = Piers.Height + 1;

    private static readonly Paint Pipe = Palette.Orange;

    /// <summary>In the plan's frame.</summary>
    public static readonly Vector3 PumpAt = V(48, 0, -20);

    /// <summary>In the plan's frame.</summary>
    public static Prop Whole => Prop.Cached(Draw);

    /// <summary>The funnel that the crew wheels under the chute, with its hose to a point in its own frame.</summary>
    public static void DrawHopper(MeshBuilder mesh, Vector3 hoseEnd)
    {
        mesh.Lathe(Azure, default, Vector3.UnitY, 8, (0.2f, 0.3f), (0.72f, 1), (0.72f, 1.15f), (0.62f, 1.15f));
        mesh.Lathe(Gloom * 1.6f, default, Vector3.UnitY, 8, (0.62f, 1.15f), (0, 0.7f));
        foreach (var foot in Forms.Corners(0.95f, 0.95f))
            mesh.Strut(Iron, foot, foot + V(0, 1, 0), 0.08f);
        // The hose sags to 0.13, its own radius, so it lies on the ground if hoseEnd has y = 0. It
        // then rises to end 0.5 above hoseEnd.
        mesh.Pipework(Palette.Rubber, 0.13f, V(0, 0.35f, 0), hoseEnd * 0.3f + V(0, 0.13f, 0), hoseEnd + V(0, 0.5f, 0));
    }

    private static void Draw(PropBuilder prop)
    {
        using (prop.At(PumpAt, Yard.West))
            DrawPump(prop);
        const float Run = RiverWorks.WalkTop + 0.2f;
        // It comes to -5.6, on the walk's edge nearest the pillars and away from its handrail at
        // -7.4.
        const float Side = RiverWorks.WalkZ + 0.8f;
        prop.Detail.Pipework(
            Pipe,
            0.15f,
            PumpAt + V(-1.6f, 0.6f, 0),
            PumpAt + V(-3, 0.15f, 0),
            V(34.6f, 0.15f, PumpAt.Z),
            V(33.8f, 1.1f, PumpAt.Z),
            V(31, 1.1f, PumpAt.Z + 1),
            V(24, Run, Side),
            V(BridgePlan.Pillars[^1] - 2.2f, Run, Side)
        );
        foreach (float x in BridgePlan.Pillars)
        {
            const float Top = Piers.FootingTop + OutletHeight;
            prop.Detail.Pipework(
                Pipe,
                0.13f,
                V(x - 2.2f, Run, Side),
                V(x - 2.2f, Run + 0.8f, -1.5f),
                V(x - 2.2f, Top + 0.3f, -1.5f),
                V(x, Top + 0.6f, 0),
                V(x, Top, 0)
            );
        }
        // This comes after the pump's frame has closed, so the worker is placed in the plan's
        // frame, 3.2 east of the pump.
        prop.Add(Onlookers.Worker(3, Stance.Waving), PumpAt + V(3.2f, 0, 0), 70);
    }

    private static void DrawPump(PropBuilder prop)
    {
        var mesh = prop.Detail;
        mesh.Box(Azure, V(0, 1.15f, 0.4f), V(1.5f, 1.2f, 2.4f), 0.14f);
        mesh.Box(Palette.Chassis, V(0, 0.5f, 0), V(1.2f, 0.2f, 3.6f));
        mesh.Strut(Gloom, V(0.4f, 1.7f, 1), V(0.4f, 2.3f, 1), 0.12f);
        mesh.BothSides(() =>
        {
            mesh.Tube(Palette.Rubber, V(0.75f, 0.4f, 0), V(1, 0.4f, 0), 0.4f, 10);
            mesh.Tube(Palette.Chrome, V(0.3f, 0.85f, -0.8f), V(0.3f, 0.85f, -1.7f), 0.2f);
            mesh.Strut(Palette.Yellow, V(0.5f, 0.5f, -1.6f), V(0.9f, 0, -1.7f), 0.12f);
            foreach (float y in Forms.Row(4, 0.16f))
                mesh.Box(Gloom, V(0.75f, 1.3f + y, 0.7f), V(0.03f, 0.07f, 1.2f));
        });
        prop.Solid(default, V(1.9f, 1.7f, 3.6f));
    }
}
