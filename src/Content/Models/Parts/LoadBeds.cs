namespace Girder.Content;

/// <summary>The floors that loads stand on. The floor is at height zero.</summary>
public static class LoadBeds
{
    /// <summary>How far above a tractor's deck the floor of its tray is.</summary>
    private const float TrayHeight = 0.2f;
    private const float TrayWidth = 2.5f;

    /// <summary>Bolts a tray over a tractor's fifth wheel, and returns the middle of its floor.</summary>
    public static SceneObject AddTray(this GarageTruck truck) =>
        truck.Deck.AddPart("Tray", MeshCache.Of(DrawTray), V(0, TrayHeight, -GarageTruck.DeckLength / 2));

    public static void Planking(this MeshBuilder mesh, float width, float length)
    {
        const int Planks = 8;
        foreach (float x in Forms.Row(Planks, width / Planks))
            mesh.Patch(Palette.Timber * (0.9f + 0.25f * Noise.Hash(x, 3)), V(x, 0, 0), width / Planks - 0.02f, length);
    }

    public static void Headboard(this MeshBuilder mesh, Paint paint, float z, float height)
    {
        mesh.Box(paint, V(0, height * 0.25f, z), V(TrayWidth - 0.1f, height * 0.5f, 0.06f));
        mesh.Box(paint, V(0, height, z), V(TrayWidth - 0.04f, 0.1f, 0.1f));
        foreach (float x in Forms.Row(7, (TrayWidth - 0.14f) / 6))
            mesh.Box(paint * 0.85f, V(x, height / 2, z), V(0.08f, height, 0.09f));
    }

    private static void DrawTray(MeshBuilder mesh)
    {
        const float Length = GarageTruck.DeckLength;
        mesh.Box(VehiclePaints.Frame, V(0, -TrayHeight / 2 - 0.01f, 0), V(TrayWidth, TrayHeight, Length), 0.03f);
        mesh.HazardStripes(V(0, -TrayHeight / 2, -Length / 2), V(2.3f, 0.14f, 0.03f), Palette.White, Palette.Red);
        mesh.Planking(TrayWidth - 0.16f, Length - 0.16f);
        mesh.Headboard(VehiclePaints.Alloy, Length / 2 - 0.06f, height: 1.1f);
        mesh.BothSides(() =>
            mesh.Box(VehiclePaints.Alloy, V(TrayWidth / 2 - 0.03f, 0.08f, 0), V(0.06f, 0.18f, Length))
        );
    }
}
