namespace Girder.Engine;

// Where an object stands. The world is left-handed and in metres: +X right, +Y up, +Z forward.
public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 toWorld;
    private Quaternion worldRotation;
    private bool isStale = true;

    /// <summary>The object or an ancestor moved. Told once until the world pose is read again.</summary>
    internal Listeners Moved;

    /// <summary>The object or an ancestor got another parent.</summary>
    internal Listeners Reparented;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = Quaternion.Normalize(value);
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkMoved();
        }
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Freshen();
            return worldRotation;
        }
        set => LocalRotation = Parent == null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The scale in the world along the object's own axes.</summary>
    public Vector3 Scale
    {
        get
        {
            var m = ToWorld;
            return new(
                Vector3.Dot(new(m.M11, m.M12, m.M13), Right),
                Vector3.Dot(new(m.M21, m.M22, m.M23), Up),
                Vector3.Dot(new(m.M31, m.M32, m.M33), Forward)
            );
        }
    }

    public Pose Pose
    {
        get => new(Position, Rotation);
        set => (Position, Rotation) = (value.Position, value.Rotation);
    }

    public Pose LocalPose
    {
        get => new(localPosition, localRotation);
        set => (LocalPosition, LocalRotation) = (value.Position, value.Rotation);
    }

    /// <summary>Pitch, yaw and roll in degrees, read back from 0 to 360.</summary>
    public Vector3 Angles
    {
        get => Rotations.ToAngles(Rotation);
        set => Rotation = Rotations.FromAngles(value);
    }

    /// <inheritdoc cref="Angles"/>
    public Vector3 LocalAngles
    {
        get => Rotations.ToAngles(localRotation);
        set => LocalRotation = Rotations.FromAngles(value);
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Matrix4x4 ToWorld
    {
        get
        {
            Freshen();
            return toWorld;
        }
    }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, ToWorld);

    public Vector3 PointToLocal(Vector3 world)
    {
        var inParent = Parent?.PointToLocal(world) ?? world;
        return DivideOrZero(
            Vector3.Transform(inParent - localPosition, Quaternion.Conjugate(localRotation)),
            localScale
        );
    }

    public Vector3 DirectionToWorld(Vector3 local) => Vector3.Transform(local, Rotation);

    /// <summary>Moves by metres along the object's own axes.</summary>
    public void MoveAlongOwnAxes(Vector3 offset) => Position += DirectionToWorld(offset);

    /// <summary>Turns by pitch, yaw and roll degrees about the object's own axes.</summary>
    public void Turn(Vector3 degrees) => LocalRotation *= Rotations.FromAngles(degrees);

    /// <summary>Swings the object round a world axis through <paramref name="centre"/>.</summary>
    public void TurnAround(Vector3 centre, Vector3 axis, float degrees)
    {
        var turn = Rotations.About(axis, degrees);
        Pose = new(centre + Vector3.Transform(Position - centre, turn), turn * Rotation);
    }

    /// <summary>Points the forward axis at a world position.</summary>
    public void Face(Vector3 target)
    {
        if (target != Position)
            Rotation = Rotations.Looking(target - Position);
    }

    private static Vector3 DivideOrZero(Vector3 v, Vector3 by) =>
        new(by.X == 0 ? 0 : v.X / by.X, by.Y == 0 ? 0 : v.Y / by.Y, by.Z == 0 ? 0 : v.Z / by.Z);

    // Everything below a stale object is stale too, so the walk can stop at one.
    private void MarkMoved()
    {
        if (isStale)
            return;
        isStale = true;
        Moved.Invoke();
        foreach (var child in children)
            child.MarkMoved();
    }

    private void Freshen()
    {
        if (!isStale)
            return;
        toWorld = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        toWorld.Translation = localPosition;
        worldRotation = localRotation;
        if (Parent != null)
        {
            toWorld *= Parent.ToWorld;
            worldRotation = Parent.worldRotation * localRotation;
        }
        isStale = false;
    }
}
