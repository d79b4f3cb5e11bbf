namespace Girder.Game;

/// <summary>Where the save keeps the parts and the paint of the truck whose object has this name.</summary>
public readonly record struct TruckKeys(string TruckName)
{
    /// <summary>The truck that the garage shows.</summary>
    public const string ShownTruck = "SelectedTruckIndex";

    /// <summary>The truck that the career drives.</summary>
    public const string CareerTruck = "SelectedTruck_";

    public string Prefix => TruckName + "_TruckCustomization_";
    public string Silencer => Prefix + "Silencer";
    public string TopHood => Prefix + "TopHood";
    public string FrontLights => Prefix + "FrontLights";
    public string FrontGrill => Prefix + "FrontGrill";
    public string Rim => Prefix + "Rim";

    /// <summary>Applies the choice saved under a key, if there is one.</summary>
    public static void Load(string key, Action<int> apply)
    {
        if (Preferences.Has(key))
            apply(Preferences.GetInt(key));
    }

    public string TopAccessory(int index) => $"{Prefix}TopAccessory_{index}";

    /// <summary>Gives each material its saved colour, if it has one.</summary>
    public void LoadPaint(Material[] materials)
    {
        for (int i = 0; i < materials.Length; i++)
            if (Preferences.Has(Channel(i, 'R')))
                materials[i].Colour = new(Read(i, 'R'), Read(i, 'G'), Read(i, 'B'), Read(i, 'A'));
    }

    public void StorePaint(int material, Colour colour)
    {
        Preferences.SetFloat(Channel(material, 'R'), colour.R);
        Preferences.SetFloat(Channel(material, 'G'), colour.G);
        Preferences.SetFloat(Channel(material, 'B'), colour.B);
        Preferences.SetFloat(Channel(material, 'A'), colour.A);
        Preferences.Save();
    }

    private string Channel(int material, char channel) => $"{Prefix}MaterialColor_{material}_{channel}";

    private float Read(int material, char channel) => Clamp01(Preferences.GetFloat(Channel(material, channel), 1));
}
