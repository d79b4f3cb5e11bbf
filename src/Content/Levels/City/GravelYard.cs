namespace Girder.Content;

/// <summary>Carry rocks and coarse gravel to the crusher in the excavator's bucket, with nothing automatic to help.</summary>
internal sealed class GravelYard() : CityLevel(12, "Gravel yard")
{
    private const float CrushingSeconds = 2.5f;
    private const float DrivingBearing = 32;

    private static readonly Paint Rock = Palette.Rock * 0.92f;
    private static readonly Pose AtTheHopper = Quarry.Crusher.Offset(V(0, 0, Excavator.DropReach - 0.2f), yaw: 180);
    internal static readonly Pose AtTheGravel = Pads.Quarry.At(20, 24, Yard.East);
    internal static readonly Pose[] AtTheRocks =
    [
        Pads.Quarry.At(-6, 14, Yard.North),
        Pads.Quarry.At(4, 19, Yard.South),
    ];
    private static readonly (Vector3, Vector3) FromTheLeft = (V(-16, 4.2f, 9), V(0.5f, 2.2f, 3.5f));

    internal override Postcard Postcard =>
        Excavator.Postcard(AtTheHopper, boom: 0) with
        {
            Bearing = 105,
            Light = HaulLight.Heat,
        };

    internal override void Build(LevelBuilder level)
    {
        level.Start(
            VehicleType.Crane,
            at: AtTheRocks[0].Offset(V(0, 0, -10)),
            minutes: 6,
            "The floors need fine gravel. Scoop up the rocks and the coarse stone, carry each bucketful to the crusher and tip it into the hopper yourself."
        );
        // Low and from the side that looks out of the quarry, past the plant and over the fence to the hills and the
        // sky, where the benches of its face filled the picture above the work.
        var digging = new Digging(level);
        // The boom stands up over the cab's right side as the excavator drives, so the chase view looks from a little to
        // the left of straight behind, past it onto the way ahead.
        level.Wire(game => game.VehiclesCamera.Bearing = DrivingBearing);
        var bucket = digging.Bucket;
        var (first, last) = (AddRocks(level.Site, AtTheRocks[0]), AddRocks(level.Site, AtTheRocks[1]));
        level.Work = first.Length + last.Length;
        // Only the automatic swing clears the bucket's list, so the crushed rocks go on taking up places in it.
        bucket.insideStone = [.. bucket.insideStone, .. bucket.insideStone];

        var gravelFace = AddGravel(level, bucket);
        var crusher = CrusherWorks.AddTo(level.Site, Rock, rocksInTheMouth: 0);
        // It counts only while the crusher runs, or dipping a full bucket into it twice would win the level.
        var crushed = crusher.stone.Zone("Hopper", Quarry.Crusher, V(6, 6, 6)).Add(new PickAbleCounter());
        var view = level.Shot(
            "Hopper view",
            AtTheHopper.PointToWorld(V(15, 6, -5)),
            AtTheHopper.PointToWorld(V(0, 3.2f, 5.5f))
        );

        var rocks = digging
            .Bay(AtTheRocks[0], "Drive up to the rocks", (V(17, 4.2f, 9), V(-0.5f, 2.2f, 3.5f)))
            .Then(digging.Scooping(() => bucket.Objects.Count == first.Length));
        var gravel = ToTheHopper(rocks, "rocks")
            .OnBegin(() => Array.ForEach(first, Crush))
            .Lasting(CrushingSeconds)
            .Then(digging.Bay(AtTheGravel, "Drive to the heap of coarse stone", FromTheLeft))
            .Then(digging.Scooping(() => bucket.CrushinBucket.Active))
            .Showing(gravelFace);
        var lastRocks = ToTheHopper(gravel, "stone")
            .Lasting(CrushingSeconds)
            .Then(digging.Bay(AtTheRocks[1], "Drive to the last rocks", FromTheLeft))
            .Then(digging.Scooping(() => bucket.Objects.Count == first.Length + last.Length));
        ToTheHopper(lastRocks, "rocks");

        Stage ToTheHopper(Stage scooping, string load)
        {
            var emptying = scooping
                .Then(digging.Bay(AtTheHopper, $"Carry the {load} to the crusher"))
                .Then(digging.Emptying(Quarry.Crusher))
                .Showing(view)
                .OnBegin(() => GamePlayManager.instance.FillerValue(crushed.counter));
            return emptying
                .Then(level.Stage("Crushing"))
                .Showing(view)
                .OnBegin(() => crusher.crusherRotate = true)
                .OnEnd(() => crusher.crusherRotate = false)
                .Hiding(level.Hud.Driving.Canvas);
        }
    }

    private static void Crush(SceneObject rock) => rock.ScaleTo(0, 1.6f).After(0.6f).Then(rock.Destroy);

    private static SceneObject[] AddRocks(SceneObject site, Pose stand)
    {
        site.Lay("Rubble", WorkGround.Scar(Finishes.Stone * 0.8f, Rock, 2), stand.Offset(Excavator.DigPoint));
        return site.AddBucketful(Rock, stand);
    }

    /// <returns>The face that the bucket scoops from, switched off.</returns>
    private static SceneObject AddGravel(LevelBuilder level, StonesCollector bucket)
    {
        var front = AtTheGravel.Offset(Excavator.DigPoint);
        bucket.crushinplace = Supplies
            .Heap(Finishes.Gravel, 3.6f)
            .Dress(level.Site.AddChild("Coarse stone").At(front.Offset(V(0, 0, 2))));
        var face = level.Root.Zone("Stone face", front, V(2, 0.7f, 1.4f), Tags.CrushHeap);
        face.Active = false;
        return face;
    }
}
