/*
 * Defines a song in A minor as strings of chords, notes and patterns. Swing is left unset, so the
 * song keeps whatever Song starts with. Backing patterns differ in length, from four steps for the
 * kick to sixteen for the electric piano, but every melody bar has eight places.
 */
using static Girder.Content.Instrument;

namespace Girder.Content;

/// <summary>A driving song: a horn line over a pulsing bass and rippling keys, in A minor.</summary>
internal static class NightHaul
{
    /// <summary>
    /// Middle's last two bars belong together: the melody holds A5 over Esus, then falls to G#5 as
    /// the chord turns to E. That G# pulls back to A minor, where the verse starts, so change chord
    /// and note together.
    /// </summary>
    public static Song Song =>
        new()
        {
            Tempo = 112,
            Verse = new(
                "Am | F | C | G | Am | F",
                """
                E5 - - A4 - - C5 E5 | F5 - - E5 - - C5 - | E5 - - G4 - - C5 E5 |
                D5 - - - - - . . | E5 - - A4 - - C5 E5 | A5 - - G5 - - F5 -
                """
            ),
            Question = new("Dm | Em", "F5 - - E5 - - D5 - | B4 - - - - - . ."),
            Answer = new("G | Am", "D5 - - C5 - - B4 - | A4 - - - - - . ."),
            Middle = new(
                "F | G | C | Am | F | G | Esus | E",
                """
                A5 - - - G5 - A5 - | B5 - - - G5 - D5 - | G5 - - - E5 - G5 - | A5 - - - E5 - C5 - |
                F5 - A5 - C6 - A5 - | B5 - G5 - D5 - G5 - | A5 - - - - - B5 A5 | G#5 - - - E5 - . .
                """
            ),
            Lead = Horn,
            SecondLead = Vibraphone,
            Backing =
            [
                new(Bass, 0.75, "1 1 8 1 1 8 1 8"),
                new(ElectricPiano, 0.36, "a b c d c b a b c d e d c b c b"),
                new(Kick, 0.65, "* * * *"),
                new(HiHat, 0.09, ". * . * . * . *"),
            ],
            Lift = [new(Guitar, 0.33, "x - - x - - x -"), new(Snare, 0.3, ". * . *")],
        };
}
