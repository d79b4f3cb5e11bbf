/*
 * Drives `Clumsiness` on a counted clock of 60 frames a second, with no scene running. `Play` asks
 * a test what it wants on each frame, hands that to `Steer` and `Hold`, and records the keys that
 * come back; `Presses` turns the record into starts and lengths. `Fidgeting` supplies restless
 * wants for the steering tests. Times fall on whole frames, so the checks allow up to a frame of
 * slack.
 */
namespace Girder.Autopilot.Tests;

/// <summary>The hands of a first-time player, played against wants that change every frame.</summary>
public sealed class ClumsinessTests
{
    private const double Frame = 1.0 / 60;
    /// <summary>
    /// The seconds that the wheel takes from the middle, 0, to full lock, 1 or -1: a thirtieth of
    /// the way each frame.
    /// </summary>
    private const float LockSeconds = 0.5f;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_key_wanted_for_a_frame_goes_down_a_quarter_late_for_a_tap(int seed)
    {
        // Press n falls on frame 60 + 78n, the last at 51.7 seconds, well inside the 60 played.
        // Rounding to the frame grid lets exactly one frame match each time.
        double[] wantedAt = [.. Enumerable.Range(0, 40).Select(press => Math.Round((1 + 1.3 * press) / Frame) * Frame)];
        var frames = Play(
            new Clumsiness(seed),
            60,
            now => (wantedAt.Any(at => Math.Abs(now - at) < Frame / 2) ? [Key.W] : [], null)
        );

        var presses = Presses(frames, Key.W);

        Assert.Equal(wantedAt.Length, presses.Count);
        foreach (var (press, at) in presses.Zip(wantedAt))
        {
            Assert.InRange(
                press.Start - at,
                Clumsiness.ReactionSeconds - Frame / 2,
                Clumsiness.ReactionSeconds + Frame
            );
            Assert.InRange(press.Seconds, Clumsiness.ShortestTap - Frame / 2, Clumsiness.LongestTap + Frame);
        }
        // Rules out a tap of constant length, which the range above would let through.
        Assert.True(presses.Max(press => press.Seconds) - presses.Min(press => press.Seconds) > 0.15);
    }

