namespace Girder.Desktop;

/// <summary>One picture to draw: from where, under which sky, and of what.</summary>
internal readonly record struct Shot(Pose Viewpoint, float FieldOfView, int Width, int Height, Sky Sky, Subject Subject)
{
    // Distance is bluer than the horizon in clear weather, and darker than it in rain, so that the hills stand out
    // against the cloud.
    private static readonly Colour ClearAir = new(0.76f, 0.88f, 1);
    private static readonly Colour RainAir = new(0.74f, 0.8f, 0.88f);

    // OpenGL's depth runs from -1 to 1, where System.Numerics has it from 0.
    private static readonly Matrix4x4 ToSignedDepth =
        Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public float Near { get; init; } = 0.3f;

    /// <summary>See <see cref="Camera.Shifted"/>.</summary>
    public float Shifted { get; init; }
    public float Far { get; init; } = 2500;
    public Layers Sees { get; init; } = Layers.All;

    /// <summary>See <see cref="Camera.FadesWithin"/>.</summary>
    public float FadesWithin { get; init; }

    /// <summary>See <see cref="Camera.FadesToward"/>.</summary>
    public Vector3? FadesToward { get; init; }

    /// <summary>See <see cref="Camera.FadesAround"/>.</summary>
    public float FadesAround { get; init; }
    public float FogDensity { get; init; }
    public IReadOnlyList<Lightmap?> Lightmaps { get; init; } = [];
    public bool ShowsSky { get; init; } = true;

    /// <summary>The only rows to draw, counted from the top, where a photograph is taken a band at a time.</summary>
    public (int First, int Rows)? Band { get; init; }

    public Vector3 Eye => Viewpoint.Position;
    public Colour Haze => Sky.Horizon * (Sky.IsOvercast ? RainAir : ClearAir);

    /// <summary>How wide a pixel is a metre from the camera.</summary>
    public float PixelSlope => 2 * MathF.Tan(FieldOfView * Degree / 2) / Height;

    public Matrix4x4 ToScreen =>
        Matrix4x4.CreateTranslation(-Eye)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Viewpoint.Rotation))
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Degree, (float)Width / Height, Near, Far)
        * Matrix4x4.CreateTranslation(Shifted, 0, 0)
        * ToSignedDepth
        * ToBand;

    /// <summary>Turns the world so that the sun shines along +Z.</summary>
    public Matrix4x4 ToSunSpace => Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.Looking(-Sky.ToSun)));

    private Matrix4x4 ToBand =>
        Band is var (first, rows)
            ? Matrix4x4.CreateTranslation(0, (2f * first + rows) / Height - 1, 0)
                * Matrix4x4.CreateScale(1, (float)Height / rows, 1)
            : Matrix4x4.Identity;

    public static Shot Through(Camera camera) =>
        new(camera.Owner.Pose, camera.Field, Screen.Width, Screen.Height, Lighting.Current.Sky, Subject.Live)
        {
            Near = camera.NearPlane,
            Shifted = camera.Shifted,
            Far = camera.Far,
            Sees = camera.Sees,
            FadesWithin = camera.FadesWithin,
            FadesToward = camera.FadesToward,
            FadesAround = camera.FadesAround,
            Lightmaps = Lighting.Current.Lightmaps,
            FogDensity = Lighting.Current.HasFog ? Lighting.Current.FogDensity : 0,
        };

    /// <summary>A number that changes whenever the picture would, provided that the game's time stands still.</summary>
    public int Signature()
    {
        var hash = new HashCode();
        hash.Add((Viewpoint, FieldOfView, Shifted, Width, Height, FogDensity, Sky.SunLight));
        hash.Add((Subject.Beams.Count, Subject.Halos.Count, Subject.Lines.Count, Subject.Particles.Count));
        for (int i = 0; i < Subject.Meshes.Count; i++)
        {
            var view = Subject.Meshes[i];
            hash.Add(HashCode.Combine(view.Mesh, view.Owner.ToWorld, view.Material?.Colour ?? default));
        }
        return hash.ToHashCode();
    }

    public bool Shows(Component visual) => Sees.Contains(visual.Owner.Layer);
}
