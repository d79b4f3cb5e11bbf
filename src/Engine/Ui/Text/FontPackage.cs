using System.Reflection.PortableExecutable;

namespace Girder.Engine;

/// <summary>Cuts the font's files out of its package's assembly, which is embedded as plain data and never loaded.</summary>
internal static class FontPackage
{
    public static byte[] Read(FontWeight weight)
    {
        string path = $"/Assets/Inter-{weight}.ttf";
        using var stream = typeof(FontPackage).Assembly.GetManifestResourceStream("inter.pack")!;
        var headers = new PEHeaders(stream);
        headers.TryGetDirectoryOffset(headers.CorHeader!.ResourcesDirectory, out int start);
        stream.Position = start;
        using var reader = new BinaryReader(stream);

        // Total length, index length, version, file count, then path, offset and size of each file, then the files.
        reader.ReadInt32();
        int filesStart = start + 8 + reader.ReadInt32();
        reader.ReadInt32();
        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            var (name, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (name != path)
                continue;
            stream.Position = filesStart + offset;
            return reader.ReadBytes(size);
        }
        throw new FileNotFoundException("The font package has no such file.", path);
    }
}
