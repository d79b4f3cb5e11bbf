using static Girder.Content.Palette;
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>A steel track whose cleats run round as its side of the machine moves.</summary>
public sealed class CrawlerTrack : Component
{
    public const float Radius = 0.45f;

    /// <summary>From the middle to the centre of either end wheel.</summary>
    public const float HalfSpan = 1.6f;

    private const float Width = 0.62f;
    private const float CleatHeight = 0.05f;
    private const float Belt = Radius - CleatHeight;
    private const float Loop = 4 * HalfSpan + Tau * Belt;
    private const int Cleats = 28;

    /// <summary>The cleats at even steps of the way to their neighbours; showing them in turn makes the track run.</summary>
    private static readonly Mesh[] Phases =
    [
        .. Enumerable.Range(0, 6).Select(i => Mesh.Of(mesh => DrawCleats(mesh, i / 6f))),
    ];

    public required MeshView View;
    private Vector3 lastPosition;
    private float phase;

    public static void AddTo(SceneObject machine, float x)
    {
        var track = machine.AddPart("Track", MeshCache.Of(DrawBelt), V(x, Radius, 0));
        track.Add(new CrawlerTrack { View = track.Add(new MeshView { Mesh = Phases[0], CastsShadow = false }) });
    }

    protected override void OnLateFrame()
    {
        phase = Wrap(phase + Vector3.Dot(Owner.Position - lastPosition, Owner.Forward) * Cleats / Loop, 1);
        lastPosition = Owner.Position;
        View.Mesh = Phases[(int)(phase * Phases.Length) % Phases.Length];
    }

    /// <summary>The place on the belt, facing the way it runs, a share of the way round from the rear of its top.</summary>
    private static Pose Along(float share)
    {
        float distance = Wrap(share, 0.5f) * Loop;
        float angle = Max(0, distance - 2 * HalfSpan) / Belt;
        var at = V(0, Cos(angle) * Belt, Min(distance - HalfSpan, HalfSpan) + Sin(angle) * Belt);
        return share < 0.5f
            ? new(at, Rotations.FromAngles(angle / Degree, 0, 0))
            : new(-at, Rotations.FromAngles(angle / Degree + 180, 0, 0));
    }

    private static void DrawCleats(MeshBuilder mesh, float phase)
    {
        for (int i = 0; i < Cleats; i++)
            using (mesh.At(Along((i + phase) / Cleats)))
                mesh.Box(Frame, V(0, 0.01f, 0), V(Width + 0.04f, CleatHeight + 0.04f, 0.14f));
    }

    private static void DrawBelt(MeshBuilder mesh)
    {
        var outline = new (float Z, float Y)[12];
        for (int i = 0; i < outline.Length; i++)
        {
            var (sin, cos) = SinCos((i < 6 ? i : i - 1) * PI / 5);
            outline[i] = (sin * Belt + (i < 6 ? HalfSpan : -HalfSpan), cos * Belt);
        }
        mesh.Prism(Rubber, 0, Width, outline);
        mesh.Box(Frame, default, V(Width + 0.1f, 0.3f, HalfSpan * 1.6f), 0.04f);
        var axle = V(Width / 2 + 0.02f, 0, 0);
        foreach (int end in Sides.Both)
        {
            var centre = V(0, 0, end * HalfSpan);
            mesh.Tube(Steel * 0.85f, centre - axle, centre + axle, 0.3f, 10);
            mesh.Tube(Frame, centre - axle * 1.15f, centre + axle * 1.15f, 0.13f, 6);
        }
        for (int i = -2; i <= 2; i++)
            mesh.Tube(Steel * 0.85f, V(0, -0.22f, i * 0.48f) - axle, V(0, -0.22f, i * 0.48f) + axle, 0.12f, 6);
    }
}
