namespace Girder.Engine;

/// <summary>A picture made of shapes, which is sharp at any size: an icon, a dial, an illustration.</summary>
public sealed class Drawing(int width, int height, Action<Sketch> draw) : Picture(width, height)
{
    /// <summary>Packed colours in rows from the top, already multiplied by their opacity.</summary>
    public uint[] Rasterise(int pixelsWide, int pixelsHigh)
    {
        var sketch = new Sketch(pixelsWide, pixelsHigh, new((float)pixelsWide / Width, (float)pixelsHigh / Height));
        Draw(sketch);
        return sketch.Pixels;
    }

    internal void Draw(Sketch sketch) => draw(sketch);
}
