/*
 * Lays five parallel strips of loose material along the east approach and has the player flatten
 * them with a roller in three stages: sand, asphalt, concrete. Build fits the roller first, then
 * lays the pieces, counts them as the level's work and hands each array to its stage. A trigger
 * box under the drum, added by FitDrum, is what meets the pieces' own trigger zones. The order
 * within each array is the order in which the strip is driven.
 */
using static Girder.Content.BridgePlan;

namespace Girder.Content;

/// <summary>Roll the approach's sand verge, its hot asphalt and its concrete footway.</summary>
internal sealed class RollItFlat() : BridgeLevel(Number, "Roll it flat")
{
    public const int Number = 16;
    /// <summary>
    /// The 56 m between the ends make 28 pieces of 2 m. RoadBase.Strip rounds the count, so a
    /// length that is no multiple of PieceLength would leave the strip short or too long.
    /// </summary>
    public const float EastEnd = 118;
    public const float WestEnd = 62;

    /// <summary>How far from the middle of the road the verge and the footway run.</summary>
    public const float Side = 2 * StripWidth;

    private const float StripWidth = RoadWidth / 3;
    private const float PieceLength = 2;
    private const float Depth = 0.34f;

    internal override Postcard Postcard => new(BridgeSite.Approach, root => new RollerModel(root)) { Size = 6 };

    internal override void Build(LevelBuilder level)
    {
        var roller = level.Machine(
            VehicleType.TruckDumper,
            root => new RollerModel(root),
            new Drivetrain(20, 2.2f, 0.03f, EngineSounds.Roller) { Beeps = true }
        );
        level.Start(
            VehicleType.TruckDumper,
            at: At(EastEnd + 10, Side - 1, Yard.West),
            minutes: 6,
            "The gang has spread the east approach while you were in town. Roll the sand verge, the hot asphalt and the concrete footway until not one lump is left."
        );
        level.WatchFromTheSide(roller, degrees: 24, height: 7, lead: 2);
        FitDrum(roller);

        // The bed under the pieces is painted as hot asphalt from the ramp foot to ApproachEnd, so
        // only the stretches beyond those two points are paved here.
        level.Site.AddPart("Road", MeshCache.Of(Bulk.HotAsphalt, RoadBase.Draw)).Get<MeshView>().CastsShadow = false;
        level.Site.Pave(BridgeRoad.Between(HalfSpan, RampFoot));
        level.Site.Pave(BridgeRoad.Between(ApproachEnd, BridgeRoad.EastEnd));
        var sand = Lay(Tags.Sand, Palette.Sand, EastEnd, WestEnd, Side);
        // The first strip runs east because the sand ended in the west; the other two both start
        // from the east. With 28 pieces to a strip, the three materials give 28 + 84 + 28 = 140
        // pieces of work.
        WorkPiece[] asphalt =
        [
            .. Lay(Tags.Asphalt, Bulk.HotAsphalt, WestEnd, EastEnd, -StripWidth),
            .. Lay(Tags.Asphalt, Bulk.HotAsphalt, EastEnd, WestEnd, StripWidth),
            .. Lay(Tags.Asphalt, Bulk.HotAsphalt, EastEnd, WestEnd, 0),
        ];
        var concrete = Lay(Tags.Concrete, Palette.Concrete, WestEnd, EastEnd, -Side);
        level.Work = sand.Length + asphalt.Length + concrete.Length;

        const float ArrowHeight = Depth + 0.12f;
        level
            .Stage("Roll the sand verge")
            .WorkingAlong(sand, ArrowHeight)
            .Then(level.Stage("Roll the hot asphalt"))
            .Advising("Run the drum along the seam between two strips to roll both at once.")
            .WorkingAlong(asphalt, ArrowHeight)
            .Then(level.Stage("Roll the concrete footway"))
            .WorkingAlong(concrete, ArrowHeight);

        level.Site.Stand(Onlookers.Worker(4, Stance.Digging), At(104, 9, 170));
        level.Site.Stand(Onlookers.Crew(6), At(76, 10, Yard.East));

        // Creating a piece adds it to the site, so the lazy sequence is spread into an array at
        // once. Enumerating it again would add every piece a second time.
        WorkPiece[] Lay(string tag, Paint paint, float fromX, float toX, float z) =>
            [
                .. RoadBase
                    .Strip(fromX, toX, z, PieceLength)
                    .Select(
                        (place, i) =>
                            AddPiece(level.Site, place, tag, Windrow.Of(paint, V(StripWidth, Depth, PieceLength), i))
                    ),
            ];
    }

    private static void FitDrum(RollerModel roller)
    {
        // A drum turns 1 / radius radians for each metre rolled, and Degree converts that to
        // degrees. Dividing by 3.6 then allows for a speed in km/h: at a radius of 1 m, 57.3
        // degrees per metre become about 15.9 for each km/h.
        const float DegreesPerMetre = 1 / (RollerModel.DrumRadius * Degree);
        roller.Owner.Add(
            new RoadRoller
            {
                FrontRoller = roller.Drum,
                Dravok_Ref = roller.Get<MotorVehicle>(),
                Speed = DegreesPerMetre / 3.6f,
            }
        );
        // The box is 0.6 m high and centred at 0.3 m, so it reaches down to the roller's base. It
        // stops 0.3 m short of each end of the drum.
        var nip = roller.Owner.AddChild("Nip", V(0, 0.3f, RollerModel.FrontAxle));
        nip.Add(new BoxCollider { IsTrigger = true, Size = V(RollerModel.DrumWidth - 0.6f, 0.6f, 0.6f) });
        nip.Add(
            new RoadRollerTrigger
            {
                SandParticle = Dust(Palette.Sand),
                ConcreteParticles = Dust(Palette.Concrete),
                AsphaltPart = Dust(Palette.White),
            }
        );

        Particles Dust(Paint paint) =>
            nip.Emit(WorkEffects.Dust(paint, 1.5f) with { Area = V(3.4f, 0, 0.4f), Duration = 0.5f }, waits: true);
    }

    /// <summary>
    /// The zone is 1 m high although the lump is only 0.34 m, and its collider goes into the
    /// WorkPiece together with the place before lifting.
    /// </summary>
    private static WorkPiece AddPiece(SceneObject parent, Pose place, string tag, Mesh mesh)
    {
        // Lifted a little, so that rolled flat it still covers what is under it.
        var piece = parent.Zone(
            tag,
            place.Offset(V(0, RoadBase.Height + 0.015f, 0)),
            V(StripWidth, 1, PieceLength),
            tag
        );
        piece.Show(mesh).CastsShadow = false;
        return new(place, piece.Get<BoxCollider>());
    }
}
