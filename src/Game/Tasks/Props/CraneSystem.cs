namespace Girder.Game;

/// <summary>The harbour crane's containers, which its animation carries from one row to the other, over and over.</summary>
public sealed class CraneSystem : Component
{
    public required SceneObject ObjectInHook;
    public required SceneObject[] ContainerSite;

    [SameLengthAs(nameof(ContainerSite))]
    public required SceneObject[] ContainerDrop;

    private int count;

    public void PickContainer()
    {
        ObjectInHook.Active = true;
        ContainerSite[count++].Active = false;
    }

    public void DropContainer()
    {
        ObjectInHook.Active = false;
        ContainerDrop[count - 1].Active = true;
        if (count < ContainerDrop.Length)
            return;
        count = 0;
        CallAfter(1, OffOn);
    }

    private void OffOn()
    {
        ContainerSite.SwitchAll(true);
        ContainerDrop.SwitchAll(false);
    }
}
