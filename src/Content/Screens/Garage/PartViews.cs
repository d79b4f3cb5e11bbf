namespace Girder.Content;

/// <summary>Where a part of a truck is best seen from, in the truck's own space.</summary>
internal readonly record struct PartView(Vector3 Subject, Vector3 Towards, float Distance)
{
    public Vector3 Eye => Subject + Unit(Towards) * Distance;
}

/// <summary>The close-ups of one truck. All are from its right, so that no glide between two goes through it.</summary>
internal sealed class PartViews(TruckDesign design)
{
    private readonly CabShape cab = design.Cab;
    private readonly Vector3 axle = V(0, 0, design.Chassis.FrontAxle);

    public PartView Silencer => new(axle + V(0.4f, 2.55f, cab.Rear - 0.2f), V(0.8f, 0.14f, -0.65f), 7.6f);
    public PartView Hood =>
        new(axle + V(0, cab.Roof.Y + 0.1f, (cab.Roof.Rear + cab.Roof.Front) / 2), V(0.8f, 0.22f, 0.6f), 6.4f);
    public PartView Lights => new(axle + cab.Lamp with { X = 0.3f }, V(0.4f, 0.12f, 1), 4.8f);
    public PartView Grille => new(axle + cab.Grille, V(0.16f, 0.14f, 1), 4.4f);
    public PartView Rims => new(axle + V(1.27f, 0.6f, 0), V(1, 0.14f, 0.3f), 3.8f);
    public PartView Extras => new(axle + V(0, cab.Roof.Y + 0.1f, cab.Roof.Front - 0.2f), V(0.45f, 0.24f, 1), 4.4f);
    public PartView Paint => new(V(0, 1.8f, 0.6f), V(0.85f, 0.14f, 0.62f), 12.5f);
}
