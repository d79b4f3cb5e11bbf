/*
 * Holds a tune as text, built into a Song on each read. A melody bar has eight places, counting
 * dashes and dots as well as notes, and an edit has to keep that count. The verse's six bars and
 * either two-bar ending, Question or Answer, make eight, as long as Middle.
 */
using static Girder.Content.Instrument;

namespace Girder.Content;

/// <summary>The menu's tune: an easy-going flute over a picked guitar, in G.</summary>
internal static class MorningShift
{
    /// <summary>
    /// The picked guitar is a copy made by "with", so its Release of 0.5 does not reach the shared
    /// Guitar that other songs use. Lift's snare has the same ". * . *" as the rim in Backing.
    /// </summary>
    public static Song Song =>
        new()
        {
            Tempo = 100,
            Swing = 0.06,
            Verse = new(
                "G | D | Em | C | G | D",
                """
                B4 - D5 - G5 - - E5 | F#5 - E5 D5 A4 - - . | G4 - B4 - E5 - - D5 |
                E5 - D5 C5 G4 - - . | B4 - D5 - G5 - A5 B5 | A5 - - F#5 D5 - E5 F#5
                """
            ),
            Question = new("C | D", "G5 - E5 - C5 - D5 E5 | D5 - - - - - . ."),
            Answer = new("C D | G", "G5 - E5 - F#5 - A5 - | G5 - - - - - . ."),
            Middle = new(
                "C | D | Bm | Em | Am | Bm | C | D",
                """
                . E5 E5 F#5 G5 - E5 - | F#5 - - D5 - - A4 - | . D5 D5 E5 F#5 - D5 - | E5 - - B4 - - G4 - |
                . A4 C5 E5 A5 - G5 E5 | F#5 - - D5 - - B4 D5 | E5 - G5 - C6 - B5 G5 | A5 - - - F#5 - D5 -
                """
            ),
            Lead = Flute,
            SecondLead = Vibraphone,
            Backing =
            [
                new(Bass, 0.85, "1 - - 1 1 - 5 -"),
                new(Guitar with { Release = 0.5 }, 0.5, "a b c d b c d c"),
                new(Kick, 0.6, "* . . o * . . ."),
                new(Rim, 0.22, ". * . *"),
                new(Shaker, 0.08, "o * o * o * o *"),
            ],
            Lift = [new(ElectricPiano, 0.35, "x - - x . . x -"), new(Snare, 0.2, ". * . *")],
        };
}
