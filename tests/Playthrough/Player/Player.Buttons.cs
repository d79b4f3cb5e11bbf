using System.Runtime.CompilerServices;

namespace Girder.Autopilot;

// Pressing and waiting. Buttons go by their caption or their object's name. Change a step's time limit with Within.
public sealed partial class Player
{
    private const float UsualPatience = 60;

    /// <summary>Waits for a button to be there and to stand still, scrolls to it and clicks it.</summary>
    public Step Click(string button) => new Step($"Click \"{button}\"", Clicking(button)).Within(UsualPatience);

    /// <summary>Holds buttons down, whenever they are shown. Say for how long with Until or For.</summary>
    public Step Hold(params string[] buttons) =>
        new Step($"Hold \"{string.Join("\", \"", buttons)}\"", EachFrame(() => { }))
            .Holding(buttons)
            .Within(UsualPatience);

    /// <inheritdoc cref="Hold(string[])"/>
    public Step Hold(Key key) => new Step($"Hold {key}", EachFrame(() => Hands.Hold(key))).Within(UsualPatience);

    public Step Press(Key key) => new($"Press {key}", Pressing(key));

    /// <summary>Works a pair of buttons until a reading is at its target.</summary>
    /// <param name="less">The button that lowers the reading.</param>
    /// <param name="more">The button that raises it.</param>
    public Step Adjust(string less, string more, Func<float> reading, float to, float within) =>
        new Step(
            $"Adjust \"{less}\" and \"{more}\" to {to}",
            EachFrame(() => HoldIfShown(reading() > to ? less : more))
        )
            .Until(() => Abs(reading() - to) <= within, $"within {within}")
            .Within(UsualPatience);

    public Step Wait(float seconds) => new Step("Wait", EachFrame(() => { })).For(seconds);

    public Step WaitFor(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string text = "") =>
        new Step("Wait", EachFrame(() => { })).Until(condition, text).Within(UsualPatience);

    /// <summary>Waits until the task plate holds these words.</summary>
    public Step WaitForTask(string words) => WaitFor(() => Task.Contains(words), $"the task is \"{words}\"");

    /// <summary>Sits out a cutscene: waits until the player has been free to drive or walk for a moment.</summary>
    public Step WaitForControls() => new Step("WaitForControls", AwaitingControls()).Within(UsualPatience);

    /// <summary>Saves this frame when the play is run with --shots. It takes no time.</summary>
    public Step Shot(string name) => new($"Shot \"{name}\"", Once(() => ShotWanted?.Invoke(name), frames: 0));

    private static IEnumerable<Step> EachFrame(Action act)
    {
        while (true)
        {
            act();
            yield return Step.Frame;
        }
    }

    private static IEnumerable<Step> Once(Action act, int frames = 1)
    {
        act();
        for (int frame = 0; frame < frames; frame++)
            yield return Step.Frame;
    }

    private IEnumerable<Step> Pressing(Key key) => Once(() => Hands.Hold(key), frames: 2);

    private IEnumerable<Step> Tap(Control control) => Once(() => Hands.Hold(control), frames: 2);

    private void HoldIfShown(string name)
    {
        if (sight.Control(name) is { } control)
            Hands.Hold(control);
    }

    private IEnumerable<Step> Clicking(string name)
    {
        Awaited = name;
        try
        {
            for (var seenAt = new Vector2(float.NaN); ; )
            {
                var control = sight.Control(name);
                if (
                    control != null
                    && control.Owner.FindAbove<PanelAnimator>() is not { HasArrived: false }
                    && !OnScreen.ScrollTowards(control)
                    && Vector2.Distance(control.ScreenArea.Centre, seenAt) < 60 * Clock.RealDelta
                )
                {
                    yield return new Step("press and let go", Tap(control));
                    yield break;
                }
                seenAt = control?.ScreenArea.Centre ?? new(float.NaN);
                yield return Step.Frame;
            }
        }
        finally
        {
            Awaited = null;
        }
    }

    private IEnumerable<Step> AwaitingControls()
    {
        // A cutscene may take the controls away only a moment after the step that set it off.
        const float SteadySeconds = 0.7f;
        for (float steady = 0; steady < SteadySeconds; steady = CanDrive || CanWalk ? steady + Clock.RealDelta : 0)
            yield return Step.Frame;
    }
}
