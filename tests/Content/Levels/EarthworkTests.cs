/*
 * Puts the machines of real levels into states that a normal win would not reach, and checks what
 * is counted, carried and shown. Each test starts its own rig on a mode and level, finds the
 * machine or the bucket in the scene, and either calls it directly or moves tagged trigger objects
 * into it. Thing makes such an object and Touch brings it to the bucket and away again, so the
 * order of the touches is the script of a test. The results are read after the rig has run on,
 * because pick-ups, loads and counts take game time.
 */
using System.Text.RegularExpressions;
using static Girder.Game.ModeType;

namespace Girder.Content.Tests;

/// <summary>The rules of the excavator and the dumper that winning their levels does not try.</summary>
public sealed partial class EarthworkTests
{
    private static GamePlay_UiManager Hud => GamePlay_UiManager.instance;

    /// <summary>
    /// Tries the four extreme places where the hull still lies wholly in the glow, each flush with
    /// two of its edges. If the counting zone reaches the hull there, the glow does not promise
    /// more than the bay counts.
    /// </summary>
    [Theory]
    [InlineData(BridgeConstruction, 0, "Park at the site office", "VigoDala")]
    [InlineData(BridgeConstruction, 3, "Stop under the sand hopper", "TruckDumper")]
    [InlineData(MachinesDerby, 5, "Park the digger in its bay", "Crane")]
    public void A_machine_that_stops_anywhere_wholly_inside_a_glowing_bay_is_counted(
        ModeType mode,
        int level,
        string task,
        string machine
    )
    {
        using var rig = LevelRig.Start(mode, level);
        var zone = Scenes.FindAll<ParkingSc>(includeInactive: true).Single(bay => bay.Owner.Parent!.Name == task).Owner;
        var marking = zone.Parent!.Tree().Single(each => each.Name == "Bay marking");
        var size = marking.Get<BayGlow>().Size;
        var glow = Bounds.Around(default, V(size.X, 0, size.Y));
        var vehicle = Scenes.FindAll<MotorVehicle>().Single(each => each.Owner.Name == machine);
        var hull = vehicle.Owner.Get<BoxCollider>();
        foreach (var (across, along) in new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) })
        {
            // The hull's centre is taken off because the collider need not sit on the vehicle's
            // origin. With a glow 6 m wide and a hull 2 m wide centred 0.5 m to the right, the
            // origin goes to 3 - 1 - 0.5 = 1.5 on one side and -3 + 1 - 0.5 = -2.5 on the other.
            var corner = V(
                across * (glow.Max.X - hull.Size.X / 2) - hull.Centre.X,
                0,
                along * (glow.Max.Z - hull.Size.Z / 2) - hull.Centre.Z
            );
            vehicle.Body.Teleport(marking.Pose.Offset(corner));
            rig.Run(0.1);
            var box = zone.Get<BoxCollider>();
            // Asks the physics about the zone's own box, so the answer does not hang on the bay's
            // timer or on what its script has done so far.
            var touching = Physics.OverlapBox(new Pose(zone.PointToWorld(box.Centre), zone.Rotation), box.Size);
            Assert.True(touching.Contains(hull), $"{machine} stands in the glow at {corner} and is not counted");
        }
    }

    [Fact]
    public void The_bucket_takes_each_stone_once_and_nothing_more_when_it_is_full()
    {
        using var rig = LevelRig.Start(BridgeConstruction, 1);
        var bucket = Scenes.Find<StonesCollector>()!;
        var (first, second) = (Thing(Tags.Stone), Thing(Tags.Stone));
        // The repeated stone and the pile must not take up a place, and the last stone comes when
        // two already fill the bucket.
        foreach (var thing in new[] { first, first, Thing(Tags.DigPile), second, Thing(Tags.Stone) })
            Touch(rig, bucket, thing);
        Assert.Equal([first, second], bucket.Objects);

        first.Destroy();
        rig.Run(1);
        // Touch sent the stone back to the origin, so it can only be here if the bucket brought
        // it. It keeps the second place although the first stone is gone.
        Assert.Equal(bucket.insideStone[1].Position, second.Position);
        bucket.FreeStones();
        // Letting go unparents the stone but leaves the list as it was, with the destroyed stone
        // still in it.
        Assert.Equal((null, 2), (second.Parent, bucket.Objects.Count));
    }

    [Fact]
    public void A_pile_that_the_bucket_lets_go_of_twice_is_dug_once()
    {
        using var rig = LevelRig.Start(BridgeConstruction, 1);
        var bucket = Scenes.Find<StonesCollector>()!;
        var pile = Scenes.Active.Add(Tags.DigPile);
        pile.Tag = Tags.DigPile;
        pile.Add(
            new MeshCollider { Mesh = Mesh.Of(mesh => mesh.Box(0xFFFFFF, default, Vector3.One)), IsTrigger = true }
        );
        // Kinematic at first, so that the last assertion can tell that letting go set the pile
        // loose.
        pile.Add(new Body { IsKinematic = true });
        Touch(rig, bucket, pile);
        rig.Run(1);

        bucket.FreeStones();
        bucket.FreeStones();
        rig.Run(4);
        // The four seconds leave time for a second count or a win to show itself, had the second
        // call caused one.
        Assert.Equal((1, false), (bucket.count, Hud.LevelCompletedPanel.Active));
        Assert.False(pile.Get<Body>().IsKinematic);
    }

    [Fact]
    public void Sand_goes_one_load_at_a_time_and_loads_beyond_the_last_are_ignored()
    {
        using var rig = LevelRig.Start(BridgeConstruction, 2);
        var bucket = Scenes.Find<StonesCollector>()!;
        var (heap, truck) = (Thing(Tags.Sand), Thing(Tags.SandTruck));
        // Only the second and fourth touches do anything: the truck gets nothing from an empty
        // bucket, a full one takes no more sand, and the last touch finds it empty again.
        foreach (var thing in new[] { truck, heap, heap, truck, truck })
            Touch(rig, bucket, thing);
        rig.Run(3);
        Assert.Equal((0.25f, bucket.SandSiteScale[0]), (Hud.ObjectiveFiller.Fill, bucket.SandOnSite!.LocalScale));

        // One load already lies on the site and each is a quarter of the bar, so three of these
        // four fill it and the fourth is one too many.
        for (int load = 0; load < 4; load++)
        {
            Touch(rig, bucket, heap);
            Touch(rig, bucket, truck);
        }
        Touch(rig, bucket, heap);
        Assert.False(bucket.SandPicked);
    }

    /// <summary>
    /// The number given works as the last index to lay, counted from the end, so 4 lays five slabs.
    /// It is a running total and not an addition: 3 after 4 lays nothing new, 9 brings the count to
    /// ten, and 20 stops at the ten there are.
    /// </summary>
    [Theory]
    [InlineData(new[] { 4 }, 5)]
    [InlineData(new[] { 4, 3 }, 5)]
    [InlineData(new[] { 4, 9 }, 10)]
    [InlineData(new[] { 4, 20 }, 10)]
    public void Slabs_are_laid_from_the_end_up_to_the_number_given(int[] batches, int laid)
    {
        using var rig = LevelRig.Start(BridgeConstruction, 3);
        // Twenty keeps the bar at half or less even with all ten slabs laid, so the level does not
        // end during the test.
        GamePlayManager.instance.TotalFillerCount = 20;
        var truck = Scenes.Find<Truck>()!;
        truck.SlabsOnTruck = [.. Enumerable.Range(0, 10).Select(_ => truck.Owner.AddChild("Slab"))];
        truck.SlabsOnCave = [.. Enumerable.Range(0, 10).Select(_ => truck.Owner.AddChild("Place", active: false))];
        foreach (int number in batches)
        {
            truck.AnimateSlabs(number);
            rig.Run(1.5);
        }
        Assert.Equal(
            Enumerable.Range(0, 10).Select(i => i >= 10 - laid),
            truck.SlabsOnCave.Select(slab => slab.Active)
        );
        Assert.Equal(laid / 20f, Hud.ObjectiveFiller.Fill, 0.001);
    }

    [Theory]
    [InlineData(FillingType.SandChk, CameraView.Filling)]
    [InlineData(FillingType.ConcreteChk, CameraView.Filling)]
    [InlineData(FillingType.AshphaltChk, CameraView.Chase)]
    public void Filling_holds_the_truck_for_nine_seconds_and_tipping_counts_after_seven(
        FillingType cargo,
        CameraView viewAfter
    )
    {
        using var rig = LevelRig.Start(BridgeConstruction, 3);
        var truck = Scenes.Find<Truck>()!;
        truck.FreezeTruck();
        truck.FillingTruck(cargo);
        // The controls come back when the filling ends, so the time until they are active is the
        // length of the hold.
        Assert.Equal(9, rig.RunUntil(() => truck.Controls.Active), 0.1);
        Assert.Equal((Freeze.None, viewAfter), (truck.Get<Body>().Frozen, truck.CarCam.View));
        Assert.NotEmpty(truck.Owner.FindAllBelow<Payload>());

        truck.DumpTruck(cargo);
        // The log line marks the moment when the load is counted, which the test times from the
        // call that starts the tipping.
        Assert.Equal(7, rig.RunUntil(() => rig.Log.Lines.Contains("Objectives :1 total :1")), 0.1);
        Assert.Empty(truck.Owner.FindAllBelow<Payload>());
    }

    [Fact]
    public void A_lot_whose_words_count_the_boulders_is_shown_once_that_many_lie_in_the_dumper()
    {
        using var rig = LevelRig.Start(BridgeConstruction, 1);
        string[] numbers = ["none", "one", "two", "three", "four", "five", "six"];
        var counts = ClearTheBoulders.Lots.Select(lot => (lot, Counted: CountedWords().Match(lot.Task))).ToArray();
        // Without this the loop could pass by finding no worded counts at all.
        Assert.Contains(counts, each => each.Counted.Success);
        foreach (var ((task, loaded), counted) in counts.Where(each => each.Counted.Success))
        {
            // A task of "Two down, four to go" would need two boulders loaded and six in the
            // level.
            var (down, toGo) = (Number(counted.Groups[1].Value), Number(counted.Groups[2].Value));
            Assert.Equal((down, (int)GamePlayManager.instance.TotalFillerCount), (loaded, down + toGo));
        }

        // The place of a word in the list is its value; a word that is not there gives -1.
        int Number(string word) => Array.IndexOf(numbers, word.ToLowerInvariant());
    }

    private static SceneObject Thing(string tag)
    {
        var thing = Scenes.Active.Add(tag);
        thing.Tag = tag;
        thing.Add(new SphereCollider { Radius = 0.2f, IsTrigger = true });
        return thing;
    }

    [GeneratedRegex("^(\\w+) down, (\\w+) to go$")]
    private static partial Regex CountedWords();

    /// <summary>
    /// Moving the thing away again ends the contact, so the next Touch of the same thing counts as
    /// a new entry.
    /// </summary>
    private static void Touch(Rig rig, StonesCollector bucket, SceneObject thing)
    {
        thing.Position = bucket.Owner.Position;
        rig.Run(0.06);
        thing.Position = Vector3.Zero;
        rig.Run(0.06);
    }
}
