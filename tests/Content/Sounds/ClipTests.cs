namespace Girder.Content.Tests;

/// <summary>Every generated sound is fit to be heard.</summary>
public sealed class ClipTests
{
    private static readonly Dictionary<string, SoundClip> Clips = typeof(Music)
        .Assembly.GetTypes()
        .SelectMany(type => type.GetFields())
        .Where(field =>
            field.IsStatic && (field.FieldType == typeof(SoundClip) || field.FieldType == typeof(SoundClip[]))
        )
        .Select(field => field.GetValue(null))
        .SelectMany(value => value as SoundClip[] ?? [(SoundClip)value!])
        .Distinct()
        .ToDictionary(clip => clip.Name);

    public static TheoryData<string> Names => [.. Clips.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_clip_is_audible_unclipped_centred_and_has_no_click_at_its_seam(string name)
    {
        float[] samples = Clips[name].Synthesise();

        Assert.InRange(samples.Max(Math.Abs), 0.05f, 0.95f);
        Assert.InRange(10 * Math.Log10(samples.Average(sample => sample * sample)), -32, -15);
        Assert.InRange(samples.Average(), -0.005f, 0.005f);
        // The step from the end round to the start must not stand out from the steps on either side of it.
        float usualStep = Math.Max(LargestStep(samples[..32]), LargestStep(samples[^32..]));
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, 1.5f * usualStep + 1e-4f);
    }

    private static float LargestStep(float[] samples) => samples.Zip(samples[1..], (a, b) => Math.Abs(a - b)).Max();
}
