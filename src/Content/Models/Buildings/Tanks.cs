/*
 * Builds upright, spherical, hopper-bottomed and lying vessels, and a chimney, from sizes given in
 * metres. Most bodies are lathed: a list of (radius, distance along the axis) points is swept
 * round an axis, and neighbouring sections repeat the same joint so that no gap opens between
 * colours. Parts go to the builder's Shape, Detail or Far mesh, and the round tank and the sphere
 * draw their body into both Detail and Far with fewer facets in the latter. Each prop ends with a
 * simple solid in place of its drawn outline.
 */
using static Girder.Content.Finishes;
using static Girder.Content.Forms;

namespace Girder.Content;

/// <summary>Vessels for oil, gas and cement.</summary>
public static class Tanks
{
    /// <summary>A big round tank with a coloured band and a ladder at the front.</summary>
    public static Prop Storage(float radius, float height, Paint band) =>
        Prop.Of(prop =>
        {
            // Both versions come from one local function, so their outline and band cannot drift
            // apart when the proportions change.
            Body(prop.Detail, 20);
            Body(prop.Far, 10);
            prop.Detail.Drum(Palette.Concrete, V(0, -0.3f, 0), radius + 0.4f, 0.7f, 20);
            // The profile climbs 0.1 m and returns over the same points, which gives the thin rail
            // a face outwards and one inwards.
            prop.Detail.Lathe(
                Palette.Yellow,
                default,
                Vector3.UnitY,
                20,
                (radius, height + 0.9f),
                (radius, height + 1),
                (radius, height + 0.9f)
            );
            // Ten rail posts at 36 degree steps, begun at 9 degrees so that none stands at 0,
            // where the ladder comes up.
            for (int i = 0; i < 10; i++)
                using (prop.At(default, i * 36 + 9))
                    prop.Detail.Tube(
                        Palette.Yellow,
                        V(0, height, radius),
                        V(0, height + 1, radius),
                        0.05f,
                        3,
                        caps: false
                    );
            // The extra metre takes the ladder up to the top of the rail.
            prop.Detail.Ladder(V(0, 0, radius + 0.1f), height + 1);
            // The hatch starts 0.03 of the radius below the roof's peak, so its foot is sunk in
            // the cone. With a radius of 10 m the peak is 1.8 m above the wall and the hatch
            // starts at 1.5 m.
            prop.Detail.Drum(Iron, V(0, height + radius * 0.15f, 0), 0.6f, 0.8f, 6);
            prop.SolidRound(default, radius, height);

            void Body(MeshBuilder mesh, int sides)
            {
                // On a tank 10 m high the white runs to 6.2 m, the band to 8 m and white again to
                // the top.
                mesh.Lathe(Palette.White, default, Vector3.UnitY, sides, (radius, 0), (radius, height * 0.62f));
                mesh.Lathe(band, default, Vector3.UnitY, sides, (radius, height * 0.62f), (radius, height * 0.8f));
                // The last point has radius 0, so this section closes into a shallow conical roof
                // as well.
                mesh.Lathe(
                    Palette.White,
                    default,
                    Vector3.UnitY,
                    sides,
                    (radius, height * 0.8f),
                    (radius, height),
                    (0, height + radius * 0.18f)
                );
            }
        });

    /// <summary>A gas sphere on legs.</summary>
    public static Prop Sphere(float radius) =>
        Prop.Of(prop =>
        {
            // Leaves 1.5 m between the ground and the bottom of the sphere.
            var centre = V(0, radius + 1.5f, 0);
            prop.Detail.Blob(Palette.White, centre, new(radius), 8, 0);
            prop.Far.Blob(Palette.White, centre, new(radius), 4, 0);
            // The legs rise upright to the height of the centre. At 0.95 of the radius their tops
            // end just inside the skin, so no gap shows.
            for (int i = 0; i < 6; i++)
                using (prop.At(default, i * 60))
                    prop.Shape.Strut(Azure, V(0, 0, radius * 0.95f), centre + V(0, 0, radius * 0.95f), 0.45f);
            prop.Platform(centre + V(0, radius + 0.1f, 0), 2, 2);
            // One upright cylinder from the ground, which fills the space between the legs too.
            prop.SolidRound(default, radius, radius * 2);
        });

