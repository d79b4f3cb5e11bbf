namespace Girder.Engine;

/// <summary>Keeps its object upright in front of whichever camera is drawn, as weather has to be.</summary>
public sealed class AheadOfCamera : Component
{
    public float Ahead { get; init; }
    public float Above { get; init; }

    protected override void OnFrame()
    {
        if (Camera.Current is { Owner: var eye })
            Owner.Position = eye.Position + eye.Forward * Ahead + Vector3.UnitY * Above;
    }
}
