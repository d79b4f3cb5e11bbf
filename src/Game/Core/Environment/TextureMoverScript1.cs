namespace Girder.Game;

/// <summary>Blinks red and green while its picture runs along it like a belt.</summary>
public sealed class TextureMoverScript1 : BlinkingSurface
{
    protected override void OnFrame() => Material.PictureOffset = new((float)(Clock.Now * scrollSpeed), 0);
}
