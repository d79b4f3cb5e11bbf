/*
 * Sets up six stone blocks round two stands and a saw that cuts them by touch. Build derives each
 * block's place from a stand and a bearing, so that swinging the boom brings the blade over three
 * blocks without driving. FitBlade gives the saw a trigger tagged as a cutter, and AddBlock gives
 * each block a trigger, a StoneBreakerCuter and the slabs it falls into. The power switch calls
 * the game manager, whose StartCutting flag the work stage then depends on.
 */
namespace Girder.Content;

/// <summary>Saw six blocks of stone into slabs on the quarry's cutting floor.</summary>
internal sealed class CutTheBlocks() : BridgeLevel(4, "Cut the blocks")
{
    private const string StartTheSaw = "Press F to start the saw";
    private const int SlabsInABlock = 4;

    /// <summary>Left lying for good, the slabs would wedge the tracks.</summary>
    private const float SlabSeconds = 3;

    /// <summary>Where the machine stands to reach three blocks by swinging to these bearings.</summary>
    public static readonly Pose[] Stands = [Pads.Quarry.At(18, 4, Yard.East), Pads.Quarry.At(15, -22, Yard.South)];
    public static readonly float[] Bearings = [0, -52, 52];

    /// <summary>
    /// Thickness, height and length of one slab. Four side by side make a block 2.2 m wide.
    /// </summary>
    private static readonly Vector3 Slab = V(0.55f, 1.5f, 1.9f);

    internal override Postcard Postcard =>
        new(Quarry.CuttingFloor, root => new StoneSawModel(root))
        {
            Size = 10.5f,
            Middle = 2.6f,
            Bearing = 65,
        };

    internal override void Build(LevelBuilder level)
    {
        var saw = level.Machine(VehicleType.Crane, root => new StoneSawModel(root), Drivetrain.Tracks);
        level.Start(
            VehicleType.Crane,
            at: Pads.Quarry.At(-8, 4, Yard.East),
            minutes: 5,
            "The bridge is to be faced with stone. Start the saw, bring the blade over each of the six blocks and lower it until the block falls into slabs."
        );
        level.WatchFromTheSide(saw, degrees: 30, height: 7.5f, lead: 2);
        FitBlade(level, saw);

        var panel = level.Hud.Driller;
        saw.SwingsBy(panel);
        // The lever moves the boom's setting between 0 and 1 at 0.5 a second, so lowering it fully
        // takes two seconds.
        saw.Boom.WorkedBy(panel.Lever("Blade", Key.U, Key.J), 0, 1, perSecond: 0.5f, saw.Lower);
        var power = panel.Switch("Saw", Icons.Power, Key.F).OnClick(() => GamePlayManager.instance.Cutstone());

        // The blade sits to one side of the boom, so the block is shifted by the same offset as
        // well as out to the carrier's reach.
        var inFront = V(StoneSawModel.BladeOffset, 0, ToolCarrierModel.Reach);
        // Each stand is first turned on the spot by the bearing and only then moved forward, which
        // sets the blocks on an arc and squares each one to the blade. Two stands with three
        // bearings give six.
        WorkPiece[] blocks =
        [
            .. Stands.SelectMany(stand =>
                Bearings.Select(bearing => AddBlock(level.Root, stand.Offset(default, bearing).Offset(inFront)))
            ),
        ];
        level.Work = blocks.Length;
        // The looping sound on each block doubles as the sign that it is being cut: while any of
        // them plays, the driving controls give way.
        var cutting = blocks.Select(block => block.Undone.Get<StoneBreakerCuter>().StoneBreaker).ToArray();
        level.Hud.Driving.GivesWayWhile(level.Root, () => cutting.Any(sound => sound.IsPlaying));
        level
            .SwitchingOn(power, StartTheSaw)
            .Then(level.Stage("Saw through the six blocks"))
            .Needing(level, power, () => GamePlayManager.instance.StartCutting, StartTheSaw)
            .Advising("Swing over a block with H and K. J lowers the blade and U lifts it.")
            .WorkingThrough(
                blocks,
                mark => GoalMarkers.AddRing(mark, 1.9f),
                pointerHeight: 1.9f,
                standOff: ToolCarrierModel.Reach
            );

        level.Site.Stand(Onlookers.Crew(5), Pads.Quarry.At(30, -6, Yard.West));
        level.Site.Stand(Onlookers.Worker(3, Stance.Pointing), Pads.Quarry.At(21, 15, 160));
        level.Site.Stand(QuarryPlant.StoneBlocks, Pads.Quarry.At(30, 16, 20));
    }

