using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Color = Microsoft.Xna.Framework.Color;

namespace Varnhold.Engine;

/// <summary>Draws the UI with a sprite batch: rectangles from a one-pixel texture, text through the font system, clips by scissor.</summary>
public sealed class SpriteBatchContext : IDrawContext
{
    private readonly GraphicsDevice _device;
    private readonly SpriteBatch _batch;
    private readonly Texture2D _pixel;
    private readonly FontStashTextSystem _text;
    private readonly Stack<Rectangle> _clips = new();
    private readonly RasterizerState _scissor = new() { ScissorTestEnable = true, CullMode = CullMode.None };

    public SpriteBatchContext(GraphicsDevice device, FontStashTextSystem text)
    {
        _device = device;
        _batch = new SpriteBatch(device);
        _pixel = new Texture2D(device, 1, 1);
        _pixel.SetData(new[] { Color.White });
        _text = text;
    }

    public void Begin()
    {
        _clips.Clear();
        _device.ScissorRectangle = _device.Viewport.Bounds;
        _batch.Begin(SpriteSortMode.Deferred, BlendState.NonPremultiplied, SamplerState.LinearClamp, null, _scissor);
    }

    public void End() => _batch.End();

    private static Color C(Rgba c) => new(c.R, c.G, c.B, c.A);

    public void FillRect(RectF r, Rgba colour)
    {
        if (r.Width <= 0 || r.Height <= 0) return;
        _batch.Draw(_pixel, new Vector2(r.X, r.Y), null, C(colour), 0, Vector2.Zero, new Vector2(r.Width, r.Height), SpriteEffects.None, 0);
    }

    public void DrawRect(RectF r, Rgba colour, float t)
    {
        FillRect(new RectF(r.X, r.Y, r.Width, t), colour);
        FillRect(new RectF(r.X, r.Bottom - t, r.Width, t), colour);
        FillRect(new RectF(r.X, r.Y + t, t, r.Height - 2 * t), colour);
        FillRect(new RectF(r.Right - t, r.Y + t, t, r.Height - 2 * t), colour);
    }

    public void DrawText(string gameText, RectF rect, int fontSize, Rgba colour, TextAlign align, bool wrap) =>
        _text.Draw(_batch, gameText, rect, fontSize, C(colour), align, wrap);

    public void PushClip(RectF r)
    {
        var rect = new Rectangle((int)MathF.Floor(r.X), (int)MathF.Floor(r.Y), (int)MathF.Ceiling(r.Width), (int)MathF.Ceiling(r.Height));
        if (_clips.Count > 0) rect = Rectangle.Intersect(rect, _clips.Peek());
        rect = Rectangle.Intersect(rect, _device.Viewport.Bounds);
        _clips.Push(rect);
        SetScissor(rect);
    }

    public void PopClip()
    {
        if (_clips.Count > 0) _clips.Pop();
        SetScissor(_clips.Count > 0 ? _clips.Peek() : _device.Viewport.Bounds);
    }

    private void SetScissor(Rectangle r)
    {
        _batch.End();
        _device.ScissorRectangle = r;
        _batch.Begin(SpriteSortMode.Deferred, BlendState.NonPremultiplied, SamplerState.LinearClamp, null, _scissor);
    }
}
