namespace Girder.Content.Tests;

/// <summary>What the fixed views of machines at work show, with the machine's panel up.</summary>
public sealed class MachineViewTests
{
    /// <summary>Room round a goal's middle, for the piece or the marks drawn round it.</summary>
    private const float Margin = 24;

    [Theory]
    [InlineData(7)]
    [InlineData(15)]
    public void No_piece_or_place_of_the_mobile_crane_lies_under_its_panel(int level)
    {
        using var rig = LevelRig.Start(ModeType.MachinesDerby, level);
        var all = Scenes.Objects(includeInactive: true).ToArray();
        var camera = all.Single(o => o.Name == "Crane view").Get<Camera>();
        all.Single(o => o.Name == "Mobile crane").Active = true;
        var panels = Ui.LayOut()
            .OfType<Image>()
            .Where(image =>
                image.Colour == Theme.Glass && image.Owner.FindAbove<Canvas>()!.Owner.Name == "Machine controls"
            )
            .Select(image => image.ScreenArea.Grown(Margin))
            .ToArray();
        Assert.NotEmpty(panels);

        // The view rises with the hook, which lifts less than five metres.
        var goals = all.Where(o => o.Name is "Piece" or "Slot").ToArray();
        Assert.InRange(goals.Length, 4, 12);
        var rest = camera.Owner.Position;
        foreach (var goal in goals)
        {
            bool isSeen = false;
            for (float rise = 0; rise <= 5; rise += 0.5f)
            {
                camera.Owner.Position = rest + V(0, rise, 0);
                var seen = camera.ToScreen(goal.Position)!.Value;
                isSeen |= new Rect(default, Screen.Size).Contains(seen);
                Assert.False(panels.Any(area => area.Contains(seen)), $"{goal.Name} at {seen} lies under the panel");
            }
            // A place may be high up, where another view takes over.
            Assert.True(isSeen || goal.Name == "Slot", $"{goal.Name} is never in the picture");
        }
    }
}
