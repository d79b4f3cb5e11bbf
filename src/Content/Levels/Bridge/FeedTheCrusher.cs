/*
 * Has the player drill eight boulders to rubble and then ends on a view of the crusher. Build lays
 * the boulders along a path from the rig's start, and FitHead equips the rig with the
 * DrillerControl that works on them. AddBoulder puts a heap of rubble inside each boulder from the
 * beginning, under a parent of its own, so that it comes to light when the boulder goes and can be
 * hidden as a whole at the end. The drill's looping sound is the state that the driving controls
 * and the grit both follow.
 */
namespace Girder.Content;

/// <summary>Grind eight boulders down with the rock drill, and watch the crusher turn them into gravel.</summary>
internal sealed class FeedTheCrusher() : BridgeLevel(5, "Feed the crusher")
{
    private const string StartTheDrill = "Press F to start the drill";

    private static readonly Paint Rock = Palette.Rock * 1.08f;
    /// <summary>
    /// Both the rig's starting place and the first point of the path that the boulders' headings
    /// are worked out from.
    /// </summary>
    private static readonly Pose Start = Pads.Quarry.At(0, 4, 70);

    /// <summary>In the quarry's frame, in an order that makes one sweep of the rock face.</summary>
    private static readonly (float X, float Z)[] Boulders =
    [
        (22, 12),
        (33, 13),
        (39, 21),
        (29, 24),
        (36, 33),
        (27, 39),
        (20, 31),
        (13, 23),
    ];

    internal override Postcard Postcard =>
        new(Quarry.DrillFace, root => new RockDrillModel(root))
        {
            Size = 8.5f,
            Middle = 2,
            Bearing = 55,
            Light = HaulLight.Dusk,
        };

    internal override void Build(LevelBuilder level)
    {
        var rig = level.Machine(VehicleType.DrillerCrane, root => new RockDrillModel(root), Drivetrain.Tracks);
        level.Start(
            VehicleType.DrillerCrane,
            Start,
            minutes: 4,
            "The concrete needs gravel, but these boulders are too big for the crusher. Start the drill and drive it into each of them until it breaks up."
        );
        level.WatchFromTheSide(rig, degrees: 45, height: 5.5f, lead: 3);
        FitHead(level, rig);
        var power = level
            .Hud.Driller.Switch("Drill", Icons.Power, Key.F)
            .OnClick(() => GamePlayManager.instance.Drilling());

        // Kept apart from the boulders so that the closing stage can hide all the heaps in one go.
        var rubble = level.Root.AddChild("Rubble");
        // The start comes first, so that way[i] is the point before boulder i. Each boulder is
        // turned along the line from there: the first looks along the way from (0, 4) to (22, 12)
        // in the quarter's frame. The shapes repeat as 0, 1, 2.
        Vector3[] way = [Start.Position, .. Boulders.Select(at => Pads.Quarry.At(at.X, at.Z).Position)];
        WorkPiece[] boulders =
        [
            .. way.Skip(1).Select((at, i) => AddBoulder(level.Root, rubble, new Pose(at, Heading(at - way[i])), i % 3)),
        ];
        level.Work = boulders.Length;
        // The closing stage begins with a fade, which covers the switch to the crusher's view and
        // the vanishing of the rubble. It also clears DrillerCheck, the flag that the work stage
        // needed.
        level
            .SwitchingOn(power, StartTheDrill)
            .Then(level.Stage("Break up the eight boulders"))
            .Needing(level, power, () => GamePlayManager.instance.DrillerCheck, StartTheDrill)
            .Advising("Drive the drill into a boulder and keep it there until it bursts.")
            .WorkingThrough(boulders, mark => GoalMarkers.AddRing(mark, 2.3f), pointerHeight: 3.2f, standOff: 8)
            .Then(level.Stage("The crusher does the rest"))
            .OnBegin(level.Fade)
            .OnBegin(() => GamePlayManager.instance.DrillerCheck = false)
            .Hiding(rubble)
            .Showing(
                level.Shot(
                    "Crusher view",
                    Quarry.Crusher.PointToWorld(V(-10, 7, 21)),
                    Quarry.Crusher.PointToWorld(V(3, 4.3f, 0))
                )
            );

        var crusher = CrusherWorks.AddTo(level.Site, Rock);
        // The crusher is built here but handed to the game manager only when Wire supplies it.
        level.Wire(game => game.crusher = crusher);
        level.Site.Stand(Onlookers.Worker(2, Stance.Pointing), Quarry.Crusher.Offset(V(4.5f, 0, 4), yaw: 225));
    }

