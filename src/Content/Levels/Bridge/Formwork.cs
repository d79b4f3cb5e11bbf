/*
 * Builds the level in which a dumper takes 24 planks and 4 poles from the sawmill and tips them
 * beside the crane. Build creates the planks twice, at the sawmill and, switched off, at the
 * crane, then chains the stages: loading, lashing, driving, tipping, letting go and stacking. Load
 * throws the sawmill planks and the poles into the bed, and InStack gives the layout of both piles
 * and of the bed. The truck object holds the arrays of pieces that the stages share, so they are
 * filled before the chain is set up.
 */
namespace Girder.Content;

/// <summary>Fetch planks and props from the sawmill and tip them off within the crane's reach.</summary>
internal sealed class Formwork() : BridgeLevel(8, "Formwork")
{
    private const int PlanksAcross = 4;
    private const int PlankCount = 24;
    private const int PoleCount = 4;
    private const float SecondsApart = 0.16f;
    private const float ThrowSeconds = 0.7f;
    /// <summary>
    /// How long the loading stage lasts. The last of the 28 pieces starts at 27 * 0.16 = 4.32 s and
    /// lands at 5.02 s, while this comes to 4.48 + 0.7 + 0.1 = 5.28 s, so no pole is still in the
    /// air when the stage ends.
    /// </summary>
    private const float PolesLandAt = (PlankCount + PoleCount) * SecondsApart + ThrowSeconds + 0.1f;

    private static readonly Vector3 PlankSize = V(0.5f, 0.11f, 4.3f);
    /// <summary>
    /// Static fields are set in the order they are written and Stack is worked out from Store, so
    /// Store has to stay above it.
    /// </summary>
    internal static readonly Pose Store = Sawmill.PlankBay.Offset(default, yaw: 180);
    private static readonly Pose Stack = Store.Offset(V(-4, 0, -1.2f));

    private static Mesh Pole =>
        MeshCache.Of(static mesh =>
        {
            mesh.Tube(Finishes.Bark, V(0, 0, -1.9f), V(0, 0, 1.9f), 0.17f, caps: false);
            // The tube is drawn without caps, so a disc closes each end; the sign of the end also
            // turns the disc outwards.
            foreach (int end in Sides.Both)
                mesh.Disc(Finishes.Plank, V(0, 0, end * 1.9f), V(0, 0, end), 0.17f, 8);
        });

    internal override Postcard Postcard => new(Sawmill.PlankBay, VehicleType.TruckDumper) { Bearing = -42 };

    internal override void Build(LevelBuilder level)
    {
        level.Start(
            VehicleType.TruckDumper,
            at: Sawmill.Turn.Offset(V(0, 0, 8), yaw: 180),
            minutes: 7,
            "The pillars will be cast in wooden moulds. Load planks and props at the sawmill, cross the river by the highway and tip them beside the crane."
        );
        level.Work = PlankCount;
        var (truck, bed) = (level.Dumper.Truck, level.Dumper.Model.Bed);
        var tipping = new Tipping(level);
        truck.WoodPlanksInTruck = AddPlanks(level.Site, Stack);
        // The top plank leaves the bed first, and has to be the lowest of the new stack.
        truck.PlanksOnCanve = [.. AddPlanks(level.Site, BridgePlan.PlankStore).Reverse()];
        truck.PlanksOnCanve.SwitchAll(false);
        truck.stonesRig =
        [
            .. Forms.Row(PoleCount, 0.42f).Select(x => AddPole(level.Site, Stack.Offset(V(x - 2.3f, 0.17f, 0)))),
        ];
        // One box carries the weight and shape of the whole pile: 0.66 is six layers of 0.11. It
        // is off during the throw and comes on as loading ends, before the lashing stage unfreezes
        // the poles that lie above it.
        var weight = bed.AddChild("Planks' weight", V(0, 0.57f, Dumper.Empty.Z), active: false);
        weight.Add(new Payload { Mass = 3500 });
        weight.Add(new BoxCollider { Size = V(2.2f, 0.66f, PlankSize.Z) });
        level.Site.Stand(Onlookers.Worker(2, Stance.Pointing), Stack.Offset(V(-0.5f, 0, 3.2f), yaw: 110));
        level.Site.Stand(Onlookers.Worker(5), Stack.Offset(V(-0.6f, 0, -3.2f), yaw: 60));

        var store = level.Bay(Store, BaySize.Truck, "Stop beside the plank store");
        var crane = level.Bay(BridgeSite.CraneBay, BaySize.Truck, "Haul the timber to the crane");
        var storeView = store.Shot(V(-1.5f, 8, -13), V(-2.2f, 2, -1));
        var view = crane.Shot(V(-5, 7, -16), V(2.4f, 1.8f, -1.5f));
        // The poles stay frozen through the throw, which moves them by animation, and are handed
        // over to physics when the lashing stage begins.
        store
            .Holds("Loading the timber")
            .Hiding(level.Hud.Driving.Canvas)
            .Showing(storeView)
            .OnBegin(() => Load(truck, bed))
            .Lasting(PolesLandAt)
            .OnEnd(() => weight.Active = true)
            .Then(tipping.Watching("Lashing the load down", storeView))
            .OnBegin(() => Array.ForEach(truck.stonesRig, pole => pole.Frozen = Freeze.None))
            .OnBegin(truck.FreezeDone)
            .Lasting(2.2f)
            .OnEnd(truck.UnFreezeTruck)
            .Then(crane);
        // Once the bed is up, the poles become children of the site instead of the bed, so they no
        // longer follow it when it moves.
        tipping
            .Raising(crane, view)
            .OnEnd(truck.UnfreezeDone)
            .OnEnd(() => Array.ForEach(truck.stonesRig, pole => pole.Owner.AttachTo(level.Site)))
            .Then(tipping.Watching("Letting the lashings go", view))
            .Lasting(3.5f)
            .Then(tipping.Watching("Stacking the planks", view))
            .OnBegin(truck.AnimatePlanks);
    }

