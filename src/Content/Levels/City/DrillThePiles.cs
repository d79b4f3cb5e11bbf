/*
 * Runs three rounds of aiming and boring with the drill rig. Build links them in a loop: each pile
 * gets an Aiming stage, BoreAfter adds the boring to it, and the stage that this returns leads to
 * the next pile's aiming. Aiming ends by itself once the auger is near enough and the rig is slow,
 * and then corrects what error is left.
 */
namespace Girder.Content;

/// <summary>On the night shift, with no bay to line the rig up: swing the auger over each of three crosses by eye.</summary>
internal sealed class DrillThePiles() : CityLevel(4, "Drill the piles")
{
    /// <summary>
    /// The largest level distance between auger and pile that ends the aiming.
    /// </summary>
    private const float NearEnough = 0.7f;

    internal override Postcard Postcard =>
        new(BuildingPlot.DeliveryBay, VehicleType.DrillerCrane) { Size = 12, Light = HaulLight.Night };

    /// <summary>Beside a pile, heading along the row, with the pile in the auger's reach on the right.</summary>
    public static Pose Beside(Pose pile) => pile.Offset(-Boring.AugerAt, yaw: -90);

    internal override void Build(LevelBuilder level)
    {
        var piles = BuildingPlan.Piles;
        level.Start(
            VehicleType.DrillerCrane,
            at: Beside(piles[0]).Offset(V(0, 0, -24)),
            minutes: 5,
            "The front of the building needs three piles by morning. Drive along the edge of the pit, swing the auger over each cross and bore down."
        );
        var boring = new Boring(level);
        level.WatchFromTheSide(boring.Rig, degrees: 66, height: 11.5f, lead: 1);
        boring.Rig.SwingsBy(level.Hud.Excavator);

        Stage? previous = null;
        string[] ordinals = ["first", "second", "third"];
        // Zip stops at the shorter list, so each pile needs its ordinal. With a fourth pile and
        // three words, the last pile would get no stage and isLast would never be true.
        foreach (var (pile, ordinal) in piles.Zip(ordinals))
        {
            var aiming = Aiming(level, boring.Rig, pile, $"Bring the auger over the {ordinal} cross");
            if (previous != null)
            {
                level.Objective($"Bore the {ordinal} hole.");
                previous.Then(aiming);
            }
            previous = boring.BoreAfter(aiming, pile, V(9, 4.5f, 8), isLast: pile == piles[^1]);
        }

        level.Site.Stand(Onlookers.Worker(3, Stance.Pointing), BuildingPlan.At(-16, 13, 150));
        level.Site.Stand(Supplies.Rebar, BuildingPlan.At(-19, 5));
    }

    private static Stage Aiming(LevelBuilder level, DrillRigModel rig, Pose pile, string task)
    {
        var car = rig.Get<MotorVehicle>();
        var stage = level.Stage(task).Showing(level.Hud.Excavator);
        stage.GuideTo(Beside(pile));
        var target = stage.Object.AddChild("Target").At(pile);
        GoalMarkers.AddRing(target, 1.5f);
        GoalMarkers.AddPointer(target, 1.5f, scale: 0.6f);
        // It shows on the ground what the height of the auger hides: where it will bite.
        var plumb = GoalMarkers.AddRing(stage.Object, 0.8f, Palette.Yellow.Colour);
        // The ring follows the tip sideways but keeps to 0.02 above the pile's height, however
        // high the auger hangs.
        plumb.EachFrame(() => plumb.Position = rig.Tip.Position with { Y = pile.Position.Y + 0.02f });
        stage
            .Object.Zone("Near", pile, V(14, 4, 14))
            .Add(
                new NotificationSender
                {
                    NotificationToSend = "Swing with H and K until the yellow ring is inside the green one.",
                }
            );
        // The screen goes black before the rig is teleported, which hides the jump. Moving the
        // whole rig by the remaining miss, say 0.5 to the left, puts the tip exactly over the
        // pile.
        return stage
            .Until(() => Miss().Length() < NearEnough && car.Speed < 2)
            .OnEnd(() => level.Hud.Manager.FadeImage_Black.Active = true)
            .OnEnd(() => car.Body.Teleport(rig.Owner.Pose with { Position = rig.Owner.Position + Miss() }));

        // Measured afresh at each call and without height, so a raised auger can still count as
        // over the pile.
        Vector3 Miss() => Flat(pile.Position - rig.Tip.Position);
    }
}
