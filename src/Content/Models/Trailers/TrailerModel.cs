using static Girder.Content.Palette;
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>What all semi-trailers have: a kingpin, landing legs, a bogie and tail lamps.</summary>
public abstract class TrailerModel : VehicleModel
{
    /// <summary>From the kingpin back to whatever hangs lower than a tractor's frame.</summary>
    protected const float TractorRoom = 2.3f;

    protected TrailerModel(SceneObject root, float mass, Bounds hull, float kingpin)
        : base(root, mass, hull)
    {
        Coupling = root.AddChild("Kingpin", V(0, TractorModel.CouplingHeight, kingpin));
        Legs = root.AddPart("Landing legs", MeshCache.Of(DrawLegs), V(0, 0, kingpin - TractorRoom - 0.2f));
    }

    /// <summary>The feet that it stands on without a tractor.</summary>
    public SceneObject Legs { get; }

    /// <summary>Stands the trailer straight behind a tractor, on its fifth wheel, with the legs put away.</summary>
    public void StandBehind(VehicleModel tractor)
    {
        Owner.Pose = tractor.Owner.Pose.Offset(tractor.Coupling!.LocalPosition - Coupling!.LocalPosition);
        Legs.Active = false;
    }

    private static void DrawLegs(MeshBuilder mesh)
    {
        mesh.Box(Chassis, V(0, 0.6f, 0), V(1.5f, 0.07f, 0.07f));
        mesh.BothSides(() =>
        {
            mesh.Box(Frame, V(0.78f, 0.88f, 0), V(0.17f, 0.85f, 0.17f));
            mesh.Box(Alloy, V(0.78f, 0.26f, 0), V(0.11f, 0.44f, 0.11f));
            mesh.Box(Chassis, V(0.78f, 0.03f, 0), V(0.34f, 0.06f, 0.34f));
        });
    }
}
