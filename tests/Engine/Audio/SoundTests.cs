/*
 * Checks sound by taking samples straight from a Mixer and measuring them. Loop adds a source that
 * repeats Hum, Listen returns the next stretch of the mix, and Peak reduces it to the loudest
 * value for each ear, X left and Y right. Mixing does not run frames, so tests that listen advance
 * the sound without advancing the rig. The one test that needs no samples runs the rig instead and
 * watches IsPlaying.
 */
namespace Girder.Engine.Tests;

/// <summary>Sources, the listener and the mix.</summary>
public sealed class SoundTests : IDisposable
{
    private const float Level = 0.5f;

    /// <summary>
    /// A hundred whole waves fill the one second, so the loop joins without a step.
    /// </summary>
    private static readonly SoundClip Hum = new("hum", 1, samples => Wave(samples, hertz: 100));

    private readonly Rig rig = new();
    private readonly Mixer mixer = new();

    /// <summary>
    /// The samples must be ready before a test listens, or it could measure silence.
    /// </summary>
    public SoundTests() => Hum.Samples.Wait();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Without_speakers_a_clip_keeps_real_time_and_is_never_synthesised()
    {
        bool synthesised = false;
        var clip = new SoundClip("long", 4, _ => synthesised = true);
        var source = rig.Add(
            new SoundSource
            {
                Clip = clip,
                Pitch = 2,
                PlaysWhenEnabled = true,
            }
        );
        // Stopping scaled time shows that the sound does not depend on it.
        Clock.Scale = 0;
        rig.Run(0.5);

        foreach (var hold in Holds(source))
        {
            hold(true);
            rig.Run(5);
            hold(false);
        }

        // Four seconds at pitch 2 last 2 s, of which 0.5 s had been played; the holds, 5 s each,
        // must use up none of the rest.
        Assert.Equal(1.5, rig.RunUntil(() => !source.IsPlaying), 0.05);
        // Resuming a clip that has ended must not start it again.
        source.Resume();
        Assert.False(source.IsPlaying || synthesised);
    }

    [Theory]
    [InlineData(1, 100)]
    [InlineData(2.5f, 250)]
    public void A_loop_runs_on_at_its_pitch_while_no_frame_comes(float pitch, int hertz)
    {
        Loop().Pitch = pitch;

        var heard = Listen(3);

        // Each wave rises through zero once, so 3 s at 100 Hz give 300. One either way allows for
        // a wave cut by the ends of the stretch.
        int rises = heard.Zip(heard.Skip(1)).Count(pair => pair.First.X < 0 && pair.Second.X >= 0);
        Assert.InRange(rises, 3 * hertz - 1, 3 * hertz + 1);
    }

    [Fact]
    public void Every_way_of_silencing_a_sound_fades_it_without_a_click()
    {
        var source = Loop();
        List<Vector2> heard = [];
        Action<bool>[] ways =
        [
            .. Holds(source),
            off => Audio.ListenerVolume = off ? 0 : 1,
            off => source.Owner.Active = !off,
        ];

        foreach (var silence in ways)
        {
            // 0.1 s would be ten whole waves; the extra 0.0025 s is a quarter wave more.
            heard.AddRange(Listen(0.1025));
            // Only the last 500 samples are measured, which leaves the fade at the start of the
            // stretch out of it.
            Assert.Equal(Level, Peak(heard[^500..]).X, 0.01);
            silence(true);
            heard.AddRange(Listen(0.1));
            Assert.Equal(0, Peak(heard[^500..]).X, 0.001);
            silence(false);
        }

        // The limit leaves room for the hum's own slope, while a cut at its peak would be a step
        // of 0.5.
        Assert.True(heard.Zip(heard.Skip(1)).Max(pair => Math.Abs(pair.First.X - pair.Second.X)) < 0.01f);
    }

