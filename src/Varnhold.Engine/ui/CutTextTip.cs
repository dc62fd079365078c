/*
 * Measures the label's text, places a box for it near the pointer within the canvas, then draws
 * fill, border and text in that order, so each lies over the last.
 */
using System.Numerics;

namespace Varnhold.Engine;

/// <summary>The whole text of a label cut short, in a dark tip beside the pointer, kept on the canvas.</summary>
public static class CutTextTip
{
    public static readonly Rgba Back = new(24, 24, 30, 240);
    public static readonly Rgba Border = new(200, 180, 130);
    public const float MaxWidth = 420, Pad = 8, Offset = 18;

    public static void Draw(IDrawContext ctx, UIText label, Vector2 pointer, Vector2 canvas)
    {
        string plain = label.PlainText;
        if (plain.Length == 0) return;
        string text = RichText.Literal(plain);
        var size = label.Engine.Text.Measure(text, UITheme.SmallSize, MaxWidth);
        float w = size.X + 2 * Pad, h = size.Y + 2 * Pad;
        // The inner Max keeps the upper limit from going below 0, where Clamp would throw, so a
        // box wider than the canvas starts at 0.
        float x = Math.Clamp(pointer.X + Offset, 0, Math.Max(0, canvas.X - w));
        // Flips above the pointer when the box would pass the bottom: canvas height 720, pointer
        // 700 and h 40 give 758, so y becomes 642.
        float y = pointer.Y + Offset + h <= canvas.Y ? pointer.Y + Offset : Math.Max(0, pointer.Y - Offset - h);
        var box = new RectF(x, y, w, h);
        ctx.FillRect(box, Back);
        ctx.DrawRect(box, Border, 1);
        ctx.DrawText(text, new RectF(x + Pad, y + Pad, size.X + 1, size.Y), UITheme.SmallSize, Rgba.White, TextAlign.TopLeft, true);
    }
}
