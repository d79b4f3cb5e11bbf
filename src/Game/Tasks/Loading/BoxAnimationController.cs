/*
 * Each tap calls TriggerNextAnimation, which throws the box at currentBoxIndex to the spot of the
 * same index on the flagged truck. Throw locks the button, starts the wobble and the jump
 * together, and schedules check, which opens BoxLoadingPanel once the load is full. The index
 * moves on only when a box lands, so the order of the three delays matters: landing at 0.5
 * seconds, unlocking at 1.2, checking at 1.5.
 */
namespace Girder.Game;

/// <summary>Throws the next box onto the truck at each tap. The boxes' parent has to stand at the world's origin.</summary>
public sealed class BoxAnimationController : TruckFlags
{
    public const int FullLoad = 4;
    public const float FlightSeconds = 0.5f;

    private const float FlightHeight = 3;
    private const float WobbleSeconds = 1.2f;
    private const float WobblesASecond = 2;
    private const float CheckDelay = 1.5f;

    public static BoxAnimationController _instance = null!;

    public required SceneObject[] boxes;

    // Where each box lands, on each truck.
    public required SceneObject[] targetPositions_Truck_1;
    public required SceneObject[] TargetPos_Truck_2;
    public required SceneObject[] TargetPos_Truck_3;
    public required SceneObject[] TargetPos_Truck_4;
    public required SceneObject[] TargetPos_Truck_5;
    public required SceneObject[] TargetPos_Truck_6;
    public required SceneObject[] TargetPos_Truck_7;
    public required SceneObject[] TargetPos_Truck_8;

    public float punchScaleMultiplier = 1.5f;
    public required Button TapButton;
    public bool isBoxes;
    public required SceneObject BoxLoadingPanel;

    // Nothing reads these; the flight and the wobble go by the constants.
    public float jumpHeight = 1;
    public float jumpDuration = 0.5f;
    public float punchDuration = 0.3f;
    public float returnDuration = 0.5f;

    private int currentBoxIndex;

    /// <summary>
    /// The values of FlaggedTrucks index this list, so its order has to match theirs. Each row
    /// needs a target for every box that can be thrown.
    /// </summary>
    private SceneObject[][] Targets =>
        [
            targetPositions_Truck_1,
            TargetPos_Truck_2,
            TargetPos_Truck_3,
            TargetPos_Truck_4,
            TargetPos_Truck_5,
            TargetPos_Truck_6,
            TargetPos_Truck_7,
            TargetPos_Truck_8,
        ];

    public void TriggerNextAnimation()
    {
        if (currentBoxIndex >= boxes.Length || !isBoxes)
            return;
        foreach (int truck in FlaggedTrucks)
            Throw(boxes[currentBoxIndex], Targets[truck][currentBoxIndex].Position);
    }

    protected override void OnWake() => _instance = this;

    private void Throw(SceneObject box, Vector3 end)
    {
        // Locked for longer than the flight, so that the next tap finds the index already advanced
        // and does not throw the same box again.
        TapButton.Interactable = false;
        box.PunchScale(box.LocalScale * punchScaleMultiplier, WobbleSeconds, WobblesASecond)
            .Then(() => TapButton.Interactable = true);
        box.JumpLocalTo(end, FlightHeight, FlightSeconds).Then(() => currentBoxIndex++);
        CallAfter(CheckDelay, check);
    }

    private void check()
    {
        // Tests for exactly 4. Even if a fifth box is tapped as soon as the button unlocks at 1.2
        // seconds, it lands at 1.7, after the fourth box's check at 1.5.
        if (currentBoxIndex == FullLoad)
            BoxLoadingPanel.Active = true;
    }
}
