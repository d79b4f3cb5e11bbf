namespace Girder.Game;

/// <summary>A part that stretches forwards and shrinks back, while its back end stays where it is in the world.</summary>
public sealed class scaleObject : Component
{
    public float maxScale = 10;
    public float speed = 1;
    public Vector3 v3OrgPos;
    public float orgScale;
    public float endScale;
    public bool resize;

    public void resizestart() => resize = !resize;

    protected override void OnWake()
    {
        v3OrgPos = Owner.Position - Owner.Forward;
        orgScale = endScale = Owner.LocalScale.Z;
    }

    protected override void OnFrame()
    {
        float length = Approach(Owner.LocalScale.Z, endScale, speed * Clock.Delta);
        Owner.LocalScale = Owner.LocalScale with { Z = length };
        Owner.Position = v3OrgPos + Owner.Forward * (orgScale + length) / 2;
        endScale = resize ? maxScale : orgScale;
    }
}
