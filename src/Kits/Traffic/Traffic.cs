namespace Girder.Kits;

/// <summary>The other cars on the roads. They drive while this component's object is switched on.</summary>
public sealed class Traffic : Component
{
    /// <summary>What the traffic lives around, if it has been told.</summary>
    public static SceneObject? Followed => Runtime.Current.Shared<Focus>().Target.IfAlive();

    /// <summary>Keeps the traffic around an object from now on. The scene need not have any traffic, yet or ever.</summary>
    public static void Follow(SceneObject target) => Runtime.Current.Shared<Focus>().Target = target;

    private sealed class Focus
    {
        public SceneObject? Target;
    }
}
