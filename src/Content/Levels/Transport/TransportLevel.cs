namespace Girder.Content;

/// <summary>A level of the transport mode: cars, and the transporter that carries them.</summary>
internal abstract class TransportLevel(int index, string title)
    : ConstructionLevel(ModeType.Transport_mode, index, title)
{
    /// <summary>The menu's picture of a transporter with its load.</summary>
    protected static Postcard Loaded(Pose at, VehicleType truck, params VehicleType[] cars) =>
        new(at, root => CarLoads.AddRig(root, truck, cars)) { Size = 17, Middle = -4.5f };
}
