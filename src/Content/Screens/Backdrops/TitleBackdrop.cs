/*
 * Sets the title picture on the Valley stage: props on the yard, a loaded dumper on the road, a
 * crane on the slope behind and a camera that drifts slowly. The camera hangs from a turntable at
 * the origin, so turning that one object swings the whole view. DressYard can be called by itself,
 * but it places props at height 0 and so relies on the valley's level ground.
 */
namespace Girder.Content;

/// <summary>The scene behind the game's name: a loaded dumper on the road in front of a building yard.</summary>
public static class TitleBackdrop
{
    private const float DriftSeconds = 40;

    public static void AddTo(Scene scene)
    {
        Valley.AddTo(scene);
        DressYard(scene);
        var dumper = new DumperModel(scene.Add("Dumper", V(0, 0, -2), yaw: 90));
        // The load is a part of the bed rather than of the scene, so it goes wherever the bed
        // goes.
        dumper.Bed.AddPart("Load", MeshCache.Of(DrawLoad), DumperModel.Hold.Centre);

        var crane = new TowerCraneModel(scene.Add("Crane", Valley.OnGround(-50, 50), yaw: 30), height: 19);
        crane.Trolley.LocalPosition = crane.Trolley.LocalPosition with { Z = 24 };
        crane.PayOut(5);

        var turntable = scene.Add("Camera turntable");
        var camera = turntable.AddChild("Camera").Add(new Camera { FieldOfView = 40 });
        camera.Owner.Pose = Pose.Looking(V(13, 2.6f, -13), V(-0.6f, 2.5f, -3));
        // The turn follows one full sine wave: 7 at 10 seconds, 0 at 20, -7 at 30 and 0 again at
        // 40. Because it ends where it began, the loop has no jump.
        var drift = new Motion(DriftSeconds, loops: true).Turn(
            turntable,
            time => V(0, 7 * Sin(time * Tau / DriftSeconds), 0)
        );
        turntable.Add(new Animator()).State("drift", drift);
    }

    /// <summary>Huts, heaps and supplies on the valley's yard, and road works along its verge.</summary>
    public static void DressYard(Scene scene)
    {
        Valley.Put(scene, Cabins.Office, -6, 25);
        Valley.Put(scene, Cabins.Container(Palette.Blue), 9, 24, 100);
        Valley.Put(scene, Supplies.Heap(Palette.Sand, 4.5f), -19, 14);
        Valley.Put(scene, Supplies.Heap(Palette.Rock, 3.4f), 18, 18);
        Valley.Put(scene, Supplies.Girders, -3, 13, 75);
        Valley.Put(scene, Supplies.ConcretePipes, 3.5f, 12, 160);
        Valley.Put(scene, Supplies.Barrels, 5, 7.2f);
        Valley.Put(scene, Supplies.CableReel, -11, 9, 140);
        Valley.Put(scene, Equipment.Floodlight, 13, 14, 210);
        Valley.Put(scene, Barriers.WarningSign, -9, -5.6f, 110);
        // Cones stand every 3 units from X -6.5 to 5.5, half a unit outside the road's edge at
        // 4.2. Trestles run along the other side, every 3.2 units from -12 to 0.8.
        for (int i = 0; i < 5; i++)
        {
            Valley.Put(scene, Barriers.Cone, -6.5f + i * 3, -4.7f);
            Valley.Put(scene, Barriers.Trestle, -12 + i * 3.2f, 5.7f);
        }
        Valley.Put(scene, Fences.Rails(36), -32, -6.4f);
    }

    private static void DrawLoad(MeshBuilder mesh) =>
        mesh.Blob(Palette.Sand, V(0, 0.5f, 0), V(1.05f, 0.8f, 2.2f), rings: 5, lumpiness: 0.08f);
}
