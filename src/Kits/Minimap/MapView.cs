namespace Girder.Kits;

/// <summary>The round minimap: the world about its camera, heading up, with the route and the items on it.</summary>
public sealed class MapView : Component
{
    private const float TurnRate = 6;
    private const float RimMargin = 12;

    /// <summary>Shows the picture of the world, which covers <see cref="Area"/> with north at the top.</summary>
    public required Image Ground;
    public required Bounds Area;
    public required MapRoute Route;
    public required UiLine RouteLine;
    public required SceneObject PlayerMarker;
    public required SceneObject[] GoalMarkers;
    public required SceneObject NorthMarker;

    private float? heading;

    public MapCamera? Camera { get; set; }

    /// <summary>Items that pulse, and that stay on the rim when they are beyond it.</summary>
    public HashSet<MapItem> Highlighted { get; } = [];

    private float Radius => Ground.Size.X / 2;

    protected override void OnLateFrame()
    {
        if (!Camera.Exists())
            return;
        var centre = Camera.Owner.Position;
        float facing = Heading(Camera.Owner.Forward);
        heading ??= facing;
        heading += TurnBetween(heading.Value, facing) * Decay(TurnRate, Clock.Delta);

        var share = (centre - Area.Min) / Area.Size;
        Ground.Window = new PictureWindow(new(share.X, 1 - share.Z), 2 * Camera.Reach / Area.Size.X, heading.Value);
        NorthMarker.LocalPosition = Unit(ToMap(centre + Vector3.UnitZ)) * Radius;

        RouteLine.MaskRadius = Radius;
        RouteLine.Points.Clear();
        for (int i = 0; i < Route.Points.Count; i++)
            RouteLine.Points.Add(ToMap(Route.Points[i]).AsVector2());
        ShowItems();
    }

    private void ShowItems()
    {
        int goals = 0;
        for (int i = 0; i < MapItem.Showing.Count; i++)
        {
            var item = MapItem.Showing[i];
            var spot = ToMap(item.Owner.Position);
            bool isHighlighted = Highlighted.Contains(item);
            if (item.Symbol == MapSymbol.Player)
            {
                PlayerMarker.LocalPose = new(
                    spot,
                    Rotations.FromAngles(0, 0, heading!.Value - Heading(item.Owner.Forward))
                );
            }
            else if (goals < GoalMarkers.Length && (isHighlighted || spot.Length() < Radius - RimMargin))
            {
                var marker = GoalMarkers[goals++];
                marker.LocalPosition = Unit(spot) * Math.Min(spot.Length(), Radius - RimMargin);
                marker.LocalScale = new Vector3(isHighlighted ? 1.1f + 0.15f * (float)Math.Sin(Clock.Now * 6) : 0.8f);
            }
        }
        for (int i = 0; i < GoalMarkers.Length; i++)
            GoalMarkers[i].Active = i < goals;
    }

    /// <summary>In canvas units from the middle of the map.</summary>
    private Vector3 ToMap(Vector3 world)
    {
        var local = new Pose(Camera!.Owner.Position, heading!.Value).PointToLocal(world);
        return V(local.X, local.Z, 0) * (Radius / Camera.Reach);
    }
}
