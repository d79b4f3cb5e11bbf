/*
 * Builds the last stop of a tanker level and the two steps played there, parking and pumping. At
 * lays the scenery round the trailer's outlet, chains the pumping stage after the parking bay and
 * returns the bay, so a caller links in just the arrival. While F is held, an animator runs one
 * motion that turns the needle, pulses the hose and reports progress second by second. The hose
 * and dial drawings must agree with the positions and angles used in At.
 */
using static Girder.Content.Finishes;

namespace Girder.Content;

/// <summary>The end of a haul: the player parks beside a standpipe and pumps the tank out through a hose.</summary>
internal static class Delivery
{
    /// <summary>
    /// Sets the length of the motion, the amount of work and the number of progress reports, so the
    /// three change together.
    /// </summary>
    private const int Seconds = 8;
    private const int HoseLinks = 12;

    // From the tank's outlet, along the rig's axes.
    private static readonly Vector3 Standpipe = V(2.3f, 0, -1.6f);

    /// <returns>The step of getting there. Emptying the tank wins the level.</returns>
    public static Bay At(LevelBuilder level, Tanker tanker, Pose place, string task, Look customer)
    {
        // The outlet in the tractor's axes, with the trailer in line. Its ground position fixes
        // the set, and its height goes to DrawHose so that the hose starts level with it.
        var outlet = tanker.TrailerOffset + tanker.Tank.Outlet.LocalPosition;
        var set = level.Site.AddChild("Delivery point").At(place.Offset(Flat(outlet)));
        var pipe = set.AddPart("Standpipe", MeshCache.Of(DrawStandpipe), Standpipe);
        var needle = pipe.AddPart("Needle", MeshCache.Of(DrawNeedle), V(0, 1.3f, -0.1f));
        var hose = set.AddPart("Hose", MeshCache.Of(outlet.Y, DrawHose));
        hose.Active = false;
        var receiver = new PersonModel(set.AddChild("Customer", Standpipe + V(0.2f, 0, 1.5f), yaw: 200), customer);
        var camera = level.Shot(
            "Hose camera",
            set.PointToWorld(V(4.4f, 2.2f, -7.2f)),
            set.PointToWorld(V(0.9f, 1.4f, 0))
        );

        var panel = level.Hud.Machines.MachinePanel("Pump");
        var haul = level.Bay(place, BaySize.Rig, task);
        // The tanker is teleported to the exact mark once the bay ends, because the hose is drawn
        // for an outlet at that one spot.
        var pumping = haul.OnEnd(level.Fade)
            .OnEnd(() => tanker.StandOn(place))
            .Then(level.Stage("Hold F to pump the fuel out"))
            .OnBegin(() => hose.Active = camera.Active = true)
            .Hiding(level.Hud.Driving.Canvas)
            .Showing(panel);

        level.Work = Seconds;
        // The needle goes from 120 degrees through 0 at 4 seconds to -120 at 8, the same arc that
        // the marks on the dial cover.
        var flow = new Motion(Seconds)
            .Turn(needle, time => V(0, 0, 120 - 240 * time / Seconds))
            .Scale(hose, time => V(1, 1 + 0.025f * Sin(time * 24), 1))
            .At(Seconds, () => panel.Active = false)
            .At(Seconds, () => receiver.Animator.Play(PersonMotions.Wave));
        foreach (int second in Enumerable.Range(1, Seconds))
            flow.At(second, () => GamePlayManager.instance.FillerValue(second));
        // A pace of 0 holds the motion still until the key is down. Letting go stops it where it
        // is, so short holds add up to the same 8 seconds.
        var pump = pumping.Object.AddChild("Pump").Add(new Animator { Pace = 0 }).State("flow", flow);
        var gush = pump.Owner.Loop(SiteSounds.Pouring, volume: 1);
        panel
            .Switch("Pump", Icons.Drop, Key.F)
            .OnHold(() => pump.Pace = 1, () => pump.Pace = 0)
            .OnHold(gush.Play, gush.Stop);
        return haul;
    }

    private static void DrawStandpipe(MeshBuilder mesh)
    {
        mesh.Box(Palette.Concrete, V(0, 0.05f, 0), V(0.9f, 0.1f, 0.9f), 0.03f);
        mesh.Tube(Palette.Yellow, default, V(0, 1.05f, 0), 0.15f);
        mesh.Tube(Iron, V(0, 0.1f, 0), V(0, 0.17f, 0), 0.26f);
        mesh.Tube(Palette.Red, V(0, 0.6f, 0), V(-0.34f, 0.6f, 0), 0.13f);
        mesh.Tube(Iron, V(0, 1.3f, 0.08f), V(0, 1.3f, -0.08f), 0.33f, 14);
        mesh.Disc(Trim.Backlit(), V(0, 1.3f, -0.085f), -Vector3.UnitZ, 0.28f, 14);
        // Nine marks 30 degrees apart, from -120 to 120; the last two, at 90 and 120, take the
        // other colour.
        for (int mark = -4; mark <= 4; mark++)
            mesh.Disc(
                mark > 2 ? Forest : Gloom,
                V(Sin(mark * 30 * Degree) * 0.23f, 1.3f + Cos(mark * 30 * Degree) * 0.23f, -0.09f),
                -Vector3.UnitZ,
                0.022f,
                4
            );
    }

    private static void DrawNeedle(MeshBuilder mesh) => mesh.Box(Palette.Red, V(0, 0.09f, 0), V(0.03f, 0.26f, 0.01f));

    private static void DrawHose(MeshBuilder mesh, float outletHeight)
    {
        var line = Polyline.Rounded(
            [
                V(0.05f, outletHeight, 0),
                V(0.5f, 0.7f, 0),
                V(0.85f, 0.14f, -0.6f),
                Standpipe + V(-0.95f, 0.2f, 0.1f),
                Standpipe + V(-0.3f, 0.6f, 0),
            ],
            0.1f,
            closed: false
        );
        // Equal links along the rounded line, each begun 0.03 early so that it overlaps the one
        // before and no gap shows at the bends.
        float link = line.Length / HoseLinks;
        for (int i = 0; i < HoseLinks; i++)
            mesh.Tube(
                i % 3 == 1 ? Palette.Yellow : Gloom,
                line.PointAt(i * link - 0.03f),
                line.PointAt((i + 1) * link),
                0.09f
            );
    }
}
