/*
 * Moves its object from startTransform to endTransform, starting 1.5 seconds after it is enabled
 * or when StartMoving is called. OnFrame takes one step per frame while isMoving holds. SetMoving
 * alone changes that flag, and sets both animator flags to match.
 */
namespace Girder.Game;

/// <summary>Walks the driver in a straight line up to the truck.</summary>
public sealed class DriverWalk : Component
{
    public const string Walking = "isWalking";
    public const string Idle = "isIdle";

    private const float StartDelay = 1.5f;
    private const float ArrivalDistance = 0.1f;

    public required SceneObject startTransform;
    public required SceneObject endTransform;
    public required Animator playerAnimator;
    public float moveSpeed = 2;
    public float rotationSpeed = 5;

    private bool isMoving;

    public void StartMoving() => SetMoving(true);

    public void ResetPlayerPosition()
    {
        Owner.Position = startTransform.Position;
        SetMoving(false);
    }

    protected override void OnEnabled()
    {
        Owner.Position = startTransform.Position;
        CallAfter(StartDelay, StartMoving);
    }

    protected override void OnFrame()
    {
        if (isMoving)
            MoveAndRotatePlayer();
    }

    private void MoveAndRotatePlayer()
    {
        Owner.Position = Approach(Owner.Position, endTransform.Position, moveSpeed * Clock.Delta);
        // Measured after the step, so it can be zero on arrival; the check below then skips the
        // turn, as there is no direction to face.
        var left = endTransform.Position - Owner.Position;
        if (Unit(left) != default)
            Owner.Rotation = Mix(Owner.Rotation, Rotations.Looking(left), rotationSpeed * Clock.Delta);
        // Stops within 0.1 of the end, without snapping onto it.
        if (left.Length() < ArrivalDistance)
            SetMoving(false);
    }

    private void SetMoving(bool moving)
    {
        isMoving = moving;
        playerAnimator.SetBool(Walking, moving);
        playerAnimator.SetBool(Idle, !moving);
    }
}
