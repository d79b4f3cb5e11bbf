/*
 * Puts together the crusher's rollers, belt and lamp, and an animated flow of stone, and returns
 * the CrusherController that is given them. What belongs to running stone hangs under one object
 * that starts switched off: sound, dust, rocks, gravel and running lights. AddTo passes a single
 * Motion to Swallow and Convey, which write the paths of rocks and gravel into it, and then gives
 * it to an Animator on that object. Belt, lights and gravel are all placed from BeltFoot and
 * BeltHead, so they stay in line if those points move.
 */
using static Girder.Content.QuarryPlant;

namespace Girder.Content;

/// <summary>The moving parts of the quarry's crusher, and the stone that runs through it.</summary>
internal static class CrusherWorks
{
    /// <summary>
    /// The rollers' axes stand 0.72 to either side of the middle, so the drums leave a gap of 2 *
    /// (0.72 - 0.58) = 0.28. A larger radius or a closer setting narrows it.
    /// </summary>
    private const float RollerRadius = 0.58f;

    private const int HeapsOnTheBelt = 26;
    /// <summary>
    /// The time a heap takes from foot to head. With 26 heaps spread evenly, one reaches the head
    /// about every 0.17 seconds.
    /// </summary>
    private const float BeltSeconds = 4.5f;

    /// <summary>
    /// Added to the heaps' path and to the grit at the belt's head. The belt is drawn 0.3 above the
    /// line from foot to head, so heaps are centred 0.08 above its middle.
    /// </summary>
    private static readonly Vector3 BeltLift = V(0, 0.38f, 0);

    /// <summary>One lit and one dark length of the running lights.</summary>
    private static readonly PixelPicture Dash = new(
        8,
        1,
        () => [.. Enumerable.Range(0, 8).Select(x => (Colour.White * (x < 4 ? 1 : 0.12f)).Packed)]
    );

    public static CrusherController AddTo(SceneObject site, Paint rock, int rocksInTheMouth = 9)
    {
        var works = site.AddChild("Crusher works").At(Quarry.Crusher);
        works.AddPart("Belt", MeshCache.Of(DrawBelt));
        var lamp = works.AddPart("Belt lamp", MeshCache.Of(DrawLamp), V(4.2f, 1.9f, 0.7f));
        lamp.Add(new TextureMoverScript { Enabled = false });

        var stone = works.AddChild("Stone", active: false);
        stone.SoundWhenShown(MachineSounds.Crusher, loops: true);
        stone.Emit(WorkEffects.Dust(rock * 1.25f, 2.4f), Mouth);
        stone.Emit(WorkEffects.Grit(rock, 4), Mouth);
        stone.Emit(
            WorkEffects.Grit(Finishes.Gravel, 4) with
            {
                Velocity = V(2, 0, 0),
                Scatter = 0.6f,
                StartSize = 0.3f,
            },
            BeltHead + BeltLift
        );
        var lights = stone.AddPart("Running lights", MeshCache.Of(DrawRunningLights));
        // The picture goes on this view's material, while the mesh itself comes from the cache as
        // plain white beams.
        lights.Get<MeshView>().Material = new()
        {
            Picture = Dash,
            Unlit = true,
            Colour = Theme.Gold,
        };
        lights.Add(new TextureMoverScript1 { Forward = true, scrollSpeed = 2 });
        var run = new Motion(10);
        // The rocks are piled in a rising spiral and taken from the bottom up. Rock 0 starts level
        // with the mouth and is gone at 1.5 seconds; rock 8 starts 1.28 higher and goes at 9.5.
        for (int i = 0; i < rocksInTheMouth; i++)
            Swallow(
                run,
                stone.AddPart(
                    "Rock",
                    MeshCache.Of(rock, DrawRock),
                    Mouth + V(Cos(i * 2.4f) * 0.9f, i * 0.16f, Sin(i * 2.4f) * 1.1f)
                ),
                at: 1.5f + i
            );
        // The gravel has a parent of its own so that DeactivateChildren works on the heaps and
        // leaves the lights and rocks alone.
        var belt = stone.AddChild("On the belt");
        // Fed a bucket at a time, it gives half as much gravel.
        if (rocksInTheMouth == 0)
            belt.Add(new DeactivateChildren { deactivateCount = 1 });
        // The cast matters: whole-number division would give each heap a lead of 0 and put them
        // all in one spot.
        for (int i = 0; i < HeapsOnTheBelt; i++)
            Convey(
                run,
                belt.AddPart("Gravel", MeshCache.Of(DrawGravel), BeltFoot + BeltLift),
                lead: (float)i / HeapsOnTheBelt
            );
        stone.Add(new Animator()).State("run", run);

        return works.Add(
            new CrusherController
            {
                rotSpeed = 200,
                part1 = Roller(1),
                part2 = Roller(-1),
                slide = lamp,
                stone = stone,
            }
        );

        SceneObject Roller(int side) => works.AddPart("Roller", MeshCache.Of(DrawRoller), V(side * 0.72f, 2.3f, 0));
    }

