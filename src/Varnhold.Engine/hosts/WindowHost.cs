using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using Myra;
using Myra.Graphics2D.Brushes;
using Myra.Graphics2D.UI;
using XnaColor = Microsoft.Xna.Framework.Color;
using NVector2 = System.Numerics.Vector2;

namespace Varnhold.Engine;

/// <summary>
/// The game window over MonoGame: 1280×720 and resizable, at the engine's target frame rate. It feeds mouse and
/// keyboard into the engine, runs one engine frame per update, draws the scene, plays sound, and closes when the
/// game asks to quit or the window is closed. Text fields are edited through a Myra text box laid over them.
/// </summary>
public sealed class WindowHost : Game
{
    private readonly GraphicsDeviceManager _graphics;
    private readonly Action<GameEngine> _boot;
    private readonly string _assets;
    private SpriteBatchContext _ctx;
    private FontStashTextSystem _text;
    private Desktop _desktop;
    private TextBox _editor;
    private UIInputField _editing;
    private MouseState _lastMouse;
    private string _pendingShot;
    private readonly Stopwatch _cpu = new();
    private readonly Stopwatch _tick = new();
    private double _cpuTotalMs, _tickTotalMs;
    private int _cpuFrames;

    public GameEngine Engine { get; }

    /// <summary>Runs after every frame has been drawn (scripted runs use it).</summary>
    public event Action<WindowHost> FrameDrawn;

    public int FramesDrawn { get; private set; }

    /// <summary>Average CPU milliseconds of one engine frame plus its drawing, since the last reset.</summary>
    public double AverageFrameCpuMs => _cpuFrames == 0 ? 0 : _cpuTotalMs / _cpuFrames;
    /// <summary>Average milliseconds of the engine's frame alone (no drawing), since the last reset.</summary>
    public double AverageTickMs => _cpuFrames == 0 ? 0 : _tickTotalMs / _cpuFrames;
    public void ResetFrameStats() { _cpuTotalMs = 0; _tickTotalMs = 0; _cpuFrames = 0; }

