namespace Girder.Engine;

/// <summary>The few file operations that the save needs. Each throws as the file system does when it is refused.</summary>
public interface IFolder
{
    /// <summary>A file's contents, or null if there is no such file.</summary>
    byte[]? Read(string name);

    /// <summary>Writes a file so that, whenever the process or the power is cut, it is wholly old or wholly new.</summary>
    void Replace(string name, byte[] contents);

    /// <summary>Renames a file or a folder, never over another one.</summary>
    void Move(string name, string newName);

    /// <summary>Takes a lock that ends with its disposal or the process; null if someone else holds it.</summary>
    IDisposable? TryLock(string name);
}
