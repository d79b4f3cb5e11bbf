namespace Girder.Content;

/// <summary>What lies and stands round earthwork.</summary>
internal static class WorkGround
{
    /// <summary>A ragged patch of turned ground, strewn with small stones.</summary>
    public static Mesh Scar(Paint soil, Paint stones, float radius) =>
        MeshCache.Of(
            (soil, stones, radius),
            static (mesh, scar) => DrawScar(mesh, scar.soil, scar.stones, scar.radius)
        );

    /// <summary>A stone that stays where it is put until a bucket has let it go.</summary>
    public static SceneObject AddStone(this SceneObject parent, Paint paint, float radius, Vector3 on)
    {
        var mesh = Bulk.Boulder(paint, radius);
        var stone = parent.AddPart("Stone", mesh);
        (stone.Position, stone.Tag, stone.Layer) = (on + V(0, radius * 0.7f, 0), Tags.Stone, ObjectLayer.Cargo);
        stone.Add(new MeshCollider { Mesh = mesh });
        stone.Add(
            new Body
            {
                Mass = 400,
                AngularDrag = 2,
                Frozen = Freeze.All,
            }
        );
        return stone;
    }

    /// <summary>One bucketful of stones for an excavator that stands there: a big one, and a smaller one in front.</summary>
    public static SceneObject[] AddBucketful(this SceneObject parent, Paint paint, Pose stand) =>
        [
            parent.AddStone(paint, 0.58f, stand.PointToWorld(Excavator.DigPoint + V(0, 0, 0.3f))),
            parent.AddStone(paint * 1.12f, 0.44f, stand.PointToWorld(Excavator.DigPoint - V(0, 0, 0.6f))),
        ];

    private static void DrawScar(MeshBuilder mesh, Paint soil, Paint stones, float radius)
    {
        const int Sides = 14;
        for (int side = 0; side < Sides; side++)
        {
            mesh.Floor(soil * (0.94f + 0.1f * Noise.Hash(side, 1)), V(0, 0.035f, 0), Rim(side), Rim(side + 1));
            var size = new Vector3(0.1f + 0.14f * Noise.Hash(side, 2));
            mesh.Blob(stones, Rim(side) * (0.5f + 0.7f * Noise.Hash(side, 3)), size, 2, 0.2f, side);
        }

        Vector3 Rim(int side)
        {
            var (sin, cos) = SinCos(side * Tau / Sides);
            return V(sin, 0, cos) * radius * (0.8f + 0.35f * Noise.Hash(side % Sides, radius)) + V(0, 0.035f, 0);
        }
    }
}
