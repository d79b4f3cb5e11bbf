using static Girder.Content.BridgePlan;

namespace Girder.Content;

/// <summary>The bed of sand and gravel on which the east approach is laid.</summary>
internal static class RoadBase
{
    public const float Height = 0.035f;

    public static readonly Paint Dry = 0xC2B292;

    public static void AddTo(SceneObject site) =>
        site.AddPart("Road base", MeshCache.Of(Dry, Draw)).Get<MeshView>().CastsShadow = false;

    /// <summary>The places of a strip's pieces on the approach, in the order in which they are driven over.</summary>
    public static IEnumerable<Pose> Strip(float fromX, float toX, float z, float pieceLength) =>
        Forms
            .Row((int)Round(Abs(toX - fromX) / pieceLength), CopySign(pieceLength, toX - fromX))
            .Select(x => At((fromX + toX) / 2 + x, z, toX > fromX ? Yard.East : Yard.West));

    /// <summary>The whole approach in one paint, a little mottled.</summary>
    public static void Draw(MeshBuilder mesh, Paint paint)
    {
        const float Length = 4;
        foreach (float z in Forms.Row(3, RoadWidth / 3))
        foreach (var piece in Strip(RampFoot, ApproachEnd, z, Length))
        {
            using var onPiece = mesh.At(piece);
            mesh.Tint = (at, colour) => Mottled(colour, piece.PointToWorld(at));
            mesh.Patch(paint, V(0, Height, 0), RoadWidth / 3, Length);
        }

        static Colour Mottled(Colour colour, Vector3 at) => colour * (0.94f + 0.1f * Noise.Rolling(at.X / 3, at.Z / 2));
    }
}
