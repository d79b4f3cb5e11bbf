/*
 * Moors a boat at each listed spot, at the height of the water, by opening a frame there in which
 * Boat builds the hull, cabin, mast and sails and a single box stops vehicles.
 */
namespace Girder.Content;

/// <summary>Sailing boats on the lake and off the coast.</summary>
internal static class Boats
{
    private static readonly (float X, float Z, float Heading)[] Moorings =
    [
        (10, 300, 70),
        (40, 326, 120),
        (26, -372, 190),
        (-70, -600, 80),
        (-330, -620, 110),
        (60, -640, 250),
        (420, -630, 285),
    ];

    public static void Draw(Scenery scenery)
    {
        for (int i = 0; i < Moorings.Length; i++)
            using (scenery.At(V(Moorings[i].X, 0, Moorings[i].Z), Moorings[i].Heading))
            {
                // The mooring's index also picks the hull's paint, so Freight needs at least as
                // many entries as Moorings.
                Boat(scenery.Always, Finishes.Freight[i]);
                scenery.Solid(default, V(2.6f, 2, 7.5f));
            }
    }

    private static void Boat(MeshBuilder mesh, Paint hull)
    {
        Vector3[] deck =
        [
            V(0, 1.1f, 4.4f),
            V(1.3f, 0.9f, 1),
            V(1.1f, 0.9f, -3.4f),
            V(-1.1f, 0.9f, -3.4f),
            V(-1.3f, 0.9f, 1),
        ];
        mesh.Floor(Finishes.Plank, deck);
        // Here j trails i and starts at the last corner, which closes the hull between corners 4
        // and 0. The lower edge is drawn in by a fifth.
        for (int i = 0, j = deck.Length - 1; i < deck.Length; j = i++)
            mesh.Face(hull, V(0, 0.5f, 0), deck[i], deck[j], Flat(deck[j]) * 0.8f, Flat(deck[i]) * 0.8f);
        mesh.Block(Finishes.Trim, V(0, 0.9f, -0.8f), V(1.4f, 0.55f, 2.4f));
        mesh.Tube(Finishes.Bark, V(0, 0.9f, 1), V(0, 10.5f, 1), 0.12f, 3, 0, caps: false);
        mesh.Sheet(Finishes.Trim, V(0, 1.9f, 0.9f), V(0, 9.8f, 0.9f), V(0.9f, 2, -3.2f));
        mesh.Sheet(hull, V(0, 1.3f, 4.3f), V(0, 8.6f, 1.1f), V(0.7f, 1.7f, 1.3f));
    }
}
