/*
 * Lists the rims on sale, each a set of paints and a spoke count that On applies to a tyre's
 * style.
 */
using static Girder.Content.Palette;
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>A kind of wheel rim that the garage sells.</summary>
public sealed record RimStyle(string Name, Paint Rim, Paint Hub, int Spokes)
{
    public static readonly RimStyle Pressed = new("Steel", White, Frame, 0);
    public static readonly RimStyle Star = new("Star", Chrome, Chrome, 5);
    public static readonly RimStyle Gold = new("Gold", new(0xE8B53C, 0.9f), Chassis, 10);
    public static readonly RimStyle Ember = new("Ember", Red, Chrome, 0);
    public static readonly RimStyle[] All = [Pressed, Star, Gold, Ember];

    /// <summary>
    /// Returns a copy, so the tyre's width, radius and lugs carry over and the rim fits it.
    /// </summary>
    public WheelStyle On(WheelStyle tyre) => tyre with { Rim = Rim, Hub = Hub, Spokes = Spokes };
}
