namespace Girder.Game;

/// <summary>Opens the last quick level with a forklift that loads the truck's stand-in.</summary>
public sealed class ForkLIfterStart : Component
{
    public required Animator CameraAnim;
    public required SplineWalker forklifter;
    public required AutoRotate[] tires;
    public required SceneObject RealTrucks;
    public required SceneObject DummyTrucks;
    public required SceneObject rc_Camera;

    public void startMoveing()
    {
        if (QuickProgress.ChosenLevel != Level10_Objects.LevelIndex)
            return;
        forklifter.Enabled = CameraAnim.Enabled = true;
        rc_Camera.Active = false;
        foreach (var tyre in tires)
            tyre.Enabled = true;
    }

    protected override void OnEnabled()
    {
        Clock.Scale = 1;
        RealTrucks.Active = false;
        DummyTrucks.Active = true;
    }

    protected override void OnStart() => Clock.Scale = 1;
}
