namespace Girder.Content;

/// <summary>A truck's cab, drawn with the ground under the front axle as its origin.</summary>
public abstract record TruckCab(Paint Paint, Paint Trim)
{
    /// <summary>Longer, with a bunk behind the seats.</summary>
    public bool Sleeper { get; init; }

    /// <summary>The Z of the back wall.</summary>
    public abstract float Rear { get; }

    /// <summary>The middle of the roof above the seats, where beacons and horns stand.</summary>
    public abstract Vector3 Roof { get; }
    public abstract Vector3 GrilleAt { get; }
    public abstract Vector3 HeadLampAt { get; }
    public abstract Vector3 BonnetViewAt { get; }

    /// <summary>Everything but the grille, lamps and exhausts, which a garage may want to swap.</summary>
    public abstract void DrawShell(MeshBuilder mesh);

    public abstract void DrawGrille(MeshBuilder mesh);

    /// <summary>The wedge on the roof that lifts the wind over a trailer.</summary>
    public void DrawFairing(MeshBuilder mesh, float height = 0.65f)
    {
        var (y, front) = (Roof.Y - 0.06f, Roof.Z + 0.55f);
        mesh.Prism(
            Paint,
            0,
            2.1f,
            [
                (Rear + 0.05f, y),
                (front, y),
                (front - 0.6f, y + height * 0.7f),
                (front - 1.3f, y + height),
                (Rear + 0.05f, y + height),
            ],
            0.1f
        );
    }

    /// <summary>Puts the whole cab on a model, with its lamps, its collision box and the bonnet view.</summary>
    public void FitTo(VehicleModel model, float frontAxle)
    {
        var offset = V(0, 0, frontAxle);
        model.Owner.AddPart("Cab", MeshCache.Of(this, DrawWhole), offset);
        model.AddHeadLamps(HeadLampAt + offset, 0.46f, 0.2f);
        model.AddBonnetView(BonnetViewAt + offset);
        model.AddBox(VehicleModel.Across(2.3f, 1.2f, Roof.Y, Rear + frontAxle, Roof.Z + 0.9f + frontAxle));
    }

    private static void DrawWhole(MeshBuilder mesh, TruckCab cab)
    {
        mesh.Weather();
        cab.DrawShell(mesh);
        cab.DrawGrille(mesh);
    }
}
