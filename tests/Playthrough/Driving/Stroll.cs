namespace Girder.Autopilot;

/// <summary>Walks a line with the four keys, which point as the camera does.</summary>
internal sealed class Stroll(Player player, SceneObject walker, Polyline way)
{
    private const float AimAhead = 1.5f;
    private const float NearEnough = 0.45f;
    private const float PatienceSeconds = 8;

    /// <summary>A key is held when the way lies this far to its side, which gives eight directions.</summary>
    private const float KeyShare = 0.38f;

    public IEnumerable<Step> Walk()
    {
        var (furthest, stalled) = (0f, 0f);
        while (Flat(way.PointAt(way.Length) - walker.Position).Length() > NearEnough)
        {
            if (player.CanWalk)
            {
                float along = way.NearestTo(walker.Position);
                (furthest, stalled) = along > furthest + 0.2f ? (along, 0) : (furthest, stalled + Clock.Delta);
                if (stalled > PatienceSeconds)
                    throw new PlayFailure($"no headway on foot, {way.Length - along:0} m short of the end")
                    {
                        Kind = PlayFailure.Stuck,
                    };
                Head(player.Aim(walker.Position, way.PointAt(along + AimAhead)) - walker.Position);
            }
            yield return Step.Frame;
        }
    }

    private void Head(Vector3 direction)
    {
        var seen = Unit(new Pose(default, Camera.Current!.Owner.Pose.Yaw).PointToLocal(Flat(direction)));
        if (Abs(seen.Z) > KeyShare)
            player.Hands.Hold(seen.Z > 0 ? Key.W : Key.S);
        if (Abs(seen.X) > KeyShare)
            player.Hands.Hold(seen.X > 0 ? Key.D : Key.A);
    }
}
