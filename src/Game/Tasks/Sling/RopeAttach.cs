namespace Girder.Game;

/// <summary>The helicopter's job: it hovers to hook the load, and lets it go over the drop zone.</summary>
public sealed class RopeAttach : Component
{
    private const float LoadedForce = 120;
    private const float CheckSeconds = 0.3f;

    /// <summary>The load on the ground, and the marker that leads to it.</summary>
    public required SceneObject DummyContainer;
    public required SceneObject WayPoint;
    public required SceneObject AttachBtn;

    /// <summary>The rope with the load on it, and the markers that lead to the drop zone.</summary>
    public required SceneObject RopeOfHeli;
    public required SceneObject AllWayPoints;
    public required SceneObject UnattachBtn;
    public required Helicopter _HeliCont;

    /// <summary>The load that falls, and where it belongs from then on.</summary>
    public required SceneObject TrailertoDrop;
    public required SceneObject Level3ToBeParent;
    public required SceneObject HeliCanvas;
    public required SceneObject HeliCamera;
    public required SceneObject CutSceneCam;
    public required SceneObject Particle;
    public required SceneObject downhand;
    public required SceneObject joystick;

    private Body Body => Get<Body>();

    public void OnAttachButtn()
    {
        AttachBtn.Active = DummyContainer.Active = WayPoint.Active = false;
        RopeOfHeli.Active = true;
        _HeliCont.ForwardForce = LoadedForce;
        AllWayPoints.Active = true;
        Body.IsKinematic = false;
        joystick.Active = true;
    }

    public void OnUnAttachedButton()
    {
        UnattachBtn.Active = RopeOfHeli.Active = false;
        TrailertoDrop.Active = true;
        TrailertoDrop.Get<Body>().IsKinematic = false;
        TrailertoDrop.AttachTo(Level3ToBeParent);
        HeliCanvas.Active = HeliCamera.Active = false;
        CutSceneCam.Active = true;
        Particle.Active = false;
    }

    protected override void OnContactBegin(Collider other)
    {
        switch (other.Tag)
        {
            case Tags.Rope:
                HoldStill(showing: AttachBtn);
                break;
            case Tags.UnAttached:
                Body.IsKinematic = true;
                OnUnAttachedButton();
                break;
            case Tags.DownHand:
                HoldStill(showing: downhand);
                CallAfter(CheckSeconds, KinameticSet);
                break;
        }
    }

    protected override void OnContactEnd(Collider other)
    {
        if (other.Tag == Tags.Rope)
            AttachBtn.Active = false;
        else if (other.Tag == Tags.UnAttached)
            UnattachBtn.Active = false;
    }

    private void HoldStill(SceneObject showing)
    {
        showing.Active = true;
        Body.IsKinematic = true;
        joystick.Active = false;
    }

    private void KinameticSet() => Body.IsKinematic = false;
}