    [Fact]
    public void A_key_held_on_is_held_on_without_a_gap()
    {
        var frames = Play(new Clumsiness(1), 5, now => (now is >= 1 and < 4 ? [Key.W] : [], null));

        var press = Assert.Single(Presses(frames, Key.W));
        // Release lags as much as the press: wanted from 1 to 4, the key is down from about 1.25
        // to 4.25, so the length stays 3.
        Assert.InRange(press.Start, 1.25 - Frame / 2, 1.25 + Frame);
        Assert.InRange(press.Seconds, 3 - Frame, 3 + Frame);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_steering_is_chosen_at_most_four_times_a_second_and_pressed_in_taps(bool saysWhereTheWheelGoes)
    {
        var frames = Fidgeting(new Clumsiness(5), saysWhereTheWheelGoes);

        // Both keys go into one list, so that the spacing also holds between a press of one and a
        // press of the other.
        var presses = Presses(frames, Key.A).Concat(Presses(frames, Key.D)).OrderBy(press => press.Start).ToList();

        Assert.True(presses.Count > 20);
        foreach (var (first, next) in presses.Zip(presses.Skip(1)))
            Assert.True(next.Start - first.Start >= Clumsiness.SteeringSeconds - Frame / 2);
        Assert.All(presses, press => Assert.True(press.Seconds >= Clumsiness.ShortestTap - Frame / 2));
        Assert.DoesNotContain(frames, frame => frame.Keys.Contains(Key.A) && frame.Keys.Contains(Key.D));
    }

    [Theory]
    [InlineData(0.4f, 0, Key.D)]
    [InlineData(-0.1f, 0.3f, Key.A)]
    public void A_turn_of_the_wheel_is_held_longer_than_it_needs(float wanted, float from, Key key)
    {
        var hands = new Clumsiness(9);
        // Both cases need 0.2 seconds: a turn of 0.4 at half a second for a whole lock.
        double needs = Math.Abs(wanted - from) * LockSeconds;

        // The wheel is asked for on frame 0 alone, so the single press must outlast the request.
        var frames = Play(hands, 2, now => ([], now == 0 ? (wanted, from) : null));

        var press = Assert.Single(Presses(frames, key));
        Assert.InRange(press.Start, Clumsiness.ReactionSeconds - Frame / 2, Clumsiness.ReactionSeconds + Frame);
        Assert.InRange(
            press.Seconds,
            needs * Clumsiness.LeastOvershoot - Frame,
            needs * Clumsiness.MostOvershoot + Frame
        );
    }

    [Fact]
    public void The_same_seed_plays_the_same_and_another_seed_otherwise()
    {
        string Played(int seed) =>
            string.Join(' ', Fidgeting(new Clumsiness(seed), true).Select(frame => string.Concat(frame.Keys)));

        // `Fidgeting` draws its wants from a fixed seed, so only the seed of the hands differs
        // between runs.
        Assert.Equal(Played(4), Played(4));
        Assert.NotEqual(Played(4), Played(5));
    }

    [Fact]
    public void The_aim_is_off_by_up_to_ten_degrees_either_way_and_changes()
    {
        var hands = new Clumsiness(3);
        List<float> errors = [];

        Play(hands, 30, _ => ([], null), each => errors.Add(each.AimError));

        Assert.All(errors, error => Assert.InRange(error, -Clumsiness.WidestAimError, Clumsiness.WidestAimError));
        Assert.True(errors.Min() < -5 && errors.Max() > 5);
        // Counts the frames on which the error changed: over 30 seconds, from one every 2 seconds
        // to a little over two a second.
        Assert.InRange(errors.Zip(errors.Skip(1)).Count(pair => pair.First != pair.Second), 15, 70);
    }

    /// <summary>Wants a new place for the wheel, or a steering key, every few frames, and turns a wheel by the keys held.</summary>
    private static List<(double At, Key[] Keys)> Fidgeting(Clumsiness hands, bool saysWhereTheWheelGoes)
    {
        var random = new Random(11);
        // `turn` moves this after `Hold`, so the place reported to `Steer` comes from the keys
        // held up to the frame before.
        float wheel = 0;
        (float Wanted, Key? Key) want = (0, null);
        return Play(
            hands,
            30,
            now =>
            {
                // A new want comes about 15 times a second, far oftener than the steering may be
                // chosen.
                if (random.Next(4) == 0)
                    want = (
                        random.NextSingle() * 2 - 1,
                        random.Next(3) switch
                        {
                            0 => Key.A,
                            1 => Key.D,
                            _ => null,
                        }
                    );
                if (saysWhereTheWheelGoes)
                    return ([Key.W], (want.Wanted, wheel));
                return (want.Key is { } key ? [Key.W, key] : [Key.W], null);
            },
            turn: held =>
                wheel = Math.Clamp(
                    held.Contains(Key.D) ? wheel + (float)Frame / LockSeconds
                        : held.Contains(Key.A) ? wheel - (float)Frame / LockSeconds
                        : wheel * 0.8f,
                    -1,
                    1
                )
        );
    }

    private static List<(double At, Key[] Keys)> Play(
        Clumsiness hands,
        double seconds,
        Func<double, (Key[] Keys, (float Wanted, float Now)? Wheel)> wants,
        Action<Clumsiness>? look = null,
        Action<Key[]>? turn = null
    )
    {
        List<(double, Key[])> frames = [];
        // Time is multiplied out from the frame number, so rounding errors don't add up and the
        // first frame is exactly 0.
        for (int frame = 0; frame * Frame < seconds; frame++)
        {
            double now = frame * Frame;
            var (keys, wheel) = wants(now);
            // A null wheel doesn't match, and then `Steer` is not called. It comes before `Hold`,
            // so that a new aim counts from this same frame.
            if (wheel is var (wanted, at))
                hands.Steer(wanted, at, LockSeconds);
            Key[] held = [.. hands.Hold(now, keys)];
            look?.Invoke(hands);
            turn?.Invoke(held);
            frames.Add((now, held));
        }
        return frames;
    }

    /// <summary>
    /// A press runs from the first frame with the key to the first without it, so three frames held
    /// make 0.05 seconds. One still down when the record ends is left out, so play must go on past
    /// the last release.
    /// </summary>
    private static List<(double Start, double Seconds)> Presses(List<(double At, Key[] Keys)> frames, Key key)
    {
        List<(double, double)> presses = [];
        double? down = null;
        foreach (var (at, keys) in frames)
        {
            if (keys.Contains(key))
                down ??= at;
            else if (down is { } start)
                (presses, down) = ([.. presses, (start, at - start)], null);
        }
        return presses;
    }
}
