namespace Girder.Content;

/// <summary>Something to be carried. It stands on its origin, and long things lie along Z.</summary>
/// <param name="Mass">In kilograms.</param>
internal sealed record Load(string Name, Vector3 Size, float Mass, Action<MeshBuilder> Draw);

/// <summary>Putting loads on things.</summary>
internal static class Loading
{
    /// <summary>Looks only.</summary>
    public static void Show(this SceneObject target, Load load) => target.Show(MeshCache.Of(load.Draw));

    /// <summary>A solid load, which weighs on the vehicle below it while it is switched on.</summary>
    public static SceneObject Carry(this SceneObject bed, Load load, bool active = true)
    {
        var cargo = bed.AddChild(load.Name, active);
        cargo.Show(load);
        cargo.Add(new BoxCollider { Centre = V(0, load.Size.Y / 2, 0), Size = load.Size });
        cargo.Add(new Payload { Mass = load.Mass });
        return cargo;
    }
}
