namespace Girder.Game;

/// <summary>Runs the stone crusher for ten seconds, then ends the level.</summary>
public sealed class CrusherController : Component
{
    private const float RunSeconds = 10;

    public bool crusherRotate;
    public required float rotSpeed;

    /// <summary>The two rollers.</summary>
    public required SceneObject part1;
    public required SceneObject part2;

    /// <summary>Carries the conveyor's <see cref="TextureMoverScript"/>.</summary>
    public required SceneObject slide;

    /// <summary>Shown while it runs.</summary>
    public required SceneObject stone;

    /// <summary>Holds the second roller still.</summary>
    public bool Ispart2;

    public void cursherFunction() => Run(Crush());

    protected override void OnFrame()
    {
        slide.Get<TextureMoverScript>().Enabled = stone.Active = crusherRotate;
        if (!crusherRotate)
            return;
        var turn = V(0, 0, rotSpeed * Clock.Delta);
        part1.Turn(turn);
        if (!Ispart2)
            part2.Turn(-turn);
    }

    private IEnumerable<Wait> Crush()
    {
        crusherRotate = true;
        GamePlayManager.instance.OffAllControls();
        yield return Wait.Seconds(RunSeconds);
        crusherRotate = false;
        GamePlayManager.instance.UiManagerRef.LevelCompleted();
    }
}
