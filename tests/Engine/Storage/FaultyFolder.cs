namespace Girder.Engine.Tests;

/// <summary>A real folder whose disk a test can fill, make unreadable or hold up.</summary>
internal sealed class FaultyFolder(string path) : IFolder
{
    private readonly DataFolder real = new(path);

    /// <summary>How many more files can be written before the disk is full.</summary>
    public int WritesLeft { get; set; } = int.MaxValue;
    public bool IsReadOnly { get; set; }
    public bool IsUnreadable { get; set; }
    public ManualResetEventSlim IsResponding { get; } = new(true);

    public byte[]? Read(string name) => IsUnreadable ? throw new IOException("Input/output error") : real.Read(name);

    public void Replace(string name, byte[] contents)
    {
        if (!IsResponding.Wait(TimeSpan.FromSeconds(20)))
            throw new TimeoutException("The frame waited for the disk.");
        if (IsReadOnly)
            throw new UnauthorizedAccessException();
        if (WritesLeft-- <= 0)
            throw new IOException("No space left on device");
        real.Replace(name, contents);
    }

    public void Move(string name, string newName)
    {
        if (IsReadOnly)
            throw new UnauthorizedAccessException();
        real.Move(name, newName);
    }

    public IDisposable? TryLock(string name) =>
        IsReadOnly ? throw new UnauthorizedAccessException() : real.TryLock(name);
}
