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
        var panels = Ui.LayOut()
            .OfType<Image>()
            .Where(image =>
                image.Colour == Theme.Glass && image.Owner.FindAbove<Canvas>()!.Owner.Name == "Machine controls"
            )
            .Select(image => image.ScreenArea.Grown(Margin))
            .ToArray();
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
}
