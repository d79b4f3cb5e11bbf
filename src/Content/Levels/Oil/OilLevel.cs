namespace Girder.Content;

/// <summary>A level of the oil-transport mode.</summary>
internal abstract class OilLevel(int index, string title) : ConstructionLevel(ModeType.OilTransport, index, title);
