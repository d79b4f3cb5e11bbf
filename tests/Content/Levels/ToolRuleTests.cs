/*
 * Checks when the saw, drill, hammer, auger, explosives and snow blade do their work and when they
 * must not. Begin starts a level, closes its briefing and lets half a second pass. Most tests then
 * bring tool and work together without driving, by placing a small tagged trigger from AddProbe
 * where the game looks for a blade, a stone or a piece of snow. F switches the tool on and off, so
 * the number of taps matters. The cut and hammer counts are static and could outlive a scene,
 * which is why two tests load the scene again.
 */
using static Girder.Game.ModeType;

namespace Girder.Content.Tests;

/// <summary>What the site's tools do when a player stops halfway, stands in the wrong place or plays a level again.</summary>
public sealed class ToolRuleTests
{
    private static GamePlayManager Game => GamePlayManager.instance;
    private static GamePlay_UiManager Hud => GamePlay_UiManager.instance;

    [Fact]
    public void A_block_is_cut_only_while_the_saw_runs_and_the_count_starts_afresh_in_the_next_play()
    {
        using var rig = Begin(BridgeConstruction, 4);
        var block = Scenes.Find<StoneBreakerCuter>()!;
        // The probe plays the saw blade, resting in the block from the start, so only the switch
        // decides whether it cuts.
        AddProbe(block.Owner.Position + V(0, 1, 0), Tags.Cutter);

        WorksOnlyWhileSwitchedOn(rig, () => block.BreakTime);
        // The helper left the saw running with half a second done, so what remains is cut without
        // another tap.
        rig.RunUntil(() => StoneBreakerCuter.count == 1, timeLimit: 3);
        Assert.All(block.AllPartsRig, slab => Assert.Equal(Freeze.None, slab.Frozen));

        rig.Load(SceneNames.Construction);
        Assert.Equal(0, StoneBreakerCuter.count);
    }

