/*
 * Describes one song as data: chords, melody and backing are strings in a small notation, and
 * reading the property builds the Song from them. Verse, Question, Answer and Middle each pair a
 * chord line with a melody line, and "|" parts the bars in both. The two lines must hold the same
 * number of bars.
 */
using static Girder.Content.Instrument;

namespace Girder.Content;

/// <summary>A driving song: a bar-room shuffle for guitar and organ, in C.</summary>
internal static class GravelShuffle
{
    /// <summary>
    /// Each read builds a new Song, so keep the result if you need the same one twice. Question
    /// stops on G7, which leaves the tune open, while Answer runs D7 and G7 through one bar to come
    /// home to C.
    /// </summary>
    public static Song Song =>
        new()
        {
            Tempo = 120,
            Swing = 0.16,
            Verse = new(
                "C | C7 | F | C | C | Am",
                """
                G4 A4 C5 . E5 - D5 C5 | E5 G5 - E5 Bb4 - . . | A4 C5 D5 . F5 - D5 C5 |
                D#5 E5 - C5 G4 - . . | G4 A4 C5 . E5 - G5 - | A5 G5 E5 C5 - - A4 C5
                """
            ),
            Question = new("D7 | G7", "D5 - F#5 - A5 F#5 D5 C5 | B4 - D5 - G4 - . ."),
            Answer = new("D7 G7 | C", "D5 - F#5 A5 G5 - B4 D5 | C5 - - - . . . ."),
            Middle = new(
                "F | F | C | C | Dm | F | G | G7",
                """
                A5 - - F5 - - C5 D5 | F5 - A5 G5 F5 - . . | G5 - - E5 - - C5 D5 | E5 - G5 E5 C5 - . . |
                F5 - - D5 - - A4 D5 | F5 - A5 - C6 - A5 - | G5 . G5 . G5 A5 G5 D5 | F5 - D5 - B4 - . .
                """
            ),
            Lead = Guitar,
            SecondLead = Harmonica,
            Backing =
            [
                new(Bass, 0.8, "1 1 3 3 5 5 3 3 | 1 1 5 5 8 8 5 5"),
                new(Organ, 0.38, ". x . x . x . x"),
                new(Kick, 0.6, "* . . o * . . ."),
                new(Snare, 0.27, ". * . *"),
                new(HiHat, 0.07, "* o * o * o * o"),
            ],
            Lift = [new(ElectricPiano, 0.33, "x - - - x - . .")],
        };
}
