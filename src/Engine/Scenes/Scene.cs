namespace Girder.Engine;

/// <summary>A scene's name and the code that fills it with objects.</summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build);

/// <summary>A loaded scene. Nothing in it wakes until its builder has finished, so references can be wired in any order.</summary>
public sealed class Scene
{
    internal Scene(string name, int index) => (Name, Index) = (name, index);

    public string Name { get; }

    /// <summary>The scene's place in the game's list of scenes; -1 for one that is not in it.</summary>
    public int Index { get; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];
    internal bool IsLive { get; set; }

    /// <summary>A new empty object at the top of the scene.</summary>
    public SceneObject Add(string name, bool active = true) => new(name, null, this, active);

    /// <summary>A new empty object at a position, turned by <paramref name="yaw"/> degrees.</summary>
    public SceneObject Add(string name, Vector3 at, float yaw = 0)
    {
        var root = Add(name);
        root.LocalPose = new Pose(at, yaw);
        return root;
    }

    /// <summary>
    /// Builds objects that belong to no loaded scene and never wake: templates to copy, or the subject of a picture.
    /// </summary>
    public static Scene Offstage(string name) => new(name, -1);
}
