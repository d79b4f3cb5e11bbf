/*
 * Benches the stretches whose names match the command line and prints what they cost. One Meter
 * plays them in turn in a single window, while a MemoryWatch samples the process from before the
 * first to the end. Details of each stretch go to standard error as it finishes; the summary goes
 * to standard output as "name value" lines, each taking the worst stretch for its figure.
 */
using System.Diagnostics;
using Girder.Bench;

// With --draws, each stretch is followed by the views that cost the main thread most to draw.
const string Draws = "--draws";
string[] words = [.. args.Where(word => word != Draws)];
// A name must contain all the words, case included, and no words choose every stretch: "level"
// finds "first level" and "level grid", and adding "grid" leaves the second.
Stretch[] chosen = [.. Stretches.All.Where(stretch => words.All(stretch.Name.Contains))];
if (chosen.Length == 0)
{
    Console.Error.WriteLine(
        $"No such stretch. There are: {string.Join(", ", Stretches.All.Select(stretch => stretch.Name))}."
    );
    return 2;
}

using var memory = new MemoryWatch();
using var window = new GameWindow(1280, 720);
// Zero also keeps the meter from recording draw costs at all.
var meter = new Meter(window, memory) { DrawsShown = args.Contains(Draws) ? 25 : 0 };
List<Reading> readings = [];
foreach (var stretch in chosen)
{
    readings.Add(meter.Play(stretch));
    Console.Error.WriteLine($"{stretch.Name, -20} {readings[^1]}");
    Console.Error.WriteLine($"{"", -20} {readings[^1].Split}");
    Console.Error.WriteLine($"{"", -20} {readings[^1].Slowest}");
    foreach (var cost in readings[^1].Draws)
        Console.Error.WriteLine(
            $"{"", -20} {cost.Ms, 6:0.000} ms, {cost.Calls, 4:0.0} calls, {cost.Triangles, 6:0} triangles: {cost.What}"
        );
    var heap = GC.GetGCMemoryInfo();
    Console.Error.WriteLine(
        $"{"", -20} memory {Environment.WorkingSet / 1048576.0:0} MiB, of it the collector's heap "
            + $"{heap.TotalCommittedBytes / 1048576.0:0} MiB ({heap.HeapSizeBytes / 1048576.0:0} MiB live), "
            + $"{window.Shaders} of the world's shaders compiled"
    );
    var card = window.CardBytes;
    Console.Error.WriteLine(
        $"{"", -20} on the card {card.Textures / 1048576.0:0} MiB of textures, "
            + $"{card.Surfaces / 1048576.0:0} of surfaces, {card.Buffers / 1048576.0:0} of buffers of corners; "
            + NativeMemory.Figures()
    );
}

Console.Error.WriteLine(memory);
// The lowest rate belongs to the highest mean: means of 8 and 10 ms give 125 and 100, and 100 is
// printed.
Print("fps", readings.Min(reading => reading.FramesPerSecond));
Print("frame_mean_ms", readings.Max(reading => reading.MeanMs));
Print("frame_p99_ms", readings.Max(reading => reading.SlowMs));
// Divided within each stretch first, so this need not equal the quotient of the two lines above,
// which may come from different stretches.
Print("frame_p99_to_mean", readings.Max(reading => reading.SlowMs / reading.MeanMs));
Print("update_ms", readings.Max(reading => reading.UpdateMs));
Print("cpu_ms_per_frame", readings.Max(reading => reading.ProcessorMs));
Print("triangles", readings.Max(reading => reading.Triangles + reading.ShadowTriangles));
Print("alloc_bytes_per_frame", readings.Max(reading => reading.Bytes));
// Set once, at the first scene change of the first stretch, so it covers the start of the process
// too.
Print("first_frame_s", (meter.FirstFrameAt!.Value - Process.GetCurrentProcess().StartTime).TotalSeconds);
Print("scene_load_s", readings.Max(reading => reading.LoadSeconds));
Print("peak_rss_mib", Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0);
return 0;

static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.##}");
