namespace Girder.Content.Tests;

/// <summary>A box as big as a vehicle, moved by the test, with a chase camera behind it.</summary>
internal static class FollowedBox
{
    /// <param name="size">Its width, height and length; its nose is 2 m ahead of its origin.</param>
    public static (SceneObject Box, Body Body, ChaseCamera Chase) Add(
        string name,
        Vector3 size,
        float distance,
        float height
    )
    {
        var box = Scenes.Active.Add(name);
        box.Layer = ObjectLayer.Vehicle;
        var body = box.Add(new Body { IsKinematic = true });
        box.Add(new BoxCollider { Centre = V(0, size.Y / 2, 2 - size.Z / 2), Size = size });
        var chase = Scenes
            .Active.Add("Camera")
            .Add(
                new ChaseCamera
                {
                    Target = box,
                    Distance = distance,
                    Height = height,
                }
            );
        return (box, body, chase);
    }
}
