namespace Girder.Kits;

/// <summary>
/// A <see cref="Engine.Body"/> carried on the <see cref="Wheel"/>s below its object. Springs, dampers and tyres are
/// worked out from its mass and from where the wheels are.
/// </summary>
public abstract class RunningGear : Component
{
    // Springs make up for this share of a load, so that a loaded vehicle sits a little lower.
    private protected const float LoadLevelling = 0.75f;

    private const float HullFriction = 0.2f;

    // Cornering at the tyres' limit moves this share of the inner wheels' load to the outer ones.
    private const float WeightTransfer = 0.5f;

    private float halfTrack;
    private Scraping scraping;

    /// <summary>The metres by which its own weight squeezes the springs: 0.07 is a sports car, 0.25 a monster truck.</summary>
    public float Softness { get; set; } = 0.11f;

    /// <summary>Shown while it brakes.</summary>
    public SceneObject? BrakeLamps { get; set; }

    /// <summary>Shown while it is in reverse.</summary>
    public SceneObject? ReverseLamps { get; set; }

    public Body Body => field?.Owner == Owner ? field : field = Get<Body>();

    /// <summary>The kilograms of its body's mass that are <see cref="Payload"/>.</summary>
    public float PayloadMass { get; private set; }

    public IReadOnlyList<Wheel> Wheels => MountedWheels;

    private protected Wheel[] MountedWheels { get; private set; } = [];

    /// <summary>How far its wheels are steered, from -1 (left) to 1.</summary>
    private protected virtual float SteeringShare => 0;

    /// <summary>Whether it steers itself, rather than following what tows it.</summary>
    private protected virtual bool Steers => false;

    /// <summary>
    /// The degrees by which it points to the right of a trailer that a solid holds while it pulls, or null if none does.
    /// </summary>
    private protected virtual float? HeldTrailerAngle => null;

    /// <summary>Whether something that stands about pushes it sideways just now, so that its tyres slip.</summary>
    internal bool IsRubbing => scraping.SideSlip > 0;

    private protected float EmptyMass => Body.Mass - PayloadMass;
    private protected float SprungWeight => (EmptyMass + PayloadMass * LoadLevelling) * Physics.Gravity;

    internal void TakeOn(float kilograms)
    {
        PayloadMass += kilograms;
        Body.Mass += kilograms;
    }

    protected override void OnStart()
    {
        if (MountedWheels.Length == 0)
            MountWheels();
        halfTrack = MountedWheels.Max(wheel => Math.Abs(wheel.Hub.X));
        Body.Friction = HullFriction;
    }

    // A copy's payloads wake afresh and add themselves again.
    protected override void OnCopied() => TakeOn(-PayloadMass);

    /// <summary>Engine, axles and frame are low down, so the mass lies well below the middle of the hull.</summary>
    private protected Vector3 LowCentre(float z) => V(0, Mix(MountedWheels[0].Hub.Y, Body.Extent.Centre.Y, 0.4f), z);

    private protected void RollWheels(WheelOrders orders)
    {
        scraping.Feel(Body, SteeringShare, orders.Partner, Steers, HeldTrailerAngle);
        orders.SideSlip = scraping.SideSlip;
        orders.Sag = Softness;
        orders.Leverage = halfTrack * WeightTransfer / orders.Grip;
        var pose = Body.Pose;
        foreach (var wheel in MountedWheels)
            if (wheel.IsRunning)
                wheel.Roll(Body, pose, orders);
    }

    private protected void ShowLamps(bool braking, bool reversing)
    {
        BrakeLamps?.Active = braking;
        ReverseLamps?.Active = reversing;
    }

    private void MountWheels()
    {
        MountedWheels =
        [
            .. Owner
                .FindAllBelow<Wheel>(includeInactive: true)
                .Where(wheel => wheel.Owner.FindAbove<RunningGear>() == this),
        ];
        foreach (var wheel in MountedWheels)
            wheel.MountOn(Owner);
    }
}
