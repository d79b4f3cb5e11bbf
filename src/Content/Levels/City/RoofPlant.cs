using static Girder.Content.BuildingPlan;

namespace Girder.Content;

/// <summary>By night, lift two ventilation units onto the roof, and turn each square on the hook before it is set down.</summary>
internal sealed class RoofPlant() : CityLevel(15, "Roof plant")
{
    private static readonly Pose Stand = MobileCrane.StandFor(At(-21, 0, Yard.North));
    private static readonly (Pose Lying, Vector3 Twist)[] Units =
    [
        (At(-15.5f, 10, Yard.East), V(0, -42, 17)),
        (At(-14.5f, -9, Yard.East), V(-18, 35, -15)),
    ];

    internal override Postcard Postcard =>
        new(Stand, root => new MobileCraneModel(root).Spread(1))
        {
            Size = 30,
            Bearing = -115,
            Light = HaulLight.Night,
            Surroundings = world => BuildingSite.AddTo(world, Index),
        };

    internal override void Build(LevelBuilder level)
    {
        level.Start(
            MobileCrane.Slot,
            at: Town.ShowroomBay,
            minutes: 8,
            "The roof's two ventilation units go up tonight. Bring the crane from town and lift them on. It is windy up there: turn each one square before you set it down."
        );
        var duty = new CraneDuty(
            new(BuildingParts.RoofUnit, BuildingParts.RoofUnitSize),
            Section: 27.3f,
            Boom: (53, 64, 73),
            Lift: (18.4f, 19.5f),
            DegreesPerSecond: 7,
            HoistSpeed: 3.2f,
            Tolerance: 0.9f
        )
        {
            StaysStretched = true,
        };
        // From far back and narrow, past the floodlight on the south fence, so that the units on the ground and their
        // places on the roof stand above the panel, the town is seen over the site, and the view looks down no steeper
        // than a three-quarter view as it rises with the hook.
        var view = (At(-6, -58).Position + V(0, 12, 0), At(-13, -4).Position + V(0, 5, 0));
        var lifting = new Lifting(level, duty, Stand, view, fieldOfView: 40, focusRise: 0.3f);
        var straightening = new Straightening(level, lifting.Crane.Rope);
        level.Site.Stand(Onlookers.Worker(5, Stance.Waving), At(-0.5f, 3, Yard.West, Storeys));
        level.Site.Stand(Onlookers.Crew(3), At(-12.5f, 1));

        var last = lifting.SettingUp("Take the crane to the building");
        foreach (var ((lying, twist), place) in Units.Zip(FinishingTouches.RoofUnits))
        {
            var carrying = last.Then(lifting.Fetching(lying, out var unit)).Then(lifting.Carrying(place));
            last = straightening.After(carrying, place, twist).Then(lifting.Setting(unit, place));
        }
        var roof = At(-3, 0, floor: Storeys).Position;
        last.Then(lifting.Admiring("The roof is complete", level.Shot("Closing view", roof + V(-19, 8, -20), roof)));
    }
}
