/*
 * Runs the level in which a truck brings three columns in a cage and the tower crane lifts it onto
 * the slab. Build lays out the steps in advance and chains them by callbacks: parking swaps the
 * truck's cage for the crane's, reaching the ladder switches the lift on, and landing the cage
 * starts the scene that AddStanding prepares. The cage is a separate object in each phase, so a
 * step that shows one must hide the one before.
 */
using static Girder.Content.BuildingPlan;

namespace Girder.Content;

/// <summary>Truck the cage of columns in from the town, climb the crane, and lift it off the truck onto the slab.</summary>
internal sealed class Columns() : CityLevel(10, "Columns")
{
    private static readonly Vector3 CageSize = V(2, 1.1f, 3.5f);
    private static readonly Vector3 InBed = V(0, 1.62f, -1.1f);
    private static readonly Pose Unloading = PlotCrane.Laydown(2, -10, Yard.East);
    private static readonly Pose Landing = At(-6, 9, floor: 0);
    /// <summary>
    /// Tips a column's height onto the cage's Z axis, so that one ClearHeight tall, with its foot
    /// at minus half of that, lies centred along the cage.
    /// </summary>
    private static readonly Quaternion Lying = Rotations.FromAngles(90, 0, 0);

    /// <summary>The feet of the columns as they lie in the cage.</summary>
    private static readonly Vector3[] Berths =
    [
        .. Forms.Row(3, 0.58f).Select(x => V(x, LiftingCage.Floor + BuildingParts.ColumnSize.Z / 2, -ClearHeight / 2)),
    ];

    private static CraneLoad Column => new(BuildingParts.Column, BuildingParts.ColumnSize);
    private static CraneLoad Cage =>
        LiftingCage.Packed(CageSize, Column.Mesh, Berths.Select(foot => new Pose(foot, Lying)));

    internal override Postcard Postcard => PlotCrane.Postcard(Index, Cage, Landing);

    internal override void Build(LevelBuilder level)
    {
        level.Start(
            VehicleType.TruckDumper,
            at: Town.HighStreet,
            minutes: 4,
            "The ground floor is three columns short, and they are in your truck. Bring them to the plot, climb the tower crane and lift their cage onto the slab."
        );
        var crane = PlotCrane.Work(level);
        level.Stand(VehicleType.TowerCrane, PlotCrane.Place.Foot);
        var cargo = level.Roster[VehicleType.TruckDumper].AddPart("Cage", Cage.Mesh, InBed);
        // The hooking place applies the same InBed offset to the parking bay that the cargo has on
        // the truck, so the two cages coincide when they are swapped.
        var lift = new CraneLift(
            level,
            crane,
            Cage,
            (Unloading.Offset(InBed), "Hook the cage in the truck"),
            (Landing, "Land the cage on the slab")
        );
        // Stays hidden until the truck has parked, or a second cage would hang over the empty bay.
        lift.Store.Active = false;
        var lifting = level.Root.AddChild("Lifting", active: false);
        crane.Sets(lifting, lift);

        var ladder = PlotCrane.Place.Foot.Offset(V(4.2f, 0, 0));
        var walk = level
            .Bay(Unloading, BaySize.Truck, "Park under the crane on the plot")
            .Straightens()
            .HandsOver(VehicleType.TruckDumper, VehicleType.Man)
            .OnEnd(() => (cargo.Active, lift.Store.Active) = (false, true))
            .Then(level.Stage("Walk to the tower crane"))
            .LeadingTo(ladder, pointerHeight: 2.6f)
            .OnEnd(crane.TakeOver)
            .OnEnd(() => lifting.Active = true);
        var step = walk.Object.Zone("Foot of the ladder", ladder, V(2, 3, 2));
        step.Add(new TriggerEvent { OnReached = { walk.End } });
        GoalMarkers.AddRing(step, 1.3f);

        var opened = level.Root.AddChild("Opened cage", active: false).At(Landing);
        var standing = level.Stage("Standing the columns up").Showing(opened).Hiding(lift.Placed).OnBegin(crane.LetGo);
        var columns = AddStanding(level, crane, opened);
        CountsAsShown(level, standing, columns.OnSiteFoundations);
        // Begin comes first, since it shows the opened cage and hides the landed one before
        // SetPillars starts on the columns.
        lift.Then(standing.Begin).Then(columns.SetPillars);
    }

    private static CutsceneTimer AddStanding(LevelBuilder level, CraneWork crane, SceneObject cage)
    {
        cage.Show(MeshCache.Of(CageSize, LiftingCage.DrawBody));
        var feet = OpenColumns;
        // The loop below reads one berth for each foot, so OpenColumns must not be longer than the
        // three Berths. Positions go through Landing but the rotation is Lying alone, so a yaw
        // given to Landing would turn the berths without the columns.
        SceneObject[] carried =
        [
            .. Berths.Select(foot => cage.AddChild("Column").At(new(Landing.PointToWorld(foot), Lying))),
        ];
        SceneObject[] placed = [.. feet.Select(foot => Column.AddTo(level.Root, "Set column", foot))];
        SceneObject[] shots =
        [
            .. feet.Select(
                (foot, i) => Shot("Column shot", V(-13 - i, 6, 5 - 4 * i), Mix(foot.Position, Landing.Position, 0.5f))
            ),
        ];
        // The work bar counts the set columns that are active, so they must start switched off.
        placed.SwitchAll(false);
        for (int i = 0; i < feet.Length; i++)
            crane.Hoists(shots[i], Column, carried[i], height: 1.5f, liftSeconds: 2);
        return level.Root.Add(
            new CutsceneTimer
            {
                OnSiteFoundations = placed,
                InCageFoundations = carried,
                PCameras = shots,
                CageLid2 = AddLid(cage),
                LidCamera = Shot("Lid shot", V(-11, 4.2f, 6), Landing.Position - Vector3.UnitY),
            }
        );

        SceneObject Shot(string name, Vector3 from, Vector3 at) =>
            level.Shot(name, Landing.Position + from, at + V(0, 2.4f, 0));
    }

    // The lid's runner lies on its side, and is scaled so that the lid's rise slides it just off the cage.
    private static SceneObject AddLid(SceneObject cage)
    {
        // A rise of OpenLidHeight becomes a slide of 1.9 across a cage 2 wide.
        float unit = (CageSize.X - 0.1f) / CutsceneTimer.OpenLidHeight;
        var runner = cage.AddChild("Runner", V(0, CageSize.Y, 0));
        (runner.LocalAngles, runner.LocalScale) = (V(0, 0, -90), new(unit));
        // The lid takes the cage's rotation and the inverse of the runner's scale, so it is drawn
        // level and at full size while its travel stays turned and scaled.
        var lid = runner.AddPart("Lid", MeshCache.Of(CageSize, LiftingCage.DrawLid));
        (lid.Rotation, lid.LocalScale) = (cage.Rotation, new(1 / unit));
        return lid;
    }
}
