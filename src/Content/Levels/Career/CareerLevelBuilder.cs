namespace Girder.Content;

/// <summary>The words that only career levels are written in.</summary>
internal sealed class CareerLevelBuilder(SceneObject root, GameplayStage world, TruckHud hud, GarageTruck truck)
    : TruckLevelBuilder(root, world, hud, truck)
{
    private const float ConeSpacing = 3.5f;

    public SceneObject Put(Prop prop, Pose at) => prop.Dress(Mark("Prop", at));

    /// <summary>Keeps traffic off the whole road, or the roads of the junction, at that place.</summary>
    public void CloseRoad(Pose at, float radius = 6) => Mark("Closure", at).Add(new TrafficClosure { Radius = radius });

    /// <summary>A line of cones from one spot of a road to another.</summary>
    public void Cones(Stretch road, (float Along, float Right) from, (float Along, float Right) to)
    {
        int gaps = (int)Ceiling((to.Along - from.Along) / ConeSpacing);
        for (float cone = 0; cone <= gaps; cone++)
            Put(Barriers.Cone, road.At(Mix(from.Along, to.Along, cone / gaps), Mix(from.Right, to.Right, cone / gaps)));
    }

    /// <summary>Closes a road to traffic, and warns of what lies ahead from its verge.</summary>
    public void Warn(Stretch road, string text, float metresBefore = 30)
    {
        CloseRoad(road.At());
        Put(Barriers.WarningSign, road.At(-metresBefore, 3.4f, yaw: 180));
        Put(Signs.Posted(text, Palette.Orange), road.At(8 - metresBefore, 5.4f, yaw: 180));
    }

    /// <summary>Shuts the mouth of a road with trestles, and a police car behind them.</summary>
    public void RoadBlock(Stretch road)
    {
        CloseRoad(road.At(12), radius: 3);
        foreach (float across in Forms.Row(3, 2.8f))
            Put(Barriers.Trestle, road.At(0, Stretch.Centre + across));
        PoliceCar(road.At(4.5f, Stretch.Centre, yaw: 105));
        Put(Onlookers.Of(Looks.Police, Stance.Pointing), road.At(1.5f, 1.6f, yaw: 200));
    }

    public void PoliceCar(Pose at) => new CarModel(Mark("Police car", at), PoliceCars.Patrol).MakeSolid();
}
