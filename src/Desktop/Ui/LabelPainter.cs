/*
 * Draws a label letter by letter, as quads whose glyphs come from the brush's atlas. Paint settles
 * the size at which to rasterise, then runs PaintLines for the shadow, if there is one, and again
 * for the text over it. PaintLines moves in canvas units, PaintLetter and PaintCaret turn these
 * into raster pixels, and the pen's ToScreen takes those to the window.
 */
using System.Text;

namespace Girder.Desktop;

/// <summary>Paints texts, with their baselines on whole pixels.</summary>
internal sealed class LabelPainter(Brush brush)
{
    private const float LargestEm = 600;
    private const float ShadowDrop = 0.06f;
    private static readonly Colour ShadowColour = new(0.03f, 0.05f, 0.1f, 0.6f);

    public void Paint(Label label, in PixelFrame frame)
    {
        var block = label.Block;
        var colour = label.Colour * label.Placing.Tint;
        // Past the limit letters are stretched instead: a font of 100 at 8 pixels a unit is
        // rasterised at 6, and toScreen makes up the rest.
        float sharpness = Math.Min(frame.Sharpness, LargestEm / block.FontSize);
        var toScreen = Matrix3x2.CreateScale(frame.Scale / sharpness) * frame.ToScreen;
        var pen = new Pen(label, block, sharpness, toScreen, Corner.Premultiplied(colour));
        if (label.HasShadow)
        {
            float drop = MathF.Ceiling(block.FontSize * sharpness * ShadowDrop);
            var shade = Corner.Premultiplied(ShadowColour) * colour.A;
            PaintLines(pen with { ToScreen = Matrix3x2.CreateTranslation(0, drop) * toScreen, Colour = shade });
        }
        PaintLines(pen);
    }

    private void PaintLines(in Pen pen)
    {
        var (label, block) = (pen.Label, pen.Block);
        float top = (label.Size.Y - block.Height) * (int)label.VerticalAlign / 2;
        // Leaves equal room above and below the capitals within the font size: were their height
        // 0.7, a font of 20 would have its baseline 17 down, with 3 to spare on either side.
        float baseline = top + block.FontSize * (1 + Typeface.CapitalHeight) / 2;
        for (int i = 0; i < block.Lines.Count; i++, baseline += block.LineHeight)
        {
            var line = block.Lines[i];
            var at = new Vector2((label.Size.X - line.Width) * (int)label.Align / 2, baseline);
            var (index, before) = (line.Start, default(Rune));
            foreach (var character in label.Text.AsSpan(line.Start..line.End).EnumerateRunes())
            {
                (at.X, before) = (at.X + block.Kerning(before, character), character);
                PaintCaret(pen, at, index);
                PaintLetter(pen, at, character);
                at.X += block.Advance(character);
                // The caret's index counts UTF-16 units, of which some characters take two.
                index += character.Utf16SequenceLength;
            }
            // The loop does not reach a caret that stands after the last letter or in an empty
            // line.
            PaintCaret(pen, at, index);
            if (line.IsCutShort)
                PaintLetter(pen, at, TextBlock.Ellipsis);
        }
    }

    private void PaintLetter(in Pen pen, Vector2 at, Rune character)
    {
        if (Rune.IsWhiteSpace(character))
            return;
        // Splits x into a whole pixel and a shift: with 4 shifts, 10.3 becomes 41 quarters, so
        // pixel 10 and shift 1. Flooring keeps the shift from going negative left of zero.
        float x = MathF.Round(at.X * pen.Sharpness * Atlas.Shifts),
            whole = MathF.Floor(x / Atlas.Shifts);
        // Rounding to quarter pixels lets fonts of nearly equal size share glyphs.
        float em = MathF.Round(pen.Block.FontSize * pen.Sharpness * 4) / 4;
        var glyph = brush.Atlas.Get(pen.Label.Weight, character, em, (int)(x - whole * Atlas.Shifts));
        var corner = new Vector2(whole, MathF.Round(at.Y * pen.Sharpness)) + glyph.Offset;
        var toAtlas =
            Matrix3x2.CreateTranslation(glyph.InAtlas.Min - corner)
            * Matrix3x2.CreateScale(Vector2.One / brush.Atlas.Size);
        brush.Use(pen.ToScreen, brush.Atlas.Texture, toAtlas);
        Fill(Rect.At(corner, glyph.InAtlas.Size), pen.Colour);
    }

    private void PaintCaret(in Pen pen, Vector2 at, int index)
    {
        if (pen.Label.Caret != index)
            return;
        float em = pen.Block.FontSize;
        brush.Use(pen.ToScreen);
        // Reaches from 0.9 em above the baseline to 0.2 em below it.
        Fill(
            Rect.At((at - new Vector2(0, 0.9f * em)) * pen.Sharpness, new Vector2(2, 1.1f * em) * pen.Sharpness),
            pen.Colour
        );
    }

    private void Fill(Rect area, Vector4 colour) => RoundedBox.Of(area, 0).FillPlain(brush, new(colour, colour));

    private readonly record struct Pen(
        Label Label,
        TextBlock Block,
        float Sharpness,
        Matrix3x2 ToScreen,
        Vector4 Colour
    );
}
