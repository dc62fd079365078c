using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Color = Microsoft.Xna.Framework.Color;

namespace Varnhold.Engine;

/// <summary>
/// Draws the UI with one sprite batch. Shapes and glyphs come from one texture (the font atlas holds a white
/// corner for shapes), so they share a batch. Colours are premultiplied, as FontStashSharp's glyphs are. The canvas
/// is scaled into the window by a transform. A clip only ends the batch when a draw actually needs another scissor:
/// a draw wholly inside both the wanted and the current scissor goes on, one wholly outside the clip is dropped.
/// Icons come from the icon atlas, a texture of their own (the batch starts a new draw call where the texture changes).
/// </summary>
public sealed class SpriteBatchContext : IDrawContext
{
    /// <summary>Side of the atlas shared by glyphs and shapes.</summary>
    public const int AtlasSize = 2048;
    private const int WhiteBlock = 4;
    private static readonly Rectangle WhiteTexel = new(1, 1, 2, 2);

    private readonly GraphicsDevice _device;
    private readonly SpriteBatch _batch;
    private readonly Texture2D _atlas;
    private readonly FontStashTextSystem _text;
    private readonly Stack<RectF> _clips = new();
    private readonly RasterizerState _scissor = new() { ScissorTestEnable = true, CullMode = CullMode.None };
    private CanvasFit _fit;
    private SamplerState _sampler = SamplerState.LinearClamp;
    private Texture2D _icons;
    private IconAtlas _iconIndex = IconAtlas.Empty;

    // at the canvas's own size glyphs and shapes land texel on pixel and take the nearest texel (exact and cheap);
    // icons drawn smaller than their cell are minified and take the smooth filter over the atlas's levels
    private static readonly SamplerState OwnSize = new()
    {
        Filter = TextureFilter.MinLinearMagPointMipLinear,
        AddressU = TextureAddressMode.Clamp, AddressV = TextureAddressMode.Clamp, AddressW = TextureAddressMode.Clamp,
    };
    private Matrix _transform;
    private RectF _wanted, _applied, _screen;

    /// <summary>Batches begun in the last frame (one when nothing forced a scissor change).</summary>
    public int BatchesLastFrame { get; private set; }
    private int _batches;

    public SpriteBatchContext(GraphicsDevice device, FontStashTextSystem text, Texture2D atlas)
    {
        _device = device;
        _batch = new SpriteBatch(device);
        _atlas = atlas;
        _text = text;
    }

    /// <summary>Gives the icon atlas: its texture and its index (null draws no icons).</summary>
    public void SetIcons(Texture2D texture, IconAtlas index)
    {
        _icons = texture;
        _iconIndex = index ?? IconAtlas.Empty;
    }

    /// <summary>The texture glyphs and shapes share: empty but for a small white block in its corner.</summary>
    public static Texture2D CreateAtlas(GraphicsDevice device)
    {
        var tex = new Texture2D(device, AtlasSize, AtlasSize, false, SurfaceFormat.Color);
        var white = new Color[WhiteBlock * WhiteBlock];
        Array.Fill(white, Color.White);
        tex.SetData(0, new Rectangle(0, 0, WhiteBlock, WhiteBlock), white, 0, white.Length);
        return tex;
    }

    /// <summary>The corner of the atlas the font system must leave alone.</summary>
    public static Rectangle AtlasUsedSpace => new(0, 0, WhiteBlock, WhiteBlock);

    public void Begin(CanvasFit fit)
    {
        _fit = fit;
        _transform = Matrix.CreateScale(fit.Scale, fit.Scale, 1) * Matrix.CreateTranslation(fit.Offset.X, fit.Offset.Y, 0);
        _clips.Clear();
        _screen = new RectF(0, 0, fit.Canvas.X, fit.Canvas.Y);
        _wanted = _applied = _screen;
        _batches = 0;
        _sampler = fit.Scale == 1f ? OwnSize : SamplerState.LinearClamp;
        StartBatch();
    }

    public void End()
    {
        _batch.End();
        BatchesLastFrame = _batches;
    }

