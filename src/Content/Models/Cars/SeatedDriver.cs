/*
 * Hangs a helmeted figure on a car as a part of its own and sets its visibility every frame. The
 * component sits on the car, not on the figure, so hiding the figure does not hide the component
 * that must show it again.
 */
namespace Girder.Content;

/// <summary>The helmeted driver of an open car, who is there only while the player drives it.</summary>
public sealed class SeatedDriver : Component
{
    public required SceneObject Figure;

    public static void AddTo(SceneObject car, Vector3 shoulders)
    {
        var figure = car.AddPart("Seated driver", MeshCache.Of(Draw), shoulders);
        figure.Active = false;
        car.Add(new SeatedDriver { Figure = figure });
    }

    /// <summary>
    /// Without a MotorVehicle the test stops at Has, so the figure stays hidden.
    /// </summary>
    protected override void OnFrame() => Figure.Active = Has<MotorVehicle>(out var car) && car.TakesInput;

    private static void Draw(MeshBuilder mesh)
    {
        mesh.Box(Palette.Blue, V(0, -0.12f, 0), V(0.44f, 0.3f, 0.22f), 0.05f);
        mesh.Blob(Palette.White, V(0, 0.16f, 0.02f), new(0.155f), rings: 5, lumpiness: 0);
        mesh.Box(Palette.Glass * 0.5f, V(0, 0.17f, 0.12f), V(0.22f, 0.1f, 0.12f), 0.03f);
        mesh.BothSides(() => mesh.Tube(Palette.Blue, V(0.2f, -0.04f, 0), V(0.13f, -0.1f, 0.56f), 0.055f, 6));
    }
}
