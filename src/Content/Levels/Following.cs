namespace Girder.Content;

/// <summary>Keeping one thing in a scene in step with another.</summary>
internal static class Following
{
    /// <summary>Does something in every frame while the object is on. It takes the place of the object's animator.</summary>
    public static void EachFrame(this SceneObject owner, Action follow) =>
        owner.Add(new Animator()).State("follow", new Motion(1, loops: true).Drive(_ => follow()));
}
