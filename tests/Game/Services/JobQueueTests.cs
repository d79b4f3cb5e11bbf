/*
 * Starts four threads that each post a thousand numbered jobs while the test's own thread runs
 * frames, then compares each thread's list with the numbers in posting order.
 */
namespace Girder.Game.Tests;

/// <summary>Handing work from other threads to the frame.</summary>
public sealed class JobQueueTests
{
    [Fact]
    public void Jobs_from_several_threads_run_once_each_in_their_posters_order_and_a_jobs_job_in_the_same_frame()
    {
        using var rig = new Rig();
        var queue = rig.Add(new ZorvaMainThread());
        List<int>[] done =
        [
            [],
            [],
            [],
            [],
        ];
        Thread[] posters = [.. done.Select(list => new Thread(() => PostThousand(list)))];

        Array.ForEach(posters, poster => poster.Start());
        while (posters.Any(poster => poster.IsAlive))
            rig.Frame();
        // The posters have ended, so this one frame must run any leftover jobs, the outer job and
        // the job it adds, which puts 1000 at the end of each list.
        queue.AddJob(() => queue.AddJob(() => Array.ForEach(done, list => list.Add(1000))));
        rig.Frame();

        Assert.All(done, list => Assert.Equal(Enumerable.Range(0, 1001), list));

        void PostThousand(List<int> list)
        {
            foreach (int number in Enumerable.Range(0, 1000))
                ZorvaMainThread.Post(() => list.Add(number));
        }
    }
}
