namespace Girder.Engine;

/// <summary>
/// A person on foot, whose object stands at their feet. They step over kerbs, slide along walls and fall by themselves.
/// Triggers notice them as a kinematic body, but they push nothing.
/// </summary>
public sealed class Walker : CapsuleCollider
{
    private const float FastestFall = 40;

    private float fallSpeed;

    public Walker() => (Radius, Height, Centre) = (0.3f, 1.8f, V(0, 0.9f, 0));

    public float StepHeight { get; set; } = 0.4f;

    /// <summary>In degrees.</summary>
    public float SteepestSlope { get; set; } = 45;

    public bool IsGrounded { get; private set; }

    /// <summary>Walks as much of the way as is free. The ground decides the height.</summary>
    public void Move(Vector3 offset)
    {
        if (!IsRunning)
            return;
        int strides = 1 + (int)(Flat(offset).Length() / (Radius / 2));
        for (int i = 0; i < strides; i++)
            Stride(Flat(offset) / strides);
    }

    protected override void OnWake()
    {
        if (!Has<Body>(out var body))
            body = Owner.Add(new Body());
        body.IsKinematic = true;
    }

    protected override void OnFrame()
    {
        fallSpeed = Math.Min(fallSpeed + Physics.Gravity * Clock.Delta, FastestFall);
        float drop = fallSpeed * Clock.Delta;
        var feet = OutOfWalls(Owner.Position);
        IsGrounded = FindGround(feet, IsGrounded ? StepHeight : drop, out var ground);
        Owner.Position = feet with { Y = IsGrounded ? ground.Point.Y : feet.Y - drop };
        if (IsGrounded)
            fallSpeed = 0;
    }

    private void Stride(Vector3 offset)
    {
        var feet = OutOfWalls(Owner.Position + offset);
        if (FindGround(feet, IsGrounded ? StepHeight : 0, out var ground))
        {
            float rise = ground.Point.Y - feet.Y;
            if (rise > StepHeight || (rise > 0 && ground.Normal.Y < MathF.Cos(SteepestSlope * Degree)))
                return;
            feet.Y += rise;
        }
        Owner.Position = feet;
    }

    private bool FindGround(Vector3 feet, float below, out Hit ground)
    {
        float waist = Height / 2;
        return Physics.CastRay(feet + V(0, waist, 0), -Vector3.UnitY, waist + below, out ground, null, Body);
    }

    // Only what is above a step's height blocks, so kerbs pass beneath.
    private Vector3 OutOfWalls(Vector3 feet)
    {
        var trunk = new Convex(
            Form.Capsule(Radius, Height - StepHeight),
            feet + V(0, (Height + StepHeight) / 2, 0),
            Quaternion.Identity
        );
        return feet + Probe.For(null, [Body]).SidewaysEscape(trunk);
    }
}
