namespace Girder.Content;

/// <summary>Fitting a model's joints to the controllers that turn them between markers.</summary>
internal static class ArmJoints
{
    /// <summary>A boom's pivot, mounted back to front: its controller's "up" is a positive turn, which would lower it.</summary>
    public static SceneObject BoomPivot(this SceneObject boom) => boom.Mounted(V(0, 180, 0));

    /// <summary>A cab's pivot, mounted upside down: its controller's "left" is a positive turn, which would go right.</summary>
    public static SceneObject SlewPivot(this SceneObject cab) => cab.Mounted(V(0, 0, 180));

    /// <summary>A marker for a joint's pose, so many degrees about its own axes from how it stands now.</summary>
    public static SceneObject Marker(this SceneObject joint, float pitch = 0, float yaw = 0)
    {
        var marker = joint.Parent!.AddChild($"{joint.Name} marker", joint.LocalPosition);
        marker.LocalRotation = joint.LocalRotation * Rotations.FromAngles(pitch, yaw, 0);
        return marker;
    }

    public static float DegreesFrom(this SceneObject joint, SceneObject marker) =>
        Rotations.AngleBetween(joint.LocalRotation, marker.LocalRotation);

    /// <summary>Binds a pair of buttons to a joint, which hums while either is held.</summary>
    public static (Button, Button) Works(
        this (Button First, Button Second) pair,
        SceneObject joint,
        Action first,
        Action second,
        Action stop,
        SoundClip? sound = null
    )
    {
        var hum = joint.Loop(sound ?? MachineSounds.Hydraulics);
        pair.First.OnHold(first, stop).OnHold(hum.Play, hum.Stop);
        pair.Second.OnHold(second, stop).OnHold(hum.Play, hum.Stop);
        return pair;
    }

    /// <summary>How many metres a tool has to swing clockwise round a joint to be in line with a place.</summary>
    public static float SwingTo(this SceneObject axis, Vector3 tool, Vector3 place) =>
        TurnBetween(Heading(tool - axis.Position), Heading(place - axis.Position)) * Degree * axis.ReachOf(place);

    public static float ReachOf(this SceneObject axis, Vector3 place) => Flat(place - axis.Position).Length();

    /// <summary>A step in which the vehicle stands still and a coach talks the player through its levers.</summary>
    public static (Stage Stage, Coach Coach) AtTheLevers(
        this LevelBuilder level,
        string task,
        params SceneObject[] shown
    )
    {
        var stage = level.Standing(task, shown);
        return (stage, stage.Object.Add(new Coach(level.Hud.Plate.Task)));
    }

    /// <summary>A step during which the player's vehicle is held where it is.</summary>
    public static Stage Standing(this LevelBuilder level, string task, params SceneObject[] shown) =>
        level
            .Stage(task)
            .Showing(shown)
            .Hiding(level.Hud.Driving.Canvas)
            .OnBegin(() => InHand.FreezCar())
            .OnEnd(() => InHand.UnFreezCar());

    private static PlayerHandler InHand => GamePlayManager.instance.ActivePlayer!.Get<PlayerHandler>();

    private static SceneObject Mounted(this SceneObject part, Vector3 angles)
    {
        var pivot = part.Parent!.AddChild($"{part.Name} pivot", part.LocalPosition);
        pivot.LocalAngles = angles;
        part.AttachTo(pivot);
        return pivot;
    }
}
