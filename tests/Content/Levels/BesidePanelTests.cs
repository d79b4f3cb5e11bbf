namespace Girder.Content.Tests;

/// <summary>What the picture shows behind a panel in the middle of the window.</summary>
public sealed class BesidePanelTests
{
    /// <summary>
    /// The first level opens on the walker under the briefing: from its first frame he stands whole beside it, and once
    /// it is put away the picture comes back, though not in one jump.
    /// </summary>
    [Fact]
    public void The_walker_stands_beside_the_briefing_and_the_picture_comes_back_once_it_is_closed()
    {
        using var rig = new Rig(SceneList.All);
        rig.Load(SceneNames.MainMenu);
        (MainMenu_Manager.Vehicle_ModeNum, MainMenu_Manager.CurrentMode, MainMenu_Manager.Vehicle_LevelNum) = (
            (int)ModeType.BridgeConstruction,
            ModeType.BridgeConstruction,
            0
        );
        rig.Load(ModeType.BridgeConstruction.SceneName());
        var hud = GamePlay_UiManager.instance;
        rig.RunUntil(() => Camera.Current != null && hud.ObjectivePanel.IsActiveInTree, timeLimit: 3);
        // Its first frame places it, and the next shows it there.
        rig.Run(2 / 60.0);
        var walker = GamePlayManager.instance.ActivePlayer!;
        for (int frame = 0; frame < 60; frame++, rig.Run(1 / 60.0))
            AssertBeside(Camera.Current!, hud.ObjectivePanel, walker.Position, walker.Position + V(0, 1.8f, 0));

        var camera = Camera.Current!;
        GamePlayManager.instance.ObjectiveClose();
        rig.Run(1 / 60.0);
        Assert.InRange(Math.Abs(camera.Shifted), 0.2f, 1);
        rig.Run(4);
        Assert.Equal((0, 1), (camera.Shifted, camera.Widened));
    }

    public enum Subject
    {
        Walker,
        Machine,
        Shot,
    }

    /// <summary>
    /// The level is won on foot, in a machine under its chase camera, or under a shot that looks at the ground: the
    /// walker, the machine or the middle of the shot stands whole in the picture and clear of the panel.
    /// </summary>
    [Theory]
    [InlineData(ModeType.BridgeConstruction, 0, Subject.Walker)]
    [InlineData(ModeType.BridgeConstruction, 4, Subject.Machine)]
    [InlineData(ModeType.MachinesDerby, 2, Subject.Shot)]
    public void What_the_camera_looked_at_stands_beside_the_end_panel(ModeType mode, int level, Subject subject)
    {
        using var rig = LevelRig.Start(mode, level);
        GamePlayManager.instance.ObjectiveClose();
        rig.Run(0.5);
        if (subject == Subject.Machine)
            rig.Tap(Key.F);
        Vector3[] points = [];
        if (subject == Subject.Shot)
        {
            var middle = GamePlayManager.instance.ActivePlayer!.Position + V(0, 0.5f, 0);
            var shot = Scenes.Active.Add("Shot", middle + V(-14, 9, -14));
            shot.Rotation = Rotations.Looking(middle - shot.Position);
            shot.Add(new Camera { Priority = 10, FieldOfView = 45 });
            points = [middle];
        }
        rig.Run(2);
        Assert.NotNull(Camera.Current);
        GamePlay_UiManager.instance.LevelCompleted();
        rig.RunUntil(() => GamePlay_UiManager.instance.LevelCompletedPanel.Active, timeLimit: 5);
        rig.Run(3);

        var camera = Camera.Current!;
        if (subject == Subject.Walker)
        {
            Assert.NotNull(camera.Owner.Find<FootCamera>());
            var feet = GamePlayManager.instance.ActivePlayer!.Position;
            points = [feet, feet + V(0, 1.8f, 0)];
        }
        else if (subject == Subject.Machine)
        {
            Assert.NotNull(camera.Owner.Find<ChaseCamera>());
            var vehicle = Driving.ActiveVehicle!;
            var box = vehicle.Body.Extent;
            points =
            [
                .. from x in new[] { box.Min.X, box.Max.X }
                from y in new[] { box.Min.Y, box.Max.Y }
                from z in new[] { box.Min.Z, box.Max.Z }
                select vehicle.Owner.PointToWorld(V(x, y, z)),
            ];
        }
        AssertBeside(camera, GamePlay_UiManager.instance.LevelCompletedPanel, points);
    }

    /// <summary>
    /// Parking the last machine of the change of shift wins the level and films its driver walking off: the driving
    /// controls, which the film hides while it plays, stay down under the panel after it.
    /// </summary>
    [Fact]
    public void The_driving_controls_stay_down_under_the_end_panel_after_the_last_film()
    {
        using var rig = LevelRig.Start(ModeType.MachinesDerby, 13);
        GamePlayManager.instance.ObjectiveClose();
        var film = Scenes.FindAll<ParkingSc>(includeInactive: true).Single(zone => zone.is_last_Vehile);
        var camera = film._vehicle_cutscene_camera!;
        GamePlay_UiManager.instance.LevelCompleted();
        camera.Active = true;
        rig.RunUntil(() => GamePlay_UiManager.instance.LevelCompletedPanel.Active, timeLimit: 5);
        camera.Active = false;
        rig.Run(1);
        Assert.False(GamePlayManager.instance.Dravok_Canvas.IsActiveInTree);
    }

    /// <summary>The points stand in the picture and clear of the panel.</summary>
    private static void AssertBeside(Camera camera, SceneObject popup, params Vector3[] points)
    {
        Ui.LayOut();
        var panel = popup.FindAllBelow<Image>().Single(image => image.FadesTo == Theme.Navy).ScreenArea;
        Assert.True(panel.Size.X > Screen.Width / 3f, $"The panel is only {panel.Size} across");
        foreach (var point in points)
        {
            var seen = camera.ToScreen(point) ?? new(-1);
            Assert.True(new Rect(default, Screen.Size).Contains(seen), $"{point} at {seen} is out of the picture");
            Assert.False(panel.Contains(seen), $"{point} at {seen} lies under the panel {panel}");
        }
    }
}
