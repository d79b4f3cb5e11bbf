namespace Girder.Content.Tests;

/// <summary>What the fixed views of machines at work show, with the machine's panel up.</summary>
public sealed class MachineViewTests
{
    /// <summary>Room round a goal's middle, for the piece or the marks drawn round it.</summary>
    private const float Margin = 24;

    [Theory]
    [InlineData(7, false)]
    [InlineData(7, true)]
    [InlineData(15, false)]
    [InlineData(15, true)]
    public void No_piece_or_place_of_the_mobile_crane_lies_under_its_panel(int level, bool hookRaised)
    {
        using var rig = LevelRig.Start(ModeType.MachinesDerby, level);
        var all = Scenes.Objects(includeInactive: true).ToArray();
        var camera = all.Single(o => o.Name == "Crane view").Get<Camera>();
        all.Single(o => o.Name == "Mobile crane").Active = true;
        // The view rises with the hook and looks most of the way up with it.
        if (hookRaised)
        {
            var arm = Scenes.FindAll<CraneRope>(includeInactive: true).Single().Arm;
            arm.Dipper.LocalRotation = arm.Dipperuppos.LocalRotation;
        }
        camera.Owner.Active = true;
        rig.Run(3);
        var panels = PanelAreas();
        Assert.NotEmpty(panels);

        var goals = all.Where(o => o.Name is "Piece" or "Slot").ToArray();
        Assert.InRange(goals.Length, 4, 12);
        foreach (var goal in goals)
        {
            var seen = camera.ToScreen(goal.Position)!.Value;
            Assert.False(panels.Any(area => area.Contains(seen)), $"{goal.Name} at {seen} lies under the panel");
            // A place may be high up, where another view takes over.
            Assert.True(
                new Rect(default, Screen.Size).Contains(seen) || goal.Name == "Slot",
                $"{goal.Name} is never in the picture"
            );
        }
    }

    /// <summary>
    /// The saw stands at each of its two places and swings to each of the three blocks there in turn: the blocks that it
    /// reaches from there, the one it faces and the two beside it, all stand above its panel.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void No_block_within_the_stone_saw_s_reach_lies_under_its_panel(int stand)
    {
        using var rig = LevelRig.Start(ModeType.BridgeConstruction, 4);
        GamePlayManager.instance.ObjectiveClose();
        rig.Run(0.5);
        rig.Tap(Key.F);
        Driving.ActiveVehicle!.Body.Teleport(CutTheBlocks.Stands[stand]);
        rig.Run(2);
        var blocks = Scenes
            .FindAll<StoneBreakerCuter>()
            .Select(block => block.Owner.Position)
            .Where(block => Vector3.Distance(Flat(block), Flat(CutTheBlocks.Stands[stand].Position)) < 12)
            .ToArray();
        Assert.Equal(3, blocks.Length);

        // Facing the middle block, then swung right round to each side.
        foreach (var (key, seconds) in new[] { (Key.None, 0.0), (Key.H, 1.7), (Key.K, 3.4) })
        {
            if (key != Key.None)
            {
                rig.Input.Press(key);
                rig.Run(seconds);
                rig.Input.Release(key);
            }
            rig.Run(2);
            var panels = PanelAreas();
            Assert.NotEmpty(panels);
            foreach (var block in blocks)
            {
                var seen = Camera.Current!.ToScreen(block + V(0, 0.75f, 0)) ?? new(-1);
                Assert.False(
                    panels.Any(area => area.Contains(seen)),
                    $"Swung with {key}, the block at {block} is seen at {seen}, under the panel"
                );
                Assert.True(
                    new Rect(default, Screen.Size).Contains(seen),
                    $"The block at {block} is out of the picture"
                );
            }
        }
    }

    private static Rect[] PanelAreas() =>
        [
            .. Ui.LayOut()
                .OfType<Image>()
                .Where(image =>
                    image.Colour == Theme.Glass && image.Owner.FindAbove<Canvas>()!.Owner.Name == "Machine controls"
                )
                .Select(image => image.ScreenArea.Grown(Margin)),
        ];
}
