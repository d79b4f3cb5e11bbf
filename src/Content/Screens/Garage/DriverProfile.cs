namespace Girder.Content;

/// <summary>What the driver screen tells of a driver.</summary>
internal sealed record DriverProfile(string Nickname, string Story, int Age, int Years, string Likes)
{
    public static readonly DriverProfile[] All =
    [
        new("The rookie", "Passed his test on Friday and asked for the biggest truck on Monday.", 23, 1, "Radio"),
        new("The mechanic", "Can strip a gearbox at the roadside and still deliver before lunch.", 31, 9, "Engines"),
        new("The veteran", "Has hauled every girder in the valley, and never spilt his coffee.", 52, 30, "Coffee"),
        new(
            "The night rider",
            "Knows each bend of the pass by heart, and likes it best by moonlight.",
            38,
            16,
            "The pass"
        ),
    ];

    // Every menu shows the same faces: a picture made afresh for each would be taken again, and kept beside the last
    // for minutes.
    private static readonly Dictionary<(int Driver, int Outfit, int Size), Photograph> Portraits = [];

    /// <summary>A driver's head and shoulders, on a clear ground; the same picture each time it is asked for.</summary>
    public static Photograph Portrait(int driver, int outfit, int size)
    {
        if (Portraits.TryGetValue((driver, outfit, size), out var kept))
            return kept;
        return Portraits[(driver, outfit, size)] = new(
            size,
            size,
            scene => _ = new PersonModel(scene.Add("Driver"), Looks.Driver(driver, outfit))
        )
        {
            Viewpoint = Pose.Looking(V(0.6f, 1.7f, 2.2f), V(0, 1.56f, 0)),
            FieldOfView = 20,
            ShowsSky = false,
            Light = Sky.Day with { ToSun = Unit(V(0.4f, 0.45f, 0.8f)) },
        };
    }
}