    private static void FitHead(LevelBuilder level, RockDrillModel rig)
    {
        // Its parent is inactive, so the dust, the grit and the sound of falling rock do not go
        // off while the level is being built. The drill holds it as its Particles.
        var burst = level.Root.AddChild("Templates", active: false).AddChild("Burst");
        burst.Emit(WorkEffects.Dust(Rock * 1.2f, 4).Once(16));
        burst.Emit(WorkEffects.Grit(Rock, 6).Once(70) with { StartSize = 0.5f, EndSize = 0.3f, Area = new(2) });
        burst.SoundWhenShown(SiteSounds.RocksFalling);
        burst.Add(
            new HideGameObject
            {
                time = 3,
                destroyIt = true,
                isreal = false,
            }
        );

        // The rig's model has to supply at least six rings, as they are picked by index: the first
        // as ParentObj and the next five as one to five.
        var (head, rings) = (rig.Head, rig.Rings);
        // The trigger at the head starts switched off, so touching a boulder does nothing until it
        // is enabled.
        var drill = head.Add(
            new DrillerControl
            {
                ParentObj = rings[0],
                one = rings[1],
                two = rings[2],
                three = rings[3],
                four = rings[4],
                five = rings[5],
                Speed = 420,
                Stone = Cracks.Material,
                Collider = head.Add(
                    new BoxCollider
                    {
                        IsTrigger = true,
                        Size = V(2.2f, 1.6f, 1.8f),
                        Enabled = false,
                    }
                ),
                Particles = burst,
                DrilSound = head.Add(new SoundSource { Clip = MachineSounds.BladeCut }),
                Drilling = head.Loop(MachineSounds.RockDrill),
            }
        );
        // It stands pressed against the boulder until it bursts, with the hand-brake on.
        level.Hud.Driving.GivesWayWhile(level.Root, () => drill.Drilling.IsPlaying);
        var grit = head.Emit(WorkEffects.Grit(Rock, 5), waits: true).With(WorkEffects.Dust(Rock * 1.2f, 2));
        // Checked in every frame, so the grit starts and stops with the drilling sound and needs
        // no call from the drill.
        head.EachFrame(() =>
        {
            if (drill.Drilling.IsPlaying)
                grit.Play();
            else
                grit.Stop();
        });
    }

    private static WorkPiece AddBoulder(SceneObject parent, SceneObject rubble, Pose place, int shape)
    {
        // What is left of it lies inside it all along.
        rubble.AddPart("Rubble", MeshCache.Of(DrawRubble)).At(place);
        // Cached by shape, so the eight boulders share three meshes.
        var mesh = MeshCache.Of(shape, DrawBoulder);
        var boulder = parent.AddPart("Boulder", mesh).At(place);
        boulder.Tag = Tags.Stone;
        // Upright sides, so that the drill stops against it instead of riding up.
        return new(
            place,
            boulder.Add(
                new CapsuleCollider
                {
                    Centre = V(0, 1, 0),
                    Radius = 1.35f,
                    Height = 5,
                }
            )
        );
    }

    private static void DrawBoulder(MeshBuilder mesh, int shape)
    {
        // Lighter towards the top: 0.8 of the colour at the ground and 1.04 at a height of 2 m.
        mesh.Tint = (at, colour) => colour * (0.8f + 0.12f * at.Y);
        // The shape, from 0 to 2, sets both the height, at 1.45, 1.6 or 1.75, and the last
        // argument, at 0, 7 or 14, so the three differ in more than size.
        mesh.Blob(Rock, V(0, 1, 0), V(1.65f, 1.45f + 0.15f * shape, 1.55f), 4, 0.16f, shape * 7);
    }

    private static void DrawRubble(MeshBuilder mesh)
    {
        // Nine stones on a spiral. A turn of 2.4 radians, close to the golden angle, with a
        // distance that grows as the square root of i spreads them evenly: the first lies in the
        // middle and the last about 1.05 m out. Each is a little lighter than the one before.
        for (int i = 0; i < 9; i++)
            mesh.Blob(
                Rock * (0.85f + 0.03f * i),
                V(Cos(i * 2.4f), 0, Sin(i * 2.4f)) * (0.37f * Sqrt(i)) + V(0, 0.1f, 0),
                V(0.42f, 0.3f, 0.42f),
                3,
                0.25f,
                i
            );
    }
}