    private void StartBatch()
    {
        _device.ScissorRectangle = ToPixels(_applied);
        _batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, _sampler, null, _scissor, null, _transform);
        _batches++;
    }

    private Rectangle ToPixels(RectF canvas)
    {
        var w = _fit.ToWindow(canvas);
        int x = (int)MathF.Floor(w.X), y = (int)MathF.Floor(w.Y);
        int r = (int)MathF.Ceiling(w.Right), b = (int)MathF.Ceiling(w.Bottom);
        return Rectangle.Intersect(new Rectangle(x, y, Math.Max(0, r - x), Math.Max(0, b - y)), _device.Viewport.Bounds);
    }

    private static Color Premultiplied(Rgba c)
    {
        int a = c.A;
        return new Color((byte)(c.R * a / 255), (byte)(c.G * a / 255), (byte)(c.B * a / 255), (byte)a);
    }

    /// <summary>Makes the scissor right for a draw over <paramref name="bounds"/>; false when nothing of it shows.</summary>
    private bool Ready(RectF bounds)
    {
        if (Disjoint(bounds, _wanted)) return false;
        if (Inside(bounds, _wanted) && Inside(bounds, _applied)) return true;
        if (!Same(_wanted, _applied))
        {
            _batch.End();
            _applied = _wanted;
            StartBatch();
        }
        return true;
    }

    private static bool Disjoint(RectF a, RectF b) => a.Right <= b.X || a.X >= b.Right || a.Bottom <= b.Y || a.Y >= b.Bottom;
    private static bool Inside(RectF a, RectF b) => a.X >= b.X && a.Y >= b.Y && a.Right <= b.Right && a.Bottom <= b.Bottom;
    private static bool Same(RectF a, RectF b) => a.X == b.X && a.Y == b.Y && a.Width == b.Width && a.Height == b.Height;

    public void FillRect(RectF r, Rgba colour)
    {
        if (r.Width <= 0 || r.Height <= 0 || colour.A == 0 || !Ready(r)) return;
        _batch.Draw(_atlas, new Vector2(r.X, r.Y), WhiteTexel, Premultiplied(colour), 0, Vector2.Zero,
            new Vector2(r.Width / WhiteTexel.Width, r.Height / WhiteTexel.Height), SpriteEffects.None, 0);
    }

    public void FillTurned(RectF r, float degrees, Rgba colour)
    {
        if (r.Width <= 0 || r.Height <= 0 || colour.A == 0 || !Ready(Turning.Bounds(r, degrees))) return;
        // the texel's centre is the origin, so the quad turns about the rectangle's centre
        var origin = new Vector2(WhiteTexel.Width / 2f, WhiteTexel.Height / 2f);
        _batch.Draw(_atlas, new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2), WhiteTexel, Premultiplied(colour), degrees * MathF.PI / 180f, origin,
            new Vector2(r.Width / WhiteTexel.Width, r.Height / WhiteTexel.Height), SpriteEffects.None, 0);
    }

    public void DrawRect(RectF r, Rgba colour, float t)
    {
        FillRect(new RectF(r.X, r.Y, r.Width, t), colour);
        FillRect(new RectF(r.X, r.Bottom - t, r.Width, t), colour);
        FillRect(new RectF(r.X, r.Y + t, t, r.Height - 2 * t), colour);
        FillRect(new RectF(r.Right - t, r.Y + t, t, r.Height - 2 * t), colour);
    }

    public void DrawText(string gameText, RectF rect, int fontSize, Rgba colour, TextAlign align, bool wrap)
    {
        if (string.IsNullOrEmpty(gameText) || colour.A == 0) return;
        if (!Ready(_text.Bounds(gameText, rect, fontSize, align, wrap))) return;
        _text.Draw(_batch, gameText, rect, fontSize, Premultiplied(colour), align, wrap);
    }

    public void DrawIcon(string icon, RectF r, Rgba colour)
    {
        if (_icons == null || r.Width <= 0 || r.Height <= 0 || colour.A == 0) return;
        if (!_iconIndex.TryGetCell(icon, out int x, out int y) || !Ready(r)) return;
        int size = _iconIndex.CellSize;
        _batch.Draw(_icons, new Vector2(r.X, r.Y), new Rectangle(x, y, size, size), Premultiplied(colour), 0, Vector2.Zero,
            new Vector2(r.Width / size, r.Height / size), SpriteEffects.None, 0);
    }

    public void PushClip(RectF r)
    {
        var clip = (_clips.Count > 0 ? _clips.Peek() : _screen).Intersect(r);
        _clips.Push(clip);
        _wanted = clip;
    }

    public void PopClip()
    {
        if (_clips.Count > 0) _clips.Pop();
        _wanted = _clips.Count > 0 ? _clips.Peek() : _screen;
    }
}
