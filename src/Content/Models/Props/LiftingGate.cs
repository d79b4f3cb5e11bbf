using static Girder.Content.Finishes;

namespace Girder.Content;

/// <summary>A pair of striped booms across a way that runs along Z. They lift when the player's truck comes near.</summary>
internal static class LiftingGate
{
    private const float HalfWidth = 8;
    private const float PivotHeight = 1.15f;
    private const float LiftSeconds = 1.1f;

    /// <summary>The angles of a boom that is up.</summary>
    public static readonly Vector3 Raised = V(0, 0, 84);

    private static readonly Vector3 SensorSize = V(2 * HalfWidth + 4, 3, 36);

    private static Prop Pedestal =>
        Prop.Cached(static prop =>
        {
            prop.Mass(Palette.Concrete, default, V(0.9f, 0.15f, 0.9f));
            prop.Shape.Box(Palette.Yellow, V(0, 0.75f, 0), V(0.5f, 1.3f, 0.45f), bevel: 0.06f);
            // A truck that turned too soon ran over the drawn pedestal and under its raised boom.
            prop.Solid(V(0, 0.1f, 0), V(0.5f, 1.3f, 0.45f));
            prop.Shape.Drum(Beacon, V(0, 1.4f, 0), 0.1f, 0.18f);
        });

    public static void AddTo(SceneObject gate)
    {
        var motor = gate.Add(new SoundSource { Clip = MachineSounds.BarrierMotor, IsPositional = true });
        var lift = new Motion(LiftSeconds).At(0, motor.Play).At(LiftSeconds, motor.Stop);
        foreach (int side in Sides.Both)
        {
            var boom = AddBoom(gate.AddChild("Pedestal", V(side * HalfWidth, 0, 0), yaw: 90 + side * 90));
            lift.Turn(boom, Motion.Keys((0, default), (LiftSeconds, Raised)));
        }
        gate.Tag = Tags.Door;
        gate.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Centre = V(0, SensorSize.Y / 2, 0),
                Size = SensorSize,
            }
        );
        gate.Add(new Animator { Enabled = false }).State("lift", lift);
    }

    /// <summary>Makes an object a pedestal, and returns its boom, which reaches along +X.</summary>
    public static SceneObject AddBoom(SceneObject post) =>
        Pedestal.Dress(post).AddPart("Boom", MeshCache.Of(DrawBoom), V(0, PivotHeight, 0.3f));

    private static void DrawBoom(MeshBuilder mesh)
    {
        const int Bands = 7;
        const float Band = (HalfWidth - 0.2f) / Bands;
        for (int i = 0; i < Bands; i++)
            mesh.Box(
                i % 2 == 0 ? Palette.Red.Backlit() : Trim.Backlit(),
                V((i + 0.5f) * Band, 0, 0),
                V(Band, 0.2f, 0.1f)
            );
        mesh.Box(Gloom, V(-0.3f, 0, 0), V(0.7f, 0.34f, 0.16f), bevel: 0.04f);
    }
}
