/*
 * Builds the level in which a tipper edges the ramp with stones and then paves the deck in two
 * batches. Load fills the truck's bed and AddPlaces lays out the same pieces where they belong on
 * the bridge; Build hands both sets to the truck, switches the places off, and chains stops,
 * tipping and camera views from east to west. Pieces leave from the end of the lists, so list
 * order decides what goes down first and which piece ends a delivery. Load also dresses the
 * postcard, and AddToSite puts the finished work into later levels.
 */
namespace Girder.Content;

/// <summary>Edge the ramp with stones, then pave the deck with slabs in two batches on the way across.</summary>
internal sealed class StoneAndSlabs() : BridgeLevel(13, "Stone and slabs")
{
    private const int StoneCount = 10;
    private const int SlabsAcross = 3;
    private const int SlabCount = 48;
    /// <summary>
    /// Nine whole rows of three, which leaves seven rows, or 21 slabs, for the far stop. Keep it a
    /// multiple of SlabsAcross, or the first batch ends partway across the deck.
    /// </summary>
    private const int FirstBatch = 27;
    private const int LastLevelWithBareSlabs = 16;

    /// <summary>
    /// The 48 slabs make 16 rows of three, so a slab is a third of the road wide and a sixteenth of
    /// the span long. SlabCount has to stay divisible by SlabsAcross for the rows to fill the deck.
    /// </summary>
    private static readonly Vector3 SlabSize = V(
        BridgePlan.RoadWidth / SlabsAcross,
        0.035f,
        2 * BridgePlan.HalfSpan * SlabsAcross / SlabCount
    );

    internal override Postcard Postcard =>
        new(BridgePlan.At(57, 0, Yard.West), root => Load(new DumperModel(root).Bed))
        {
            Bearing = 150,
            Surroundings = world => BridgeWorks.Show(world, Index),
        };

    internal override void Build(LevelBuilder level)
    {
        level.Start(
            VehicleType.TruckDumper,
            at: Depot.Start,
            minutes: 5,
            "The deck is still bare steel. Take this load to the bridge, edge the ramp with the stones, and lay the slabs in two batches on your way across."
        );
        level.Work = SlabCount;
        level.Dumper.LeverTilt = 18;
        var truck = level.Dumper.Truck;
        (truck.OnTruckStones, truck.SlabsOnTruck) = Load(level.Dumper.Model.Bed);
        // One slab carries the payload for the stack. Index 24 belongs to the first batch, which
        // takes indices 47 down to 21.
        truck.SlabsOnTruck[SlabCount / 2].Add(new Payload { Mass = 6500 });
        (truck.OnCaveStones, truck.SlabsOnCave) = AddPlaces(level.Site);
        // This has to come before the stages run: they end when a certain place becomes active,
        // and would end at once if the places were left on.
        truck.OnCaveStones.Concat(truck.SlabsOnCave).SwitchAll(false);
        var tipping = new Tipping(level);

        var (foot, middle, end) = (
            Stop(58, "Stop at the foot of the ramp"),
            Stop(-5, "Drive out to the middle"),
            Stop(-28, "Drive on to the far end")
        );
        var footView = foot.Shot(V(-9, 8, -11), V(0, 0.5f, 7));
        // Out on the deck the views look from well beside the railings, high enough to see the whole batch over them and
        // low enough to see the river wind away beyond.
        var deckView = middle.Shot(V(24, 12, -10), V(0, 1, -10));
        var endView = end.Shot(V(-24, 12, -8), V(0, 1, -8));

        // Index 0 is the stone to wait for, because delivery starts at the end of the list.
        Unload(foot, footView, "Setting the edging stones", truck.AnimateStones, truck.OnCaveStones[0])
            .Then(tipping.Lowering(footView))
            .Then(middle);
        Unload(
                middle,
                deckView,
                "Laying the first batch",
                () => truck.AnimateSlabs(FirstBatch - 1),
                truck.SlabsOnCave[^FirstBatch]
            )
            .Then(tipping.Lowering(deckView))
            .Then(end);
        // The number passed is 47, the last of the whole load and not of the 21 slabs still
        // aboard, so the count runs on from the 26 passed for the first batch.
        tipping
            .Raising(end, endView)
            .Then(tipping.Watching("Laying the last slabs", endView))
            .OnBegin(() => truck.AnimateSlabs(SlabCount - 1));

        Bay Stop(float x, string task) => level.Bay(BridgePlan.OnRoad(x, 0, Yard.West), BaySize.Truck, task);

        // The delivery starts only once the bed is up, as it hangs on the watching stage. That
        // stage is also the one returned, so callers chain the lowering after the last piece has
        // appeared.
        Stage Unload(Bay bay, SceneObject view, string task, Action deliver, SceneObject last) =>
            tipping.Raising(bay, view).Then(tipping.Watching(task, view)).OnBegin(deliver).Until(() => last.Active);
    }

