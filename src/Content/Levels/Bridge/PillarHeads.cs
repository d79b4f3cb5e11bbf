/*
 * Builds the level in which the player walks to the crane, lands a cage of pillar heads on a
 * drifting barge and sees the heads set on the pillars. The walk ends by switching on the marker
 * at the waiting cage. From there the hooked cage, the waiting one and the landed one are separate
 * objects that take each other's place. AddSetting prepares the landed cage, its lid, the heads
 * and the camera shots; when the lid shot is enabled, the setting stage begins and Land brings
 * everything to rest.
 */
using static Girder.Content.BridgePlan;

namespace Girder.Content;

/// <summary>Walk to the crane, swing the cage of pillar heads over the river and land it on a barge that will not lie still.</summary>
internal sealed class PillarHeads() : BridgeLevel(11, "Pillar heads")
{
    /// <summary>
    /// Both the length of the loop and the period of the sine, so the barge is back at its middle
    /// when the motion starts again.
    /// </summary>
    private const float DriftSeconds = 18;
    private const float Drift = 3.5f;

    private static readonly Vector3 CageSize = V(8.4f, 2, 9.8f);
    /// <summary>
    /// Berth i holds the head for pillar i. The sign of the spacing sets from which end the berths
    /// count, so changing it changes which head goes to which pillar.
    /// </summary>
    private static readonly Vector3[] Berths = [.. Forms.Row(3, -2.65f).Select(x => V(x, LiftingCage.Floor, 0))];
    private static readonly Pose Store = At(54, 28, -15);
    private static readonly Pose Mooring = Origin.Offset(V(8, WaterLevel, 17), -15);

    private static CraneLoad Cage =>
        LiftingCage.Packed(CageSize, Piers.Head.Mesh, Berths.Select(foot => new Pose(foot)));

    internal override Postcard Postcard =>
        new(
            Mooring,
            root =>
                Cage.AddTo(
                    root.AddPart("Barge", RiverWorks.Barge.Near),
                    "Cage",
                    Mooring.Offset(V(0, RiverWorks.BargeDeck, 0))
                )
        )
        {
            Size = 24,
            Bearing = 10,
            Surroundings = world => BridgeWorks.Show(world, Index),
        };

    internal override void Build(LevelBuilder level)
    {
        level.Start(
            VehicleType.Man,
            at: At(66, 9, 280),
            minutes: 3,
            "The pillars have set and their heads are here. Climb the crane, hook the cage and land it on the barge. Mind the current: the barge swings on its mooring."
        );
        level.Work = Pillars.Length;
        var crane = new CraneWork(level, BridgeWorks.Crane, hookAt: At(58, 6).Position + V(0, 14, 0));
        level.Stand(VehicleType.TowerCrane, BridgeWorks.Crane.Foot);

        // The barge is a child of a fixed mooring, so its drift can be written as a local offset
        // and undone by clearing that offset.
        var barge = level.Site.AddChild("Mooring").At(Mooring).AddChild("Barge");
        RiverWorks.Barge.Dress(barge).Add(new Body { IsKinematic = true });
        // The barge swings by 3.5 to each side along the mooring's own x axis: 3.5 after 4.5 s, 0
        // after 9 s and -3.5 after 13.5 s.
        var current = barge.Parent!.Add(new Animator());
        current.State(
            "drift",
            new Motion(DriftSeconds, loops: true).Move(barge, t => V(Drift * Sin(t * Tau / DriftSeconds), 0, 0))
        );

        // A world position for the barge at the middle of its drift. The zone and the landed cage
        // are placed with it while the barge is still there and then move along as its children.
        var deck = Mooring.Offset(V(0, RiverWorks.BargeDeck, 0));
        var landed = barge.AddChild("Landed cage", active: false).At(deck);
        var landing = barge
            .HookZone("Landing", Cage, deck, above: 1)
            .Beckons(level, "Land the cage on the barge", deck, -2);
        // The call also hands out the lid shot, which the stage further down needs for its start,
        // so it has to come before that stage.
        landing.Add(new PillersTopOnEvent { SetPillers = AddSetting(level, crane, landed, out var opening) });
        var marker = AddWaitingCage(level, crane, landing, out var carried);
        level
            .Bay(BridgeWorks.Crane.Foot.Offset(V(0, 0, -4.6f)), BaySize.OnFoot, "Walk to the tower crane")
            .WithGuideLine()
            .OnEnd(crane.TakeOver)
            .OnEnd(() => marker.Active = true);

        // This stage follows from no other; the event on the lid shot below is what begins it.
        var setting = level.Stage("Setting the pillar heads").OnBegin(crane.LetGo).OnBegin(Land);
        opening.Add(new EnableEvent { Onstart = { setting.Begin } });

        // Swaps the hanging cage for the landed one and brings the barge back to the mooring. The
        // lid shot and the pillar shots were aimed when the barge was in the middle, so a cage
        // left off to one side would not match them.
        void Land()
        {
            (current.Enabled, carried.Active, landing.Active, landed.Active) = (false, false, false, true);
            barge.LocalPosition = default;
            crane.Model.BringHookTo(deck.Position + V(0, 15, 0));
        }
    }

