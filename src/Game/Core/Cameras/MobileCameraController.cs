namespace Girder.Game;

/// <summary>A camera that the player swings round its target with the right button and zooms with the wheel.</summary>
public sealed class MobileCameraController : Component
{
    private const float LowestPitch = 5;
    private const float HighestPitch = 60;

    // What a pixel of movement and a notch of the wheel are worth, before the speeds below.
    private const float DragPerPixel = 1;
    private const float ZoomPerNotch = 10;
    private const float NearPlane = 0.25f;
    private const float Clearance = 0.4f;

    public SceneObject? target;
    public float distance = 7;
    public float minDistance = 4;
    public float maxDistance = 7;
    public float zoomSpeed = 0.02f;
    public float dragSpeed = 0.08f;
    public float rotationSmoothTime = 0.6f;
    public float zoomSmoothTime = 0.6f;
    public Layers collisionMask;
    public Vector3 initialPosition;
    public Vector3 initialRotation;

    // Where a pinch began, and how wide it is. A desktop has no touch screen, so the wheel zooms instead.
    public Vector2 initialTouch1;
    public Vector2 initialTouch2;
    public float initialDistance;

    private Vector3 currentRotation;
    private Vector3 targetRotation;
    private Quaternion currentRotationQuaternion;
    private Quaternion targetRotationQuaternion;
    private float targetDistance;
    private float currentDistanceVelocity;

    protected override void OnStart()
    {
        // Near enough that the corners of its picture stay within the clearance it keeps from walls.
        Owner.Find<Camera>()?.Near = NearPlane;
        Owner.Position = initialPosition;
        currentRotation = targetRotation = initialRotation;
        currentRotationQuaternion = targetRotationQuaternion = Rotations.FromAngles(initialRotation);
        targetDistance = distance;
        Place();
    }

    protected override void OnFrame()
    {
        if (Input.IsHeld(Key.PointerRight))
        {
            var turn = Input.PointerMovement * (DragPerPixel * dragSpeed);
            currentRotation.Y += turn.X;
            currentRotation.X = Math.Clamp(currentRotation.X + turn.Y, LowestPitch, HighestPitch);
            targetRotation = currentRotation;
        }
        targetDistance = Math.Clamp(
            targetDistance - Input.Scrolled * ZoomPerNotch * zoomSpeed,
            minDistance,
            maxDistance
        );
        distance = Settle(distance, targetDistance, ref currentDistanceVelocity, zoomSmoothTime, Clock.Delta);
        Place();
    }

    private void Place()
    {
        if (!target.Exists())
            return;
        targetRotationQuaternion = Rotations.FromAngles(targetRotation with { Z = 0 });
        var turned = Mix(currentRotationQuaternion, targetRotationQuaternion, Clock.Delta / rotationSmoothTime);
        var spot = target.Position - Vector3.Transform(Vector3.UnitZ, turned) * distance;
        // A ball as wide as the near plane's corners, so that no wall it stops at is cut open.
        Owner.Position = Physics.CastSphere(target.Position, spot, Clearance, out var hit, collisionMask)
            ? target.Position + Unit(spot - target.Position) * hit.Distance
            : spot;
        Owner.Face(target.Position);
        currentRotationQuaternion = Owner.Rotation;
    }
}
