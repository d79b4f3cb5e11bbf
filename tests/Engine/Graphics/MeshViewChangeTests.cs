namespace Girder.Engine.Tests;

/// <summary>What a renderer may keep about still views, and when it must look again.</summary>
public sealed class MeshViewChangeTests
{
    private static readonly Mesh Cube = Mesh.Of(mesh => mesh.Box(0, Vector3.Zero, Vector3.One));
    private static readonly Mesh Other = Mesh.Of(mesh => mesh.Box(0, Vector3.Zero, new(2, 1, 1)));

    public static TheoryData<string, bool, bool> Changes =>
        new()
        {
            // what happens, to a still view?, tells the still shadows?
            { "switched off", true, true },
            { "switched off", false, false },
            { "given another mesh", true, true },
            { "moved by its parent", true, true },
            { "made to move", true, true },
        };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_that_alters_what_stands_still_is_told(string change, bool isStill, bool isToldAsStill)
    {
        using var rig = new Rig();
        var parent = rig.Open(scene => scene.Add("parent"));
        var view = parent.AddChild("thing").Show(Cube);
        view.IsStatic = isStill;
        // As a renderer does when it works out where the view stands.
        _ = view.Owner.ToWorld;
        var (any, still) = (MeshView.Changes, MeshView.StillChanges);

        switch (change)
        {
            case "switched off":
                view.Owner.Active = false;
                break;
            case "given another mesh":
                view.Mesh = Other;
                break;
            case "moved by its parent":
                parent.Position += Vector3.UnitX;
                break;
            case "made to move":
                view.IsStatic = false;
                break;
        }

        Assert.NotEqual(any, MeshView.Changes);
        Assert.Equal(isToldAsStill, MeshView.StillChanges != still);
    }

    // As a traffic car's brake lamps and the arrows along a route are, beside views and a collider that also watch
    // their objects move.
    [Fact]
    public void Views_switched_on_and_off_beside_others_that_watch_their_objects_leave_nothing_for_the_collector()
    {
        using var rig = new Rig();
        var car = rig.Open(scene => scene.Add("car"));
        car.Show(Cube).IsStatic = true;
        car.Add(new BoxCollider { Size = Vector3.One });
        var lamps = car.Show(Other);
        var arrow = car.AddChild("arrow");
        arrow.Show(Cube);
        foreach (var view in car.FindAllBelow<MeshView>())
            view.IsStatic = true;
        void Brake()
        {
            lamps.Enabled = !lamps.Enabled;
            arrow.Active = !arrow.Active;
            car.Position += Vector3.UnitZ;
            rig.Frame();
            _ = arrow.ToWorld;
        }
        for (int i = 0; i < 10; i++)
            Brake();
        int still = MeshView.StillChanges;

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 4; i++)
            Brake();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Each switch is told, and each move by the views that were on.
        Assert.Equal(still + 8 + 1 + 3 + 1 + 3, MeshView.StillChanges);
    }

    [Fact]
    public void What_moves_anyway_tells_nothing_as_it_moves_or_changes_its_mesh()
    {
        using var rig = new Rig();
        var view = rig.Open(scene => scene.Add("truck").Show(Cube));
        var (any, still) = (MeshView.Changes, MeshView.StillChanges);

        view.Owner.Position += Vector3.UnitZ;
        view.Mesh = Other;
        view.Range = new(0, 50);

        Assert.Equal((any, still), (MeshView.Changes, MeshView.StillChanges));
    }
}
