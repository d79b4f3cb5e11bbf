namespace Girder.Content;

/// <summary>The wash of echoes in a warm, medium-sized room.</summary>
internal sealed class Reverb
{
    private const float Feedback = 0.8f;
    private const float Brightness = 0.55f;
    private const float Diffusion = 0.6f;

    // Prime lengths, so that the echoes never line up into a pitch.
    private readonly float[][] walls =
    [
        .. new[] { 907, 1051, 1187, 1319, 1459, 1601 }.Select(length => new float[length]),
    ];
    private readonly float[][] diffusers = [new float[367], new float[241], new float[113]];
    private readonly float[] dulled = new float[6];

    // Bass stays out of the room, where it would turn to mud.
    private readonly SoundFilter door = new(300);
    private int clock;

    public double Echoes(double input)
    {
        float sent = (float)door.High(input) / walls.Length;
        float wash = 0;
        clock++;
        for (int i = 0; i < walls.Length; i++)
        {
            ref float delayed = ref walls[i][clock % walls[i].Length];
            wash += delayed;
            dulled[i] += Brightness * (delayed - dulled[i]);
            delayed = sent + Feedback * dulled[i];
        }
        foreach (float[] diffuser in diffusers)
        {
            ref float delayed = ref diffuser[clock % diffuser.Length];
            float entering = wash + Diffusion * delayed;
            wash = delayed - Diffusion * entering;
            delayed = entering;
        }
        return wash;
    }
}
