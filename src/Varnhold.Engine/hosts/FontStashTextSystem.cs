using FontStashSharp;
using FontStashSharp.RichText;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Varnhold.Engine;

/// <summary>
/// Text through FontStashSharp: the shipped Latin font with the CJK font as fallback, the game's tags converted
/// to FontStashSharp's commands, layouts cached per text, size and width. Works without a graphics device for
/// measuring and link hit-testing.
/// </summary>
public sealed class FontStashTextSystem : ITextSystem
{
    private readonly FontSystem _fonts;
    /// <summary>Layouts kept; the one used longest ago goes first.</summary>
    public const int CachedLayouts = 1024;

    private readonly LruCache<(string, int, int), (RichTextLayout Layout, FontStashMarkup Markup)> _cache = new(CachedLayouts);

    /// <summary>With <paramref name="atlas"/>, glyphs go into that texture around its used corner (shapes draw from it too).</summary>
    public FontStashTextSystem(IEnumerable<string> fontFiles, Texture2D atlas = null)
    {
        var settings = new FontSystemSettings { FontResolutionFactor = 1, KernelWidth = 0, KernelHeight = 0 };
        if (atlas != null)
        {
            settings.TextureWidth = atlas.Width;
            settings.TextureHeight = atlas.Height;
            settings.ExistingTexture = atlas;
            settings.ExistingTextureUsedSpace = SpriteBatchContext.AtlasUsedSpace;
        }
        _fonts = new FontSystem(settings);
        foreach (var f in fontFiles) _fonts.AddFont(File.ReadAllBytes(f));
        // the font system sizes a font by its line (ascender to descender), which for the Chinese font is about a
        // third more than a character; the game's sizes are the character's, so a 12 is 12 pixels of letter
        float em = _fonts.GetFont(100).MeasureString("国").X;
        _scale = em > 1 ? 100f / em : 1f;
    }

    private readonly float _scale;

    /// <summary>The font system's size for a game size: how much taller a line is than a Chinese character.</summary>
    public float LineFactor => _scale;

    /// <summary>The fonts in a folder, Latin first, then the fallback.</summary>
    public static FontStashTextSystem FromFolder(string folder, Texture2D atlas = null) =>
        new(new[] { "DejaVuSans.ttf", "DroidSansFallback.ttf" }.Select(n => Path.Combine(folder, n)).Where(File.Exists), atlas);

    public FontSystem Fonts => _fonts;

    private SpriteFontBase Font(int size) => _fonts.GetFont(Math.Clamp((int)MathF.Round(size * _scale), 6, 260));

    private (RichTextLayout Layout, FontStashMarkup Markup) Layout(string gameText, int size, float? wrap)
    {
        int w = wrap.HasValue ? Math.Max(1, (int)wrap.Value) : 0;
        var key = (gameText, size, w);
        if (_cache.TryGet(key, out var hit)) return hit;
        long began = FrameCosts.Begin();
        var spans = RichText.Parse(gameText);
        // the font system breaks lines only at spaces; Chinese text is broken here, between any two characters
        if (w > 0) spans = LineBreaker.Break(spans, size, w, Advance);
        int largest = 0;
        foreach (var sp in spans) largest = Math.Max(largest, sp.Size);
        // lines are as high as the layout's own font: lay out with the largest size and name the label's size
        int layoutSize = largest > size ? largest : size;
        var markup = FontStashMarkup.Convert(spans, layoutSize > size ? size : 0);
        var layout = new RichTextLayout(new RichTextSettings { FontResolver = s => Font(int.TryParse(s, out int n) ? n : size) })
        {
            Font = Font(layoutSize),
            Text = markup.Markup,
            Width = w > 0 ? w + 4 : null, // lines are already broken; the slack keeps rounding from breaking them again
            CalculateGlyphs = true,
        };
        var made = (layout, markup);
        _cache.Set(key, made);
        FrameCosts.End(FramePart.Text, began);
        return made;
    }

    private readonly Dictionary<(int, int), float> _advances = new();

    private float Advance(int codepoint, int size)
    {
        if (_advances.TryGetValue((codepoint, size), out float a)) return a;
        a = Font(size).MeasureString(char.ConvertFromUtf32(codepoint)).X;
        if (codepoint == ' ' && a <= 0) a = size * 0.3f;
        return _advances[(codepoint, size)] = a;
    }

    public System.Numerics.Vector2 Measure(string gameText, int fontSize, float? wrapWidth)
    {
        if (string.IsNullOrEmpty(gameText)) return System.Numerics.Vector2.Zero;
        var s = Layout(gameText, fontSize, wrapWidth).Layout.Size;
        return new System.Numerics.Vector2(s.X, s.Y);
    }

    public string LinkAt(string gameText, int fontSize, float? wrapWidth, System.Numerics.Vector2 point, TextAlign align = TextAlign.TopLeft)
    {
        var (layout, markup) = Layout(gameText, fontSize, wrapWidth);
        if (markup.Links.Count == 0) return null;
        int index = 0;
        float y = 0;
        int col = (int)align % 3;
        float blockWidth = layout.Size.X;
        foreach (var line in layout.Lines)
        {
            bool inLine = point.Y >= y && point.Y < y + line.Size.Y;
            float shift = col == 0 ? 0 : col == 1 ? (blockWidth - line.Size.X) / 2f : blockWidth - line.Size.X;
            var p = new System.Numerics.Vector2(point.X - shift, point.Y);
            foreach (var chunk in line.Chunks)
            {
                if (chunk is not TextChunk tc) continue;
                foreach (var g in tc.Glyphs)
                {
                    if (inLine && p.X >= g.Bounds.X && p.X < g.Bounds.X + Math.Max(g.XAdvance, g.Bounds.Width))
                        return markup.LinkAtIndex(index);
                    index++;
                }
            }
            y += line.Size.Y + layout.VerticalSpacing;
        }
        return null;
    }

    /// <summary>Where a text's glyphs fall when drawn in a rectangle (a little generous for overhangs).</summary>
    internal RectF Bounds(string gameText, RectF rect, int fontSize, TextAlign align, bool wrap)
    {
        var size = Layout(gameText, fontSize, wrap ? rect.Width : null).Layout.Size;
        var origin = UIText.TextOrigin(rect, new System.Numerics.Vector2(size.X, size.Y), align);
        float slack = 2 + fontSize * 0.25f;
        return new RectF(origin.X - slack, origin.Y - slack, size.X + 2 * slack, size.Y + 2 * slack);
    }

    internal void Draw(SpriteBatch batch, string gameText, RectF rect, int fontSize, XnaColor colour, TextAlign align, bool wrap)
    {
        if (string.IsNullOrEmpty(gameText)) return;
        var (layout, _) = Layout(gameText, fontSize, wrap ? rect.Width : null);
        var size = layout.Size;
        var origin = UIText.TextOrigin(rect, new System.Numerics.Vector2(size.X, size.Y), align);
        int col = (int)align % 3;
        var h = col == 0 ? TextHorizontalAlignment.Left : col == 1 ? TextHorizontalAlignment.Center : TextHorizontalAlignment.Right;
        float x = col == 0 ? origin.X : col == 1 ? origin.X + size.X / 2f : origin.X + size.X;
        layout.Draw(batch, new XnaVector2(MathF.Round(x), MathF.Round(origin.Y)), colour, 0, XnaVector2.Zero, null, 0, h);
    }
}
