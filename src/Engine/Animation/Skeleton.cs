/*
 * Poses scene objects from a motion's tracks, blending out of an earlier pose. Include must see a
 * motion before Pose plays it, since Pose looks up each track's joint. Remember comes at a change
 * of state, before the new state's first Pose.
 */
namespace Girder.Engine;

/// <summary>The objects that an animator's states move. Those that the present state leaves alone go back to rest.</summary>
internal sealed class Skeleton
{
    private readonly Dictionary<SceneObject, Joint> joints = [];

    public void Include(Motion motion)
    {
        // Rest is taken once, so a later motion that shares the object cannot replace it with a
        // pose already moved.
        foreach (var track in motion.Tracks)
            if (!joints.ContainsKey(track.Joint))
                joints[track.Joint] = new Joint { Rest = Placement.Of(track.Joint) };
    }

    /// <summary>Keeps the present pose, for the next state to blend from.</summary>
    public void Remember()
    {
        // Reads the objects, not Wanted, so a change in mid-blend starts from the pose they really
        // have.
        foreach (var (part, joint) in joints)
            joint.Before = Placement.Of(part);
    }

    public void Pose(Motion motion, float time, float blend)
    {
        // Starting from rest on each call keeps offsets from piling up over frames.
        foreach (var joint in joints.Values)
            joint.Wanted = joint.Rest;
        foreach (var track in motion.Tracks)
        {
            // Taken by reference, since changes to a copy of the struct would be lost.
            ref var wanted = ref joints[track.Joint].Wanted;
            var value = track.Value(time);
            if (track.Channel == Motion.Channel.Turn)
                wanted.Rotation *= Rotations.FromAngles(value);
            else if (track.Channel == Motion.Channel.Move)
                wanted.Position += value;
            else
                wanted.Scale *= value;
        }
        foreach (var (part, joint) in joints)
        {
            var (from, to) = (blend < 1 ? joint.Before : joint.Wanted, joint.Wanted);
            part.LocalPose = new Pose(Mix(from.Position, to.Position, blend), Mix(from.Rotation, to.Rotation, blend));
            part.LocalScale = Mix(from.Scale, to.Scale, blend);
        }
    }

    private record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public static Placement Of(SceneObject part) => new(part.LocalPosition, part.LocalRotation, part.LocalScale);
    }

    private sealed class Joint
    {
        public Placement Rest;
        public Placement Before;
        public Placement Wanted;
    }
}