    /// <summary>The rock rattles down to the gap between the rollers, and is gone at that time.</summary>
    private static void Swallow(Motion run, SceneObject rock, float at)
    {
        // An offset from where the rock starts, not a position. Its Z comes out as 0, so the rock
        // keeps its place along the rollers and closes in on the middle between them. For a time
        // of 1.5 it is halfway at 0.75 and shrinks from 0.5 onwards; the move itself runs on past
        // the gap, so it is the shrinking that makes the rock vanish.
        var toGap = V(0, 2.5f, rock.LocalPosition.Z) - rock.LocalPosition;
        run.Move(rock, t => toGap * (t / at) + V(0, 0.06f * Sin(t * 31 + at), 0))
            .Turn(rock, t => V(t * 40, at * 70, t * 65))
            .Scale(rock, t => new(1 - Smooth(at - 1, at, t)));
    }

    /// <summary>
    /// Wrapping sends a heap back to the foot when it reaches the head: with a lead of 0.5 that
    /// happens at 2.25 seconds. The turn is fixed for each heap, about 154 degrees more than the
    /// one before, so that copies of one mesh don't look alike.
    /// </summary>
    private static void Convey(Motion run, SceneObject gravel, float lead) =>
        run.Move(gravel, t => (BeltHead - BeltFoot) * Wrap(t / BeltSeconds + lead, 1))
            .Turn(gravel, _ => V(0, lead * 4000, 0));

    private static void DrawBelt(MeshBuilder mesh) =>
        mesh.Beam(Palette.Rubber * 1.3f, BeltFoot + V(0, 0.3f, 0), BeltHead + V(0, 0.3f, 0), 1.1f, 0.1f);

    private static void DrawRunningLights(MeshBuilder mesh)
    {
        foreach (int side in Sides.Both)
            mesh.Beam(
                Palette.White,
                BeltFoot + V(0, 0.2f, side * 0.78f),
                BeltHead + V(0, 0.2f, side * 0.78f),
                0.08f,
                0.1f
            );
    }

    private static void DrawLamp(MeshBuilder mesh)
    {
        mesh.Tube(Finishes.Gloom, default, V(0, 0.9f, 0), 0.06f, 5);
        mesh.Tube(Palette.White with { Glow = Glow.Always }, V(0, 0.9f, 0), V(0, 1.3f, 0), 0.2f, 8, 0.15f);
    }

    private static void DrawRoller(MeshBuilder mesh)
    {
        mesh.Tube(Palette.Steel * 0.8f, V(0, 0, -1.6f), V(0, 0, 1.6f), RollerRadius, 10);
        foreach (float z in Forms.Row(5, 0.6f))
        foreach (float turn in Forms.Row(6, Tau / 6))
        {
            // Adding z to the angle twists each ring of teeth against the next, by 0.6 radians for
            // a step of 0.6, so the teeth don't stand in straight rows.
            var outward = V(Cos(turn + z), Sin(turn + z), 0);
            // The tooth starts at 0.5, inside the drum's 0.58, so that its open root is hidden,
            // and 0.22 of it stands out.
            mesh.Tube(
                Palette.Chrome,
                outward * 0.5f + V(0, 0, z),
                outward * 0.8f + V(0, 0, z),
                0.16f,
                4,
                0.03f,
                caps: false
            );
        }
    }

    private static void DrawRock(MeshBuilder mesh, Paint rock) => mesh.Blob(rock, default, V(0.75f, 0.6f, 0.7f));

    private static void DrawGravel(MeshBuilder mesh) =>
        mesh.Blob(Finishes.Gravel * 1.15f, default, V(0.42f, 0.26f, 0.36f), 2, 0.4f);
}
