namespace Girder.Autopilot;

/// <summary>Not a play but a photographer's round: every viewpoint by day, and a few by night and in the rain.</summary>
internal sealed class WorldTour() : Playthrough(Mode.Tour, 0)
{
    /// <summary>Long enough for the traffic to gather and the rain to fill the air.</summary>
    private const float SettleSeconds = 3;

    private static readonly string[] InEveryWeather = ["town", "bridge-site", "refinery"];

    public override IEnumerable<Step> Play(Player player)
    {
        yield return Step.Frame;
        foreach (var thing in Scenes.Objects().Where(each => each.Parent == null).ToArray())
            thing.Destroy();
        yield return Step.Frame;
        Camera camera = null!;
        Scenes.Open(
            new SceneDefinition(
                "Tour",
                scene =>
                {
                    WorldScene.Build(scene);
                    WorldLighting.AddTo(scene);
                    TownTraffic.AddTo(scene).Active = true;
                    camera = scene.Add("Camera").Add(new Camera());
                }
            )
        );

        foreach (var sky in Enum.GetValues<weather>())
        foreach (var view in Tour.Viewpoints.Where(view => sky == weather.day || InEveryWeather.Contains(view.Name)))
        {
            camera.Owner.Pose = view.Pose;
            LightingManager.Inst.WeatherSelect(sky);
            yield return player.Wait(SettleSeconds);
            yield return player.Shot($"{view.Name} {sky}");
        }
    }
}
