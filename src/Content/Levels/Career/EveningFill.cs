/*
 * Sets up a fuel haul with a toll gate on the highway. Drive places the gate, its warning and a
 * row of cones along one stretch, then leads the driver through the toll and on to the harbour.
 */
using static Girder.Content.Junctions;

namespace Girder.Content;

/// <summary>Fuel from the refinery to the harbour at dusk, through the toll plaza's narrow lane.</summary>
internal sealed class EveningFill()
    : CareerHaul(
        "Evening fill",
        Consignments.Fuel,
        HaulLight.Dusk,
        new("Refinery", Refinery.Start),
        new("Harbour", Harbour.OilBay)
    )
{
    private static readonly Stretch Approach = new(AirfieldCross, HarbourCross, 120);

    protected override string Briefing =>
        "The night boat needs diesel. Take the tanker along the highway and thread the toll plaza, then bring it alongside the harbour's oil tanks. A full tank is slow to stop.";

    protected override Stage Drive(CareerLevelBuilder level, Stage aboard)
    {
        level.Gate(Approach.At(5.6f, Stretch.Centre));
        level.Warn(Approach, "TOLL - SLOW", metresBefore: 62);
        // The 24 m make seven gaps, so eight cones about 3.4 m apart. They drift a metre to the
        // right on the way, which narrows the lane towards the gate.
        level.Cones(Approach, (-30, -3.4f), (-6, -2.4f));
        return aboard
            .Then(level.Checkpoint(Highway.TollEastbound, "Pass through the toll plaza"))
            .Advising("Sixteen tonnes of diesel push hard. Brake early.")
            .Then(level.Checkpoint(Harbour.Gate, "Turn right for the harbour"));
    }
}
