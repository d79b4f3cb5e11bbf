namespace Girder.Content;

/// <summary>Some bars of melody and the chords under them.</summary>
internal sealed record Strain(string Chords, string Melody)
{
    public Strain Then(Strain next) => new($"{Chords} | {next.Chords}", $"{Melody} | {next.Melody}");
}

/// <summary>
/// A looping song: the verse as a question, the verse as its answer, a middle eight, the answer with everyone playing,
/// and four bars without melody that rest the ear and lead back to the start.
/// </summary>
internal sealed class Song
{
    private const int Bars = 36;
    private const double Decibels = -17;
    private const double Room = 0.5;

    public required double Tempo { get; init; }

    /// <summary>How late the off-beats come; see <see cref="Band"/>.</summary>
    public double Swing { get; init; }

    /// <summary>Six bars, which <see cref="Question"/> or <see cref="Answer"/> brings to eight.</summary>
    public required Strain Verse { get; init; }
    public required Strain Question { get; init; }
    public required Strain Answer { get; init; }

    /// <summary>Eight bars that end on the way back to the verse.</summary>
    public required Strain Middle { get; init; }

    public required Instrument Lead { get; init; }
    public required Instrument SecondLead { get; init; }

    /// <summary>What plays throughout.</summary>
    public required Stave[] Backing { get; init; }

    /// <summary>What joins in after the first verse and drops out for the last four bars.</summary>
    public required Stave[] Lift { get; init; }

    public SoundClip ToClip(string name) => Tape.Loop(name, Band.SecondsOf(Bars, Tempo), Decibels, Record);

    private void Record(Tape tape)
    {
        var band = new Band(tape, Tempo, Swing);
        var (asking, answering) = (Verse.Then(Question), Verse.Then(Answer));
        Stave strings = new(Instrument.Strings, 0.3, "x x");
        Stave cymbal = new(Instrument.Cymbal, 0.12, "* . . . | . | . | . | . | . | . | .");
        Stave fill = new(Instrument.Snare, 0.25, ". | . | . | . | . | . | . | . . . . . o o *");
        Stave[] everyone = [.. Backing, .. Lift, cymbal, fill];

        band.Play(asking.Chords, [new(Lead, 0.85, asking.Melody), .. Backing, fill]);
        band.Play(answering.Chords, [new(SecondLead, 0.9, answering.Melody), .. everyone]);
        band.Play(Middle.Chords, [new(Lead, 0.85, Middle.Melody), strings, .. everyone]);
        // The second lead doubles an octave up; in unison the two would now add and now cancel.
        var octaveUp = SecondLead with
        {
            Sound = hertz => SecondLead.Sound(2 * hertz),
        };
        band.Play(
            answering.Chords,
            [new(Lead, 0.8, answering.Melody), new(octaveUp, 0.25, answering.Melody), .. everyone]
        );
        band.Play(string.Join('|', Middle.Chords.Split('|')[^4..]), [strings, .. Backing]);
        tape.Brighten();
        tape.AddRoom(Room);
    }
}
