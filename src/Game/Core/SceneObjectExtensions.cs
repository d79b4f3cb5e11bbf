namespace Girder.Game;

/// <summary>Steps that many of the game's components take with their objects.</summary>
public static class SceneObjectExtensions
{
    /// <summary>Switches each object on or off, passing over any that no longer exists.</summary>
    public static void SwitchAll(this IEnumerable<SceneObject?> objects, bool on)
    {
        foreach (var each in objects)
            each.IfAlive()?.Active = on;
    }

    /// <summary>Switches the object at that index on and the others off. An index out of range leaves none on.</summary>
    public static void ShowOnly(this SceneObject[] objects, int index)
    {
        for (int i = 0; i < objects.Length; i++)
            objects[i].Active = i == index;
    }

    /// <summary>Stands an object upright on a mark, heading the way the mark does within its parent.</summary>
    public static void StandOn(this SceneObject target, SceneObject mark) =>
        target.Pose = new Pose(mark.Position, mark.LocalAngles.Y);
}