    [Fact]
    public void A_stone_is_drilled_only_while_the_drill_runs()
    {
        using var rig = Begin(BridgeConstruction, 5);
        var drill = Scenes.Find<DrillerControl>()!;
        // Here the drill is the level's own and the probe plays the stone.
        var stone = AddProbe(drill.Owner.Position, Tags.Stone);
        var view = stone.Show(BlastRock.Charge);

        WorksOnlyWhileSwitchedOn(rig, () => drill.TimeToBreak);
        rig.RunUntil(() => !stone.Active, timeLimit: 2);
        // Compares references: the stone must end up with the drill's own material object, not one
        // that merely looks like it.
        Assert.Same(drill.Stone, view.Material);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void The_pedals_and_the_dial_give_way_while_the_tool_is_in_its_work_and_come_back_after(int level)
    {
        using var rig = Begin(BridgeConstruction, level);
        rig.Tap(Key.F);
        rig.Run(0.5);
        // The tool is already running here, which by itself must not take the pedals away. Only
        // contact with the work does.
        Assert.True(IsDriving());

        var drill = Scenes.Find<DrillerControl>();
        // Level 5 has a drill, which needs a stone. Level 4 has none, so the probe becomes the
        // blade in the block instead.
        var probe =
            drill != null
                ? AddProbe(drill.Owner.Position, Tags.Stone)
                : AddProbe(Scenes.Find<StoneBreakerCuter>()!.Owner.Position + V(0, 1, 0), Tags.Cutter);
        probe.Show(BlastRock.Charge);
        rig.Run(0.5);
        Assert.False(IsDriving());

        rig.RunUntil(() => drill != null ? !probe.Active : StoneBreakerCuter.count == 1, timeLimit: 4);
        // One more frame lets the interface react to the end of the work.
        rig.Frame();
        Assert.True(IsDriving());

        static bool IsDriving() => OnScreen.Control("Drive") != null && OnScreen.Texts().Contains("km/h");
    }

    [Fact]
    public void A_full_bar_runs_the_crusher_for_ten_seconds_before_the_level_ends()
    {
        using var rig = Begin(BridgeConstruction, 5);
        Game.FillerValue(Game.TotalFillerCount);
        rig.Run(1);
        Assert.True(Game.crusher!.stone.Active);
        // One second has already passed since the bar was filled, so nine more make the ten. The
        // level's end is read from the general canvas being switched off.
        Assert.Equal(9, rig.RunUntil(() => !Game.GeneralCanvas.Active), 0.1);
    }

    [Fact]
    public void The_hammer_counts_each_shard_once_and_not_the_ground_and_starts_afresh_in_the_next_play()
    {
        using var rig = Begin(BridgeConstruction, 6);
        rig.Tap(Key.F);
        // The hammer runs for three seconds away from the slabs, where a count above 0 would have
        // come from the ground.
        rig.Run(3);
        Assert.Equal(0, HammerControl.breakCount);

        // Sets the carrier back from the first slab by the tool's reach, so that the hammer and
        // not the machine stands at the slab.
        Game.Crane.Body.Teleport(BreakTheOldRoad.Slabs[0].Offset(V(0, 0, -ToolCarrierModel.Reach)));
        rig.Run(8);
        Assert.Equal(4, HammerControl.breakCount);

        rig.Load(SceneNames.Construction);
        Assert.Equal(0, HammerControl.breakCount);
    }

    [Fact]
    public void A_hole_is_dug_only_while_the_auger_is_fed_and_may_have_a_single_stage()
    {
        using var rig = Begin(BridgeConstruction, 7);
        var hole = Scenes.Find<HoleTrigger>()!;
        // Cuts the stages down to the first, so that any step to a next stage would run past the
        // end of the array.
        hole.HoleMesh = hole.HoleMesh[..1];
        var tip = AddProbe(hole.Owner.Position + V(0, -1, 0), Tags.DrillTip);
        // Waits longer than the whole digging time with the tip held still. The bar must stay
        // between 0.2 and 0.4, as time alone does not dig the hole.
        rig.Run(hole.TimeToDigHole + 1);
        Assert.InRange(Hud.ObjectiveFiller.Fill, 0.2f, 0.4f);

        // Feeds the auger by moving the tip 3.5 m further down.
        tip.Position += V(0, -3.5f, 0);
        rig.RunUntil(() => hole.DigDone, timeLimit: 6);
        Assert.Contains("Objectives :1 total :2", rig.Log.Lines);
    }

    [Theory]
    [InlineData(-1, true)]
    [InlineData(1, false)]
    public void The_blast_loses_the_level_for_a_driver_inside_the_red_zone(float beyondItsEdge, bool isLost)
    {
        using var rig = Begin(MachinesDerby, 1);
        var rock = Scenes.Find<StoneBreaker>()!;
        rock.OnClickBombBtn();
        // Measures from the edge of the zone: with a radius of 10 m, -1 puts the driver 9 m from
        // the rock and inside, and 1 puts him 11 m away and outside.
        Game.ThirdPerson.Position = rock.Owner.Position + V(-rock.ColliderOn.Radius - beyondItsEdge, 0, 0);
        rig.Frame();
        Assert.Equal("Please go out side this red zone :6", Hud.NoticeShow.Text);
        // Outlasts the countdown from 6 and the blast. The rock is gone in both cases, and only
        // the fail panel tells them apart.
        rig.Run(10);
        Assert.Equal((false, isLost), (rock.Owner.Active, Hud.LevelFailPanel.Active));
    }

    [Fact]
    public void Every_shard_of_a_blast_has_crumbled_away_when_the_blast_is_over()
    {
        using var rig = Begin(MachinesDerby, 1);
        var rock = Scenes.Find<StoneBreaker>()!;
        rock.OnClickBombBtn();
        Game.ThirdPerson.Position = rock.Owner.Position + V(-rock.ColliderOn.Radius - 5, 0, 0);
        rig.RunUntil(() => !rock.Owner.Active, timeLimit: 8);
        rig.Run(0.5);
        // Some shards must still lie there half a second after the blast, or their absence later
        // would prove nothing.
        Assert.Contains(rock.AllParts, shard => shard.Owner.Active);

        rig.Run(BlastRock.ClearedAfter - 0.5);
        Assert.DoesNotContain(rock.AllParts, shard => shard.Owner.Active);
    }

    [Fact]
    public void The_countdown_shows_on_its_plate_only_while_the_red_zone_is_out()
    {
        using var rig = Begin(MachinesDerby, 1);
        var rock = Scenes.Find<StoneBreaker>()!;
        var plate = Hud.NoticeShow.Owner.Parent!;
        rock.OnClickBombBtn();
        rig.Frame();
        // The countdown text is set before the zone comes out, so the plate has to go by the zone
        // and not by the text.
        Assert.Equal((true, false, false), (Hud.NoticeShow.Text != "", rock.ColliderOn.Owner.Active, plate.Active));

        rig.RunUntil(() => rock.ColliderOn.Owner.Active, timeLimit: 2);
        rig.Frame();
        Assert.True(plate.Active);
        Assert.Contains(Hud.NoticeShow, Ui.LayOut());

        // After the blast the count stays at 0 until the zone is taken away, and the plate goes with it.
        rig.RunUntil(() => !rock.Owner.Active, timeLimit: 8);
        // The test takes the zone away itself, to show that the plate follows it while the text
        // still ends in ":0".
        rock.ColliderOn.Owner.Active = false;
        rig.Frame();
        Assert.Equal((":0", false), (Hud.NoticeShow.Text[^2..], plate.Active));
    }

    [Fact]
    public void Only_a_lowered_blade_gathers_snow_and_its_heap_grows_once_a_piece()
    {
        using var rig = Begin(OilTransport, 5);
        var blade = Scenes.Find<SnowCollector>()!;
        AddProbe(blade.Owner.Position + V(0, 0.5f, 0), Tags.Snow);
        rig.Run(1);
        Assert.Equal(0, blade.Snowcounter);

        // The piece has lain at the blade for a second without being counted, and lowering the
        // blade is the only thing that changes.
        Game.SnowSplitterBucket();
        rig.Run(4);
        // Four seconds of contact with the same piece still count as one, and the heap is 0.35
        // wider than its prefab.
        Assert.Equal(1, blade.Snowcounter);
        Assert.Equal(0.35, blade.OnFronBucketSnow!.LocalScale.X - blade.SnowFrontPrefab.LocalScale.X, 0.001);
    }

    private static Rig Begin(ModeType mode, int level)
    {
        var rig = LevelRig.Start(mode, level);
        rig.RunUntil(() => Hud.OkBtn.Active);
        rig.Tap(Key.Enter);
        rig.Run(0.5);
        return rig;
    }

    private static SceneObject AddProbe(Vector3 at, string tag)
    {
        var probe = Scenes.Active.Add("Probe", at);
        probe.Tag = tag;
        // Kinematic, so that the probe stays where it is put and does not fall, while the trigger
        // below lets it touch things without pushing them.
        probe.Add(new Body { IsKinematic = true });
        probe.Add(new SphereCollider { IsTrigger = true, Radius = 0.1f });
        return probe;
    }

    /// <summary>Leaves the tool running, with half a second of the work done.</summary>
    private static void WorksOnlyWhileSwitchedOn(Rig rig, Func<float> secondsLeft)
    {
        // Expects the tool to be off, since each tap of F toggles it. Of the 8.5 s that pass
        // before the check only the 0.5 s between the first two taps may count: 5 s of work would
        // leave 4.5, give or take 0.1.
        float whole = secondsLeft();
        rig.Run(4);
        rig.Tap(Key.F);
        rig.Run(0.5);
        rig.Tap(Key.F);
        rig.Run(4);
        Assert.Equal(whole - 0.5, secondsLeft(), 0.1);
        rig.Tap(Key.F);
    }
}
