/*
 * Ties a place's name to its pad and to the method that fills it with scenery.
 */
namespace Girder.Content;

/// <summary>Somewhere that levels are played, built in the frame of its main pad.</summary>
public sealed record Place(string Name, Pad Pad, Action<Scenery> Build)
{
    /// <summary>
    /// Made once and holds only references to the Build methods, so reading the list builds
    /// nothing. Highway also builds on Pads.CheckPost but is listed under Pads.TollPlaza.
    /// </summary>
    public static IReadOnlyList<Place> All { get; } =
    [
        new("Town", Pads.Town, Town.Build),
        new("Building Plot", Pads.BuildingPlot, BuildingPlot.Build),
        new("Fuel Station", Pads.FuelStation, FuelStation.Build),
        new("Bridge Site", Pads.EastBank, BridgeSite.Build),
        new("Quarry", Pads.Quarry, Quarry.Build),
        new("Depot", Pads.Depot, Depot.Build),
        new("Refinery", Pads.Refinery, Refinery.Build),
        new("Highway", Pads.TollPlaza, Highway.Build),
        new("Sawmill", Pads.Sawmill, Sawmill.Build),
        new("Summit", Pads.Summit, Summit.Build),
        new("Harbour", Pads.Harbour, Harbour.Build),
        new("Airfield", Pads.Airfield, Airfield.Build),
    ];
}
