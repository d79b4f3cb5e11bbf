namespace Girder.Engine;

/// <summary>How a surface is drawn over what lies behind it.</summary>
public enum Blend
{
    Solid,

    /// <summary>See-through by the alpha of its colours.</summary>
    Translucent,

    /// <summary>Adds its light to what is behind it.</summary>
    Additive,
}

/// <summary>How a mesh is drawn. Views that share a material change together; <see cref="MeshView.OwnMaterial"/> does not.</summary>
public sealed class Material
{
    /// <summary>The switches that mirror the picture.</summary>
    public const string FlipX = "_FlipX";
    public const string FlipY = "_FlipY";

    private Dictionary<string, float> values = [];

    /// <summary>Multiplies the mesh's own colours: paint a part white to let the material choose.</summary>
    public Colour Colour { get; set; } = Colour.White;

    public Blend Blend { get; init; }

    /// <summary>Shown in its plain colours, without light or shadow.</summary>
    public bool Unlit { get; init; }

    /// <summary>Repeats once every <see cref="PictureSize"/> metres across the mesh's own X and Z.</summary>
    public PixelPicture? Picture { get; set; }
    public Vector2 PictureSize { get; set; } = Vector2.One;

    /// <summary>Slides the picture, in repeats.</summary>
    public Vector2 PictureOffset { get; set; }

    /// <summary>A named switch or amount; 0 until it is set.</summary>
    public float this[string name]
    {
        get => values.GetValueOrDefault(name);
        set => values[name] = value;
    }

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.values = new(values);
        return copy;
    }
}
