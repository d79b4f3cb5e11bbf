/*
 * Builds a trolley, ropes, a spreader and a hidden container, and moves them with one looping
 * animation. Dip adds timed keys for the container's foot and books the pick or drop at the low
 * point; Hang turns the foot's position into those of the trolley, ropes and spreader.
 */
namespace Girder.Content;

/// <summary>Sets the east quay crane to work, carrying containers from behind its legs to the edge of the quay.</summary>
internal static class ContainerShuttle
{
    private const float LiftSeconds = 16;
    private const float Raised = 9;

    // Along the boom, which points out to sea.
    private static readonly float[] Waiting = [-11.5f, -14.5f];
    /// <summary>
    /// Paired with Waiting by index, so it needs at least as many entries.
    /// </summary>
    private static readonly float[] Ready = [4.5f, 1.5f];

    private static Prop Container => Cabins.Container(Palette.Orange);

    public static void AddTo(SceneObject crane)
    {
        var trolley = crane.AddPart("Trolley", MeshCache.Of(QuayTrolley.DrawCarriage), V(0, Port.BoomHeight, 0));
        var ropes = trolley.AddPart("Ropes", MeshCache.Of(1f, QuayTrolley.DrawRopes));
        var spreader = trolley.AddPart("Spreader", MeshCache.Of(QuayTrolley.DrawSpreader));
        var hanging = spreader.AddChild("Container", V(0, -Cabins.ContainerHeight, 0), yaw: 90, active: false);
        hanging.Show(Container.Near);
        var system = crane.Add(
            new CraneSystem
            {
                ObjectInHook = hanging,
                ContainerSite =
                [
                    .. Waiting.Select(along => Container.Dress(crane.AddChild("Waiting", V(0, 0, along), yaw: 90))),
                ],
                ContainerDrop =
                [
                    .. Ready.Select(along =>
                        Container.Dress(crane.AddChild("Ready", V(0, 0, along), yaw: 90, active: false))
                    ),
                ],
            }
        );

        var round = new Motion(LiftSeconds * Waiting.Length, loops: true);
        List<(float, Vector3)> way = [];
        // Lift 0 picks at 2.4 s and drops at 10.4 s, lift 1 at 18.4 s and 26.4 s. Half a lift, 8
        // s, must stay longer than a dip's 4.8 s to keep the keys in time order.
        for (int lift = 0; lift < Waiting.Length; lift++)
        {
            float start = lift * LiftSeconds;
            Dip(start, Waiting[lift], system.PickContainer);
            Dip(start + LiftSeconds / 2, Ready[lift], system.DropContainer);
        }
        // Ends at 32 s where it began, at height 9 and -11.5 along the boom, so the loop closes
        // without a jump.
        way.Add((round.Seconds, way[0].Item2));
        var foot = Motion.Keys([.. way]);
        crane.Add(new Animator()).State("work", round.Drive(time => Hang(foot(time))));

        void Dip(float start, float along, Action atTheBottom)
        {
            way.AddRange([
                (start, V(0, Raised, along)),
                (start + 2.4f, V(0, 0, along)),
                (start + 4.8f, V(0, Raised, along)),
            ]);
            round.At(start + 2.4f, atTheBottom);
        }

        void Hang(Vector3 containerFoot)
        {
            // The spreader hangs this far below the boom and the container its own height below
            // that, which puts its foot at containerFoot.Y.
            float drop = Port.BoomHeight - Cabins.ContainerHeight - containerFoot.Y;
            trolley.LocalPosition = V(0, Port.BoomHeight, containerFoot.Z);
            (ropes.LocalScale, spreader.LocalPosition) = (V(1, drop, 1), V(0, -drop, 0));
        }
    }
}
