/*
 * Builds a digger's arm on the crawler base: the boom on the cab, the dipper on the boom and the
 * bucket on the dipper, each placed in the space of the one before. The public constructor passes
 * its own colour and bucket to the protected one, which does the work and also serves subclasses
 * with another tool. The pivot and ram points are fields because the constructor mounts parts and
 * rams on them while the Draw methods shape pins and brackets around them. Callers pose the joints
 * by pitch.
 */
using static Girder.Content.Palette;
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>The tracked digger. Each joint of its arm turns by pitch: a positive one lowers or curls it.</summary>
public class ExcavatorModel : CrawlerModel
{
    /// <summary>The space that holds a scoop, in the bucket's own coordinates.</summary>
    public static readonly Bounds Scoop = Across(1.1f, -1.2f, -0.3f, -0.6f, 0.45f);

    /// <summary>
    /// In the boom's space. The dipper is mounted here and DrawBoom puts a pin here, so moving it
    /// also calls for a new outline of the boom.
    /// </summary>
    private static readonly Vector3 Elbow = V(0, 3.2f, 4.6f);
    private static readonly Vector3 Wrist = V(0, -2.8f, 0.5f);
    /// <summary>
    /// In the dipper's space, above the elbow. A ram that lengthens pushes this point forward,
    /// which swings the dipper's lower end back towards the cab.
    /// </summary>
    private static readonly Vector3 DipperLever = V(0, 0.8f, -0.1f);
    /// <summary>
    /// In the tool's space. The ram ends here whichever mesh is passed in, so a subclass that draws
    /// its own tool needs a pin at this point.
    /// </summary>
    protected static readonly Vector3 BucketLever = V(0, 0.1f, 0.55f);
    private static readonly Vector3 DipperRamFoot = V(0, 3.3f, 1.9f);
    private static readonly Vector3 BucketRamFoot = V(0, -0.1f, 0.62f);

    public ExcavatorModel(SceneObject root)
        : this(root, Orange, MeshCache.Of(DrawBucket)) { }

    /// <summary>The same machine in other colours, with another tool on the bucket's pivot.</summary>
    protected ExcavatorModel(SceneObject root, Paint paint, Mesh tool)
        : base(root, 18000, paint)
    {
        Boom = Cab.AddPart("Boom", MeshCache.Of(paint, DrawBoom), V(0.25f, 0.6f, 0.6f));
        Dipper = Boom.AddPart("Dipper", MeshCache.Of(paint, DrawDipper), Elbow);
        Bucket = Dipper.AddPart("Bucket", tool, Wrist);
        // With every joint at zero the teeth are at a height of 1.1 + 0.6 + 3.2 - 2.8 - 1.25 =
        // 0.85 and 0.6 + 4.6 + 0.5 - 1.1 = 4.6 in front of the machine's origin.
        Teeth = Bucket.AddChild("Teeth", V(0, -1.25f, -1.1f));
        foreach (int side in Sides.Both)
            HydraulicRam.Between(
                Cab,
                V(0.25f + side * 0.35f, 0.45f, 1.35f),
                Boom,
                V(side * 0.35f, 2.4f, 1.9f),
                0.095f,
                1.5f,
                Frame
            );
        HydraulicRam.Between(Boom, DipperRamFoot, Dipper, DipperLever, 0.11f, 1.6f, Frame);
        // The lever lies in front of the wrist, so a longer ram presses it down and curls the
        // bucket.
        HydraulicRam.Between(Dipper, BucketRamFoot, Bucket, BucketLever, 0.095f, 1.5f, Frame);
    }

    /// <summary>From -25 to 45 degrees.</summary>
    public SceneObject Boom { get; }

    /// <summary>From -60 to 45 degrees.</summary>
    public SceneObject Dipper { get; }

    /// <summary>From -70 to 70 degrees.</summary>
    public SceneObject Bucket { get; }

    /// <summary>The middle of the cutting edge.</summary>
    public SceneObject Teeth { get; }

