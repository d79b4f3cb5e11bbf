namespace Girder.Content.Tests;

/// <summary>Machines and loads that work beside one another keep out of one another's solid parts.</summary>
public sealed class PassingThroughTests
{
    /// <summary>Less than this between a bucket and the dumper's side, and from above the two seem to meet.</summary>
    private const float Clearance = 0.3f;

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
}
