/*
 * Runs a lesson in which each step shows a hint and waits for a flag. OnFrame reads the same axes
 * as TowerCraneControl and sets the flags, while the Teach routine waits on them step by step. All
 * buttons go off at the start, come back as their steps begin, and are switched on together at the
 * end.
 */
namespace Girder.Game;

/// <summary>Teaches the tower crane's buttons one by one, the first time it is worked after the game starts.</summary>
public sealed class TowerCraneTutorial : Component
{
    private const float OpeningSeconds = 5;
    private const float PauseSeconds = 1;

    /// <summary>
    /// Static, so it outlasts this component and a later crane skips the lesson.
    /// </summary>
    public static bool TutorialDone;

    // The hints.
    public required SceneObject DownRope;
    public required SceneObject RightSide;
    public required SceneObject LeftSide;
    public required SceneObject Forward;
    public required SceneObject Camera;

    public required SceneObject[] AllBtns;
    public required SceneObject DownBtn;
    public required SceneObject RightBtn;
    public required SceneObject LeftBtn;
    public required SceneObject ForwardBtn;
    public required SceneObject CameraBtn;

    /// <summary>The opening pause ends early when this closes, so that the first hint is there as play begins.</summary>
    public SceneObject? Briefing;

    // What has been tried so far.
    public bool down;
    public bool right;
    public bool left;
    public bool forward;
    public bool cam;

    public float rlRotate;
    public float fbMove;
    public float udSize;

    protected override void OnEnabled()
    {
        if (TutorialDone)
        {
            Remove();
            return;
        }
        AllBtns.SwitchAll(false);
        Run(Teach());
    }

    protected override void OnFrame()
    {
        if (TutorialDone)
            return;
        rlRotate = Axes.Read(TowerCraneControl.SlewAxis);
        fbMove = Axes.Read(TowerCraneControl.TrolleyAxis);
        udSize = Axes.Read(TowerCraneControl.RopeAxis);
        // The flags are only ever set here, not cleared, so a lever pushed before its step begins
        // still counts, and that hint then stays for just the one-second pause.
        right |= rlRotate > 0;
        left |= rlRotate < 0;
        forward |= fbMove > 0;
        down |= udSize > 0;
        cam |= udSize > 0;
    }

    private IEnumerable<Wait> Teach()
    {
        double opened = Clock.Now;
        // With no Briefing the second test is null == false, which is false, so the full five
        // seconds pass.
        yield return Wait.Until(() => Clock.Now >= opened + OpeningSeconds || Briefing?.Active == false);
        yield return Wait.For(Step(DownRope, DownBtn, () => down));
        yield return Wait.For(Step(RightSide, RightBtn, () => right));
        yield return Wait.For(Step(LeftSide, LeftBtn, () => left));
        yield return Wait.For(Step(Forward, ForwardBtn, () => forward));
        yield return Wait.For(Step(Camera, button: null, () => cam));
        // Set only after the last step, so enabling the component before then starts the lesson
        // from the first hint.
        TutorialDone = true;
        AllBtns.SwitchAll(true);
    }

    /// <summary>
    /// The button stays on after its step, so the usable set grows as the lesson goes on. A null
    /// button leaves just the hint.
    /// </summary>
    private static IEnumerable<Wait> Step(SceneObject hint, SceneObject? button, Func<bool> isTried)
    {
        hint.Active = true;
        button?.Active = true;
        yield return Wait.Until(isTried);
        yield return Wait.Seconds(PauseSeconds);
        hint.Active = false;
    }
}
