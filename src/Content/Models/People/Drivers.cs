namespace Girder.Content;

/// <summary>The career's four drivers, in the same order and the same skins wherever they appear.</summary>
public sealed class Drivers
{
    public static readonly string[] Names = ["Sam", "Ruby", "Big Joe", "Carmen"];

    /// <summary>Stands all four at the origin of <paramref name="parent"/>.</summary>
    public Drivers(SceneObject parent)
    {
        Models = [.. Names.Select(name => parent.AddChild(name))];
        Materials = [.. Models.Select(Dress)];
    }

    public SceneObject[] Models { get; }
    public DriverMaterial[] Materials { get; }

    public DriverSelectionScript.DriverTextures[] Skins { get; } =
    [
        .. Enumerable
            .Range(0, Looks.DriverCount)
            .Select(driver => new DriverSelectionScript.DriverTextures
            {
                textures = [.. Enumerable.Range(0, Looks.OutfitCount).Select(outfit => Looks.Skin(driver, outfit))],
            }),
    ];

    /// <summary>The drivers of a gameplay scene, with the manager that shows the chosen one.</summary>
    public static DriverManager AddTo(SceneObject parent)
    {
        var drivers = new Drivers(parent);
        return parent.Add(
            new DriverManager
            {
                driverModels = drivers.Models,
                driverMaterials = drivers.Materials,
                driverTextures = drivers.Skins,
            }
        );
    }

    private DriverMaterial Dress(SceneObject model, int driver)
    {
        var first = Skins[driver].textures[0];
        var person = new PersonModel(model, Looks.Driver(driver, first));
        return new DriverMaterial(first, skin => person.Wear(Looks.Driver(driver, skin)));
    }
}
