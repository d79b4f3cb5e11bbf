namespace Girder.Content;

/// <summary>Putting things in their places in the world.</summary>
internal static class Placing
{
    /// <summary>Moves an object to a pose in the world and returns it.</summary>
    public static SceneObject At(this SceneObject thing, Pose pose)
    {
        thing.Pose = pose;
        return thing;
    }

    /// <summary>Numbered, empty children, switched off, of which a scene fills only the one in play.</summary>
    public static SceneObject[] AddSlots(this SceneObject parent, string name, int count) =>
        [.. Enumerable.Range(1, count).Select(number => parent.AddChild($"{name} {number}", active: false))];

    /// <summary>Stands a prop in the world, as solid as it looks.</summary>
    public static SceneObject Stand(this SceneObject site, Prop prop, Pose at)
    {
        var thing = prop.Dress(site.AddChild("Prop").At(at));
        thing.Get<MeshView>().IsStatic = true;
        return thing;
    }

    /// <summary>Something that lies still in the world and is not in the way.</summary>
    public static SceneObject Lay(this SceneObject site, string name, Mesh mesh, Pose at)
    {
        var thing = site.AddChild(name).At(at);
        thing.Show(mesh).IsStatic = true;
        return thing;
    }

    /// <summary>An unseen box standing on a place in the world, which reports what enters it.</summary>
    public static SceneObject Zone(this SceneObject parent, string name, Pose place, Vector3 size, string tag = "")
    {
        var zone = parent.AddChild(name).At(place);
        zone.Tag = tag;
        zone.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Centre = V(0, size.Y / 2, 0),
                Size = size,
            }
        );
        return zone;
    }
}
