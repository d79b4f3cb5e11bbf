namespace Girder.Content;

/// <summary>The places that a tower crane's hook is brought to.</summary>
internal static class HookZones
{
    /// <summary>
    /// A trigger, switched off, round the eye of a load that stands at a place. It reaches <paramref name="above"/>
    /// higher, and the load's outline glows on the floor.
    /// </summary>
    public static SceneObject HookZone(this SceneObject parent, string name, CraneLoad load, Pose at, float above)
    {
        const float Width = 2 * HookTarget.Tolerance;
        var zone = parent.AddChild(name, active: false).At(at.Offset(load.Eye));
        zone.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Centre = V(0, (above - load.Eye.Y) / 2, 0),
                Size = V(Width, above + load.Eye.Y, Width),
            }
        );
        GoalMarkers.AddOutline(zone, new(load.Size.X + 0.8f, load.Size.Z + 0.8f)).LocalPosition = -load.Eye;
        return zone;
    }

    /// <summary>While the object is on, the task plate, the minimap, a pointer and the hook's arrow all lead to it.</summary>
    public static SceneObject Beckons(
        this SceneObject zone,
        LevelBuilder level,
        string task,
        Pose floor,
        float pointerHeight
    )
    {
        zone.Add(new HookTarget { Floor = floor.Position.Y });
        zone.Add(new MapItem());
        zone.Add(new MsgPrompt { msgTxt = level.Hud.Plate.Task, msToShow = task });
        GoalMarkers.AddPointer(zone, pointerHeight, 1.2f);
        return zone;
    }
}
