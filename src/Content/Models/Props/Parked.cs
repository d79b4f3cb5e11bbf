/*
 * Turns vehicle bodies into standing props. Every public method ends in the private Of, which
 * takes the near body, the wheels, the far look and the solid box from the same CarBody, so their
 * measures agree.
 */
namespace Girder.Content;

/// <summary>The traffic's cars and lorries, left standing in drives and yards.</summary>
public static class Parked
{
    private static readonly Paint[] Paints =
    [
        Palette.Red,
        Finishes.Teal,
        Palette.White,
        Palette.Blue,
        Finishes.Zinc,
        Palette.Orange,
        Finishes.Forest,
    ];

    /// <summary>
    /// Parity picks the body and the remainder of 7 the paint, so 14 seeds in a row give both
    /// bodies in each paint. A negative odd seed would index below zero.
    /// </summary>
    public static Prop Car(int seed) =>
        seed % 2 == 0 ? Of(new Saloon(Paints[seed % Paints.Length])) : Of(new Hatchback(Paints[seed % Paints.Length]));

    public static Prop[] Cars(int seed, int count) => [.. Enumerable.Range(seed, count).Select(Car)];

    public static Prop Van(Paint stripe) => Of(new Van(Palette.White, stripe));

    public static Prop Lorry(Paint paint) => Of(new BoxLorry(paint));

    public static Prop Bus(Paint paint) => Of(new Bus(paint));

    private static Prop Of(CarBody body) =>
        Prop.Of(prop =>
        {
            prop.Detail.Add(Mesh.Of(body.DrawNear));
            // Wheels are drawn about their own hubs, so each is lifted by its radius to touch the
            // ground.
            foreach (float axle in new[] { body.Axles.Front, body.Axles.Rear })
            foreach (int side in Sides.Both)
                using (prop.Detail.At(V(side * body.HalfTrack, body.WheelRadius, axle)))
                    body.DrawWheel(prop.Detail, side);
            body.DrawFar(prop.Far);
            prop.Solid(default, body.Size);
        });
}
