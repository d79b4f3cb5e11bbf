namespace Girder.Content;

/// <summary>Something that the garage bolts on, drawn to fit the cab that it is given.</summary>
public sealed record TruckPart(string Name, Action<MeshBuilder, CabShape> Draw);
