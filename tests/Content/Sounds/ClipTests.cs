namespace Girder.Content.Tests;

/// <summary>Every generated sound is fit to be heard.</summary>
public sealed class ClipTests
{
    private const int Neighbourhood = 32;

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
        // Round from the end to the start, neither the step nor the bend may stand out from those on either side.
        float[] around = [.. samples[^Neighbourhood..], .. samples[..Neighbourhood]];
        float[] steps = Differences(around);
        StandsNotOut(steps, seam: [Neighbourhood - 1]);
        StandsNotOut(Differences(steps), seam: [Neighbourhood - 2, Neighbourhood - 1]);
        // A one-shot starts from silence and dies back into it, so nothing is heard where it begins and ends.
        if (!Clips[name].Loops)
            Assert.All([samples[0], samples[^1]], end => Assert.InRange(end, -1e-3f, 1e-3f));
    }

    private static float[] Differences(float[] values) => [.. values.Zip(values[1..], (a, b) => b - a)];

    private static void StandsNotOut(float[] values, int[] seam)
    {
        float usual = values.Where((_, i) => !seam.Contains(i)).Max(Math.Abs);
        Assert.All(seam, i => Assert.InRange(Math.Abs(values[i]), 0, 1.5f * usual + 1e-4f));
    }
}