    /// <returns>The marker that stands for the cage until the hook touches it.</returns>
    private static SceneObject AddWaitingCage(
        LevelBuilder level,
        CraneWork crane,
        SceneObject landing,
        out SceneObject carried
    )
    {
        var trigger = crane.Hook.DropPointTrigger;
        trigger.Active = true;
        // The cage that will hang from the hook is made now and kept switched off under the hook's
        // trigger.
        carried = trigger.AddChild("Cage", active: false);
        var piece = carried.AddPart("Piece", Cage.Mesh);
        Cage.AddSlings(piece).Active = true;
        carried.Add(
            new HangingLoad
            {
                Load = Cage,
                Piece = piece,
                Guard = crane.Guard,
                From = Store,
                FinalYaw = Mooring.Yaw,
            }
        );
        carried.Add(new EnableEvent { Onstart = { () => SoundManager.instance?.PlaySound(MachineSounds.Latch) } });

        var waiting = Cage.AddTo(level.Site, "Waiting cage", Store);
        Cage.AddSlings(waiting).Active = true;
        Cage.AddSolid(waiting, Store);
        var marker = level
            .Root.HookZone("Marker", Cage, Store, above: 0)
            .Beckons(level, "Hook the cage of pillar heads", Store, 0.8f);
        // The number is read once, after the cage has joined the trigger's children. Putting
        // another child before the cage later would make it point to the wrong one.
        marker.Add(new CubeScript { childno = carried.SiblingIndex });
        marker.Add(new ObjectOnOffSc { ObjectToOn = [waiting], ObjectToOff = [landing] });
        return marker;
    }

    private static FoundationFix AddSetting(
        LevelBuilder level,
        CraneWork crane,
        SceneObject cage,
        out SceneObject opening
    )
    {
        cage.Show(MeshCache.Of(CageSize, LiftingCage.DrawBody));
        // The hinge stands on the top edge at (0, 2, 4.9) and the lid is moved back by the same
        // 4.9, so it closes over the cage but turns about its edge.
        var hinge = cage.AddChild("Hinge", V(0, CageSize.Y, CageSize.Z / 2));
        hinge.AddPart("Lid", MeshCache.Of(CageSize, LiftingCage.DrawLid), V(0, 0, -CageSize.Z / 2));
        // Each head is turned to a quarter turn within its parent, so the parent stands a quarter turn back from the bridge.
        var rack = cage.AddChild("Rack").At(new(cage.Position, -90));

        // These arrays and the row of berths have three places, one for each pillar. A fourth
        // entry in Pillars would run past their ends.
        var (carried, placed, shots) = (new SceneObject[3], new SceneObject[3], new SceneObject[3]);
        for (int i = 0; i < Pillars.Length; i++)
        {
            var site = BridgeWorks.OverRiver(Pillars[i], Piers.PillarTop);
            // The head in the cage and the one on the pillar are two objects under the same index;
            // the second stays off for now.
            carried[i] = rack.AddChild("Head").At(cage.Pose.Offset(Berths[i]));
            placed[i] = Piers.Head.AddTo(level.Root, "Set head", site);
            placed[i].Active = false;
            // Each camera stands 2 further back than the one before and looks at a point 30
            // percent of the way from the pillar to the cage, so both ends of the lift are in
            // view.
            shots[i] = level.Shot(
                "Pillar shot",
                site.Position + V(-9 - i * 2, 8, -21),
                Mix(site.Position, cage.Position, 0.3f) + V(0, 2.5f, 0),
                50
            );
            crane.Hoists(shots[i], Piers.Head, carried[i], height: 4.8f, liftSeconds: 1);
        }
        opening = level.Shot("Lid shot", cage.Position + V(-15, 9, -11), cage.Position + V(0, 3.5f, 0), 50);
        var result = level.Shot("Result shot", At(-26, -34).Position + V(0, 6, 0), At(4, 0).Position);
        return level.Root.Add(
            new FoundationFix
            {
                OnSiteFoundations = placed,
                InCageFoundations = carried,
                PCameras = shots,
                CageLid = hinge,
                LidCamera = opening,
                OnDone = { () => result.Active = true },
            }
        );
    }
}
