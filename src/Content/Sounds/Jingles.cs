/*
 * Turns chord names and staves written as text into one-shot clips. Each field goes through the
 * private Jingle, which works out the length from the chord bars, plays the staves over them with
 * a new Band, then adds room. The chords decide how many bars are played: a stave with fewer
 * repeats, and its bars beyond that number are not read.
 */
using static Girder.Content.Instrument;

namespace Girder.Content;

/// <summary>A few bars for winning, losing and being paid.</summary>
public static class Jingles
{
    /// <summary>
    /// Leaves time after the last bar for notes to ring out: Fanfare's two bars at 138 take 3.48
    /// seconds, so its clip lasts 4.28.
    /// </summary>
    private const double TailSeconds = 0.8;

    public static readonly SoundClip[] Victory =
    [
        Jingle(
            "Fanfare",
            tempo: 138,
            "C C F G | C",
            new(Horn, 1, "G4 C5 E5 G5 - E5 F5 - A5 G5 - B5 | C6 - - ."),
            new(Horn, 0.55, "x x x x | x - - ."),
            new(Bass, 0.8, "1 1 1 1 | 1 - - ."),
            new(Bells, 0.3, ". | C6 E6 G6 C7 . . . . . . . . . . . ."),
            new(Snare, 0.25, "* . . . * . o o * . o o * o * * | ."),
            new(Cymbal, 0.2, ". | * . . .")
        ),
        Jingle(
            "Job done",
            tempo: 144,
            "G G C D | G",
            new(Marimba, 1, "D5 G5 B5 G5 E5 G5 F#5 A5 | B5 . . ."),
            new(Flute, 0.5, "B4 - D5 - E5 - D5 - | G5 - - ."),
            new(Guitar, 0.6, "x x x x | x - - -"),
            new(Bass, 0.8, "1 5 1 1 | 1 - - ."),
            new(Kick, 0.6, "* * * * | * . . ."),
            new(Cymbal, 0.2, ". | * . . .")
        ),
    ];

    public static readonly SoundClip[] Defeat =
    [
        Jingle(
            "Down tools",
            tempo: 126,
            "Am Am Dm E | Am",
            new(Horn, 1, "E5 C5 D5 B4 | A4 - - ."),
            new(ElectricPiano, 0.6, "x - x x | x - - -"),
            new(Bass, 0.8, "1 - 1 1 | 1 - - .")
        ),
        Jingle(
            "Another day",
            tempo: 120,
            "Gm A | Dm",
            new(Vibraphone, 1, "Bb5 - G5 D5 E5 - C#5 - | D5 - - ."),
            new(Strings, 0.5, "x x | x - - ."),
            new(Bass, 0.8, "1 1 | 1 - - .")
        ),
    ];

    /// <summary>
    /// Six notes and ten holds split the bar into sixteenths of 0.075 seconds, and the holds
    /// stretch G6 over the rest of the bar.
    /// </summary>
    public static readonly SoundClip Reward = Jingle(
        "Reward",
        tempo: 200,
        "C",
        new(Bells, 1, "C5 E5 G5 C6 E6 G6 - - - - - - - - - -"),
        new(ElectricPiano, 0.5, "x")
    );

    private static SoundClip Jingle(string name, double tempo, string chords, params Stave[] staves) =>
        Tape.OneShot(
            name,
            Band.SecondsOf(Stave.Bars(chords).Length, tempo) + TailSeconds,
            decibels: -18,
            tape =>
            {
                new Band(tape, tempo).Play(chords, staves);
                // Room comes last so that it works on all the notes Play has laid down.
                tape.AddRoom(0.6);
            }
        );
}
