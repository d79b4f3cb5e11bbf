namespace Girder.Content;

/// <summary>The pictures of the career's jobs: the loaded rig, about to set off.</summary>
internal static class HaulPostcards
{
    private const float StripCloseness = 0.72f;

    /// <summary>The wide, low picture on the job's sheet, in which the trucks take turns.</summary>
    public static Photograph Strip(int index)
    {
        var postcard = Of(index, index % TruckDesign.All.Length);
        return (postcard with { Size = postcard.Size * StripCloseness, Bearing = -68 }).Print(1100, 220);
    }

    public static Postcard Of(int index, int truck)
    {
        var haul = CareerHauls.All[index];
        float length = haul.Freight.Load.Size.Z;
        return new(haul.From.Pose, root => haul.Freight.ShowBehind(new GarageTruck(root, truck)))
        {
            Size = 5 + length,
            Middle = -length * 0.24f,
            Bearing = -52,
            Light = haul.Light,
        };
    }
}