    private static void FitBlade(LevelBuilder level, StoneSawModel saw)
    {
        // Half the side of the square trigger. Straight below the hub it ends 0.35 m inside the
        // rim, so the blade is that deep in the stone before the trigger touches.
        const float Bite = StoneSawModel.BladeRadius - 0.35f;
        saw.Owner.Add(
            new CutterControl
            {
                Cutter = saw.Blade,
                RotationSpeed = 700,
                cutterSound = saw.Blade.Loop(MachineSounds.Saw, 0.45f),
            }
        );
        // Hangs on the bucket and not on the blade, so that the square trigger does not spin with
        // it.
        var edge = saw.Bucket.AddChild("Cutting edge", StoneSawModel.Hub);
        edge.Tag = Tags.Cutter;
        edge.Add(new BoxCollider { IsTrigger = true, Size = V(0.1f, 2 * Bite, 2 * Bite) });
        var sparks = edge.Emit(WorkEffects.SawSparks, V(0, -0.2f, -0.8f), waits: true)
            .With(WorkEffects.Dust(Finishes.Stone * 1.25f, 2.2f));
        level.Wire(game => game.CutterParticle = sparks);
    }

    private static WorkPiece AddBlock(SceneObject parent, Pose place)
    {
        var block = parent.AddChild("Block").At(place);
        // The slabs lie at X = -0.825, -0.275, 0.275 and 0.825, so they fall outwards to both
        // sides, the outer ones faster. None lies at 0, where Sign would give no tumble.
        Body[] slabs =
        [
            .. Forms
                .Row(SlabsInABlock, Slab.X)
                .Select(x =>
                    block.AddShard(
                        MeshCache.Of(DrawSlab),
                        V(x, Slab.Y / 2, 0),
                        new Debris
                        {
                            Throw = V(x * 1.3f, 0.8f, 0),
                            Tumble = V(0, 0, -Sign(x) * 2.2f),
                            Lasts = SlabSeconds,
                        }
                    )
                ),
        ];
        block.Add(
            new StoneBreakerCuter
            {
                BreakTime = 3,
                CracksTime = 1.2f,
                AllPartsRig = slabs,
                AllParts = [.. slabs.Select(slab => slab.Owner)],
                StoneBreaker = block.Loop(MachineSounds.Drill),
            }
        );
        // One trigger spans all four slabs. Build looks up the StoneBreakerCuter through this
        // collider, so the two have to stay on the same object.
        return new(
            place,
            block.Add(
                new BoxCollider
                {
                    IsTrigger = true,
                    Centre = V(0, Slab.Y / 2, 0),
                    Size = Slab * V(SlabsInABlock, 1, 1),
                }
            )
        );
    }

    private static void DrawSlab(MeshBuilder mesh)
    {
        var stone = Finishes.Stone * 1.2f;
        // Darker at the foot than at the top: Y runs from -0.75 to 0.75, which gives 0.875 to
        // 1.025 of the colour.
        mesh.Tint = (at, colour) => colour * (0.95f + 0.1f * at.Y);
        mesh.Box(stone, default, Slab, 0.025f);
        // The holes that were drilled to split it from the face, and a vein of ochre.
        foreach (int end in Sides.Both)
            mesh.Box(stone * 0.72f, V(0, 0.47f, end * Slab.Z / 2), V(0.07f, 0.55f, 0.02f));
        // Stands 2 mm proud of the slab all round, since faces in the same plane would flicker.
        mesh.Box(Palette.Dirt * 1.1f, V(0, -0.25f, 0), V(Slab.X + 0.004f, 0.14f, Slab.Z + 0.004f));
    }
}
