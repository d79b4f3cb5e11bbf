namespace Girder.Content;

/// <summary>Where a site's tower crane stands, and how big it is.</summary>
/// <param name="LeastReach">Keeps the site's longest load clear of the mast.</param>
internal sealed record CranePlace(Pose Foot, float Height, float JibLength, float LeastReach = 6)
{
    public TowerCraneModel Build(SceneObject root) => new(root.At(Foot), Height, JibLength);

    /// <summary>A picture of a load on the hook, just over its place. Its bearing counts from north.</summary>
    public Postcard Lowering(CraneLoad load, Pose over, Action<SceneObject> surroundings)
    {
        var hanging = over.Offset(V(0, load.Size.Y + 2, 0));
        return new(new Pose(hanging.Position), root => load.AddSlings(load.AddTo(root, "Load", hanging)).Active = true)
        {
            Size = 10 + load.Size.Length(),
            Surroundings = world =>
            {
                surroundings(world);
                Build(world.AddChild("Tower crane")).BringHookTo(hanging.PointToWorld(load.Eye));
            },
        };
    }

    /// <summary>Stands it idle with its hook drawn up over a point.</summary>
    public TowerCraneModel AddIdle(SceneObject site, Vector3 over)
    {
        var crane = Build(site.AddChild("Tower crane"));
        crane.BringHookTo(over with { Y = Foot.Position.Y + Height - 8 });
        foreach (var view in crane.Owner.FindAllBelow<MeshView>())
            view.IsStatic = true;
        return crane;
    }
}
