namespace Girder.Game;

/// <summary>The place on the road where the tank trailer loses its wheels, and the shots that follow.</summary>
public sealed class TyreOffScene : Component
{
    /// <summary>The working wheels that go, and the loose ones that take their place.</summary>
    public required SceneObject[] WheelCollider_Wheel;
    public required SceneObject[] DummyWheels;
    public required SceneObject WheelCamera;
    public required TowedTrailer Tanker;

    /// <summary>Where the trailer's centre of mass goes.</summary>
    public required SceneObject Com_RePosition;

    /// <summary>The degrees by which the hitch then lets the trailer lean.</summary>
    public required float value;

    /// <summary>The two closing shots.</summary>
    public required SceneObject[] DummyTruckCameras;

    /// <summary>Comes to the vehicle at the end.</summary>
    public required SceneObject completePoint;
    public required SceneObject PlayerObj;

    private bool once;

    public void InitialTyreWork() => Run(LoseWheels());

    public void DummyTruckCam() => Run(ShowTheLoss());

    protected override void OnContactBegin(Collider other)
    {
        if (other.Tag != Tags.Player || once)
            return;
        (once, PlayerObj) = (true, other.Owner);
        InitialTyreWork();
        Get<Collider>().Enabled = false;
    }

    private IEnumerable<Wait> LoseWheels()
    {
        GamePlay_UiManager.instance.ShowNotification("Oh no! trailer tyres.");
        yield return Wait.Seconds(0.1f);

        WheelCollider_Wheel.SwitchAll(false);
        foreach (var wheel in DummyWheels)
        {
            wheel.Active = true;
            wheel.AttachTo(null);
        }
        Tanker.CentreOfMass.Position = Com_RePosition.Position;
        var hitch = Tanker.Get<Joint>();
        hitch.AngularLimit = hitch.AngularLimit with { Z = value };
        yield return Wait.Seconds(2);

        WheelCamera.Active = true;
        completePoint.MoveTo(PlayerObj.Position, 4);
    }

    private IEnumerable<Wait> ShowTheLoss()
    {
        DummyTruckCameras[0].Active = true;
        yield return Wait.Seconds(2);

        (DummyTruckCameras[0].Active, DummyTruckCameras[1].Active) = (false, true);
        yield return Wait.Seconds(4);

        GamePlayManager.instance.ObjecgtiveCount();
        GamePlay_UiManager.instance.ThroughPromptMsg("Alas! we have a great loss");
    }
}
