namespace Girder.Game;

/// <summary>Circles the truck in the quick garage, by itself or as the player drags.</summary>
public sealed class GarageCameraRot : Component
{
    public required SceneObject car;

    /// <summary>In degrees a second.</summary>
    public float rotationSpeed = 100;

    /// <summary>In degrees a pixel.</summary>
    public float touchSensitivity = 0.1f;

    private Vector2 previousTouchPosition;
    private bool isTouching;

    protected override void OnFrame()
    {
        bool wasTouching = isTouching;
        isTouching = Input.IsHeld(Key.PointerLeft);
        float dragged = wasTouching ? Input.Pointer.X - previousTouchPosition.X : 0;
        previousTouchPosition = Input.Pointer;
        Owner.TurnAround(
            car.Position,
            Vector3.UnitY,
            isTouching ? dragged * touchSensitivity : rotationSpeed * Clock.Delta
        );
        Owner.Face(car.Position);
    }
}
