using System.Runtime.InteropServices;

namespace Girder.Engine;

/// <summary>The folder on disk that holds the save, the settings and the log. It is made when first written to.</summary>
public sealed class DataFolder(string path) : IFolder
{
    /// <summary>Where this platform keeps an application's own files.</summary>
    public static string Usual(string application) =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            application
        );

    /// <summary>Whether an exception is the file system saying no, as opposed to a bug.</summary>
    public static bool IsRefusal(Exception problem) => problem is IOException or UnauthorizedAccessException;

    public byte[]? Read(string name)
    {
        try
        {
            return File.ReadAllBytes(Path.Combine(path, name));
        }
        catch (IOException problem) when (problem is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    public void Replace(string name, byte[] contents)
    {
        string target = Prepare(name);
        string draft = target + ".new";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, target, overwrite: true);
        if (!OperatingSystem.IsWindows())
            FlushDirectory();
    }

    public void Move(string name, string newName)
    {
        var (from, to) = (Path.Combine(path, name), Path.Combine(path, newName));
        if (Directory.Exists(from))
            Directory.Move(from, to);
        else
            File.Move(from, to, overwrite: false);
        if (!OperatingSystem.IsWindows())
            FlushDirectory();
    }

    public IDisposable? TryLock(string name)
    {
        string file = Prepare(name);
        try
        {
            return File.OpenHandle(file, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(file))
        {
            return null;
        }
    }

    private string Prepare(string name) => Path.Combine(Directory.CreateDirectory(path).FullName, name);

    // A rename outlasts a power cut only once its directory is flushed, and .NET will not open a directory.
    private void FlushDirectory()
    {
        int directory = open(path, flags: 0);
        if (directory < 0)
            return;
        fsync(directory);
        close(directory);
    }

    [DllImport("libc")]
    private static extern int open(string path, int flags);

    [DllImport("libc")]
    private static extern int fsync(int descriptor);

    [DllImport("libc")]
    private static extern int close(int descriptor);
}