    /// <summary>
    /// Place of a plank in a pile, counted from the bottom layer up, four to a layer. Plank 6 is in
    /// column 2 of layer 1: x = (2 - 1.5) * 0.54 = 0.27 and y = (1 + 0.5) * 0.11 = 0.165. The hash
    /// shifts each plank a little lengthwise so that the ends do not line up.
    /// </summary>
    private static Vector3 InStack(int plank) =>
        V(
            (plank % PlanksAcross - (PlanksAcross - 1) / 2f) * 0.54f,
            (plank / PlanksAcross + 0.5f) * PlankSize.Y,
            0.16f * Noise.Hash(plank, 1) - 0.08f
        );

    /// <summary>
    /// Returns the planks from the bottom of the pile to the top, an order on which both callers
    /// rely when they reverse it. The planks are raised by 0.2, the height of the bearers.
    /// </summary>
    private static SceneObject[] AddPlanks(SceneObject site, Pose stack)
    {
        site.Lay("Bearers", MeshCache.Of(DrawBearers), stack);
        return
        [
            .. Enumerable
                .Range(0, PlankCount)
                .Select(plank =>
                    site.AddPart("Plank", MeshCache.Of(plank % 5, DrawPlank))
                        .At(stack.Offset(InStack(plank) + V(0, 0.2f, 0)))
                ),
        ];
    }

    /// <summary>
    /// Five shades, from 0.86 to 1.04 of the plank colour, so 24 planks need just five meshes. The
    /// box is 0.012 thinner than a layer, which leaves a visible line between layers.
    /// </summary>
    private static void DrawPlank(MeshBuilder mesh, int shade) =>
        mesh.Box(Finishes.Plank * (0.86f + 0.045f * shade), default, PlankSize - V(0, 0.012f, 0));

    private static void DrawBearers(MeshBuilder mesh)
    {
        foreach (float z in Forms.Row(3, 1.6f))
            mesh.Block(Finishes.Bark, V(0, 0, z), V(2.6f, 0.2f, 0.22f));
    }

    private static Body AddPole(SceneObject site, Pose at)
    {
        var pole = site.AddPart("Pole", Pole).At(at);
        pole.Layer = ObjectLayer.Cargo;
        pole.Add(new MeshCollider { Mesh = Pole });
        return pole.Add(
            new Body
            {
                Mass = 90,
                AngularDrag = 1.5f,
                Frozen = Freeze.All,
            }
        );
    }

    /// <summary>Throws the stack into the bed from the top down, and the poles on top of it.</summary>
    private static void Load(Truck truck, SceneObject bed)
    {
        // Reverses the truck's own array in place, so from here on its first plank is the one from
        // the top of the pile. That plank is thrown first and takes place 0, at the bottom of the
        // bed.
        Array.Reverse(truck.WoodPlanksInTruck);
        var planks = truck.WoodPlanksInTruck.Select((plank, turn) => (plank, InStack(turn)));
        var poles = truck.stonesRig.Zip(Forms.Row(PoleCount, 0.5f), (pole, x) => (pole.Owner, V(x, 1.1f, 0)));
        // Planks and poles share one running number, so the first pole has turn 24 and starts at
        // 24 * 0.16 = 3.84 s, after the last plank has set off.
        foreach (var (turn, (piece, place)) in planks.Concat(poles).Index())
        {
            piece.AttachTo(bed);
            piece.JumpLocalTo(Dumper.Empty + place, height: 3, ThrowSeconds).After(turn * SecondsApart);
        }
    }
}
