namespace Girder.Content;

/// <summary>The pictures of the career's jobs: the loaded rig, about to set off.</summary>
internal static class HaulPostcards
{
    public static Postcard Of(int index)
    {
        var haul = CareerHauls.All[index];
        return new(
            haul.From.Pose,
            root => Loaded(haul.Load, root).StandBehind(new GarageTruck(root, index % TruckDesign.All.Length))
        )
        {
            Size = 15,
            Middle = -4,
            Bearing = index % 2 == 0 ? 55 : -55,
            Weather = haul.Weather,
        };
    }

    private static TrailerModel Loaded(string load, SceneObject truck)
    {
        var root = truck.Scene.Add("Trailer");
        if (load == "Fuel")
            return Fleet.Trailer(VehicleType.OilTanker, root);
        var trailer = new LowLoaderModel(root);
        var deck = root.AddChild("Load", V(0, RampTrailerModel.DeckHeight, -2));
        if (load is "Excavator" or "Cars")
            Fleet.Model(load == "Cars" ? VehicleType.sport_Car2 : VehicleType.Crane, deck);
        else
            foreach (var (prop, z, yaw) in Goods(load))
                deck.AddChild("Goods", V(0, 0, z), yaw).Show(prop.Near);
        return trailer;
    }

    private static IEnumerable<(Prop Prop, float Z, float Yaw)> Goods(string load) =>
        load switch
        {
            "Bricks" => Forms.Row(4, 1.7f).Select(z => (Supplies.Bricks, z, 0f)),
            "Timber" => [(Supplies.Logs, 0, 0)],
            "Pipes" => [(Supplies.SteelPipes, 0, 0)],
            "Container" => [(Cabins.Container(Palette.Blue), 0, 0)],
            "Generator" => Forms.Row(2, 3.6f).Select(z => (Equipment.Generator, z, 0f)),
            _ => [(Supplies.Girders, 0, 0)],
        };
}
