namespace Girder.Engine;

/// <summary>Loads scenes and searches those that are loaded. Loads take place at the end of the frame.</summary>
public static class Scenes
{
    /// <summary>The scene that the last replacing load brought in.</summary>
    public static Scene Active => Stage.Active;

    public static IReadOnlyList<Scene> Loaded => Stage.Loaded;

    /// <summary>Holds the objects that outlive scene loads.</summary>
    public static Scene Persistent => Stage.Persistent;

    private static Stage Stage => Runtime.Current.Stage;

    public static bool IsDefined(string name) => Stage.IndexOf(name) >= 0;

    /// <summary>Replaces every loaded scene. An unknown name is logged and changes nothing.</summary>
    public static void Load(string name) => Stage.LoadLater(name, beside: false);

    /// <inheritdoc cref="Load(string)"/>
    public static void Load(int index) => Stage.LoadLater(index, beside: false);

    /// <summary>Adds a scene to those already loaded.</summary>
    public static void LoadBeside(string name) => Stage.LoadLater(name, beside: true);

    /// <summary>Builds and wakes a scene that is in no list, beside the loaded ones and inside this call.</summary>
    public static Scene Open(SceneDefinition definition) => Stage.Build(definition, index: -1, beside: true);

    /// <summary>Every component of that type in the loaded scenes and among the persistent objects. Slow.</summary>
    public static IEnumerable<T> FindAll<T>(bool includeInactive = false)
        where T : class => Stage.Roots().SelectMany(root => root.FindAllBelow<T>(includeInactive));

    /// <summary>The first component of that type on an active object. Slow.</summary>
    public static T? Find<T>()
        where T : class => FindAll<T>().FirstOrDefault();

    /// <summary>Every object in the loaded scenes and among the persistent ones. Slow.</summary>
    public static IEnumerable<SceneObject> Objects(bool includeInactive = false) =>
        Stage.Roots().SelectMany(root => root.Tree(includeInactive));
}
