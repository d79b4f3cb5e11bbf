/*
 * OnStart launches two routines that run side by side, each on its own timer. CutAway hides the
 * player's truck, camera and canvas and turns on the scene's camera; Load plays the second
 * animation, clears the scene away, moves the truck and brings the player back. FirstAnimOnTime
 * must run out before OffTime and SecondAnimOffTIme together, or the cut would follow the clearing
 * up and leave AnimCamera on.
 */
namespace Girder.Game;

/// <summary>The scene in which logs are loaded onto a stand-in, after which the player drives on with them.</summary>
public sealed class NextAnim : Component
{
    public const float PanelSeconds = 2;

    public required Animator FirstAnim;
    public required Animator SecondAnim;

    /// <summary>Seconds until the cut to the scene's camera.</summary>
    public float FirstAnimOnTime;

    /// <summary>Seconds until the second animation begins, and for how long it then plays.</summary>
    public required float OffTime;
    public required float SecondAnimOffTIme;
    public required DummyTruckSetting _DummyTrucks;
    public required SceneObject AnimCamera;
    public required SceneObject LoadingPanel;
    public required SceneObject ArrowsPart_1;
    public required SceneObject Arrows_Part_2;
    public required SceneObject parkingpoint;
    public required SceneObject MidPointSpawn;
    public required SceneObject[] WoodenLogs;

    private static NewMode_Players_Set Set => NewMode_Players_Set._instance;

    public void DummyTruckActivate()
    {
        _DummyTrucks.DummyTruckActive();
        Arrows_Part_2.Active = parkingpoint.Active = true;
    }

    protected override void OnStart()
    {
        Run(CutAway());
        Run(Load());
    }

    private static void ShowPlayer(bool shown) =>
        new[] { Set.SelectedTruck, Set.ThisModeCamera, Set.Dravok_Canvas }.SwitchAll(shown);

    private IEnumerable<Wait> CutAway()
    {
        yield return Wait.Seconds(FirstAnimOnTime);
        AnimCamera.Active = true;
        ArrowsPart_1.Active = false;
        ShowPlayer(false);
    }

    private IEnumerable<Wait> Load()
    {
        yield return Wait.Seconds(OffTime);
        SecondAnim.Enabled = true;
        yield return Wait.Seconds(SecondAnimOffTIme);
        FirstAnim.Enabled = SecondAnim.Enabled = false;
        _DummyTrucks.DuumyTrucksOff();
        AnimCamera.Active = false;
        LoadingPanel.Active = true;
        // The truck is moved while it is still hidden, so the jump is not seen.
        Set.SelectedTruck.Pose = MidPointSpawn.Pose;
        // With an OffTime of 5 and a SecondAnimOffTIme of 3, the truck moves at 8 seconds and
        // reappears at 10.
        CallAfter(PanelSeconds, PlayerAndStuffOn);
    }

    private void PlayerAndStuffOn()
    {
        WoodenLogs.SwitchAll(true);
        ShowPlayer(true);
    }
}
