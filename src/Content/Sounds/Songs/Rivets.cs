/*
 * Gives a song in D as chord, melody and rhythm strings, gathered into a new Song on each read.
 * Line breaks inside the longer melodies fall only after a "|", so no bar is split across lines.
 * Keep to that when editing, with eight places in each bar.
 */
using static Girder.Content.Instrument;

namespace Girder.Content;

/// <summary>The bridge site's tune: a busy marimba with a whistled answer, in D.</summary>
internal static class Rivets
{
    /// <summary>
    /// The first bars of Question and Answer differ only in their third and fourth places, E5 F#5
    /// against A5 G5. The second bar decides: A4 over A stays open, D5 over D closes. Middle ends
    /// on A with C#5, which leads back to D.
    /// </summary>
    public static Song Song =>
        new()
        {
            Tempo = 108,
            Verse = new(
                "D | D | G | D | Bm | G",
                """
                D5 . D5 F#5 A5 - F#5 . | E5 F#5 E5 D5 A4 - . . | B4 . B4 D5 G5 - D5 . |
                F#5 G5 F#5 E5 D5 - . . | D5 . D5 F#5 B5 - A5 F#5 | G5 - B5 - G5 F#5 E5 D5
                """
            ),
            Question = new("A | A", "E5 . E5 F#5 E5 - C#5 - | A4 - - - . . . ."),
            Answer = new("A | D", "E5 . A5 G5 E5 - C#5 - | D5 - - - . . . ."),
            Middle = new(
                "G | A | F#m | Bm | Em | F#m | G | A",
                """
                B4 - - B4 D5 - G5 - | E5 - - C#5 E5 - C#5 - | A4 - - A4 C#5 - F#5 - | D5 - - B4 D5 - B4 - |
                G4 - B4 - E5 - G5 - | A5 - - A5 F#5 - C#5 - | D5 - G5 - B5 - G5 B5 | A5 - E5 - C#5 - . .
                """
            ),
            Lead = Marimba,
            SecondLead = Flute,
            Backing =
            [
                new(Bass, 0.85, "1 - . 1 5 - 1 ."),
                new(Guitar, 0.45, ". x . x . x . x"),
                new(Kick, 0.6, "* . * ."),
                new(Rim, 0.25, ". . * . . . * o"),
                new(HiHat, 0.07, "* o * o * o * o"),
            ],
            Lift = [new(ElectricPiano, 0.32, "x - - - x - . ."), new(Snare, 0.22, ". * . *")],
        };
}
