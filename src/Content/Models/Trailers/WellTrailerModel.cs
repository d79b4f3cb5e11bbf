/*
 * Builds a low trailer from one set of lengths along Z, by which both the collision boxes and the
 * mesh are measured. The constructor passes the hull and kingpin to TrailerModel, which adds the
 * coupling and legs, and then adds the deck, wheels and neck box. Draw fills the deck's mesh in
 * the livery it is handed.
 */
using static Girder.Content.Palette;
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>A trailer whose deck hangs low between its neck and its bogie, for tall, heavy plant.</summary>
public sealed class WellTrailerModel : TrailerModel
{
    public const float WellHeight = 0.85f;

    private const float Width = 2.7f;
    private const float WellEnd = 3.2f;
    /// <summary>
    /// Comes to 5.8. The legs stand TractorRoom + 0.2 behind the kingpin, at 3.3, which leaves them
    /// 0.1 ahead of the well's end.
    /// </summary>
    private const float Kingpin = WellEnd + TractorRoom + 0.3f;
    private const float Nose = Kingpin + 0.9f;
    private const float Tail = -6.4f;
    private const float Shelf = 1.62f;
    private static readonly float[] Axles = [-5.4f, -4.15f];

    public WellTrailerModel(SceneObject root, Paint livery)
        : base(root, 6500, Across(Width, 0.55f, Shelf, Tail, WellEnd), Kingpin)
    {
        root.AddPart("Deck", MeshCache.Of(livery, Draw));
        foreach (float z in Axles)
            AddAxle(WheelStyle.TwinTruck(livery), z, Width);
        // The neck lies ahead of the hull, which stops at WellEnd. Its box starts at 1.4, 0.1 over
        // a fifth wheel's height.
        AddBox(Across(2.4f, 1.4f, Shelf, WellEnd, Nose));
        this.AddTailLamps(V(0.88f, 1.05f, Tail));
    }

    private static void Draw(MeshBuilder mesh, Paint livery)
    {
        mesh.Weather();
        mesh.Box(livery, V(0, WellHeight - 0.18f, 0), V(Width, 0.34f, 2 * WellEnd), 0.04f);
        using (mesh.At(V(0, WellHeight, 0)))
            mesh.Planking(Width - 0.2f, 2 * WellEnd - 0.4f);
        foreach (var (from, to) in new[] { (Tail, -WellEnd), (WellEnd, Nose) })
        {
            mesh.Box(livery, V(0, Shelf - 0.12f, (from + to) / 2), V(Width - 0.2f, 0.24f, to - from), 0.05f);
            mesh.Patch(Frame, V(0, Shelf + 0.01f, (from + to) / 2), Width - 0.5f, to - from - 0.3f);
        }
        foreach (int end in Sides.Both)
            mesh.Box(livery * 0.85f, V(0, 1.08f, end * WellEnd), V(Width - 0.3f, 1, 0.36f), 0.05f);
        // Its top of 1.38 is the underside of the rear shelf: 1.62 less 0.24.
        mesh.LadderFrame(Tail + 0.1f, -WellEnd, top: 1.38f);
        mesh.RearBumper(Tail);
        mesh.HazardStripes(V(0, Shelf - 0.12f, Tail), V(2.4f, 0.2f, 0.04f), White, Red);
        mesh.Bogie(Frame, Axles);
        mesh.BothSides(() =>
        {
            mesh.SideMarkers(V(Width / 2, 0.66f, -2.8f), V(Width / 2, 0.66f, 2.8f), 5);
        });
    }
}
