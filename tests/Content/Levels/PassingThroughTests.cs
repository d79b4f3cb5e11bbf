namespace Girder.Content.Tests;

/// <summary>Machines and loads that work beside one another keep out of one another's solid parts.</summary>
public sealed class PassingThroughTests
{
    /// <summary>Less than this between a bucket and the dumper's side, and from above the two seem to meet.</summary>
    private const float Clearance = 0.3f;

    /// <summary>How far above the bed's sides the edge of a tailgate that is open has to swing.</summary>
    private const float Open = 0.5f;

    [Fact]
    public void The_loader_tips_its_bucket_into_the_dumper_well_clear_of_its_sides()
    {
        using var rig = LevelRig.Start(ModeType.MachinesDerby, 3);
        var loader = Scenes.Find<WheelLoaderModel>()!;
        var dumper = Scenes.Find<DumperModel>()!.Owner;
        var arms = GamePlayManager.instance.LoaderAnim!;
        // Raised away from the dumper, as it comes to the bay, and put where the bay puts it.
        arms.SetBool("Up", true);
        rig.Run(3);
        loader.Owner.Get<MotorVehicle>().Body.Teleport(ShiftTheSpoil.BesideTheTruck);
        rig.Run(1);
        arms.SetBool("Tipped", true);
        var shell = loader.Bucket.Get<MeshView>().Mesh.Bounds;
        for (int frame = 0; frame < 60; frame++)
        {
            rig.Run(0.02);
            var centre = new Pose(loader.Bucket.PointToWorld(shell.Centre), loader.Bucket.Rotation);
            var near = Physics.OverlapBox(centre, shell.Size + new Vector3(2 * Clearance)).ToArray();
            Assert.DoesNotContain(near, each => each.Owner.IsWithin(dumper));
        }
    }

    [Fact]
    public void The_props_leave_the_raised_bed_under_the_open_tailgate_and_never_through_it()
    {
        using var rig = LevelRig.Start(ModeType.BridgeConstruction, 8);
        var truck = Scenes.Find<Truck>()!;
        var (body, dumper) = (truck.Get<Body>(), truck.Get<DumperModel>());
        var gate = dumper.Tailgate.FindAllBelow<BoxCollider>().Single();
        body.Teleport(Formwork.Store);
        rig.RunUntil(() => body.Frozen == Freeze.All);
        rig.RunUntil(() => body.Frozen == Freeze.None);
        body.Teleport(BridgeSite.CraneBay);
        truck.OnDownState();
        var poles = truck.stonesRig;
        rig.RunUntil(() => poles[0].Owner.Parent != dumper.Bed);
        // Swung up out of the way, so that what slides out under it is seen to.
        var freeEdge = dumper.Bed.PointToLocal(gate.Owner.PointToWorld(gate.Centre - gate.Size / 2 * Vector3.UnitY));
        Assert.True(
            freeEdge.Y > DumperModel.Hold.Max.Y + Open,
            $"The open tailgate's edge is at {freeEdge} of the bed."
        );
        for (int frame = 0; frame < 250; frame++)
        {
            rig.Run(0.02);
            foreach (var pole in poles)
            {
                var shape = pole.Get<MeshView>().Mesh.Bounds;
                var centre = new Pose(pole.Owner.PointToWorld(shape.Centre), pole.Owner.Rotation);
                Assert.DoesNotContain(gate, Physics.OverlapBox(centre, shape.Size).ToArray());
            }
        }
    }
}
