/*
 * Runs nested steps as a stack of enumerators: the first entry is the outermost step, the last the
 * one being worked. Begin pushes a step, and Advance first closes what is over or throws for what
 * is late, then runs the innermost script until it yields Step.Frame. A yielded Step.Frame lasts
 * until the next call of Advance, so that is to be called once a frame.
 */
namespace Girder.Autopilot;

/// <summary>The steps that are under way, each inside the one before it.</summary>
internal sealed class Agenda
{
    private const int MostStepsInAFrame = 10_000;

    private readonly List<Entry> entries = [];

    public int Depth => entries.Count;

    public Step this[int depth] => entries[depth].Step;

    public void Begin(Step step) => entries.Add(new(step));

    /// <summary>Goes on to the next frame that a step asks for, or to the end.</summary>
    public void Advance()
    {
        // Goes from the outside in, so that an outer step that is over takes its inner ones with
        // it before their time limits are looked at.
        for (int depth = 0; depth < entries.Count; depth++)
        {
            var (step, seconds) = (this[depth], Clock.RealNow - entries[depth].Began);
            if (step.IsOver?.Invoke() == true)
                EndFrom(depth);
            else if (seconds > step.TimeLimit)
                throw new PlayFailure($"\"{step.Name}\" was not done in {step.TimeLimit} s")
                {
                    Kind = PlayFailure.Stuck,
                };
        }
        for (int steps = 0; entries is [.., var entry]; steps++)
        {
            if (steps > MostStepsInAFrame)
                throw new PlayFailure("the script goes round without ever waiting");
            if (!entry.Parts.MoveNext())
                EndFrom(entries.Count - 1);
            else if (entry.Parts.Current == Step.Frame)
                return;
            else
                BeginPartOf(entry);
        }
    }

    /// <summary>As in "bridge 3 > SandForTheRampPlay (step 4) > Park".</summary>
    public override string ToString() =>
        string.Join(
            " > ",
            entries.Select(entry =>
                entry.Step.IsScript ? $"{entry.Step.Name} (step {entry.PartsBegun})" : entry.Step.Name
            )
        );

    private void BeginPartOf(Entry whole)
    {
        whole.PartsBegun++;
        // A part whose condition already holds is counted but not begun, so it costs no frame.
        if (whole.Parts.Current.IsOver?.Invoke() != true)
            Begin(whole.Parts.Current);
    }

    private void EndFrom(int depth)
    {
        // Disposes from the inside out, so that an inner script's finally block runs before that
        // of the step around it.
        for (; entries.Count > depth; entries.RemoveAt(entries.Count - 1))
            entries[^1].Parts.Dispose();
    }

    private sealed class Entry(Step step)
    {
        public Step Step { get; } = step;
        public IEnumerator<Step> Parts { get; } = step.Parts.GetEnumerator();
        public double Began { get; } = Clock.RealNow;
        public int PartsBegun { get; set; }
    }
}
