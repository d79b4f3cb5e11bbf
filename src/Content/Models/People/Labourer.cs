/*
 * Sets up a worker who repeats a three-second loop between a heap and a barrow. The shovel hangs
 * from the trunk, so turning the trunk swings blade and shovelful together while the limbs hold a
 * fixed pose. At two moments of the loop the motion calls the DiggingSystem, which holds the loads
 * on the blade and in the barrow.
 */
namespace Girder.Content;

/// <summary>A worker who shovels from a heap in front of him into the barrow on his right.</summary>
internal static class Labourer
{
    private const string Shovelling = "shovel";
    private const float Seconds = 3;
    /// <summary>
    /// Each of these times sets both a pose of the trunk and a call to the DiggingSystem, which
    /// keeps the two in step.
    /// </summary>
    private const float ScoopsAt = 0.9f;
    private const float TipsAt = 2.1f;

    /// <summary>
    /// In the trunk's space; it places both the steel blade and the load on it.
    /// </summary>
    private static readonly Vector3 Blade = V(0.05f, -0.25f, 1.15f);

    public static void AddTo(SceneObject root, Paint material)
    {
        root.AddPart("Heap", Bulk.Heap(material, 0.9f), V(0, 0, 1.6f));
        var barrow = root.AddPart("Barrow", MeshCache.Of(DrawBarrow), V(1.15f, 0, 0.45f));
        // The look follows from the root's X without its fraction, so the root must be in place
        // before this runs.
        var person = new PersonModel(root.AddChild("Worker"), Looks.Worker((int)Abs(root.Position.X)));
        var shovel = person.Trunk.AddPart("Shovel", MeshCache.Of(DrawShovel));
        var work = root.Add(
            new DiggingSystem
            {
                ObjectOnBelcha = shovel.AddPart(
                    "Shovelful",
                    Bulk.Mound(material, V(0.26f, 0.14f, 0.3f)),
                    Blade + V(0, 0.02f, 0)
                ),
                ObjInTrolly = barrow.AddPart("Load", Bulk.Mound(material, V(0.56f, 0.3f, 0.8f)), V(0, 0.56f, 0)),
                ScaleUp = [V(1, 0.2f, 1), V(1, 0.5f, 1), V(1, 0.8f, 1), V(1, 1.1f, 1)],
            }
        );
        // The first and last keys are equal, so the loop closes without a jump. The turn of 64
        // degrees brings the blade round to about X 1.06, Z 0.46, over the barrow at 1.15, 0.45.
        var motion = new Motion(Seconds, loops: true)
            .Turn(
                person.Trunk,
                Motion.Keys(
                    (0, V(4, 0, 0)),
                    (ScoopsAt, V(24, 0, 0)),
                    (1.4f, default),
                    (TipsAt, V(-2, 64, 0)),
                    (Seconds, V(4, 0, 0))
                )
            )
            .Turn(person.RightArm.Lower, _ => V(-40, -25, 0))
            .Turn(person.LeftArm.Upper, _ => V(-38, 30, 0))
            .Turn(person.LeftLeg.Upper, _ => V(-14, 0, 0))
            .Turn(person.RightLeg.Upper, _ => V(10, 0, 0))
            .At(ScoopsAt, work.SandOn_Belcha)
            .At(TipsAt, work.SandOn_Rerhi);
        person.Animator.State(Shovelling, motion);
        person.Owner.Add(new EnableEvent { Onstart = { () => person.Animator.Play(Shovelling) } });
    }

    private static void DrawShovel(MeshBuilder mesh)
    {
        // The shaft ends 0.15 behind the blade's middle, just inside its rear edge at 0.17, so the
        // two join.
        mesh.Strut(Palette.Timber, V(0.2f, 0.02f, -0.05f), Blade - V(0, 0, 0.15f), 0.04f);
        mesh.Box(Palette.Steel, Blade, V(0.28f, 0.025f, 0.34f));
    }

    private static void DrawBarrow(MeshBuilder mesh)
    {
        mesh.Taper(Finishes.Forest, V(0, 0.32f, 0), V(0.36f, 0.25f, 0.5f), 0.6f, 0.84f);
        // The axle's height equals the wheel's radius, so the wheel touches the ground.
        mesh.Tube(Palette.Rubber, V(-0.04f, 0.18f, 0.52f), V(0.04f, 0.18f, 0.52f), 0.18f, 10);
        mesh.BothSides(() =>
        {
            mesh.Strut(Palette.Steel, V(0.06f, 0.18f, 0.52f), V(0.27f, 0.56f, -0.9f), 0.035f);
            mesh.Strut(Palette.Steel, V(0.2f, 0.4f, -0.32f), V(0.22f, 0, -0.4f), 0.035f);
        });
    }
}
