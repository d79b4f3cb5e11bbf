namespace Girder.Content.Tests;

/// <summary>The snowed-in pass, where the plough clears the drifts beyond the summit.</summary>
public sealed class SnowedInTests : IDisposable
{
    private readonly Rig rig = LevelRig.Start(ModeType.OilTransport, 5);

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// A plough that missed a piece of the first drift and ploughed on to the end of the third is led back along the
    /// road to the piece, and not on round the valley to come at it from behind the summit.
    /// </summary>
    [Fact]
    public void A_plough_that_went_on_past_a_missed_piece_is_led_back_to_it()
    {
        var game = GamePlayManager.instance;
        var guide = Scenes.FindAll<WorkGuide>(includeInactive: true).Single();
        var missed = SnowedIn.OnRoad(SnowedIn.Drifts[0].From + 6, SnowedIn.Drifts[0].Side);
        foreach (var piece in guide.Pieces)
            if (Vector3.Distance(piece.Owner.Position, missed.Position) > 1)
                piece.Enabled = false;
        game.SelectVehicle(VehicleType.TruckDumper);
        game.GetVehicle(VehicleType.TruckDumper);
        game.DumperTruck.Body.Teleport(SnowedIn.OnRoad(SnowedIn.Drifts[2].To, SnowedIn.Drifts[2].Side));
        guide.Owner.Active = true;
        rig.Run(0.5);
        var route = game.MapRoutes;
        rig.RunUntil(() => route.IsUpToDate, timeLimit: 10);

        var way = route.Points;
        float length = way.Zip(way.Skip(1), Vector3.Distance).Sum();
        Assert.True(Vector3.Distance(way[^1], missed.Position) < 3, $"It leads to {way[^1]}.");
        Assert.InRange(length, 0, 1.5f * (SnowedIn.Drifts[2].To - SnowedIn.Drifts[0].From));
    }
}
