/*
 * Checks the icon by reading it back: each PNG taken from the files that IconFiles builds in
 * memory must decode to the very pixels that IconFiles.Pixels draws at that size. WindowsPictures
 * and MacPictures take the ico and icns containers apart by hand, and Decoded has Raylib turn each
 * PNG into bytes. The window's icon is read from outside, out of its X property, so that test
 * needs sh, xprop and xdotool besides a virtual display.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Text;
using Girder.Content;
using Girder.Desktop;
using Raylib_cs;

namespace Girder.Window.Tests;

/// <summary>The game's icon, drawn from its logo, in the files of each system and on the window.</summary>
public sealed class IconTests
{
    [Theory]
    [InlineData("png")]
    [InlineData("ico")]
    [InlineData("icns")]
    public void Each_system_s_file_holds_the_drawing_at_every_size_that_the_system_asks_for(string kind)
    {
        // Each arm pairs the pictures found in the file with the sizes expected, in file order. A
        // bare PNG has no directory to read, so its size is given here as 256.
        var (pictures, sizes) = kind switch
        {
            "png" => ([(256, IconFiles.Png(Logo.Icon, 256))], [256]),
            "ico" => (WindowsPictures(IconFiles.Ico(Logo.Icon)), IconFiles.WindowsSizes),
            _ => (MacPictures(IconFiles.Icns(Logo.Icon)), IconFiles.MacSizes.Select(entry => entry.Size).ToArray()),
        };

        // This comes first because Assert.All passes on an empty list, so a file without pictures
        // has to fail here.
        Assert.Equal(sizes, pictures.Select(picture => picture.Size));
        Assert.All(pictures, picture => Assert.Equal(IconFiles.Pixels(Logo.Icon, picture.Size), Decoded(picture)));
    }

    [Fact]
    public void The_corners_are_clear_and_the_middle_is_solid()
    {
        byte[] pixels = IconFiles.Pixels(Logo.Icon, 64);

        // A pixel is four bytes with its alpha last, so index 3 is the first corner's alpha, and
        // the pixel at (32, 32) has its own at (32 * 64 + 32) * 4 + 3 = 8323.
        Assert.Equal((0, 255), (pixels[3], pixels[(32 * 64 + 32) * 4 + 3]));
    }

    [Fact]
    public void The_window_wears_the_icon_at_several_sizes()
    {
        using var display = new VirtualDisplay();
        using var window = display.OpenWindow(VirtualDisplay.Width, VirtualDisplay.Height);
        using var rig = new Rig();

        window.ShowIcon(Logo.Icon);
        window.Draw();

        uint[] worn = ReadIconProperty(display);
        var sizes = new List<int>();
        // The property is a run of pictures, each a width, a height and then one number a pixel. A
        // 16 by 16 picture therefore takes 2 + 256 = 258 numbers.
        for (int at = 0; at < worn.Length; at += 2 + (int)(worn[at] * worn[at + 1]))
        {
            int size = (int)worn[at];
            sizes.Add(size);
            byte[] drawn = IconFiles.Pixels(Logo.Icon, size);
            // The same pixel is counted in bytes here and in whole numbers below: at size 16 it is
            // byte 544 of the drawing and number 136 after the two that hold the size.
            int middle = (size / 2 * size + size / 2) * 4;
            uint argb = worn[at + 2 + size / 2 * size + size / 2];
            Assert.Equal(
                (drawn[middle + 3], drawn[middle], drawn[middle + 1], drawn[middle + 2]),
                ((byte)(argb >> 24), (byte)(argb >> 16), (byte)(argb >> 8), (byte)argb)
            );
        }
        // Sorted, because the order of the pictures in the property does not matter.
        Assert.Equal([16, 32, 48, 64, 128], sizes.Order());
    }

    private static List<(int Size, byte[] Png)> WindowsPictures(byte[] file)
    {
        // An ico file has a header of 6 bytes with the count at 4, then an entry of 16 bytes for
        // each picture. An entry starts with the width in one byte, where 0 stands for 256, and
        // holds the picture's length at 8 and its place in the file at 12.
        int count = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(4));
        return
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => file.AsSpan(6 + 16 * i, 16).ToArray())
                .Select(entry =>
                    (
                        entry[0] == 0 ? 256 : entry[0],
                        file.AsSpan(
                                BinaryPrimitives.ReadInt32LittleEndian(entry.AsSpan(12)),
                                BinaryPrimitives.ReadInt32LittleEndian(entry.AsSpan(8))
                            )
                            .ToArray()
                    )
                ),
        ];
    }

    private static List<(int Size, byte[] Png)> MacPictures(byte[] file)
    {
        Assert.Equal(("icns", file.Length), (Encoding.ASCII.GetString(file, 0, 4), ReadLength(file, 4)));
        List<(int, byte[])> pictures = [];
        // An entry's length includes its own 8 bytes of kind and length, so the step is the whole
        // length and the PNG is 8 bytes shorter.
        for (int at = 8; at < file.Length; at += ReadLength(file, at + 4))
        {
            string kind = Encoding.ASCII.GetString(file, at, 4);
            var png = file.AsSpan(at + 8, ReadLength(file, at + 4) - 8).ToArray();
            // Single throws on a kind that MacSizes does not list exactly once.
            pictures.Add((IconFiles.MacSizes.Single(entry => entry.Kind == kind).Size, png));
        }
        return pictures;

        static int ReadLength(byte[] file, int at) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
    }

    private static unsafe byte[] Decoded((int Size, byte[] Png) picture)
    {
        var image = Raylib.LoadImageFromMemory(".png", picture.Png);
        try
        {
            // The copy below counts on four bytes a pixel and on these sides, so they are checked
            // before the raw pointer is read.
            Assert.Equal(
                (picture.Size, picture.Size, PixelFormat.UncompressedR8G8B8A8),
                (image.Width, image.Height, image.Format)
            );
            // Copied out before the finally block frees the memory that the pointer leads to.
            return new Span<byte>(image.Data, picture.Size * picture.Size * 4).ToArray();
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private static uint[] ReadIconProperty(VirtualDisplay display)
    {
        using var tool = Process.Start(
            new ProcessStartInfo(
                "sh",
                [
                    "-c",
                    $"xprop -notype -id $(xdotool search --name '{GameWindow.Title}') -f _NET_WM_ICON 32c ' = $0+' _NET_WM_ICON",
                ]
            )
            {
                Environment = { ["DISPLAY"] = display.Name },
                RedirectStandardOutput = true,
            }
        )!;
        // Read to the end before waiting: with a full pipe xprop would stop and never exit.
        string text = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return [.. text[(text.IndexOf('=') + 1)..].Split(',', StringSplitOptions.TrimEntries).Select(uint.Parse)];
    }
}
