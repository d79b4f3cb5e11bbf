namespace Girder.Content;

/// <summary>How a kind of vehicle goes and sounds. The figures mean what they do on a <see cref="MotorVehicle"/>.</summary>
public sealed record Drivetrain(float TopSpeed, float Acceleration, float Softness, SoundClip Engine)
{
    public static Drivetrain SportsCar => new(150, 7, 0.06f, EngineSounds.Sports) { Roadholding = 1.45f };
    public static Drivetrain PoliceCar => new(130, 6, 0.08f, EngineSounds.Petrol) { Roadholding = 1.3f };
    public static Drivetrain Pickup => new(105, 5, 0.1f, EngineSounds.Pickup) { Roadholding = 1.2f };
    public static Drivetrain MonsterTruck => new(95, 6, 0.22f, EngineSounds.BigBlock) { Roadholding = 1.1f };
    public static Drivetrain Truck => new(80, 3.3f, 0.1f, EngineSounds.Diesel) { Beeps = true };
    public static Drivetrain Tractor => new(88, 4, 0.09f, EngineSounds.Haulage) { Beeps = true };
    public static Drivetrain Loader => new(30, 3, 0.09f, EngineSounds.Loader) { Beeps = true };
    public static Drivetrain Tracks => new(20, 2.5f, 0.05f, EngineSounds.Crawler) { Beeps = true };

    // Machines that drive like one of the above but sound like themselves.
    public static Drivetrain Mixer => Truck with { Engine = EngineSounds.MixerTruck };
    public static Drivetrain ConcretePump => Truck with { Engine = EngineSounds.PumpTruck };
    public static Drivetrain MobileCrane => Truck with { Engine = EngineSounds.CraneCarrier };
    public static Drivetrain Tipper => Truck with { Engine = EngineSounds.Tipper };
    public static Drivetrain Tanker => Tractor with { Engine = EngineSounds.Tanker };
    public static Drivetrain CabOver => Tractor with { Engine = EngineSounds.CabOver };
    public static Drivetrain Excavator => Tracks with { Engine = EngineSounds.Excavator };

    public float Roadholding { get; init; } = 1;

    /// <summary>Whether it warns while it reverses.</summary>
    public bool Beeps { get; init; }
}
