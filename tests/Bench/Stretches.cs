using Girder.Kits;
using static Girder.Content.Junctions;

namespace Girder.Bench;

/// <summary>A scene that plays by itself for as long as it is measured, or that the autopilot plays.</summary>
/// <param name="HasBegun">Whether the autopilot has brought its vehicle to where the measuring starts.</param>
internal sealed record Stretch(
    string Name,
    Action<Scene> Build,
    Playthrough? Play = null,
    Func<MotorVehicle, bool>? HasBegun = null
);

/// <summary>Everything that the bench plays. A new drive is one more line.</summary>
internal static class Stretches
{
    private const int RaceLevel = 5;

    /// <summary>In km/h: out on the road.</summary>
    private const float DrivingSpeed = 35;

    public static IEnumerable<Stretch> All =>
        [
            .. Drives("town", () => [TownWest, TownCentre, TownEast]),
            .. Drives("bridge site", () => [TownCentre, TownEast, WestBankGate], fromMetres: 40),
            .. Drives("forest", () => [SawmillTurn, PassEast], fromMetres: 70),
            Level("first level", Mode.Bridge, ModeType.BridgeConstruction, 0, IsUnderWay),
            new(
                "race",
                BuildRace,
                Playthrough.All.Single(play => play is { Mode: Mode.Quick, Index: RaceLevel }),
                IsUnderWay
            ),
            Level(
                "night harbour",
                Mode.Transport,
                ModeType.Transport_mode,
                6,
                truck => Pads.Harbour.DistanceTo(truck.Owner.Position) <= 0
            ),
        ];

    private static bool IsUnderWay(MotorVehicle truck) => truck.Speed > DrivingSpeed;

    private static void BuildRace(Scene scene)
    {
        Preferences.SetInt(QuickProgress.LevelKey, RaceLevel);
        SceneList.All.Single(each => each.Name == SceneNames.QuickMode).Build(scene);
    }

    private static Stretch Level(
        string name,
        Mode played,
        ModeType mode,
        int index,
        Func<MotorVehicle, bool> hasBegun
    ) =>
        new(
            name,
            scene =>
            {
                (MainMenu_Manager.Vehicle_ModeNum, MainMenu_Manager.CurrentMode, MainMenu_Manager.Vehicle_LevelNum) = (
                    (int)mode,
                    mode,
                    index
                );
                SceneList.All.Single(definition => definition.Name == mode.SceneName()).Build(scene);
            },
            Playthrough.All.Single(play => play.Mode == played && play.Index == index),
            hasBegun
        );

    // The route is asked for late, so that planning the roads counts towards the load and not towards the first frame.
    private static IEnumerable<Stretch> Drives(string place, Func<Junction[]> route, float fromMetres = 0) =>
        Enum.GetValues<weather>()
            .Select(sky => new Stretch(
                $"{place} {sky}",
                scene =>
                {
                    WorldScene.Build(scene);
                    WorldLighting.AddTo(scene);
                    TownTraffic.AddTo(scene).Active = true;
                    ChaseRide.AddTo(scene, route(), fromMetres, sky);
                }
            ));
}
