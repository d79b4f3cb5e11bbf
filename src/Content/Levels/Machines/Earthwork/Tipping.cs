namespace Girder.Content;

/// <summary>The steps of a level in which the player works the dumper's bed to unload pieces.</summary>
internal sealed class Tipping
{
    private readonly LevelBuilder level;
    private readonly (Button Up, Button Down) bed;

    public Tipping(LevelBuilder level)
    {
        this.level = level;
        var truck = level.Dumper.Truck;
        var hum = level.Dumper.Model.Bed.Loop(MachineSounds.TippingRam, volume: 1);
        bed = level.Hud.Dumper.Lever("Bed", Key.U, Key.J);
        bed.Up.OnHold(truck.OnDownState, truck.OnUpstatePo).OnHold(hum.Play, hum.Stop);
        bed.Down.OnHold(truck.OnDownNegative, truck.OnUpNegative).OnHold(hum.Play, hum.Stop);
    }

    /// <summary>Holds the truck in the bay until the player has raised the bed.</summary>
    public Stage Raising(Bay bay, SceneObject view) =>
        AtTheLever(bay.Holds("Hold U to raise the bed"), bed.Up, view).Until(() => level.Dumper.Raised >= 1);

    /// <summary>A step in which the player only watches the cargo.</summary>
    public Stage Watching(string task, SceneObject view) =>
        level.Stage(task).Showing(view).Hiding(level.Hud.Driving.Canvas);

    /// <summary>Gives the truck back once the player has lowered the bed.</summary>
    public Stage Lowering(SceneObject view) =>
        AtTheLever(level.Stage("Hold J to lower the bed"), bed.Down, view)
            .Until(() => level.Dumper.Raised <= 0)
            .OnEnd(level.Dumper.Truck.UnFreezeTruck);

    private Stage AtTheLever(Stage stage, Button lever, SceneObject view) =>
        stage.Showing(level.Hud.Dumper, lever.Glow(), view).Hiding(level.Hud.Driving.Canvas);
}
