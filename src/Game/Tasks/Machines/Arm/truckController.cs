/*
 * Handlers set a pair of flags for the body and another for the tailgate, and OnFrame turns
 * whichever is flagged by one step through RunTowards, which stops it on its marker. Setting one
 * direction clears the other, so a part is never driven both ways at once.
 */
namespace Girder.Game;

/// <summary>A tipper's body and tailgate, which turn while their buttons are held.</summary>
public sealed class truckController : Component
{
    public required float rotSpeed;
    public required SceneObject Trunk;
    public required SceneObject Door;

    // Markers whose local rotations are the ends of the travel.
    public required SceneObject Trunkuppos;
    public required SceneObject Trunkdownpos;
    public required SceneObject DoorUpPos;
    public required SceneObject Doordownpos;

    public bool TrunkUpbool;
    public bool TrunkDownbool;
    public bool DoorUpbool;
    public bool DoorDownbool;

    private float Step => rotSpeed * Clock.Delta;

    public void TrunkBoolUpTrue() => (TrunkUpbool, TrunkDownbool) = (true, false);

    public void TrunkBoolDownTrue() => (TrunkUpbool, TrunkDownbool) = (false, true);

    public void TrunkBoolUpFalse() => TrunkUpbool = TrunkDownbool = false;

    /// <summary>
    /// Releasing either button clears both directions, the same as TrunkBoolUpFalse.
    /// </summary>
    public void TrunkBoolDownFalse() => TrunkBoolUpFalse();

    public void DoorBoolUpTrue() => (DoorUpbool, DoorDownbool) = (true, false);

    public void DoorBoolDownTrue() => (DoorUpbool, DoorDownbool) = (false, true);

    public void DoorBoolUpFalse() => DoorUpbool = DoorDownbool = false;

    public void DoorBoolDownFalse() => DoorBoolUpFalse();

    protected override void OnFrame()
    {
        if (TrunkDownbool)
            SlopeDown();
        if (TrunkUpbool)
            SlopeUp();
        if (DoorDownbool)
            DoorDown();
        if (DoorUpbool)
            DoorUp();
    }

    /// <summary>
    /// The body lowers with a positive step and the tailgate with a negative one. Each sign has to
    /// agree with how its marker is turned, or the part would move away from it.
    /// </summary>
    private void SlopeDown() => Trunk.RunTowards(Trunkdownpos, Step);

    private void SlopeUp() => Trunk.RunTowards(Trunkuppos, -Step);

    private void DoorDown() => Door.RunTowards(Doordownpos, -Step);

    private void DoorUp() => Door.RunTowards(DoorUpPos, Step);
}
