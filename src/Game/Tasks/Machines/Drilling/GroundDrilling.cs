namespace Girder.Game;

/// <summary>Starts the auger and runs it up and down its mast.</summary>
public sealed class GroundDrilling : Component
{
    public const string Axis = "DrillUD";

    public bool Machinestart;

    /// <summary>It moves by a share of its local height, so that height must stay well above 0.</summary>
    public required SceneObject Driller;
    public required SceneObject maxUp;
    public required SceneObject maxDown;
    public required float speed;
    public bool up;
    public bool down;
    public float UpDownValue;
    public required AutoRotate DrillRotation;
    public required Button DrillBtn;

    /// <summary>Starts the drill, or stops it if it is running.</summary>
    public void StartDrilling()
    {
        DrillRotation.Enabled = Machinestart = !Machinestart;
        if (!Machinestart)
            return;
        DrillBtn.Owner.Active = false;
        if (SoundManager.instance.IfAlive() is { } sound)
            sound.PlaySound(sound.Blade_Start_Sound);
    }

    public void UpTrue() => up = true;

    public void UpFalse() => up = false;

    public void DownTrue() => down = true;

    public void DownFalse() => down = false;

    protected override void OnFrame()
    {
        UpDownValue = Axes.Read(Axis);
        float height = Driller.LocalPosition.Y;
        bool hasRoom = UpDownValue > 0 ? height < maxUp.LocalPosition.Y : height > maxDown.LocalPosition.Y;
        if (Machinestart && UpDownValue != 0 && hasRoom)
            Driller.LocalPosition += V(0, height * speed * UpDownValue * Clock.Delta, 0);
    }
}
