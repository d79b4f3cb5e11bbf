namespace Girder.Content;

/// <summary>A place on a truck with a choice of parts. The stock part shows for as long as none of them does.</summary>
public sealed class PartSlot : Component
{
    public required SceneObject Stock;
    public required SceneObject[] Choices;

    protected override void OnLateFrame() => Stock.Active = !Array.Exists(Choices, static choice => choice.Active);
}
