/*
 * Sets out a song in A as text that is turned into a new Song whenever the property is read. Chord
 * bars and melody bars match one to one in all four sections, so a bar added to one line needs its
 * partner in the other.
 */
using static Girder.Content.Instrument;

namespace Girder.Content;

/// <summary>A driving song: country harmonica over a train beat, in A.</summary>
internal static class OpenRoad
{
    /// <summary>
    /// Question stays on E for both bars and Answer moves from E to A, so only Answer sounds
    /// finished. The bass pattern is two bars long, with "5 - 3 -" closing the second, and goes
    /// four times into eight bars.
    /// </summary>
    public static Song Song =>
        new()
        {
            Tempo = 124,
            Verse = new(
                "A | A | D | A | F#m | D",
                """
                C#5 - E5 - E5 - F#5 E5 | C#5 - B4 A4 - - . . | D5 - F#5 - F#5 - A5 F#5 |
                E5 - - - - - . . | F#5 - A5 - F#5 - E5 C#5 | D5 - F#5 - D5 - B4 A4
                """
            ),
            Question = new("E | E", "B4 - - C#5 B4 - G#4 - | B4 - - - - - . ."),
            Answer = new("E | A", "B4 - E5 - D5 C#5 B4 - | A4 - - - - - . ."),
            Middle = new(
                "D | D | A | A | Bm | D | E | E7",
                """
                A5 - - - F#5 - A5 - | B5 - A5 F#5 - - . . | E5 - - - C#5 - E5 - | F#5 - E5 C#5 - - . . |
                D5 - - - B4 - D5 - | F#5 - - - A5 - F#5 - | G#5 - - E5 - - F#5 G#5 | E5 - - - D5 - B4 -
                """
            ),
            Lead = Harmonica,
            SecondLead = Guitar,
            Backing =
            [
                new(Bass, 0.9, "1 - - . 5 - - . | 1 - - . 5 - 3 -"),
                new(Guitar, 0.45, "a - x x b - x x"),
                new(Kick, 0.65, "* . * ."),
                new(Snare, 0.22, ". o * o . o * o"),
            ],
            Lift = [new(Organ, 0.2, "x x"), new(HiHat, 0.07, "o * o * o * o *")],
        };
}
