namespace Girder.Engine;

/// <summary>Which key or pointer button holds which control. A control stays down until the last of them lets go.</summary>
internal sealed class Holds
{
    private readonly List<(Key Key, Control Control)> holds = [];

    public Control? HeldBy(Key key)
    {
        foreach (var hold in holds)
            if (hold.Key == key)
                return hold.Control;
        return null;
    }

    public void Begin(Key key, Control control)
    {
        holds.Add((key, control));
        if (!control.IsHeld)
            control.BeginHold();
    }

    public void Update(InputFeed feed, UiPointer pointer)
    {
        // A listener may end other holds, so the search starts again after each release.
        for (int i = 0; i < holds.Count; i++)
        {
            var (key, control) = holds[i];
            bool byPointer = key == Key.PointerLeft;
            bool usable = byPointer ? control.AcceptsInput : control.IsUsable;
            if (usable && feed.Held.Contains(key))
                continue;
            End(i, usable && !feed.LostFocus && (!byPointer || pointer.ControlAt(feed.PointerPosition) == control));
            i = -1;
        }
    }

    public void Cancel(Control control)
    {
        for (int i = holds.Count - 1; i >= 0 && control.IsHeld; i--)
            if (holds[i].Control == control)
                End(i, completed: false);
    }

    public void CancelBelow(SceneObject ancestor)
    {
        for (int i = 0; i < holds.Count; i++)
        {
            if (!holds[i].Control.Owner.IsWithin(ancestor))
                continue;
            End(i, completed: false);
            i = -1;
        }
    }

    private void End(int index, bool completed)
    {
        var control = holds[index].Control;
        holds.RemoveAt(index);
        foreach (var other in holds)
            if (other.Control == control)
                return;
        control.EndHold(completed);
        // A click may have opened or closed a panel, which the rest of this frame's input has to respect.
        if (completed)
            Ui.LayOut();
    }
}
