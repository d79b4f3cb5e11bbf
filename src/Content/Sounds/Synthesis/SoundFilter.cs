namespace Girder.Content;

/// <summary>A two-pole filter that passes what lies below, around or above a pitch. Use one for each signal.</summary>
internal sealed class SoundFilter(double hertz, double focus = 0.7)
{
    private readonly double step = Math.Tan(Math.PI * hertz / SoundClip.SampleRate);
    private double bandState;
    private double lowState;

    public double Low(double input) => Split(input).Low;

    public double Band(double input) => Split(input).Band / focus;

    public double High(double input) => Split(input).High;

    private (double Low, double Band, double High) Split(double input)
    {
        double high = (input - (1 / focus + step) * bandState - lowState) / (1 + step * (1 / focus + step));
        double band = step * high + bandState;
        double low = step * band + lowState;
        bandState = step * high + band;
        lowState = step * band + low;
        return (low, band, high);
    }
}
