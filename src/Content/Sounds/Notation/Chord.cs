namespace Girder.Content;

/// <summary>A chord such as "F#m7", and the pitches that the tokens of a <see cref="Stave"/> stand for over it.</summary>
internal sealed class Chord
{
    private const int LowestBass = 33;
    private const int LowestHarmony = 55;

    private readonly int root;
    private readonly int[] intervals;
    private readonly int[] voicing;

    public Chord(string name)
    {
        (root, string quality) = SplitNote(name);
        intervals = quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "sus" => [0, 5, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            _ => throw new FormatException($"Unknown chord {name}."),
        };
        // Within one fixed octave each voice moves by the smallest step. A seventh chord leaves its root to the bass.
        voicing = [.. intervals.TakeLast(3).Select(interval => AtOrAbove(LowestHarmony, root + interval)).Order()];
    }

    public int[] Pitches(string token) =>
        token switch
        {
            "x" => voicing,
            "*" or "o" => [0],
            "1" or "3" or "5" => [AtOrAbove(LowestBass, root) + intervals[(token[0] - '1') / 2]],
            "8" => [AtOrAbove(LowestBass, root) + 12],
            [>= 'a' and <= 'f' and var step] => [voicing[(step - 'a') % 3] + 12 * ((step - 'a') / 3)],
            _ => [PitchOf(token)],
        };

    private static int PitchOf(string note)
    {
        var (semitone, octave) = SplitNote(note);
        return semitone + 12 * (int.Parse(octave) + 1);
    }

    private static (int Semitone, string Remainder) SplitNote(string text)
    {
        int natural = "C D EF G A B".IndexOf(text[0]);
        return text switch
        {
            _ when natural < 0 => throw new FormatException($"Unknown note {text}."),
            [_, '#', ..] => (natural + 1, text[2..]),
            [_, 'b', ..] => (natural - 1, text[2..]),
            _ => (natural, text[1..]),
        };
    }

    private static int AtOrAbove(int lowest, int semitone) => lowest + (int)Wrap(semitone - lowest, 12);
}
