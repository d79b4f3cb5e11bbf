namespace Girder.Content;

/// <summary>One kind of car in the traffic. A kind draws its own shape; lamps, bumpers and wheels are alike on all.</summary>
internal abstract class CarBody(Paint paint)
{
    protected static readonly Paint Trim = Palette.Chassis;

    private static readonly Paint BrakeLamp = new(0xFF4530, Glow: Glow.Always);

    /// <summary>Width, height and length.</summary>
    public abstract Vector3 Size { get; }
    public abstract float WheelRadius { get; }

    /// <summary>The front axle's and the rear axle's distance ahead of the middle.</summary>
    public abstract (float Front, float Rear) Axles { get; }

    public bool IsHeavy => Size.Z > 6;
    public Vector3 RightHeadLamp => V(Size.X / 2 - 0.36f, LampHeights.Head, Nose + 0.02f);
    public Vector3 RightTailLamp => V(Size.X / 2 - 0.32f, LampHeights.Tail, -Nose - 0.02f);

    /// <summary>From the middle to the centre of each tyre.</summary>
    public float HalfTrack => Size.X / 2 - TyreWidth / 2 + 0.035f;

    protected Paint Paint => paint;

    /// <summary>Where the bodywork ends, ahead of and behind the middle. The bumpers take up the rest of the length.</summary>
    protected float Nose => Size.Z / 2 - 0.1f;
    protected abstract (float Head, float Tail) LampHeights { get; }
    protected abstract Vector3 RightMirror { get; }

    private float TyreWidth => WheelRadius * 0.7f;

    public void DrawNear(MeshBuilder mesh)
    {
        mesh.Weather(cleanAbove: 1);
        DrawShape(mesh, bevel: 0.07f);
        DrawDetails(mesh);
        DrawLamps(mesh);
        float bumperHeight = WheelRadius + 0.06f;
        foreach (int end in Sides.Both)
        {
            mesh.Box(Trim, V(0, bumperHeight, end * (Nose - 0.06f)), V(Size.X + 0.03f, 0.22f, 0.32f), 0.05f);
            Plate(mesh, Palette.White, V(0, bumperHeight, end * (Nose + 0.11f)), 0.46f, 0.11f);
        }
        Plate(mesh, Trim, RightHeadLamp with { X = 0 }, Size.X - 1.2f, IsHeavy ? 0.3f : 0.15f);
        mesh.BothSides(() =>
        {
            mesh.Box(IsHeavy ? Trim : Paint, RightMirror, IsHeavy ? V(0.2f, 0.42f, 0.1f) : V(0.2f, 0.13f, 0.09f));
            DrawArches(mesh);
            Plate(mesh, VehiclePaints.Amber, RightHeadLamp + V(0.23f, 0, 0), 0.08f, 0.15f);
        });
    }

    /// <summary>The same silhouette without bevels or small parts, on wheels that do not turn.</summary>
    public void DrawFar(MeshBuilder mesh)
    {
        DrawShape(mesh, bevel: 0);
        DrawLamps(mesh);
        foreach (float axle in (float[])[Axles.Front, Axles.Rear])
            mesh.Tube(
                Palette.Rubber,
                V(-Size.X / 2 - 0.03f, WheelRadius, axle),
                V(Size.X / 2 + 0.03f, WheelRadius, axle),
                WheelRadius,
                6
            );
    }

    /// <summary>A wheel around the origin, whose rim faces +X for a side of 1 and -X for -1.</summary>
    public void DrawWheel(MeshBuilder mesh, int side)
    {
        var outside = V(side * TyreWidth / 2, 0, 0);
        var lift = V(side * 0.012f, 0, 0);
        mesh.Tube(Palette.Rubber, -outside, outside, WheelRadius, 10);
        mesh.Disc(Palette.Chrome, outside + lift, outside, WheelRadius * 0.62f);
        for (int gap = 0; gap < 5; gap++)
            mesh.Face(Trim, default, Spoke(gap, 0.2f), Spoke(gap - 0.22f, 0.52f), Spoke(gap + 0.22f, 0.52f));

        Vector3 Spoke(float fifths, float share) =>
            outside + 2 * lift + V(0, Sin(fifths * Tau / 5), Cos(fifths * Tau / 5)) * WheelRadius * share;
    }

    public void DrawBrakeLamps(MeshBuilder mesh) =>
        mesh.BothSides(() => Plate(mesh, BrakeLamp, RightTailLamp - V(0, 0, 0.015f), 0.42f, 0.19f));

    /// <summary>What is seen from afar: the body and its windows.</summary>
    protected abstract void DrawShape(MeshBuilder mesh, float bevel);

    protected abstract void DrawDetails(MeshBuilder mesh);

    /// <summary>A flat rectangle on the front or the back.</summary>
    protected static void Plate(MeshBuilder mesh, Paint finish, Vector3 centre, float width, float height) =>
        Rectangle(mesh, finish, centre, V(width / 2, 0, 0), height);

    /// <summary>A flat rectangle on each flank; a higher layer lies over a lower one.</summary>
    protected void Flanks(MeshBuilder mesh, Paint finish, float y, float z, float length, float height) =>
        mesh.BothSides(() => Rectangle(mesh, finish, V(Size.X / 2 + 0.008f, y, z), V(0, 0, length / 2), height));

    private static void Rectangle(MeshBuilder mesh, Paint finish, Vector3 centre, Vector3 along, float height)
    {
        var up = V(0, height / 2, 0);
        mesh.Face(
            finish,
            V(0, centre.Y, 0),
            centre - along - up,
            centre + along - up,
            centre + along + up,
            centre - along + up
        );
    }

    private void DrawLamps(MeshBuilder mesh) =>
        mesh.BothSides(() =>
        {
            Plate(mesh, VehiclePaints.ClearLens, RightHeadLamp, 0.36f, 0.15f);
            Plate(mesh, VehiclePaints.RedLens, RightTailLamp, 0.38f, 0.16f);
        });

    private void DrawArches(MeshBuilder mesh)
    {
        Span<Vector3> arch = stackalloc Vector3[7];
        foreach (float axle in (float[])[Axles.Front, Axles.Rear])
        {
            for (int i = 0; i < arch.Length; i++)
            {
                var (sin, cos) = SinCos(Mix(-0.2f, PI + 0.2f, i / (arch.Length - 1f)));
                arch[i] = V(Size.X / 2 + 0.02f, WheelRadius, axle) + V(0, sin, cos) * WheelRadius * 1.22f;
            }
            mesh.Face(Palette.Rubber * 0.6f, default, arch);
        }
    }
}
