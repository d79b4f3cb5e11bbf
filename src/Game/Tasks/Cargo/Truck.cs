namespace Girder.Game;

/// <summary>The dumper: its bed, and the cargo that it carries in bulk or piece by piece.</summary>
public sealed partial class Truck : Component
{
    public required Animator Anim;

    /// <summary>Hidden while the truck is filled or emptied.</summary>
    public required SceneObject Controls;

    // Loose cargo in the bed. Each has a mesh collider.
    public Body[] stonesRig = [];
    public Body[] stonesRoadRig = [];

    /// <summary>How far the bed is raised, from 0 to 1.</summary>
    private float num;
    private bool up;
    private bool down;

    public void OnDownState() => up = true;

    public void OnUpstatePo() => up = false;

    public void OnDownNegative()
    {
        down = true;
        num = Clamp01(num - Clock.Delta);
    }

    public void OnUpNegative() => down = false;

    /// <summary>Lashes the loose cargo down, once it has had time to settle.</summary>
    public void FreezeDone() => CallAfter(2, FreezAll);

    public void UnfreezeDone() => CallAfter(1.5f, UnFreezAll);

    public void FreezeTruck() => Owner.Find<Body>()?.Frozen = Freeze.All;

    public void UnFreezeTruck() => Owner.Find<Body>()?.Frozen = Freeze.None;

    protected override void OnFrame()
    {
        if (up)
            Anim.SetFloat("Blend", num = Clamp01(num + Clock.Delta));
        if (down)
            Anim.SetFloat("Blend", num = Clamp01(num - Clock.Delta));
    }

    private void FreezAll() => SetLoose(false);

    private void UnFreezAll() => SetLoose(true);

    private void SetLoose(bool isLoose)
    {
        foreach (var body in stonesRig.Concat(stonesRoadRig))
        {
            body.Get<MeshCollider>().Enabled = body.UsesGravity = isLoose;
            body.Frozen = isLoose ? Freeze.None : Freeze.All;
        }
    }
}
