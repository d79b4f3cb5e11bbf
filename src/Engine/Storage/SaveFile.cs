using Microsoft.Extensions.Logging;

namespace Girder.Engine;

/// <summary>Keeps a whole save on disk through crashes, full disks, damage and a second copy of the game.</summary>
internal sealed class SaveFile(
    IFolder folder,
    Notices notices,
    ILogger log,
    IReadOnlyDictionary<string, SavedKey> known
) : IDisposable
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
    private const string PartlyLost =
        "Part of your save was damaged and there was no good copy, so only that part has begun afresh.";

    /// <summary>Damaged copies still to be kept aside, with their contents where they could be read.</summary>
    private readonly List<(string Name, byte[]? Contents)> damaged = [];
    private IDisposable? claim;
    private bool isRepaired;
    private byte[]? asLoaded;
    private byte[]? failureTold;

    /// <summary>Whether the latest write failed in a way that may pass.</summary>
    public bool IsBehind { get; private set; }

    /// <summary>Whether this run cannot save at all, so as not to overwrite progress it has not seen.</summary>
    public bool IsOffLimits { get; private set; }

    public Dictionary<string, object> Load()
    {
        // A folder that cannot even hold the lock is reported when there is something to save.
        Attempt(Claim);
        Dictionary<string, object>? values = null;
        if (!Attempt(() => values = Read()))
            GiveUp(CannotRead);
        values ??= [];
        if (isRepaired)
            Write([.. values]);
        return values;
    }

    public void Write(KeyValuePair<string, object>[] values)
    {
        byte[] bytes = SaveFormat.Format(values);
        IsBehind = !IsOffLimits && !Attempt(() => Replace(bytes));
        if (!IsBehind)
            failureTold = null;
        // Every save that fails is told, but not each retry of the same one.
        else if (!failureTold.AsSpan().SequenceEqual(bytes))
        {
            failureTold = bytes;
            Tell(CannotWrite);
        }
    }

    public void Dispose() => claim?.Dispose();

    /// <summary>The values to play with, or null for a first run. Throws when progress may lie where it cannot be read.</summary>
    private Dictionary<string, object>? Read()
    {
        var save = Open(Name);
        var backup = Open(BackupName);
        asLoaded = save.Contents;
        // An empty save beside a backup that holds something is as lost as a missing one.
        if (save.IsWhole && !(save.IsEmpty && backup.IsGood))
            return save.Values;
        // A copy that holds nothing stands for no progress.
        if (!save.Exists && (!backup.Exists || backup is { IsWhole: true, IsEmpty: true }))
            return null;
        if (!backup.IsGood && (save.Refusal ?? backup.Refusal) is { } refusal)
            throw refusal;

        isRepaired = true;
        KeepAside(save);
        if (backup.IsGood)
        {
            log.LogWarning("{Name} is damaged, so {Backup} makes up for it", Name, BackupName);
            Tell(Restored);
            return save.IsEmpty || save.Values == null ? backup.Values : Mended(save, backup.Values!);
        }
        KeepAside(backup);
        // A value of the wrong form costs its own key, never the others.
        if (new[] { save.Values, backup.Values }.FirstOrDefault(values => values is { Count: > 0 }) is { } rest)
        {
            Tell(PartlyLost);
            return rest;
        }
        Tell(StartedAfresh);
        return [];
    }

    // The save may be newer than its copy, if the copy could not be written last time, so it keeps what it can.
    private static Dictionary<string, object> Mended(Copy save, Dictionary<string, object> copy)
    {
        var values = save.Values!;
        foreach (string key in save.Unfit)
            if (copy.TryGetValue(key, out var value))
                values[key] = value;
        return values;
    }

    private Copy Open(string name)
    {
        byte[]? contents;
        try
        {
            contents = folder.Read(name);
        }
        catch (Exception problem) when (DataFolder.IsRefusal(problem))
        {
            log.LogWarning("{Name} cannot be read: {Reason}", name, problem.Message);
            return new(name, Exists: true, Contents: null, Values: null, Unfit: [], problem);
        }
        if (contents == null)
            return new(name, Exists: false, Contents: null, Values: null, Unfit: [], Refusal: null);
        var values = SaveFormat.Parse(contents);
        if (values == null)
            log.LogWarning("{Name} is not a whole JSON object", name);
        List<string> unfit = [];
        foreach (var (key, value) in values?.ToArray() ?? [])
            if (known.TryGetValue(key, out var rule) && !rule.Fits(value))
            {
                log.LogWarning("{Name}: \"{Key}\" is not {Rule}", name, key, rule);
                values!.Remove(key);
                unfit.Add(key);
            }
        return new(name, Exists: true, contents, values, [.. unfit], Refusal: null);
    }

    private void KeepAside(Copy copy)
    {
        if (copy.Exists && !copy.IsGood)
            damaged.Add((copy.Name, copy.Contents));
    }

    private void Replace(byte[] bytes)
    {
        if (claim == null)
            ClaimLate();
        if (IsOffLimits)
            return;
        while (damaged.Count > 0)
        {
            SetAside(damaged[0].Name, damaged[0].Contents);
            damaged.RemoveAt(0);
        }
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

    // A copy where it can be read: there must be no moment without a save, which would read as a new game. What
    // cannot be read, such as a folder in the save's place, is moved.
    private void SetAside(string name, byte[]? contents)
    {
        string aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(number => $"preferences.damaged-{number}.json")
            .First(candidate => folder.Read(candidate) == null);
        if (contents != null)
            folder.Replace(aside, contents);
        else
            folder.Move(name, aside);
        log.LogWarning("The damaged {Name} is kept as {Aside}", name, aside);
    }

    private void GiveUp(string notice)
    {
        IsOffLimits = true;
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

    /// <summary>One of the two files as it was found.</summary>
    private sealed record Copy(
        string Name,
        bool Exists,
        byte[]? Contents,
        Dictionary<string, object>? Values,
        string[] Unfit,
        Exception? Refusal
    )
    {
        /// <summary>Whether it is a JSON object whose every known key holds what it should.</summary>
        public bool IsWhole => Values != null && Unfit.Length == 0;

        public bool IsEmpty => Values is { Count: 0 };

        /// <summary>Whether it can stand in for the other: it is whole and holds something.</summary>
        public bool IsGood => IsWhole && !IsEmpty;
    }
}
