namespace Girder.Content;

/// <summary>A road as the driver meets it, measured from a spot some way past one of its junctions.</summary>
internal readonly record struct Stretch(Junction From, Junction To, float Start)
{
    /// <summary>How far right of the right-hand lane's middle the centre line and the other lane's middle are.</summary>
    public const float Centre = -Road.LaneWidth / 2;
    public const float OtherLane = -Road.LaneWidth;

    /// <summary>On the road or its verge, <paramref name="right"/> metres from the middle of the right-hand lane.</summary>
    public Pose At(float along = 0, float right = 0, float yaw = 0)
    {
        var place = RoadPlan.Between(From, To).Leaving(From, Start + along).Offset(V(right, 0, 0));
        bool isOnAsphalt = Abs(right - Centre) < Road.HalfWidth;
        return new(isOnAsphalt ? place.Position : Ground.Under(place.Position), place.Yaw + yaw);
    }
}