    private static void DrawBoom(MeshBuilder mesh, Paint paint)
    {
        mesh.Prism(
            paint,
            0,
            0.5f,
            [(-0.22f, 0.05f), (0.2f, -0.2f), (2.2f, 2.2f), (2.05f, 3.05f), (1.45f, 2.75f)],
            0.05f
        );
        // The upper half overlaps the lower one at the bend. It is 0.01 narrower, so that their
        // sides do not share a plane and flicker.
        mesh.Prism(
            paint,
            0,
            0.49f,
            [(1.6f, 2.85f), (2.1f, 2.15f), (4.7f, 2.98f), (4.8f, 3.22f), (4.6f, 3.42f), (2.05f, 3.05f)],
            0.05f
        );
        mesh.Prism(Frame, 0, 0.2f, [(1.6f, 2.8f), (2.3f, 3.05f), (DipperRamFoot.Z, DipperRamFoot.Y + 0.1f)]);
        DrawPin(mesh, default, 0.7f);
        DrawPin(mesh, V(0, 2.4f, 1.9f), 0.9f);
        DrawPin(mesh, Elbow, 0.66f);
        // Slightly wider than the boom, so the stripe stands out on both sides instead of sinking
        // into the paint.
        mesh.Beam(White, V(0, 2.78f, 2.6f), V(0, 3.06f, 3.9f), 0.505f, 0.16f);
        mesh.BothSides(() =>
            mesh.Pipework(
                Rubber,
                0.03f,
                V(0.17f, 0.3f, -0.12f),
                V(0.17f, 2.8f, 1.42f),
                V(0.17f, 3.1f, 2.05f),
                V(0.17f, 3.42f, 4.3f)
            )
        );
    }

    private static void DrawDipper(MeshBuilder mesh, Paint paint)
    {
        mesh.Prism(
            paint,
            0,
            0.38f,
            [(-0.22f, 0.92f), (-0.28f, -0.1f), (0.34f, -2.92f), (0.66f, -2.88f), (0.42f, 0.05f), (0.05f, 0.92f)],
            0.04f
        );
        mesh.Prism(Frame, 0, 0.18f, [(0.35f, 0.15f), (0.4f, -0.45f), (BucketRamFoot.Z + 0.1f, BucketRamFoot.Y)]);
        DrawPin(mesh, DipperLever, 0.5f);
        DrawPin(mesh, Wrist, 0.62f);
    }

    protected static void DrawBucket(MeshBuilder mesh)
    {
        (float Z, float Y)[] shell =
        [
            (-0.35f, -0.18f),
            (0.35f, -0.2f),
            (0.6f, -0.6f),
            (0.45f, -1.08f),
            (0, -1.3f),
            (-0.85f, -1.25f),
        ];
        var steel = Frame * 1.15f;
        // Each plate joins a point to the one before it, so six points give five plates. Nothing
        // joins the last point to the first: that gap is the bucket's mouth, which faces the cab.
        for (int i = 1; i < shell.Length; i++)
            mesh.Beam(steel, V(0, shell[i - 1].Y, shell[i - 1].Z), V(0, shell[i].Y, shell[i].Z), 1.2f, 0.07f);
        mesh.Box(Alloy, V(0, -1.25f, -0.8f), V(1.3f, 0.09f, 0.18f));
        for (int i = -2; i <= 2; i++)
            mesh.Tube(Yellow, V(i * 0.27f, -1.25f, -0.85f), V(i * 0.27f, -1.24f, -1.2f), 0.085f, 4, 0.02f);
        DrawPin(mesh, BucketLever, 0.56f);
        mesh.BothSides(() =>
        {
            // The side plate takes the same points as a closed outline, so the shell's edges and
            // the sides meet along the whole curve.
            mesh.Prism(steel, 0.6f, 0.06f, shell);
            mesh.Prism(
                Frame,
                0.23f,
                0.06f,
                [(-0.25f, -0.2f), (0.45f, -0.3f), (0.7f, 0.1f), (0.55f, 0.25f), (-0.1f, 0.15f)]
            );
        });
    }
}
