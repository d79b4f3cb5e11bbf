namespace Girder.Game;

/// <summary>The toll booth, where the attendant asks for the toll and the driver pays it.</summary>
public sealed class TollPlaza : RoadsideStop
{
    /// <summary>Where the vehicle is stood as it enters.</summary>
    public required SceneObject CarPos;

    // The attendant's demand, the driver's answer, and what the attendant says on the way to the barrier and there.
    public required string Not1;
    public required string Not2;
    public required string Not3;
    public required string Not4;

    /// <summary>The scene waits for the player to pay from the HUD's panel.</summary>
    public bool PayCash;
    public bool cashPayed;
    public bool isMainAd;

    protected override (float Hold, float FirstLine) Opening => (0.2f, 1.25f);
    protected override string Farewell => Not4;

    /// <summary>The pay button.</summary>
    public void PayCashFun()
    {
        Clicks.Play();
        cashPayed = true;
        GamePlay_UiManager.instance.PayToolPanel.Active = false;
    }

    public void ShowVideo() => isMainAd = !isMainAd;

    protected override void Receive(Collider vehicle) =>
        vehicle.Body?.Teleport(new Pose(CarPos.Position, CarPos.LocalRotation));

    protected override IEnumerable<Wait> Exchange()
    {
        Say(Not1);
        BoyAnimator.SetBool("talk", true);
        yield return Wait.Seconds(4);

        BoyAnimator.SetBool("talk", false);
        DriverCam.Active = true;
        yield return Wait.Seconds(1);

        Say(Not2);
        if (PayCash)
        {
            GamePlay_UiManager.instance.PayToolPanel.Active = true;
            yield return Wait.Until(() => cashPayed);
        }
        yield return Wait.Seconds(2);

        MoneyParticles?.Active = true;
        yield return Wait.Seconds(1);

        DriverCam.Active = false;
        yield return Wait.Seconds(2);

        Say(Not3);
    }
}
