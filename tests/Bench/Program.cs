using System.Diagnostics;
using Girder.Bench;

Stretch[] chosen = [.. Stretches.All.Where(stretch => args.All(stretch.Name.Contains))];
if (chosen.Length == 0)
{
    Console.Error.WriteLine(
        $"No such stretch. There are: {string.Join(", ", Stretches.All.Select(stretch => stretch.Name))}."
    );
    return 2;
}

using var window = new GameWindow(1280, 720);
var clock = new HurriedClock();
using var runtime = new Runtime(
    new()
    {
        Clock = clock,
        // Offline, so that no advertisement pauses a stretch.
        Platform = new HeadlessPlatform { Reachability = Reachability.None },
        Scenes = [.. SceneList.All, .. chosen.Select(stretch => new SceneDefinition(stretch.Name, stretch.Build))],
    }
);
int faults = 0;
runtime.Faulted += (where, exception) => Console.Error.WriteLine($"Fault {++faults} in {where}: {exception}");
var meter = new Meter(window, runtime, clock);

Scenes.Load(0);
meter.Frame();
double firstFrame = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;

List<Reading> readings = [];
foreach (var stretch in chosen)
{
    readings.Add(meter.Play(stretch));
    Console.Error.WriteLine($"{stretch.Name, -20} {readings[^1]}");
}

Print("fps", readings.Min(reading => reading.FramesPerSecond));
Print("frame_mean_ms", readings.Max(reading => reading.MeanMs));
Print("frame_p99_ms", readings.Max(reading => reading.SlowMs));
Print("update_ms", readings.Max(reading => reading.UpdateMs));
Print("cpu_ms_per_frame", readings.Max(reading => reading.ProcessorMs));
Print("triangles", readings.Max(reading => reading.Triangles + reading.ShadowTriangles));
Print("alloc_bytes_per_frame", readings.Max(reading => reading.Bytes));
Print("first_frame_s", firstFrame);
Print("scene_load_s", readings.Max(reading => reading.LoadSeconds));
Print("peak_rss_mib", Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0);
return faults == 0 ? 0 : 1;

static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.##}");
