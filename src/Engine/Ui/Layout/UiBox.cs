namespace Girder.Engine;

/// <summary>
/// The rectangle of an object under a <see cref="Canvas"/>; an object without one fills its parent. From there the
/// object's local position moves it (X right, Y up), its roll turns it anticlockwise, its yaw or pitch squashes it
/// like a flipping card, and its scale scales it.
/// </summary>
public sealed class UiBox : UiElement
{
    public Anchor Anchor { get; set; } = Anchor.Fill();

    /// <summary>Cuts off whatever its children show outside it.</summary>
    public bool Clips { get; set; }
}
