namespace Girder.Content;

/// <summary>Cutscene cameras: standing still, moving with a vehicle, or under the player's hand.</summary>
internal static class Views
{
    private const int CutscenePriority = 10;

    /// <summary>A camera, switched off, that takes the picture while it is on. Both points are in the parent's space.</summary>
    public static SceneObject AddShot(this SceneObject parent, string name, Vector3 from, Vector3 at, float fieldOfView)
    {
        var shot = parent.AddChild(name, active: false);
        shot.LocalPose = Pose.Looking(from, at);
        shot.Add(new Camera { Priority = CutscenePriority, FieldOfView = fieldOfView });
        return shot;
    }

    /// <summary>A camera, switched off, that keeps to one place beside a vehicle and stays level however it rocks.</summary>
    public static SceneObject ShotBeside(this LevelBuilder level, SceneObject vehicle, Vector3 from, Vector3 at)
    {
        // Born on the vehicle, so that it starts in the right place, and then left to follow by itself.
        var rig = vehicle.AddChild("Side view", active: false);
        rig.Add(new ParentNull());
        rig.Add(new FollowTargetCamera { Target = vehicle });
        var shot = level.Shot("Camera", from, at);
        shot.AttachTo(rig, keepWorldPose: false);
        shot.Active = true;
        return rig;
    }

    /// <summary>A camera, switched off, that swoops from a place to just over a vehicle's cab and rides there.</summary>
    public static SceneObject ShotOnBoard(this LevelBuilder level, SceneObject vehicle, Pose from, Vector3 seat)
    {
        var shot = level.Shot("On-board view", from.Position, from.Position + from.Forward, fieldOfView: 60);
        shot.Add(new SmoothHoodCamera { target = vehicle.AddChild("Cab", Flat(seat)), offset = V(0, seat.Y, 0) });
        return shot;
    }

    /// <summary>A camera, switched off, that the player may swing round its subject with the right button and the wheel.</summary>
    public static SceneObject ShotRound(this LevelBuilder level, Vector3 from, Vector3 at)
    {
        var shot = level.Shot("Orbit view", from, at);
        float distance = Vector3.Distance(from, at);
        shot.Add(
            new MobileCameraController
            {
                target = level.Mark("Subject", new(at)),
                initialPosition = from,
                initialRotation = shot.Angles,
                distance = distance,
                minDistance = distance * 0.7f,
                maxDistance = distance * 1.3f,
                zoomSpeed = 0.1f,
                dragSpeed = 0.25f,
                rotationSmoothTime = 0.12f,
                zoomSmoothTime = 0.2f,
                collisionMask = Layers.Of(ObjectLayer.Ground, ObjectLayer.Scenery),
            }
        );
        return shot;
    }
}
