namespace Girder.Content;

/// <summary>A picture of a truck, which is taken again when it next shows after the truck has been painted.</summary>
internal sealed class TruckPhoto : Component
{
    public required Material[] Coats;
    public required Func<Photograph> Take;

    private (Colour Body, Colour Trim) shown;

    /// <summary>The whole truck from its front corner, on a clear ground.</summary>
    public static Photograph Portrait(int truck, int width, int height)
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
        if (shown == (Coats[0].Colour, Coats[1].Colour))
            return;
        shown = (Coats[0].Colour, Coats[1].Colour);
        Get<Image>().Picture = Take();
    }
}
