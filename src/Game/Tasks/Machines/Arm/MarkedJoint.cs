namespace Girder.Game;

/// <summary>A joint that turns between markers.</summary>
internal static class MarkedJoint
{
    /// <summary>Turns a part about its own X axis, but stops it on a marker that the step would reach.</summary>
    public static void RunTowards(this SceneObject part, SceneObject marker, float degrees)
    {
        if (Rotations.Match(part.LocalRotation, marker.LocalRotation))
            return;
        if (Rotations.AngleBetween(part.LocalRotation, marker.LocalRotation) <= MathF.Abs(degrees))
            part.LocalRotation = marker.LocalRotation;
        else
            part.Turn(V(degrees, 0, 0));
    }
}
