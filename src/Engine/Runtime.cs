using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Girder.Engine;

/// <summary>What the host, a window or a test, hands to the engine.</summary>
public sealed record RuntimeOptions
{
    public required TimeProvider Clock { get; init; }

    /// <summary>Every scene that can be loaded. A scene's index is its place in this list.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];
    public int Seed { get; init; }
    public ILogger Logger { get; init; } = NullLogger.Instance;
    public IPlatform Platform { get; init; } = new HeadlessPlatform();

    /// <summary>Where the save and the settings live. Without one nothing is read or written.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Opens the data folder for the save. A test hands in one that fails.</summary>
    public Func<string, IFolder> OpenFolder { get; init; } = path => new DataFolder(path);
    public Settings Settings { get; init; } = Settings.None;

    /// <summary>The keys that a whole save holds in a given form; a save that breaks one is taken as damaged.</summary>
    public IReadOnlyDictionary<string, SavedKey> SavedKeys { get; init; } = new Dictionary<string, SavedKey>();
}

/// <summary>
/// One run of the engine: it owns all state behind the static fronts (<see cref="Clock"/>, <see cref="Scenes"/>,
/// <see cref="Dice"/> and the rest) and advances it a frame at a time. A process holds one at a time.
/// </summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? current;

    private readonly Dictionary<Type, object> shared = [];

    public Runtime(RuntimeOptions options)
    {
        if (current != null)
            throw new InvalidOperationException("Dispose the running engine before starting another.");
        current = this;
        Options = options;
        Time = new FrameTime(options.Clock);
        Stage = new Stage(options.Scenes);
        Random = new Random(options.Seed);
        PreferenceStore = new PreferenceStore(
            options.DataFolder is { } path
                ? new SaveFile(options.OpenFolder(path), Notices.Current, options.Logger, options.SavedKeys)
                : null
        );
        if (options.Settings.Problem is { } problem)
            Notices.Current.Post(problem);
    }

    /// <summary>Raised for an exception in a callback, after it was logged. The game goes on.</summary>
    public event Action<string, Exception>? Faulted;

    public static Runtime Current => current ?? throw new InvalidOperationException("The engine is not running.");

    public RuntimeOptions Options { get; }

    /// <summary>Whether the disk holds everything saved, also once the run has ended.</summary>
    public bool IsSaved => PreferenceStore.IsSaved;
    public InputFeed Input { get; } = new();

    internal FrameTime Time { get; }
    internal Stage Stage { get; }
    internal Random Random { get; }
    internal PreferenceStore PreferenceStore { get; }
    internal Callbacks Callbacks { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal AppState App { get; } = new();
    internal Simulation? Simulation { get; set; }
    internal Soundscape Soundscape { get; } = new();

    /// <summary>The run's one <typeparamref name="T"/>, made on first use and disposed with the run.</summary>
    public T Shared<T>()
        where T : class, new() => Shared(static () => new T());

    /// <inheritdoc cref="Shared{T}()"/>
    public T Shared<T>(Func<T> create)
        where T : class
    {
        if (!shared.TryGetValue(typeof(T), out var service))
            shared[typeof(T)] = service = create();
        return (T)service;
    }

    /// <summary>Advances everything to the host clock's present. The host draws afterwards.</summary>
    public void Frame()
    {
        Time.Advance(App.IsPaused);
        Soundscape.Advance(Time.RealDelta);
        Input.BeginFrame();
        Ui.System.TakeInput(Input);

        while (Time.BeginStep())
        {
            Simulation?.Show(1);
            Callbacks.Raise(Phase.Step);
            Simulation?.Step();
        }
        Simulation?.Show(Time.StepFraction);

        Callbacks.StartWaiting();
        Callbacks.Raise(Phase.Frame);
        Scheduler.RunDue();
        Callbacks.StartWaiting();
        Callbacks.Raise(Phase.Animate);
        Callbacks.Raise(Phase.LateFrame);
        Stage.EndFrame();
        Callbacks.StartWaiting();
        PreferenceStore.EndFrame();
    }

    /// <summary>
    /// Writes what waits to be saved, on this thread, for a host that has to end at once. Returns whether the disk
    /// holds it all.
    /// </summary>
    public bool SaveNow() => PreferenceStore.Flush();

    /// <summary>Tells every component that the application quits, destroys the scenes and ends the services.</summary>
    public void Dispose()
    {
        if (current != this)
            return;
        try
        {
            Stage.Broadcast(static component => component.RaiseAppQuit());
            Stage.DestroyEverything();
            foreach (var service in shared.Values.Reverse().OfType<IDisposable>().ToArray())
                service.Dispose();
        }
        finally
        {
            current = null;
            PreferenceStore.Dispose();
        }
    }

    /// <summary>Reports an exception from a callback of <paramref name="source"/> without stopping the game.</summary>
    public void ReportFault(Component source, Exception exception)
    {
        string where = $"{source.GetType().Name} on {source.Owner.Path}";
        Options.Logger.LogError(exception, "Exception in {Where}", where);
        Faulted?.Invoke(where, exception);
    }
}
