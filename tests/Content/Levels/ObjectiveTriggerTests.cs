/*
 * Drops tagged probes, or teleports players, into a trigger volume hung high over a running bridge
 * level and reads the outcome off the HUD. xUnit builds a new instance for each test case, so the
 * constructor starts a level and answers its OK button each time, and Dispose ends that rig. Each
 * test puts its volume up first and only then brings things in.
 */
namespace Girder.Content.Tests;

/// <summary>The volumes that count what is brought, tell the player something or lose the level.</summary>
public sealed class ObjectiveTriggerTests : IDisposable
{
    // Well above the level, so that nothing of it comes near.
    private static readonly Vector3 Aloft = V(0, 400, 0);

    private readonly Rig rig = LevelRig.Start();

    public ObjectiveTriggerTests()
    {
        rig.RunUntil(() => Hud.OkBtn.Active);
        rig.Tap(Key.Enter);
        rig.Run(0.5);
    }

    private static GamePlay_UiManager Hud => GamePlay_UiManager.instance;

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(false, Tags.Pickable, Tags.Bucket)]
    [InlineData(true, Tags.Bucket, Tags.Pickable)]
    public void A_count_leaves_the_bar_empty_until_the_last_and_then_wins(
        bool ignoreNumber,
        string counted,
        string other
    )
    {
        // Filled by hand first, so that the zero read next shows that adding the volume empties
        // the bar.
        Hud.ObjectiveFiller.Fill = 0.5f;
        var count = AddVolume(new MissionComplete { MaxLimit = 3, IgnoreNumber = ignoreNumber });
        Assert.Equal(0, Hud.ObjectiveFiller.Fill);

        // Two of these three carry the counted tag, so the counter reads 2 of 3 while the bar
        // stays at 0 instead of two thirds.
        foreach (string tag in new[] { counted, other, counted })
            AddProbe(tag);
        rig.Run(1);
        Assert.Equal((2, 0f), (count.Counter, Hud.ObjectiveFiller.Fill));

        AddProbe(counted);
        rig.Run(1);
        Assert.Equal(1, Hud.ObjectiveFiller.Fill);
        rig.RunUntil(() => Hud.LevelCompletedPanel.Active, timeLimit: 5);
    }

    [Fact]
    public void Only_the_first_arrival_is_told_and_lets_things_happen()
    {
        int raised = 0;
        AddVolume(new NotificationSender { NotificationToSend = "Mind the edge", OnComplete = { () => raised++ } });
        AddProbe(Tags.Player);
        rig.Run(3);
        Assert.Equal("Mind the edge", Hud.NotificationDescription.Text.Trim());

        // Hidden by hand, so that a second notification would show itself by raising the panel
        // again. The second PlayerEnter line in the log proves that the hook was noticed at all.
        Hud.NotificationPanel.Active = false;
        AddProbe(Tags.Hook);
        rig.Run(1);
        Assert.Equal((1, false), (raised, Hud.NotificationPanel.Active));
        Assert.Equal(2, rig.Log.Lines.Count(line => line.Contains("PlayerEnter")));
    }

    [Fact]
    public void Only_a_drivable_vehicle_loses_the_level_in_a_fail_volume()
    {
        AddVolume(new OnTouchLevelFail());
        var walker = GamePlayManager.instance.ActivePlayer!;
        Assert.False(walker.Has<PlayerHandler>(out _));
        BringIn(walker);
        rig.Run(3);
        Assert.False(Hud.LevelFailPanel.Active);

        BringIn(GamePlayManager.instance.playerHandlers[0].Owner);
        rig.RunUntil(() => Hud.LevelFailPanel.Active, timeLimit: 5);
    }

    private static T AddVolume<T>(T component)
        where T : Component
    {
        var volume = Scenes.Active.Add("Volume", Aloft);
        volume.Add(new Body { IsKinematic = true });
        volume.Add(new BoxCollider { IsTrigger = true, Size = V(8, 8, 8) });
        return volume.Add(component);
    }

    private static void BringIn(SceneObject player) =>
        player.Get<Body>().Teleport(new Pose(Aloft, Quaternion.Identity));

    /// <summary>
    /// Probes are not taken away again, so earlier ones are still inside the volume when the next
    /// arrives.
    /// </summary>
    private static void AddProbe(string tag)
    {
        var probe = Scenes.Active.Add("Probe", Aloft);
        probe.Tag = tag;
        probe.Add(new SphereCollider { IsTrigger = true, Radius = 0.1f });
    }
}
