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
