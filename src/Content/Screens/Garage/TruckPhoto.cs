namespace Girder.Content;

/// <summary>A picture of a truck, which is taken again when it next shows after the truck has been painted.</summary>
internal sealed class TruckPhoto : Component
{
    public required Material[] Coats;
    public required Func<Photograph> Take;

    // Every menu shows the same trucks: a picture made afresh for each would be taken again, and kept beside the last
    // for minutes. Only the latest paint's is kept.
    private static readonly Dictionary<(int Truck, int Width, int Height), (Paint Paint, Photograph Photo)> Portraits =
    [];

    private Paint shown;

    /// <summary>The whole truck from its front corner, on a clear ground; the same picture until it is painted again.</summary>
    public static Photograph Portrait(int truck, int width, int height)
    {
        var paint = Paint.Of(TruckDesign.All[truck].Coats);
        if (Portraits.TryGetValue((truck, width, height), out var kept) && kept.Paint == paint)
            return kept.Photo;
        var photo = Shoot(truck, width, height);
        Portraits[(truck, width, height)] = (paint, photo);
        return photo;
    }

    private static Photograph Shoot(int truck, int width, int height)
    {
        float length = TruckDesign.All[truck].Chassis.Hull.Size.Z;
        var target = V(0, 1.85f, 0.35f);
        return new(width, height, scene => _ = new GarageTruck(scene.Add("Truck"), truck))
        {
            Viewpoint = Pose.Looking(target + V(0.78f, 0.17f, 0.6f) * (9 + length * 0.95f), target),
            FieldOfView = 19,
            WaitsFor = static () => true,
            ShowsSky = false,
            Light = Sky.Day with { ToSun = Unit(V(0.6f, 0.6f, 0.5f)) },
        };
    }

    public static void AddTo(SceneObject parent, Anchor at, GarageTruck truck, Func<Photograph> take) =>
        parent.Photo(null, at, radius: 10).Owner.Add(new TruckPhoto { Coats = truck.Coats, Take = take });

    protected override void OnEnabled()
    {
        if (shown == Paint.Of(Coats))
            return;
        shown = Paint.Of(Coats);
        Get<Image>().Picture = Take();
    }

    private readonly record struct Paint(Colour Body, Colour Trim)
    {
        public static Paint Of(Material[] coats) => new(coats[0].Colour, coats[1].Colour);
    }
}
