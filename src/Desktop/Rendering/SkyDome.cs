/*
 * Builds the sky around the origin, with each part centred 1000 units out. As the parts stand
 * about equally far off, the order of adding them decides what covers what: dome, sun or moon,
 * stars, then clouds. The builder's Tint is shared between them, so a part that sets it must clear
 * it before plain colours are wanted; the clouds come last and may leave it set.
 */
using static System.MathF;

namespace Girder.Desktop;

/// <summary>The sky above the horizon, as one mesh whose parts are painted over each other in the order they are added.</summary>
internal static class SkyDome
{
    private const float Radius = 1000;
    private const int Stars = 700;

    /// <summary>
    /// Edges of the rings in degrees, closest near the horizon, where Air changes fastest. Stopping
    /// at 89.9 keeps the topmost corners apart, about 1.7 units from the axis.
    /// </summary>
    private static readonly float[] Pitches = [1.5f, 4, 6.5f, 9, 12, 16, 22, 32, 55, 89.9f];

    public static Mesh Build(Sky sky)
    {
        var mesh = new MeshBuilder();
        Dome(mesh, sky);
        if (!sky.IsOvercast)
            SunOrMoon(mesh, sky);
        if (sky.IsDark && !sky.IsOvercast)
            Starfield(mesh);
        Clouds(mesh, sky);
        return mesh.Build();
    }

    /// <summary>
    /// Up to a Y of 0.03 this is pure horizon. At 30 degrees Y is 0.5, and 1 - e^-2.82 makes it 94%
    /// zenith.
    /// </summary>
    private static Colour Air(Sky sky, Vector3 direction) =>
        Mix(sky.Horizon, sky.Zenith, 1 - Exp(-Max(0, Unit(direction).Y - 0.03f) * 6));

    private static Vector3 Towards(float yaw, float pitch) =>
        V(Sin(yaw * Degree) * Cos(pitch * Degree), Sin(pitch * Degree), Cos(yaw * Degree) * Cos(pitch * Degree))
        * Radius;

    private static Vector3 Round(float angle, float radius) => V(Cos(angle * Degree), Sin(angle * Degree), 0) * radius;

    /// <summary>
    /// Local +Z points away from the origin, so shapes drawn flat in X and Y stand square to a
    /// viewer there.
    /// </summary>
    private static Pose Facing(Vector3 place) => new(place, Rotations.Looking(place));

    private static void Dome(MeshBuilder mesh, Sky sky)
    {
        const int Step = 20;
        mesh.Tint = (corner, _) => Air(sky, corner);
        foreach (var (low, high) in Pitches.Zip(Pitches.Skip(1)))
            for (int yaw = 0; yaw < 360; yaw += Step)
                mesh.Face(
                    0,
                    Towards(yaw + Step / 2, (low + high) / 2) * 3,
                    Towards(yaw, low),
                    Towards(yaw + Step, low),
                    Towards(yaw + Step, high),
                    Towards(yaw, high)
                );
        mesh.Tint = null;
    }

    private static void SunOrMoon(MeshBuilder mesh, Sky sky)
    {
        var (body, glare) = sky.IsDark ? ((Colour)0xF6F3DC, (Colour)0x7F95DC) : (0xFFFDF0, 0xF4F3E4);
        // The moon hangs lower than its light falls, to be in view from the road.
        var pose = Facing(Unit(sky.ToSun * V(1, sky.IsDark ? 0.55f : 1, 1)) * Radius);
        using var _ = mesh.At(pose);
        // Corners are local here, hence PointToWorld. At 130 the glare is gone and the rim matches
        // the dome; at 70 it is 0.46 cubed, about 10%.
        mesh.Tint = (corner, _) =>
            Mix(Air(sky, pose.PointToWorld(corner)), glare, Pow(1 - Min(corner.Length() / 130, 1), 3));
        // The hole within 10 is covered by the body's disc of 22.
        for (int radius = 10; radius < 130; radius += 20)
        for (int angle = 0; angle < 360; angle += 20)
            mesh.Face(
                0,
                Vector3.UnitZ,
                Round(angle, radius),
                Round(angle + 20, radius),
                Round(angle + 20, radius + 20),
                Round(angle, radius + 20)
            );
        mesh.Tint = null;
        Fan(mesh, body, default, new(22), sides: 24);
        if (!sky.IsDark)
            return;
        // Z carries the crater's radius, and is zeroed to give its place.
        foreach (var crater in (Vector3[])[V(-7, 6, 5), V(8, -3, 4), V(-2, -11, 3)])
            Fan(mesh, body * 0.88f, crater with { Z = 0 }, new(crater.Z), sides: 8);
    }

    private static void Starfield(MeshBuilder mesh)
    {
        for (int i = 0; i < Stars; i++)
        {
            float size = 1.1f + Pow(Noise.Hash(i, 4), 3) * 1.5f;
            var colour = (Colour)0xDDE8FF * (0.55f + 0.45f * Noise.Hash(i, 9));
            // The power crowds stars towards the horizon: a hash of 0.5 gives 26 degrees, not 41.
            using (mesh.At(Facing(Towards(Noise.Hash(i, 7) * 360, 6 + Pow(Noise.Hash(8, i), 1.8f) * 70))))
                mesh.Face(colour, Vector3.UnitZ, V(0, size, 0), V(size, -size / 2, 0), V(-size, -size / 2, 0));
        }
    }

    private static void Clouds(MeshBuilder mesh, Sky sky)
    {
        var (count, spread, scale) = sky.IsOvercast ? (44, 26, 75) : (20, 11, 27);
        for (int i = 0; i < count; i++)
        {
            float height = Noise.Hash(i, 5);
            // The product is a float before it is divided, so 360 / 44 is not cut to 8.
            var place = Towards((i + Noise.Hash(i, 1) * 0.6f) * 360 / count, 6.5f + height * height * spread);
            float size = scale * (0.6f + 0.4f * Noise.Hash(i, 3) + 0.5f * height);
            using var _ = mesh.At(Matrix4x4.CreateScale(size) * Facing(place).Matrix);
            var underside = Mix(sky.CloudBase, Air(sky, place), 0.25f);
            // Heights are taken before scaling: the base at -0.3 gets the underside's colour, and
            // 0.9 the top's.
            mesh.Tint = (corner, _) => Mix(underside, sky.CloudTop, (corner.Y + 0.3f) / 1.2f);
            for (int puff = -2; puff <= 2; puff++)
            {
                float bulk = 1.1f - Abs(puff) * 0.32f + Noise.Hash(i, puff) * 0.35f;
                Fan(
                    mesh,
                    0,
                    V(puff * 1.05f, bulk * 0.45f - 0.2f, 0),
                    new Vector2(1.25f, 0.8f) * bulk,
                    sides: 14,
                    floor: -0.3f
                );
            }
        }
    }

    private static void Fan(
        MeshBuilder mesh,
        Colour colour,
        Vector3 centre,
        Vector2 radii,
        int sides,
        float floor = float.MinValue
    )
    {
        for (int i = 0; i < sides; i++)
            mesh.Face(colour, Vector3.UnitZ, centre, Rim(i), Rim(i + 1));

        // Corners below the floor are raised to it, which gives clouds their flat base.
        Vector3 Rim(int i) =>
            Vector3.Max(centre + Round(i * 360f / sides, 1) * new Vector3(radii, 0), V(float.MinValue, floor, 0));
    }
}
