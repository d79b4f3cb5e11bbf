namespace Girder.Content;

/// <summary>The garage behind the menu's panels.</summary>
internal sealed record GarageSet(SceneObject Drivers, SceneObject TrucksParent, SceneObject Floor, SceneObject[] Trucks)
{
    public static GarageSet AddTo(Scene scene)
    {
        TitleBackdrop.AddTo(scene);
        return new(scene.Add("Drivers", active: false), scene.Add("Trucks"), scene.Add("Garage floor"), []);
    }
}
