/*
 * Plays an errand whose bay lies a few metres beside the vehicle's start, then reads the
 * `CanvasGroup` alpha of the controls that `BayWindow` lists. One test expects fading near the bay
 * and full alpha far from it; the other that an alpha of 0 set from elsewhere is left alone. Below
 * 0.5 counts as faded.
 */
using static Girder.Game.VehicleType;

namespace Girder.Autopilot.Tests;

/// <summary>A bay close to the vehicle is never hidden behind the controls on screen.</summary>
public sealed class BayWindowTests
{
    [Theory]
    [InlineData(VigoDala, 3.5f, 1)]
    [InlineData(TruckDumper, 5.5f, 2)]
    [InlineData(VigoDala, -3.5f, 1)]
    public void The_controls_over_a_bay_beside_the_vehicle_fade_and_come_back_when_it_is_left(
        VehicleType vehicle,
        float across,
        float ahead
    )
    {
        var from = Airfield.RollOut;
        var errand = new Errand(vehicle, from, from.Offset(V(across, 0, ahead)));
        using var rig = errand.Open();
        var window = Scenes.FindAll<BayWindow>(includeInactive: true).Single();
        Errand.Play(rig, player => [player.WaitForControls(), player.Wait(1)]);

        var bay = Scenes.Find<BayGlow>()!;
        var shown = window.Controls.Where(Shows).ToArray();
        // Without this, the next check would also pass if nothing had faded and no control lay
        // over the bay.
        Assert.Contains(shown, control => Alpha(control) < 0.5f);
        Assert.All(
            shown.Where(control => Alpha(control) >= 0.5f),
            control => Assert.False(Hides(control, bay), $"{control.Name} hides the bay")
        );

        // About 59 metres beyond the bay, so each control, shown or not, must return to full
        // alpha.
        Driving.ActiveVehicle!.Body.Teleport(from.Offset(V(0, 0, 60)));
        rig.Run(1);
        Assert.All(window.Controls, control => Assert.Equal(1, Alpha(control), 0.05f));
    }

    [Fact]
    public void A_control_put_away_by_a_machine_at_work_stays_away_beside_a_bay()
    {
        var from = Airfield.RollOut;
        using var rig = new Errand(VigoDala, from, from.Offset(V(3.5f, 0, 1))).Open();
        var window = Scenes.FindAll<BayWindow>(includeInactive: true).Single();
        Errand.Play(rig, player => [player.WaitForControls(), player.Wait(1)]);

        // `First` throws if nothing has faded, so the test can't pass without a control that the
        // window is working on.
        var dial = window.Controls.First(control => Alpha(control) < 0.5f).Get<CanvasGroup>();
        dial.Alpha = 0;
        rig.Run(1);
        Assert.Equal(0, dial.Alpha);
    }

    private static bool Shows(SceneObject control) => control.Find<UiElement>() is { IsShown: true };

    private static float Alpha(SceneObject control) => control.Get<CanvasGroup>().Alpha;

    /// <summary>Whether the control's rectangle on screen holds a corner or the middle of the bay.</summary>
    private static bool Hides(SceneObject control, BayGlow bay)
    {
        var area = control.Get<UiElement>().ScreenArea;
        var half = V(bay.Size.X / 2, 0, bay.Size.Y / 2);
        // The middle and four corners: a bay of 4 by 6 gives (0, 0), (2, 3), (-2, 3), (2, -3) and
        // (-2, -3) across and along.
        Vector3[] points = [default, half, half * V(-1, 0, 1), half * V(1, 0, -1), -half];
        return points.Any(point =>
            Camera.Current!.ToScreen(bay.Owner.PointToWorld(point)) is { } seen && area.Contains(seen)
        );
    }
}