    internal override void AddToSite(SceneObject site, int playing)
    {
        // Level 13 lays its own places in Build, so they are added here only while levels 14 to 16
        // are played.
        if (playing > Index && playing <= LastLevelWithBareSlabs)
            AddPlaces(site);
    }

    private static (SceneObject[] Stones, SceneObject[] Slabs) Load(SceneObject bed)
    {
        var (stones, slabs) = (new SceneObject[StoneCount], new SceneObject[SlabCount]);
        for (int slab = 0; slab < SlabCount; slab++)
        {
            // Two stacks of 24, one behind the other, with higher indices higher up, so that
            // taking from the end takes from the top. Slab 47 is in layer 23, at 23.5 * 0.045 =
            // 1.06 m, just under the stones at 1.08 m.
            var place = V(0.08f * Noise.Hash(slab, 1) - 0.04f, (slab / 2 + 0.5f) * 0.045f, slab % 2 * 2.25f - 1.12f);
            slabs[slab] = bed.AddPart(
                "Slab",
                MeshCache.Of((slab % 5, V(2, 0.04f, 2.1f)), DrawSlab),
                Dumper.Empty + place
            );
        }
        for (int stone = 0; stone < StoneCount; stone++)
            stones[stone] = bed.AddPart(
                "Edging stone",
                MeshCache.Of(DrawStone),
                Dumper.Empty + V(stone % 2 * 1.04f - 0.52f, 1.08f, (stone / 2 - 2) * 0.84f)
            );
        return (stones, slabs);
    }

    /// <summary>Both lists run from west to east, since pieces are delivered from the end.</summary>
    private static (SceneObject[] Stones, SceneObject[] Slabs) AddPlaces(SceneObject site)
    {
        var (stones, slabs) = (new SceneObject[StoneCount], new SceneObject[SlabCount]);
        for (int stone = 0; stone < StoneCount; stone++)
        {
            // Integer division pairs the stones: 6 and 7 both stand at 38 + 3 * 3.4 = 48.2, one 5
            // m to either side of the middle.
            var place = BridgePlan.OnRoad(38 + stone / 2 * 3.4f, stone % 2 * 10 - 5).Offset(V(0, -0.05f, 0));
            stones[stone] = site.Lay("Edging stone", MeshCache.Of(DrawStone), place);
        }
        for (int slab = 0; slab < SlabCount; slab++)
        {
            // Row centres run from half a slab inside the west end to half a slab inside the east
            // end: slab 0 is in row 0, slab 47 in row 15.
            var (x, z) = (
                (slab / SlabsAcross + 0.5f) * SlabSize.Z - BridgePlan.HalfSpan,
                (slab % SlabsAcross - 1) * SlabSize.X
            );
            slabs[slab] = site.Lay(
                "Slab",
                MeshCache.Of((slab % 5, SlabSize), DrawSlab),
                BridgePlan.OnRoad(x, z, Yard.East)
            );
            slabs[slab].Get<MeshView>().CastsShadow = false;
        }
        return (stones, slabs);
    }

    /// <summary>
    /// Takes 7 cm off the length and width, which leaves open joints between neighbours laid at
    /// full SlabSize spacing.
    /// </summary>
    private static void DrawSlab(MeshBuilder mesh, (int Shade, Vector3 Size) slab) =>
        mesh.Block(Palette.Concrete * (0.9f + 0.03f * slab.Shade), default, slab.Size - V(0.07f, 0, 0.07f));

    private static void DrawStone(MeshBuilder mesh) =>
        mesh.Box(Palette.Rock, V(0, 0.27f, 0), V(0.96f, 0.54f, 0.7f), 0.09f);
}
