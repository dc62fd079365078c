/*
 * Opens a MonoGame window that draws one bilingual greeting until Escape is pressed. The
 * constructor only records settings, because the graphics device does not exist until the game
 * runs; LoadContent then builds the sprite batch and fonts that Draw uses. With a screenshot path
 * in the options, Draw also counts its frames, saves the back buffer to that path and exits.
 */
using FontStashSharp;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;

namespace Varnhold.App;

/// <summary>The game window: 1280×720, resizable, 30 frames a second.</summary>
public sealed class BootGame : Game
{
    public const string Title = "瓦恩霍尔德 Varnhold";
    private const int FramesBeforeShot = 3;

    private readonly LaunchOptions _options;
    private readonly GraphicsDeviceManager _graphics;
    private SpriteBatch _batch;
    private FontSystem _fonts;
    private int _frames;

    public int ExitCode { get; private set; }

    public BootGame(LaunchOptions options)
    {
        _options = options;
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = 1280,
            PreferredBackBufferHeight = 720,
        };
        Window.AllowUserResizing = true;
        Window.Title = Title;
        IsMouseVisible = true;
        IsFixedTimeStep = true;
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / 30.0);
    }

    protected override void LoadContent()
    {
        _batch = new SpriteBatch(GraphicsDevice);
        _fonts = new FontSystem();
        string fontDir = Path.Combine(AppContext.BaseDirectory, "assets", "fonts");
        // Order matters: a glyph is taken from the first font added that has it, so Latin letters
        // come from this one and the Chinese falls through to the next.
        _fonts.AddFont(File.ReadAllBytes(Path.Combine(fontDir, "DejaVuSans.ttf")));
        _fonts.AddFont(File.ReadAllBytes(Path.Combine(fontDir, "DroidSansFallback.ttf")));
    }

    protected override void Update(GameTime gameTime)
    {
        if (Keyboard.GetState().IsKeyDown(Keys.Escape))
            Exit();
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(new Color(24, 28, 40));
        _batch.Begin();
        var font = _fonts.GetFont(36);
        font.DrawText(_batch, "欢迎来到瓦恩霍尔德 — Welcome to Varnhold", new Vector2(80, 320), Color.Gold);
        _batch.End();
        base.Draw(gameTime);

        // The path is tested first, so frames count only in a screenshot run: the count goes 1, 2,
        // 3 and the third Draw saves, after everything is drawn.
        if (_options.ScreenshotPath != null && ++_frames >= FramesBeforeShot)
        {
            SaveBackBuffer(_options.ScreenshotPath);
            Exit();
        }
    }

    private void SaveBackBuffer(string path)
    {
        // Sizes are read from the device, since the window can be resized; at 1280×720 the array
        // holds 921,600 pixels.
        int w = GraphicsDevice.PresentationParameters.BackBufferWidth;
        int h = GraphicsDevice.PresentationParameters.BackBufferHeight;
        var pixels = new Color[w * h];
        GraphicsDevice.GetBackBufferData(pixels);
        using var tex = new Texture2D(GraphicsDevice, w, h);
        tex.SetData(pixels);
        // GetFullPath gives a bare name such as "shot.png" a directory; without it the directory
        // would be empty and CreateDirectory would throw.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        tex.SaveAsPng(file, w, h);
    }
}
