/*
 * Writes out a song in F, mostly in seventh chords, as strings that become a new Song on each
 * read. A bar with two chords, such as "Gm7 C7" in Answer, still counts as one bar and still has
 * eight melody places above it.
 */
using static Girder.Content.Instrument;

namespace Girder.Content;

/// <summary>The city's tune: a swinging vibraphone over a walking bass, in F.</summary>
internal static class Skyline
{
    /// <summary>
    /// The verse's odd bars start with a dot and then climb the third, fifth and seventh of their
    /// chord: A C E over Fmaj7, Bb D F over Gm7, C E G over Am7. If you change one of those chords,
    /// move its notes too.
    /// </summary>
    public static Song Song =>
        new()
        {
            Tempo = 104,
            Swing = 0.14,
            Verse = new(
                "Fmaj7 | Dm7 | Gm7 | C7 | Am7 | Dm7",
                """
                . A4 C5 E5 - - C5 - | D5 - - A4 - - . . | . Bb4 D5 F5 - - D5 - |
                E5 - - G4 - - . . | . C5 E5 G5 - - E5 G5 | A5 - F5 D5 - - C5 D5
                """
            ),
            Question = new("Gm7 | C7", "F5 - D5 Bb4 - - A4 Bb4 | G4 - - - - - . ."),
            Answer = new("Gm7 C7 | F", "F5 - D5 Bb4 C5 - E5 - | F5 - - - - - . ."),
            Middle = new(
                "Bbmaj7 | C7 | Am7 | Dm7 | Gm7 | Am7 | Bbmaj7 | C7",
                """
                A5 - - F5 D5 - F5 A5 | G5 - - - - - . . | G5 - - E5 C5 - E5 G5 | F5 - - - - - . . |
                F5 - - D5 Bb4 - D5 F5 | E5 - C5 - E5 - G5 - | A5 - - F5 - - D5 F5 | G5 - - - E5 - C5 -
                """
            ),
            Lead = Vibraphone,
            SecondLead = Flute,
            Backing =
            [
                new(Bass, 0.8, "1 3 5 3 | 1 5 8 5"),
                new(ElectricPiano, 0.48, "x - . x . . . . | . x - . x - . ."),
                new(Kick, 0.45, "* . o ."),
                new(HiHat, 0.09, "* . * o * . * o"),
                new(Rim, 0.18, ". * . *"),
            ],
            Lift = [new(Guitar, 0.3, ". . x . . . x ."), new(Shaker, 0.06, "* o * o * o * o")],
        };
}
