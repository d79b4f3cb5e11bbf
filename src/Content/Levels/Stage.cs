namespace Girder.Content;

/// <summary>
/// One step of a level: what the task plate says and the guidance shows until it is done. Whatever is put under
/// <see cref="Object"/> is there for that step only.
/// </summary>
internal class Stage
{
    private readonly SceneEvent ended = [];

    public Stage(SceneObject parent, Label plate, string task, bool isFirst)
    {
        Object = parent.AddChild(task, active: isFirst);
        Object.Add(new MsgPrompt { msgTxt = plate, msToShow = task });
    }

    public SceneObject Object { get; }
    public string Task => Object.Name;

    public void Begin() => Object.Active = true;

    /// <summary>Ends the step and lets what follows it begin. Does nothing unless the step is under way.</summary>
    public void End()
    {
        if (!Object.Active)
            return;
        // Off first: a goal that goes away clears the route, even if the next goal has already set it.
        Object.Active = false;
        ended.Raise();
    }

    /// <returns>The next step, so that a chain reads in order.</returns>
    public T Then<T>(T next)
        where T : Stage
    {
        ended.Add(next.Begin);
        return next;
    }

    internal void WhenEnded(Action action) => ended.Add(action);

    /// <summary>The object that the minimap and the ground arrows lead to during this step.</summary>
    internal SceneObject GuideTo(Pose place)
    {
        var goal = Object.AddChild("Goal");
        goal.Pose = place;
        LeadTo(goal.Add(new MapItem()));
        return goal;
    }

    internal virtual void Advise(string advice) =>
        Object.AddChild("Advice").Add(new NotificationSender { UrgentMsg = advice, sendUrgent = true });

    protected virtual void LeadTo(MapItem goal) => goal.Owner.Add(new SetRoutLine { item = goal });
}

/// <summary>What can be said of any step. Each returns the step, so that they chain.</summary>
internal static class Stages
{
    public static T OnBegin<T>(this T stage, Action action)
        where T : Stage
    {
        stage.Object.Add(new EnableEvent { Onstart = { action } });
        return stage;
    }

    public static T OnEnd<T>(this T stage, Action action)
        where T : Stage
    {
        stage.WhenEnded(action);
        return stage;
    }

    /// <summary>Switches things on for this step only, such as a machine's panel or a camera.</summary>
    public static T Showing<T>(this T stage, params SceneObject[] things)
        where T : Stage
    {
        stage.Object.Add(new ObjectOnOffSc { ObjectToOn = things });
        return stage;
    }

    /// <summary>Switches things off for this step, and on again after it.</summary>
    public static T Hiding<T>(this T stage, params SceneObject[] things)
        where T : Stage
    {
        stage.Object.Add(new ObjectOnOffSc { ObjectToOff = things });
        return stage;
    }

    /// <summary>Ends the step by itself after a while.</summary>
    public static T Lasting<T>(this T stage, float seconds)
        where T : Stage
    {
        stage.Object.AddChild("Timer").Add(new Animator()).State("wait", new Motion(seconds).At(seconds, stage.End));
        return stage;
    }

    /// <summary>Ends the step as soon as something is so.</summary>
    public static T Until<T>(this T stage, Func<bool> isDone)
        where T : Stage
    {
        stage
            .Object.AddChild("Watch")
            .EachFrame(() =>
            {
                if (isDone())
                    stage.End();
            });

        return stage;
    }

    /// <summary>Ends the step when something is switched on.</summary>
    public static T EndedBy<T>(this T stage, SceneObject thing)
        where T : Stage
    {
        thing.Add(new EnableEvent { Onstart = { stage.End } });
        return stage;
    }

    /// <summary>Leads the minimap and the ground arrows to a place, and hangs a pointer over it.</summary>
    public static T LeadingTo<T>(this T stage, Pose place, float pointerHeight = 4)
        where T : Stage
    {
        GoalMarkers.AddPointer(stage.GuideTo(place), pointerHeight);
        return stage;
    }

    /// <summary>Types a line of advice into the notification panel as the step begins.</summary>
    public static T Advising<T>(this T stage, string advice)
        where T : Stage
    {
        stage.Advise(advice);
        return stage;
    }
}