    /// <summary>A tall hopper-bottomed silo on legs.</summary>
    public static Prop Silo(float radius, float height, Paint band) =>
        Prop.Of(prop =>
        {
            // Both the height of the legs and the level where the hopper reaches full width. The
            // height passed in must exceed 8.4 m, or the white wall above has no length.
            const float Skirt = 5;
            // A square of 1.35 radii has its corners 0.95 of a radius from the middle, so the legs
            // meet the hopper just inside its rim.
            prop.Legs(Iron, V(radius * 1.35f, Skirt, radius * 1.35f), 0.28f);
            prop.Shape.Lathe(
                Palette.White,
                default,
                Vector3.UnitY,
                10,
                (0.3f, 2.2f),
                (radius, Skirt),
                (radius, height - 3.4f)
            );
            prop.Shape.Lathe(band, default, Vector3.UnitY, 10, (radius, height - 3.4f), (radius, height - 1.6f));
            prop.Shape.Lathe(
                Palette.White,
                default,
                Vector3.UnitY,
                10,
                (radius, height - 1.6f),
                (radius, height),
                (0, height + 0.8f)
            );
            prop.Detail.Ladder(V(0, 0, radius + 0.05f), height);
            // Starts at the hopper's mouth and ends at the wall's top, so the way through along Z
            // that Legs leaves open stays clear below.
            prop.SolidRound(V(0, 2.2f, 0), radius, height - 2.2f);
        });

    /// <summary>A tank that lies along Z on two saddles.</summary>
    public static Prop Lying(Paint paint, float radius, float length) =>
        Prop.Of(prop =>
        {
            // The length includes both domed ends. With radius 1 and length 6, the full width runs
            // from -2.5 to 2.5 and the domes close at -3 and 3. A length below the radius would
            // make the ends cross.
            float end = length / 2;
            float dome = radius * 0.5f;
            prop.Shape.Lathe(
                paint,
                V(0, radius + 0.6f, 0),
                Vector3.UnitZ,
                10,
                (0, -end),
                (radius * 0.65f, dome * 0.25f - end),
                (radius, dome - end),
                (radius, end - dome),
                (radius * 0.65f, end - dome * 0.25f),
                (0, end)
            );
            foreach (float z in Row(2, length * 0.55f))
            {
                // The tank's underside is at 0.6 m and the saddle goes half a radius higher, so
                // the tank rests in it, not on it.
                prop.Detail.Block(Palette.Concrete, V(0, 0, z), V(radius * 1.7f, 0.6f + radius * 0.5f, 0.5f));
                prop.Detail.Tube(
                    paint * 0.7f,
                    V(0, radius + 0.6f, z - 0.15f),
                    V(0, radius + 0.6f, z + 0.15f),
                    radius + 0.04f,
                    10,
                    caps: false
                );
            }
            prop.Detail.Drum(Iron, V(0, radius * 1.9f + 0.6f, 0), 0.35f, 0.45f, 6);
            prop.Solid(default, V(radius * 2, radius * 2 + 0.6f, length));
        });

    /// <summary>A chimney banded red and white at the top, with a warning light.</summary>
    public static Prop Stack(float radius, float height) =>
        Prop.Of(prop =>
        {
            // Shares of the height where the paint changes: one long shaft, then four bands of a
            // tenth each.
            float[] joints = [0, 0.6f, 0.7f, 0.8f, 0.9f, 1];
            for (int i = 1; i < joints.Length; i++)
            {
                // Section 1 is the concrete shaft. After it even numbers are pale and odd ones
                // red, so section 5 at the top is red.
                var paint =
                    i == 1 ? Palette.Concrete
                    : i % 2 == 1 ? Palette.Red
                    : Trim;
                prop.Shape.Lathe(paint, default, Vector3.UnitY, 8, Ring(joints[i - 1]), Ring(joints[i]));
            }
            // Closes the open top. Its 0.6 must match what Ring gives at share 1, that is 1 - 0.4.
            prop.Shape.Disc(Gloom, V(0, height, 0), Vector3.UnitY, radius * 0.6f, 8);
            prop.Shape.Block(Beacon, V(radius * 0.6f, height, 0), new(0.35f));
            prop.SolidRound(default, radius, height);

            (float, float) Ring(float share) => (radius * (1 - 0.4f * share), height * share);
        });
}