    [Theory]
    [InlineData(0, 10, 1, 1)]
    [InlineData(-12, 0, 0.3f, 1)]
    [InlineData(0, 24, 0.48f, 0.48f)]
    [InlineData(0, 130, 0, 0)]
    [InlineData(float.NaN, 0, 0, 0)]
    public void A_placed_sound_is_heard_from_where_it_is(float x, float z, float left, float right)
    {
        // The listener is turned round, so a source at lower X is on its right: the row with -12
        // expects 0.3 left and 1 right. A position that is not a number must give silence.
        rig.Add(new SoundListener()).Owner.Pose = new Pose(V(100, 0, 0), yaw: 180);
        var source = Loop();
        (source.IsPositional, source.Owner.Position) = (true, V(100 + x, 0, z));

        var peak = Peak(Listen(0.2)) / Level;

        Assert.Equal(left, peak.X, 0.02);
        Assert.Equal(right, peak.Y, 0.02);
    }

    [Fact]
    public void A_pile_of_one_shots_is_limited_and_ends()
    {
        // The source is set to loop, yet its one-shots must end; it ignores the listener's volume,
        // so it is heard at 0.
        var source = rig.Add(new SoundSource { Loops = true, IgnoresListenerVolume = true });
        Audio.ListenerVolume = 0;
        for (int i = 0; i < 10; i++)
            source.PlayOnce(Hum);

        // Ten hums of 0.5 in step would add up to 5, but the mix may not pass 1.
        Assert.InRange(Peak(Listen(1.01)).X, 0.9f, 1);
        Assert.Equal(Vector2.Zero, Peak(Listen(0.1)));
    }

    [Fact]
    public void A_mix_too_loud_for_the_speakers_is_turned_down_whole_rather_than_flattened()
    {
        var source = rig.Add(new SoundSource());
        for (int i = 0; i < 10; i++)
            source.PlayOnce(Hum);

        // The first twentieth of a second is skipped, so only the settled level is judged.
        float[] heard = [.. Listen(0.5).Skip(Mixer.SampleRate / 20).Select(pair => pair.X)];

        // A wave cut off at the top is nearly square, and its peak hardly stands above its mean.
        float peak = heard.Max(Math.Abs);
        double rootMeanSquare = Math.Sqrt(heard.Average(sample => sample * sample));
        Assert.InRange(peak, 0.9f, 1);
        // A pure wave's peak is √2, about 1.414, times its root mean square, whatever its volume.
        Assert.InRange(peak / rootMeanSquare, 0.97 * Math.Sqrt(2), 1.03 * Math.Sqrt(2));
    }

    /// <summary>
    /// A cosine starts at its peak, so a sound begun without a fade would show as a jump.
    /// </summary>
    private static void Wave(float[] samples, float hertz)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] = Level * (float)Math.Cos(Math.Tau * hertz * i / SoundClip.SampleRate);
    }

    private static Action<bool>[] Holds(SoundSource source) =>
        [
            held => (held ? source.Pause : (Action)source.Resume)(),
            held => Audio.ListenerPaused = held,
            held => App.SetPaused(source, held),
        ];

    /// <summary>
    /// Each ear is taken by itself, so the two peaks may come from different samples. An empty
    /// stretch throws.
    /// </summary>
    private static Vector2 Peak(IEnumerable<Vector2> heard) => heard.Select(Vector2.Abs).Aggregate(Vector2.Max);

    private SoundSource Loop() =>
        rig.Add(
            new SoundSource
            {
                Clip = Hum,
                Loops = true,
                PlaysWhenEnabled = true,
            }
        );

    /// <summary>
    /// Follow comes before Mix so that the mix reflects what was done to the sources since the last
    /// call. Calls in a row hear consecutive stretches, as they share one mixer.
    /// </summary>
    private Vector2[] Listen(double seconds)
    {
        var heard = new Vector2[(int)(seconds * Mixer.SampleRate)];
        mixer.Follow();
        mixer.Mix(heard);
        return heard;
    }
}
