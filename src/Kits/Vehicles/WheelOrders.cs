namespace Girder.Kits;

/// <summary>What a vehicle asks of its wheels for one step. Forces are shares of the weight that is on the wheel.</summary>
internal record struct WheelOrders
{
    public float Drive;
    public float Braking;
    public float Grip;

    /// <summary>Multiplies the sideways grip of wheels that do not steer.</summary>
    public float RearGrip;

    /// <summary>The share of their sideways grip that all wheels lose, from 0 to 1.</summary>
    public float SideSlip;

    /// <summary>Radians a second by which tracks turn the machine to the right.</summary>
    public float TrackTurn;

    /// <summary>The other half of a rig, which a wheel must not take for ground.</summary>
    public Body? Partner;

    /// <summary>The metres by which the rated load squeezes a spring.</summary>
    public float Sag;

    /// <summary>How far below the centre of mass the tyres' sideways forces act.</summary>
    public float Leverage;
}
