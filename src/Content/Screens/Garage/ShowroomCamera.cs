namespace Girder.Content;

/// <summary>Keeps as much of the garage in view across a narrow window as across a wide one.</summary>
internal sealed class ShowroomCamera : Component
{
    private const float FieldOfView = 38;
    private const float WideAspect = 16 / 9f;

    public static Camera AddTo(SceneObject parent, string name, bool active = true)
    {
        var camera = parent.AddChild(name, active).Add(new Camera { FieldOfView = FieldOfView, Near = 0.3f });
        camera.Owner.Add(new ShowroomCamera());
        return camera;
    }

    /// <summary>A view that has its subject that many degrees right of the middle and above it, clear of the panels.</summary>
    public static Pose Framing(Vector3 from, Vector3 subject, float right, float up) =>
        new(from, Rotations.FromAngles(Rotations.ToAngles(Rotations.Looking(subject - from)) + V(up, -right, 0)));

    protected override void OnLateFrame() =>
        Get<Camera>().FieldOfView =
            2 * Atan(Tan(FieldOfView * Degree / 2) * Max(1, WideAspect / Screen.Aspect)) / Degree;
}
