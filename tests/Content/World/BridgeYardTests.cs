namespace Girder.Content.Tests;

/// <summary>The east bank's yard, where the first levels' machines are driven about.</summary>
public sealed class BridgeYardTests
{
    /// <summary>Short of the bay, where the excavator and the heap stand beside it.</summary>
    private const float NearTheBay = 9;

    /// <summary>A new driver makes for the bay that glows, straight across the yard, and meets nothing on the way.</summary>
    [Theory]
    [InlineData(8)]
    [InlineData(15)]
    public void A_dumper_driven_straight_at_its_bay_beside_the_sand_heap_gets_there(float kmh)
    {
        using var rig = LevelRig.Start(ModeType.BridgeConstruction, 2);
        rig.Run(3);
        var truck = Driving.ActiveVehicle!;
        truck.TakesInput = false;
        var bay = LoadTheSand.TruckPlace.Position;

        rig.RunUntil(
            () =>
            {
                var ahead = truck.Owner.PointToLocal(bay);
                truck.Steer = Math.Clamp(2 * ahead.X / Math.Max(ahead.Z, 1), -1, 1);
                (truck.Throttle, truck.Brake) = truck.Speed < kmh ? (1, 0) : (0, truck.Speed > kmh + 3 ? 1 : 0);
                return Flat(bay - truck.Owner.Position).Length() < NearTheBay;
            },
            timeLimit: 40
        );
    }
}
