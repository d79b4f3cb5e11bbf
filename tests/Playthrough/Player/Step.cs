using System.Runtime.CompilerServices;

namespace Girder.Autopilot;

/// <summary>One thing that a player sets out to do. It is made of smaller steps, the smallest being one <see cref="Frame"/>.</summary>
public sealed class Step(string name, IEnumerable<Step> parts)
{
    /// <summary>Lets the game run for a frame with whatever is being held.</summary>
    public static Step Frame { get; } = new("frame", []);

    public string Name { get; private set; } = name;

    internal IEnumerable<Step> Parts => parts;
    internal Func<bool>? IsOver { get; private set; }
    internal float TimeLimit { get; private set; } = float.PositiveInfinity;
    internal float? TopSpeed { get; private set; }
    internal string[] HeldButtons { get; private set; } = [];
    internal bool MayRecover { get; private set; }

    /// <summary>Whether its parts are the lines of a playthrough, which a report counts.</summary>
    internal bool IsScript { get; init; }

    /// <summary>Ends the step as soon as the condition holds.</summary>
    public Step Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string text = "")
    {
        var earlier = IsOver;
        (IsOver, Name) = (() => earlier?.Invoke() == true || condition(), $"{Name} until {text.Replace("() => ", "")}");
        return this;
    }

    /// <summary>Ends the step after that many seconds.</summary>
    public Step For(float seconds)
    {
        double? end = null;
        return Until(() => Clock.RealNow >= (end ??= Clock.RealNow + seconds), $"{seconds} s are up");
    }

    /// <summary>Fails the play if the step takes longer.</summary>
    public Step Within(float seconds)
    {
        TimeLimit = seconds;
        return this;
    }

    /// <summary>Drives no faster than this.</summary>
    public Step AtMost(float kilometresAnHour)
    {
        TopSpeed = kilometresAnHour / 3.6f;
        return this;
    }

    /// <summary>Keeps buttons down all through the step, whenever they are shown.</summary>
    public Step Holding(params string[] buttons)
    {
        HeldButtons = buttons;
        return this;
    }

    /// <summary>The vehicle may be put back on the road during this step without failing the play.</summary>
    public Step ExpectingRecovery()
    {
        MayRecover = true;
        return this;
    }

    /// <summary>Calls it something else in the report of a failure.</summary>
    public Step Named(string text)
    {
        Name = text;
        return this;
    }
}