    public WindowHost(GameEngine engine, string title, string assetsFolder, Action<GameEngine> boot)
    {
        Engine = engine;
        _boot = boot;
        _assets = assetsFolder;
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = 1280,
            PreferredBackBufferHeight = 720,
            SynchronizeWithVerticalRetrace = false,
        };
        Window.AllowUserResizing = true;
        Window.Title = title;
        IsMouseVisible = true;
        IsFixedTimeStep = true;
        InactiveSleepTime = TimeSpan.Zero; // keeps running at full pace without focus
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / Math.Max(1, engine.TargetFrameRate));
        Window.ClientSizeChanged += (_, _) => UpdateScreenSize();
        Window.TextInput += OnTextInput;
        Exiting += (_, _) => Engine.RequestQuit();
    }

    protected override void LoadContent()
    {
        _text = FontStashTextSystem.FromFolder(Path.Combine(_assets, "fonts"));
        Engine.Text = _text;
        _ctx = new SpriteBatchContext(GraphicsDevice, _text);
        Engine.Audio.Backend = new MonoGameAudio(Path.Combine(_assets, "sounds"));
        MyraEnvironment.Game = this;
        _desktop = new Desktop { Root = new Panel() };
        UpdateScreenSize();
        _boot?.Invoke(Engine);
    }

    private void UpdateScreenSize()
    {
        var b = Window.ClientBounds;
        if (b.Width <= 0 || b.Height <= 0) return;
        if (_graphics.PreferredBackBufferWidth != b.Width || _graphics.PreferredBackBufferHeight != b.Height)
        {
            _graphics.PreferredBackBufferWidth = b.Width;
            _graphics.PreferredBackBufferHeight = b.Height;
            _graphics.ApplyChanges();
        }
        Engine.ScreenSize = new NVector2(b.Width, b.Height);
    }

    /// <summary>Resizes the window (the platform's resolution call lands here).</summary>
    public void Resize(int width, int height, bool fullScreen)
    {
        if (width <= 0 || height <= 0) return;
        _graphics.PreferredBackBufferWidth = width;
        _graphics.PreferredBackBufferHeight = height;
        _graphics.IsFullScreen = fullScreen;
        _graphics.ApplyChanges();
        Engine.ScreenSize = new NVector2(width, height);
    }

    /// <summary>Saves the next drawn frame as a PNG file.</summary>
    public void RequestScreenshot(string path) => _pendingShot = path;

    protected override void Update(GameTime gameTime)
    {
        _cpu.Restart();
        int wantRate = Math.Max(1, Engine.TargetFrameRate);
        if (Math.Abs(TargetElapsedTime.TotalSeconds - 1.0 / wantRate) > 1e-6) TargetElapsedTime = TimeSpan.FromSeconds(1.0 / wantRate);
        if (IsActive) FeedMouse();
        _tick.Restart();
        Engine.Tick((float)gameTime.ElapsedGameTime.TotalSeconds);
        _tick.Stop();
        _tickTotalMs += _tick.Elapsed.TotalMilliseconds;
        SyncEditor();
        _cpu.Stop();
        if (Engine.QuitRequested) Exit();
        base.Update(gameTime);
    }

    private void FeedMouse()
    {
        var m = Mouse.GetState(Window);
        var p = new NVector2(m.X, m.Y);
        bool inside = m.X >= 0 && m.Y >= 0 && m.X < Engine.ScreenSize.X && m.Y < Engine.ScreenSize.Y;
        bool down = m.LeftButton == ButtonState.Pressed, wasDown = _lastMouse.LeftButton == ButtonState.Pressed;
        if (down && !wasDown && inside) Engine.Pointer.Down(p);
        else if (!down && wasDown) Engine.Pointer.Up(p);
        else if (down && (m.X != _lastMouse.X || m.Y != _lastMouse.Y)) Engine.Pointer.Move(p);
        int wheel = m.ScrollWheelValue - _lastMouse.ScrollWheelValue;
        if (wheel != 0 && inside) Engine.Pointer.Scroll(p, wheel / 120f);
        _lastMouse = m;
    }

    private void OnTextInput(object sender, TextInputEventArgs e)
    {
        if (_editor != null) return; // the Myra text box takes the keys
        switch (e.Key)
        {
            case Keys.Back: Engine.Keyboard.Press(EditKey.Backspace); break;
            case Keys.Enter: Engine.Keyboard.Press(EditKey.Enter); break;
            case Keys.Escape: Engine.Keyboard.Press(EditKey.Escape); break;
            default:
                if (!char.IsControl(e.Character)) Engine.Keyboard.Type(e.Character.ToString());
                break;
        }
    }

    // While a text field has the focus, a Myra text box lies over it and does the editing.
    private void SyncEditor()
    {
        var field = Engine.Keyboard.Focus as UIInputField;
        if (field != null && (field.IsDestroyed || !field.IsActiveAndEnabled)) field = null;
        if (field != _editing)
        {
            if (_editor != null)
            {
                ((Panel)_desktop.Root).Widgets.Remove(_editor);
                _editor = null;
            }
            _editing = field;
            if (field != null)
            {
                _editor = new TextBox
                {
                    Text = field.Text,
                    PasswordField = field.IsPassword,
                    Font = _text.Fonts.GetFont(field.FontSize),
                    TextColor = new XnaColor(field.TextColor.R, field.TextColor.G, field.TextColor.B),
                    Background = new SolidBrush(XnaColor.White),
                    FocusedBackground = new SolidBrush(XnaColor.White),
                    Padding = new Myra.Graphics2D.Thickness(8, 0),
                    VerticalAlignment = VerticalAlignment.Top,
                };
                var f = field;
                _editor.TextChanged += (_, _) => { if (_editor != null) f.Text = _editor.Text ?? ""; };
                ((Panel)_desktop.Root).Widgets.Add(_editor);
                _desktop.FocusedKeyboardWidget = _editor;
            }
        }
        if (_editor != null && _editing != null)
        {
            // text set by the game (or typed through the engine) shows in the editor too
            if ((_editor.Text ?? "") != _editing.Text) _editor.Text = _editing.Text;
            var r = _editing.GameObject.WorldRect;
            _editor.Left = (int)r.X;
            _editor.Top = (int)r.Y;
            _editor.Width = (int)r.Width;
            _editor.Height = (int)r.Height;
            int padTop = Math.Max(0, (int)((r.Height - _editing.FontSize * 1.25f) / 2));
            if (_editor.Padding.Top != padTop) _editor.Padding = new Myra.Graphics2D.Thickness(8, padTop, 8, 0);
            if (Keyboard.GetState().IsKeyDown(Keys.Enter) || Keyboard.GetState().IsKeyDown(Keys.Escape))
                Engine.Keyboard.SetFocus(null);
        }
    }

    protected override void Draw(GameTime gameTime)
    {
        _cpu.Start();
        GraphicsDevice.Clear(new XnaColor(UITheme.Scene.R, UITheme.Scene.G, UITheme.Scene.B));
        _ctx.Begin();
        UIRenderer.Render(Engine, _ctx);
        _ctx.End();
        if (_editor != null) _desktop.Render();
        _cpu.Stop();
        _cpuTotalMs += _cpu.Elapsed.TotalMilliseconds;
        _cpuFrames++;
        base.Draw(gameTime);
        FramesDrawn++;
        if (_pendingShot != null)
        {
            SaveBackBuffer(_pendingShot);
            _pendingShot = null;
        }
        FrameDrawn?.Invoke(this);
    }

    private void SaveBackBuffer(string path)
    {
        int w = GraphicsDevice.PresentationParameters.BackBufferWidth;
        int h = GraphicsDevice.PresentationParameters.BackBufferHeight;
        var pixels = new XnaColor[w * h];
        GraphicsDevice.GetBackBufferData(pixels);
        using var tex = new Texture2D(GraphicsDevice, w, h);
        tex.SetData(pixels);
        string full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full));
        using var file = File.Create(full);
        tex.SaveAsPng(file, w, h);
    }
}
