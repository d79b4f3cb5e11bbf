/*
 * Gathers the public static `Drivetrain` properties by reflection and groups them by engine, so a
 * newly declared kind is compared without being listed here.
 */
namespace Girder.Content.Tests;

/// <summary>What the vehicles sound like.</summary>
public sealed class EngineNoteTests
{
    [Fact]
    public void No_two_kinds_of_vehicle_share_an_engine_note()
    {
        var kinds = typeof(Drivetrain)
            .GetProperties()
            .Where(property => property.GetMethod!.IsStatic && property.PropertyType == typeof(Drivetrain))
            .ToDictionary(property => property.Name, property => ((Drivetrain)property.GetValue(null)!).Engine);

        // With nothing found, the comparison below would pass.
        Assert.True(kinds.Count > 10);
        Assert.Empty(kinds.GroupBy(kind => kind.Value).Where(same => same.Count() > 1).Select(same => same.Key.Name));
    }
}
