using Microsoft.Extensions.Logging;

namespace Girder.Engine;

/// <summary>Keeps a whole save on disk through crashes, full disks, damage and a second copy of the game.</summary>
internal sealed class SaveFile(IFolder folder, Notices notices, ILogger log) : IDisposable
{
    private const string Name = "preferences.json";
    private const string BackupName = "preferences.backup.json";
    private const string LockName = "preferences.lock";

    private const string CannotWrite =
        "Your progress could not be saved: the disk is full or the folder is read-only. Your last save is safe.";
    private const string CannotRead = "Your save could not be opened. It is left as it is, and this game is not saved.";
    private const string SecondCopy = "Another copy of the game has your save open. Progress made here is not saved.";
    private const string Restored = "Your save was damaged, so the last good copy has been loaded.";
    private const string StartedAfresh = "Your save was damaged and there was no good copy, so a new one has begun.";

    private IDisposable? claim;
    private byte[]? asLoaded;
    private bool mustSetAside;
    private bool isOffLimits;
    private bool hasToldOfFailure;

    /// <summary>Whether the latest write failed in a way that may pass.</summary>
    public bool IsBehind { get; private set; }

    public Dictionary<string, object> Load()
    {
        // A folder that cannot even hold the lock is reported when there is something to save.
        Attempt(Claim);
        Dictionary<string, object>? values = null;
        if (!Attempt(() => values = Read()))
            GiveUp(CannotRead);
        values ??= [];
        if (mustSetAside)
            Write([.. values]);
        return values;
    }

    public void Write(KeyValuePair<string, object>[] values)
    {
        IsBehind = !isOffLimits && !Attempt(() => Replace(SaveFormat.Format(values)));
        if (!IsBehind || hasToldOfFailure)
            return;
        hasToldOfFailure = true;
        Tell(CannotWrite);
    }

    public void Dispose() => claim?.Dispose();

    private Dictionary<string, object>? Read()
    {
        asLoaded = folder.Read(Name);
        if (asLoaded == null)
            return null;
        if (SaveFormat.Parse(asLoaded) is { } values)
            return values;
        var backup = SaveFormat.Parse(folder.Read(BackupName));
        mustSetAside = true;
        Tell(backup == null ? StartedAfresh : Restored);
        return backup;
    }

    private void Replace(byte[] bytes)
    {
        if (claim == null)
            ClaimLate();
        if (isOffLimits)
            return;
        if (mustSetAside)
            SetDamagedAside();
        folder.Replace(Name, bytes);
        // The save itself is on disk, so a backup that fails is only worth a line in the log.
        Attempt(() => folder.Replace(BackupName, bytes));
    }

    private void Claim()
    {
        claim = folder.TryLock(LockName);
        if (claim == null)
            GiveUp(SecondCopy);
    }

    // Without the lock, another copy may have come and gone since the save was loaded.
    private void ClaimLate()
    {
        if (folder.Read(Name).AsSpan().SequenceEqual(asLoaded))
            Claim();
        else
            GiveUp(SecondCopy);
    }

    // A copy, not a move: there must be no moment without a save, which would read as a new game.
    private void SetDamagedAside()
    {
        string name = Enumerable
            .Range(1, int.MaxValue)
            .Select(number => $"preferences.damaged-{number}.json")
            .First(candidate => folder.Read(candidate) == null);
        folder.Replace(name, asLoaded!);
        mustSetAside = false;
        log.LogWarning("The damaged save is kept as {Name}", name);
    }

    private void GiveUp(string notice)
    {
        isOffLimits = true;
        Tell(notice);
    }

    private void Tell(string notice)
    {
        log.LogWarning("{Notice}", notice);
        notices.Post(notice);
    }

    private bool Attempt(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception problem) when (DataFolder.IsRefusal(problem))
        {
            log.LogWarning("The data folder refused: {Reason}", problem.Message);
            return false;
        }
    }
}
