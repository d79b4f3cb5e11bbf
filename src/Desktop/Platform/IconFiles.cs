using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Girder.Desktop;

/// <summary>
/// Writes a drawing as the files that each system takes an icon from: a picture file for Linux's menus, an icon file
/// for a Windows program, and an icon set for a Mac application. The last two only gather pictures of several sizes.
/// </summary>
public static class IconFiles
{
    /// <summary>The sizes that a Windows icon file holds; 256 is the largest it can say.</summary>
    public static readonly int[] WindowsSizes = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>The sizes of a Mac icon set, each with the four letters that name it.</summary>
    public static readonly (int Size, string Kind)[] MacSizes =
    [
        (16, "icp4"),
        (32, "icp5"),
        (64, "icp6"),
        (128, "ic07"),
        (256, "ic08"),
        (512, "ic09"),
        (1024, "ic10"),
    ];

    private static readonly byte[] PngSignature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
    private static readonly uint[] CrcTable = MakeCrcTable();

    /// <summary>The drawing's pixels at one size, in red, green, blue and opacity, not multiplied by the opacity.</summary>
    public static byte[] Pixels(Drawing drawing, int size)
    {
        uint[] packed = drawing.Rasterise(size, size);
        byte[] bytes = new byte[packed.Length * 4];
        for (int i = 0; i < packed.Length; i++)
        {
            var colour = Colour.Unpack(packed[i]);
            float undo = colour.A > 0 ? 1 / colour.A : 0;
            bytes[4 * i] = Byte(colour.R * undo);
            bytes[4 * i + 1] = Byte(colour.G * undo);
            bytes[4 * i + 2] = Byte(colour.B * undo);
            bytes[4 * i + 3] = Byte(colour.A);
        }
        return bytes;
    }

    /// <summary>A picture file of red, green, blue and opacity in rows from the top.</summary>
    public static byte[] Png(int width, int height, ReadOnlySpan<byte> pixels)
    {
        if (pixels.Length != width * height * 4)
            throw new ArgumentException($"{width}x{height} pixels need {width * height * 4} bytes.", nameof(pixels));
        var rows = new MemoryStream();
        using (var packer = new ZLibStream(rows, CompressionLevel.SmallestSize, leaveOpen: true))
            for (int y = 0; y < height; y++)
            {
                // Each row starts with the way its bytes are predicted: 0 for not at all.
                packer.WriteByte(0);
                packer.Write(pixels.Slice(y * width * 4, width * 4));
            }

        var file = new MemoryStream();
        file.Write(PngSignature);
        byte[] header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        // Eight bits a channel, in colour with opacity; the usual packing, filtering and no interlacing.
        header[8] = 8;
        header[9] = 6;
        Chunk(file, "IHDR", header);
        Chunk(file, "IDAT", rows.ToArray());
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    public static byte[] Png(Drawing drawing, int size) => Png(size, size, Pixels(drawing, size));

    /// <summary>A Windows icon file: a directory of pictures, each kept as a picture file.</summary>
    public static byte[] Ico(Drawing drawing)
    {
        const int HeaderSize = 6;
        const int EntrySize = 16;
        byte[][] pictures = [.. WindowsSizes.Select(size => Png(drawing, size))];
        var file = new MemoryStream();
        var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)pictures.Length);
        int offset = HeaderSize + EntrySize * pictures.Length;
        for (int i = 0; i < pictures.Length; i++)
        {
            // A size of 256 does not fit in its byte, and is written as 0.
            writer.Write((byte)(WindowsSizes[i] % 256));
            writer.Write((byte)(WindowsSizes[i] % 256));
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(pictures[i].Length);
            writer.Write(offset);
            offset += pictures[i].Length;
        }
        foreach (var picture in pictures)
            writer.Write(picture);
        return file.ToArray();
    }

    /// <summary>A Mac icon set: a tagged list of pictures, its lengths big-endian.</summary>
    public static byte[] Icns(Drawing drawing)
    {
        var entries = MacSizes.Select(entry => (entry.Kind, Picture: Png(drawing, entry.Size))).ToArray();
        var file = new MemoryStream();
        Span<byte> length = stackalloc byte[4];
        file.Write("icns"u8);
        BinaryPrimitives.WriteInt32BigEndian(length, 8 + entries.Sum(entry => 8 + entry.Picture.Length));
        file.Write(length);
        foreach (var (kind, picture) in entries)
        {
            file.Write(Encoding.ASCII.GetBytes(kind));
            BinaryPrimitives.WriteInt32BigEndian(length, 8 + picture.Length);
            file.Write(length);
            file.Write(picture);
        }
        return file.ToArray();
    }

    private static void Chunk(Stream file, string kind, byte[] data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        file.Write(number);
        byte[] kindAndData = [.. Encoding.ASCII.GetBytes(kind), .. data];
        file.Write(kindAndData);
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc(kindAndData));
        file.Write(number);
    }

    private static uint Crc(ReadOnlySpan<byte> bytes)
    {
        uint crc = 0xFFFFFFFF;
        foreach (byte b in bytes)
            crc = CrcTable[(crc ^ b) & 0xFF] ^ crc >> 8;
        return ~crc;
    }

    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            for (int k = 0; k < 8; k++)
                c = (c & 1) != 0 ? 0xEDB88320 ^ c >> 1 : c >> 1;
            table[n] = c;
        }
        return table;
    }

    private static byte Byte(float value) => (byte)Math.Clamp(MathF.Round(value * 255), 0, 255);
}
