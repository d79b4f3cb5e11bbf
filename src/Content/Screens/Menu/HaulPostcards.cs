namespace Girder.Content;

/// <summary>The pictures of the career's jobs: the loaded rig, about to set off.</summary>
internal static class HaulPostcards
{
    /// <param name="truck">Without one, the trucks take turns.</param>
    public static Postcard Of(int index, int? truck = null)
    {
        var haul = CareerHauls.All[index];
        float length = haul.Freight.Load.Size.Z;
        return new(
            haul.From.Pose,
            root => haul.Freight.ShowBehind(new GarageTruck(root, truck ?? index % TruckDesign.All.Length))
        )
        {
            Size = 5 + length,
            Middle = -length * 0.36f,
            Bearing = -52,
            Sky = haul.Light.Sky,
        };
    }
}
