namespace Girder.Kits;

/// <summary>A camera that stays where it is, and turns and zooms to keep two things in the picture.</summary>
public sealed class WatchingCamera : Component
{
    private const float NarrowestView = 12;
    private const float WidestView = 70;

    public required SceneObject Subject;
    public required SceneObject Other;

    /// <summary>The metres of room round each.</summary>
    public required float Margin;

    /// <summary>With the subject further off than this, it leaves the picture to the other cameras.</summary>
    public float Range = float.PositiveInfinity;

    protected override void OnLateFrame()
    {
        var (first, second) = (Subject.Position - Owner.Position, Other.Position - Owner.Position);
        float apart = MathF.Acos(Math.Min(1, Vector3.Dot(Unit(first), Unit(second))));
        float view = apart + 2 * MathF.Atan2(Margin, Math.Min(first.Length(), second.Length()));
        Owner.Rotation = Rotations.Looking(Unit(first) + Unit(second));
        var camera = Get<Camera>();
        camera.FieldOfView = Math.Clamp(view / Degree, NarrowestView, WidestView);
        camera.Enabled = first.Length() < Range;
    }
}
