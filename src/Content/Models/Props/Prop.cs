namespace Girder.Content;

/// <summary>A solid box, by the pose of its centre.</summary>
public readonly record struct SolidBox(Pose Centre, Vector3 Size);

/// <summary>
/// Something that stands in the world, from a cone to a church: how it looks from near and far, where it is solid and
/// where it gives light. Its origin is on the ground and its front faces +Z.
/// </summary>
public sealed record Prop(Mesh Near, Mesh Far, SolidBox[] Boxes, Mesh[] Hulls, Vector3[] Lamps)
{
    public static Prop Of(Action<PropBuilder> draw)
    {
        var builder = new PropBuilder();
        draw(builder);
        return builder.Build();
    }

    /// <summary>Makes an object look like this prop and be as solid.</summary>
    public SceneObject Dress(SceneObject target)
    {
        target.Show(Near);
        foreach (var box in Boxes)
        {
            var part = target.AddChild("Solid", box.Centre.Position, box.Centre.Yaw);
            part.Add(new BoxCollider { Size = box.Size });
        }
        foreach (var hull in Hulls)
            target.Add(new MeshCollider { Mesh = hull, IsConvex = true });
        return target;
    }
}
