using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Girder.Support;

/// <summary>The real engine without a window, on a clock that a test moves. An exception in any callback fails the test.</summary>
public sealed class Rig : IDisposable
{
    private readonly List<Exception> faults = [];

    /// <param name="scenes">What the game may load. Nothing is loaded until the test asks.</param>
    /// <param name="configure">Changes the options, such as the seed or the data folder.</param>
    public Rig(IReadOnlyList<SceneDefinition>? scenes = null, Func<RuntimeOptions, RuntimeOptions>? configure = null)
    {
        GameStatics.Reset();
        var options = new RuntimeOptions
        {
            Clock = HostClock,
            Scenes = scenes ?? [],
            Logger = Log,
            Platform = Platform,
        };
        Runtime = new Runtime(configure?.Invoke(options) ?? options);
        Runtime.Faulted += (where, exception) => faults.Add(new Exception($"Exception in {where}", exception));
    }

    public Runtime Runtime { get; }
    public FakeTimeProvider HostClock { get; } = new(new DateTimeOffset(2026, 3, 2, 12, 0, 0, TimeSpan.Zero));
    public HeadlessPlatform Platform { get; } = new();
    public RecordedLog Log { get; } = new();
    public InputFeed Input => Runtime.Input;
    public int FramesPerSecond { get; set; } = 50;

    /// <summary>Builds a small scene and wakes it, and returns what the builder returns.</summary>
    public T Open<T>(Func<Scene, T> build)
    {
        T result = default!;
        Scenes.Open(new SceneDefinition("Test", scene => result = build(scene)));
        ThrowFaults();
        return result;
    }

    /// <summary>A component on an object of its own, already awake.</summary>
    public T Add<T>(T component)
        where T : Component => Open(scene => scene.Add(typeof(T).Name).Add(component));

    /// <summary>Loads one of the rig's scenes and runs the frame that brings it in.</summary>
    public void Load(string scene)
    {
        Scenes.Load(scene);
        Frame();
    }

    public void Frame(double? seconds = null)
    {
        HostClock.Advance(TimeSpan.FromSeconds(seconds ?? 1.0 / FramesPerSecond));
        Runtime.Frame();
        ThrowFaults();
    }

    /// <summary>Runs frames for that many seconds of the host's clock.</summary>
    public void Run(double seconds)
    {
        for (int left = (int)Math.Round(seconds * FramesPerSecond); left > 0; left--)
            Frame();
    }

    /// <summary>Runs until the condition holds and returns the seconds it took, or fails when the time is up.</summary>
    public double RunUntil(
        Func<bool> condition,
        double timeLimit = 60,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        double start = Clock.RealNow;
        while (!condition())
        {
            if (Clock.RealNow - start > timeLimit)
                throw new TimeoutException($"Still not true after {timeLimit} s: {what}");
            Frame();
        }
        return Clock.RealNow - start;
    }

    /// <summary>Presses and releases a key, and runs the two frames that takes.</summary>
    public void Tap(Key key)
    {
        Input.Press(key);
        Input.Release(key);
        Frame();
        Frame();
    }

    public void Dispose()
    {
        Runtime.Dispose();
        ThrowFaults();
    }

    private void ThrowFaults()
    {
        if (faults is not [var first, ..])
            return;
        faults.Clear();
        throw first;
    }
}
