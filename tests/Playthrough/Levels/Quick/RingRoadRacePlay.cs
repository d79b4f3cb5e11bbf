/*
 * Drives the race frame by frame. Play starts Race once the car can be driven and stops it when it
 * no longer can, since Race has no end of its own. In each frame Race picks a lane, steers at a
 * point ahead and chooses gas or brake, reading its own progress and the rivals' from the
 * standings.
 */
namespace Girder.Autopilot;

/// <summary>Races to win, which shows that the rivals can be caught and passed.</summary>
internal sealed class RingRoadRacePlay() : Playthrough(Mode.Quick, 5)
{
    private const float Lane = 2.1f;
    private const float Cornering = 6.8f;
    private const float OffTheRoad = 7;
    private const float StuckSpeed = 1;
    private const float StuckSeconds = 3;
    private const float RejoinMetres = 30;

    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        yield return player.Wait(4.3f);
        yield return player.Shot("grid");
        yield return player.WaitFor(() => player.CanDrive);
        yield return new Step("race", Race(player))
            .Until(() => !player.CanDrive)
            .Within(player.Hands.IsClumsy ? 480 : 240);
        // A first-timer who has run off the road may well come in last; that the race ends is what counts then.
        if (The<RaceStandings>().Place.Text is not "1st" and var place && !player.Hands.IsClumsy)
            throw new PlayFailure($"a clean lap only came {place}");
    }

    private static IEnumerable<Step> Race(Player player)
    {
        var (car, standings) = (player.Vehicle, The<RaceStandings>());
        var (self, lane) = (standings.Player, Lane);
        for (double movingAt = Clock.Now; ; )
        {
            if (car.ForwardSpeed > StuckSpeed)
                movingAt = Clock.Now;
            // Run off the road or stopped against its barrier: back onto the road a little ahead, then race on.
            if (Abs(self.Across) > OffTheRoad || Clock.Now - movingAt > StuckSeconds)
            {
                yield return player.DriveTo(self.Ahead(RejoinMetres).PointToWorld(V(lane, 0, 0)));
                // The drive back took time of its own; with the old value a car standing at its
                // end would count as stuck again.
                movingAt = Clock.Now;
                continue;
            }
            // Changes over only if the other lane is free from 11 behind to 22 ahead; otherwise it
            // stays and brakes behind the rival.
            if (IsTaken(lane, from: 0, to: 35) && !IsTaken(-lane, from: -11, to: 22))
                lane = -lane;
            var aim = car.Owner.Pose.PointToLocal(self.Ahead(8 + car.ForwardSpeed * 0.5f).PointToWorld(V(lane, 0, 0)));
            // The arc to a point x across and z ahead bends by 2x / (x² + z²): 2 across and 20
            // ahead gives 4 / 404, about 0.0099. As a share of full lock, less the present
            // steering, that is what is still lacking.
            float steer = 2 * aim.X / aim.LengthSquared() / car.FullLockBend - car.Steering;
            if (steer * car.Steering >= 0 && Abs(steer) > 0.03f)
                player.Hands.Hold(steer > 0 ? Key.D : Key.A);

            float bend = Abs(TurnBetween(self.Ahead(10).Yaw, self.Ahead(40).Yaw)) * Degree / 30;
            // Speed squared times bend is the sideways pull: 20 and 0.017 give 6.8, a strain of 1.
            // Between 1 and 1.15 the car rolls with neither key, unless a rival is close ahead.
            float strain = car.ForwardSpeed * car.ForwardSpeed * bend / Cornering;
            if (strain > 1.15f || IsTaken(self.Across, from: 0, to: 13))
                player.Hands.Hold(Key.S);
            else if (strain < 1)
                player.Hands.Hold(Key.W);
            yield return Step.Frame;
        }

        bool IsTaken(float across, float from, float to) =>
            standings.Rivals.Any(rival =>
                rival.Covered - self.Covered is var gap && gap > from && gap < to && Abs(rival.Across - across) < 2.7f
            );
    }
}
