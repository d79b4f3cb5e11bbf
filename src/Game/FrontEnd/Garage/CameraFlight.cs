/*
 * Blends a camera at an even pace from the pose it has at the first step to a target, one step a
 * frame, as a sequence for the caller to run.
 */
namespace Girder.Game;

/// <summary>The way a menu's camera travels from one viewpoint to another.</summary>
internal static class CameraFlight
{
    public static IEnumerable<Wait> FlyTo(this Camera camera, Pose target, float seconds)
    {
        var start = camera.Owner.Pose;
        for (float elapsed = 0; elapsed < seconds; elapsed += Clock.Delta)
        {
            float t = elapsed / seconds;
            camera.Owner.Pose = new(Mix(start.Position, target.Position, t), Mix(start.Rotation, target.Rotation, t));
            yield return Wait.NextFrame;
        }
        // In the loop t stays below 1, so this lands the camera exactly; with zero seconds it is
        // the only move.
        camera.Owner.Pose = target;
    }
}
