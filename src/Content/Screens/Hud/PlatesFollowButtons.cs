namespace Girder.Content;

/// <summary>Shows a panel's plate only while one of its buttons is shown, so that no empty frame stands in the row.</summary>
internal sealed class PlatesFollowButtons : Component
{
    public required (SceneObject Plate, SceneObject[] Buttons)[] Plates;

    /// <summary>For the buttons of a panel's plates, each the child of its plate.</summary>
    public static PlatesFollowButtons Of(IEnumerable<SceneObject> buttons) =>
        new() { Plates = [.. buttons.GroupBy(button => button.Parent!).Select(plate => (plate.Key, plate.ToArray()))] };

    protected override void OnLateFrame()
    {
        foreach (var (plate, buttons) in Plates)
            plate.Active = Array.Exists(buttons, static button => button.Active);
    }
}
