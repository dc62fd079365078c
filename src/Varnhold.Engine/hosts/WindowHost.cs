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
/// The game window over MonoGame: opens at 1280×720, resizable down to a minimum, at the engine's target frame
/// rate. The game lays out on the 1280×720 reference canvas, which is scaled into the window with its aspect kept
/// (bars fill the rest); pointer positions are mapped back onto the canvas. Each update feeds mouse and keys into
/// the engine, runs one engine frame and records what it would draw; when that matches the last drawn frame the
/// window keeps its image and nothing is drawn. Text fields are edited through a Myra text box laid over them.
/// </summary>
public sealed class WindowHost : Game
{
    /// <summary>The smallest window the player can drag it down to.</summary>
    public static readonly Point MinimumSize = new(800, 450);

    // even an unchanged frame is drawn now and then, in case the window system lost the image
    private const double RedrawAtLeastEverySeconds = 2.0;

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
    private CanvasFit _fit;
    private DrawList _frame = new(), _shown = new();
    private readonly DrawList _trimmed = new();
    private readonly OverdrawCuller _culler = new();
    private bool _needDraw, _forceDraw = true, _resizing;
    private double _sinceDrawn;
    private readonly Stopwatch _cpu = new();
    private readonly Stopwatch _tick = new();
    private double _cpuTotalMs, _tickTotalMs;
    private int _framesRun;
    private TimeSpan _processCpuAtReset;
    private readonly IdleCollector _idle = new();
    private long _workBegan, _lastWorkBegan;
    private double _lateMs;

    public GameEngine Engine { get; }

    /// <summary>Runs at the end of every frame, drawn or not (scripted runs use it).</summary>
    public event Action<WindowHost> FrameEnded;

    public int FramesDrawn { get; private set; }
    public int FramesSkipped { get; private set; }

    /// <summary>When false (set before the window runs), nothing goes to the audio device: the game runs muted.</summary>
    public bool PlaySound { get; set; } = true;

    /// <summary>
    /// When true (the default), a frame that ends its work with ample time left may run the young collection then
    /// (<see cref="IdleCollectionPolicy"/>), so that it does not fall inside a later frame's work.
    /// </summary>
    public bool CollectInIdleTime { get; set; } = true;

    /// <summary>Young collections run in frames' idle time so far.</summary>
    public int IdleCollections => _idle.Collections;

    /// <summary>When true (the default), a frame that would draw exactly what the window shows is not drawn.</summary>
    public bool SkipIdleFrames { get; set; } = true;

    /// <summary>How the canvas sits in the window now.</summary>
    public CanvasFit Fit => _fit;

    /// <summary>Average CPU milliseconds of one engine frame plus its drawing (this thread's work), since the last reset.</summary>
    public double AverageFrameCpuMs => _framesRun == 0 ? 0 : _cpuTotalMs / _framesRun;
    /// <summary>Average milliseconds of the engine's frame alone (no drawing), since the last reset.</summary>
    public double AverageTickMs => _framesRun == 0 ? 0 : _tickTotalMs / _framesRun;
    /// <summary>Milliseconds the engine's frame just run took (no drawing): what work at the frame's end would add to.</summary>
    public double LastTickMs => _tick.Elapsed.TotalMilliseconds;
    /// <summary>The whole process's CPU time (every thread, the driver's too) per frame, since the last reset.</summary>
    public double ProcessCpuMsPerFrame => _framesRun == 0 ? 0 : (CurrentProcessCpu() - _processCpuAtReset).TotalMilliseconds / _framesRun;
    public int FramesSinceReset => _framesRun;

    /// <summary>Sprite batches the last drawn frame took (one unless a clip needed another scissor).</summary>
    public int BatchesLastFrame => _ctx?.BatchesLastFrame ?? 0;

    public void ResetFrameStats()
    {
        _cpuTotalMs = 0; _tickTotalMs = 0; _framesRun = 0;
        FramesDrawn = 0; FramesSkipped = 0;
        _processCpuAtReset = CurrentProcessCpu();
    }

    private static TimeSpan CurrentProcessCpu()
    {
        using var p = Process.GetCurrentProcess();
        return p.TotalProcessorTime;
    }

    public WindowHost(GameEngine engine, string title, string assetsFolder, Action<GameEngine> boot)
    {
        Engine = engine;
        _boot = boot;
        _assets = assetsFolder;
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = (int)CanvasFit.Reference.X,
            PreferredBackBufferHeight = (int)CanvasFit.Reference.Y,
            SynchronizeWithVerticalRetrace = false,
            // the UI is drawn in order and never tests depth: no depth buffer to keep or clear
            PreferredDepthStencilFormat = DepthFormat.None,
        };
        Window.AllowUserResizing = true;
        Window.Title = title;
        IsMouseVisible = true;
        IsFixedTimeStep = true;
        InactiveSleepTime = TimeSpan.Zero; // keeps running at full pace without focus
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / Math.Max(1, engine.TargetFrameRate));
        Window.ClientSizeChanged += (_, _) => WindowSizeChanged();
        Window.TextInput += OnTextInput;
        Exiting += (_, _) => Engine.RequestQuit();
    }

    protected override void LoadContent()
    {
        var atlas = SpriteBatchContext.CreateAtlas(GraphicsDevice);
        _text = FontStashTextSystem.FromFolder(Path.Combine(_assets, "fonts"), atlas);
        Engine.Text = _text;
        _ctx = new SpriteBatchContext(GraphicsDevice, _text, atlas);
        LoadIcons();
        if (PlaySound) Engine.Audio.Backend = new MonoGameAudio(Engine.Audio);
        Engine.ScreenSize = CanvasFit.Reference;
        MyraEnvironment.Game = this;
        _desktop = new Desktop { Root = new Panel() };
        WindowLimits.SetMinimumSize(Window, MinimumSize.X, MinimumSize.Y);
        Clipboard.SystemSetter = SdlClipboard.Set;
        SystemShell.Current = new DesktopShell();
        WindowSizeChanged();
        SettleSurface();
        _boot?.Invoke(Engine);
    }

    // The window opens at the library's default 800×480 and is then enlarged; the drawing surface follows only
    // once a frame has been shown, so the first real frame drew into the bottom-left 800×480 with the rest left
    // white. One plain frame in the scene's colour, shown before anything else, makes the surface take the
    // window's size before the title is drawn.
    private void SettleSurface()
    {
        var c = UITheme.Scene;
        GraphicsDevice.Clear(new XnaColor(c.R, c.G, c.B));
        GraphicsDevice.Present();
    }

    /// <summary>Milliseconds the icon atlas took on the main thread at start-up: reading its index, then the texture's upload.</summary>
    public double IconLoadMs { get; private set; }

    /// <summary>Milliseconds the atlas picture took to read and halve, off the main thread.</summary>
    public double IconReadMs { get; private set; }

    /// <summary>Bytes the icon texture holds on the graphics device, all its levels.</summary>
    public long IconTextureBytes { get; private set; }

    /// <summary>True once the icon texture is drawn from (or known not to come).</summary>
    public bool IconsReady => _iconRead == null;

    private Task<IconTexture.Levels> _iconRead;

    // The index is read at once, so every picture knows its icon from the first frame; the picture is read and
    // halved on a worker while the opening image shows, and uploaded by the first frame that finds it ready.
    private void LoadIcons()
    {
        var watch = Stopwatch.StartNew();
        Engine.Icons = IconAtlas.Load(_assets);
        IconLoadMs = watch.Elapsed.TotalMilliseconds;
        if (Engine.Icons.Count == 0) return;
        string assets = _assets;
        int cell = Engine.Icons.CellSize;
        _iconRead = Task.Run(() =>
        {
            var read = Stopwatch.StartNew();
            var levels = IconTexture.Read(assets, cell);
            IconReadMs = read.Elapsed.TotalMilliseconds;
            return levels;
        });
    }

    private void UploadIconsWhenRead()
    {
        if (_iconRead == null || !_iconRead.IsCompleted) return;
        var task = _iconRead;
        _iconRead = null;
        var watch = Stopwatch.StartNew();
        Texture2D icons = null;
        try { icons = task.Result is { } levels ? IconTexture.Upload(GraphicsDevice, levels) : null; }
        catch (Exception e) { GameLog.Exception("图标图集读取失败: " + e.Message, e); }
        if (icons == null)
        {
            // without the picture every image shows its sign
            GameLog.Warning("图标图集缺失，图片以文字显示");
            Engine.Icons = IconAtlas.Empty;
            return;
        }
        _ctx.SetIcons(icons, Engine.Icons);
        IconLoadMs += watch.Elapsed.TotalMilliseconds;
        IconTextureBytes = IconTexture.Bytes(icons);
        _forceDraw = true; // the icons were already in the frame's list; draw it again now that they show
        GameLog.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture,
            "图标图集：{0} 个图标，{1}×{2}，主线程 {3:0.0} ms，后台读取 {4:0.0} ms，显存 {5:0.0} MB",
            Engine.Icons.Count, icons.Width, icons.Height, IconLoadMs, IconReadMs, IconTextureBytes / 1048576.0));
    }

    private void WindowSizeChanged()
    {
        if (_resizing) return;
        var b = Window.ClientBounds;
        if (b.Width <= 0 || b.Height <= 0) return;
        int w = Math.Max(b.Width, MinimumSize.X), h = Math.Max(b.Height, MinimumSize.Y);
        if (_graphics.PreferredBackBufferWidth != w || _graphics.PreferredBackBufferHeight != h)
        {
            _resizing = true;
            _graphics.PreferredBackBufferWidth = w;
            _graphics.PreferredBackBufferHeight = h;
            _graphics.ApplyChanges();
            _resizing = false;
        }
        Refit(w, h);
    }

    private void Refit(int width, int height)
    {
        _fit = new CanvasFit(Engine.ScreenSize, new NVector2(width, height));
        _forceDraw = true;
    }

    /// <summary>Resizes the window (the platform's resolution call lands here); the canvas keeps its size.</summary>
    public void Resize(int width, int height, bool fullScreen)
    {
        if (width <= 0 || height <= 0) return;
        width = Math.Max(width, MinimumSize.X);
        height = Math.Max(height, MinimumSize.Y);
        _resizing = true;
        _graphics.PreferredBackBufferWidth = width;
        _graphics.PreferredBackBufferHeight = height;
        _graphics.IsFullScreen = fullScreen;
        _graphics.ApplyChanges();
        _resizing = false;
        Refit(GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight);
    }

    /// <summary>Saves the next drawn frame as a PNG file (that frame is drawn even if nothing changed).</summary>
    public void RequestScreenshot(string path)
    {
        _pendingShot = path;
        _needDraw = true;
    }

    /// <summary>True from a screenshot request until the frame has been saved.</summary>
    public bool ScreenshotPending => _pendingShot != null;

    /// <summary>The canvas point under a window pixel.</summary>
    public NVector2 CanvasPoint(int windowX, int windowY) => _fit.ToCanvas(new NVector2(windowX, windowY));

    /// <summary>A left click at a window pixel, through the same mapping as the mouse (scripted runs use it).</summary>
    public void ClickAt(int windowX, int windowY)
    {
        var p = CanvasPoint(windowX, windowY);
        if (!_fit.OnCanvas(p)) return;
        Engine.Pointer.Move(p);
        Engine.Pointer.Tap(p);
    }

    protected override void Update(GameTime gameTime)
    {
        if (_workBegan == 0) FrameWorkBegins();
        _cpu.Restart();
        UploadIconsWhenRead();
        int wantRate = Math.Max(1, Engine.TargetFrameRate);
        if (Math.Abs(TargetElapsedTime.TotalSeconds - 1.0 / wantRate) > 1e-6) TargetElapsedTime = TimeSpan.FromSeconds(1.0 / wantRate);
        if (IsActive)
        {
            FeedMouse();
            FeedKeys();
        }
        _tick.Restart();
        Engine.Tick((float)gameTime.ElapsedGameTime.TotalSeconds);
        _tick.Stop();
        _tickTotalMs += _tick.Elapsed.TotalMilliseconds;
        SyncEditor();
        _frame.Clear();
        long rendering = FrameCosts.Begin();
        UIRenderer.Render(Engine, _frame);
        FrameCosts.End(FramePart.Render, rendering);
        _sinceDrawn += gameTime.ElapsedGameTime.TotalSeconds;
        _needDraw |= _forceDraw || !SkipIdleFrames || _editor != null || _sinceDrawn >= RedrawAtLeastEverySeconds || !_frame.SameAs(_shown);
        _cpu.Stop();
        _cpuTotalMs += _cpu.Elapsed.TotalMilliseconds;
        _framesRun++;
        if (!_needDraw) FramesSkipped++;
        // the frame-cost log's frames end here, as the script's laps time them: from the end of one update to the next
        FrameCosts.FrameStarts();
        long ending = FrameCosts.Begin();
        FrameEnded?.Invoke(this);
        FrameCosts.End(FramePart.Ended, ending);
        if (Engine.QuitRequested) Exit();
        base.Update(gameTime);
    }

    private void FeedMouse()
    {
        var m = Mouse.GetState(Window);
        var p = CanvasPoint(m.X, m.Y);
        bool inside = _fit.OnCanvas(p) && m.X < _fit.Window.X && m.Y < _fit.Window.Y;
        if ((m.X != _lastMouse.X || m.Y != _lastMouse.Y) && (inside || Engine.Pointer.IsPressed)) Engine.Pointer.Move(p);
        Button(m.LeftButton, _lastMouse.LeftButton, PointerButton.Left, p, inside);
        Button(m.RightButton, _lastMouse.RightButton, PointerButton.Right, p, inside);
        int wheel = m.ScrollWheelValue - _lastMouse.ScrollWheelValue;
        if (wheel != 0 && inside) Engine.Pointer.Scroll(p, wheel / 120f);
        _lastMouse = m;
    }

    private void Button(ButtonState now, ButtonState before, PointerButton which, NVector2 p, bool inside)
    {
        if (now == ButtonState.Pressed && before == ButtonState.Released && inside) Engine.Pointer.Down(p, which);
        else if (now == ButtonState.Released && before == ButtonState.Pressed) Engine.Pointer.Up(p, which);
    }

    // Enter and Escape count once per press, however long they are held (typed text repeats, these do not);
    // with a text field focused they reach it and end its edit
    private void FeedKeys()
    {
        var k = Keyboard.GetState();
        Engine.Keyboard.Hold(EditKey.Enter, k.IsKeyDown(Keys.Enter));
        Engine.Keyboard.Hold(EditKey.Escape, k.IsKeyDown(Keys.Escape));
    }

    private void OnTextInput(object sender, TextInputEventArgs e)
    {
        if (_editor != null) return; // the Myra text box takes the keys
        switch (e.Key)
        {
            case Keys.Back: Engine.Keyboard.Press(EditKey.Backspace); break;
            case Keys.Enter:
            case Keys.Escape:
                break; // read from the key state, once per press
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
                _forceDraw = true;
            }
            _editing = field;
            if (field != null)
            {
                _editor = new TextBox
                {
                    Text = field.Text,
                    PasswordField = field.IsPassword,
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
            var r = _fit.ToWindow(_editing.GameObject.WorldRect);
            int fontSize = Math.Max(6, (int)MathF.Round(_editing.FontSize * _fit.Scale * _text.LineFactor));
            _editor.Font = _text.Fonts.GetFont(fontSize);
            // the editor lies inside the field's focus frame, which stays in sight round it
            int inset = (int)MathF.Ceiling(UIInputField.FocusBorder * _fit.Scale);
            _editor.Left = (int)r.X + inset;
            _editor.Top = (int)r.Y + inset;
            _editor.Width = Math.Max(1, (int)r.Width - 2 * inset);
            _editor.Height = Math.Max(1, (int)r.Height - 2 * inset);
            int padTop = Math.Max(0, (int)((r.Height - 2 * inset - fontSize * 1.25f) / 2));
            int padSide = Math.Max(0, 8 - inset);
            if (_editor.Padding.Top != padTop || _editor.Padding.Left != padSide) _editor.Padding = new Myra.Graphics2D.Thickness(padSide, padTop, padSide, 0);
        }
    }

    protected override bool BeginDraw()
    {
        if (_needDraw && base.BeginDraw()) return true;
        FrameWorkEnded(); // nothing to draw: the frame's work ends with its update
        return false;
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        FrameWorkEnded();
    }

    // The first update of a frame: the window's loop has just waited for the frame's turn. A frame that began
    // late (the one before overran) has that much less time before the next one is due.
    private void FrameWorkBegins()
    {
        long now = Stopwatch.GetTimestamp();
        _lateMs = _lastWorkBegan == 0 ? 0
            : Math.Max(0, Stopwatch.GetElapsedTime(_lastWorkBegan, now).TotalMilliseconds - TargetElapsedTime.TotalMilliseconds);
        _workBegan = _lastWorkBegan = now;
    }

    // The frame's updates and drawing are done and the loop is about to wait for the next frame's turn: with ample
    // time left and the young generation well filled, its collection runs now rather than inside a later frame.
    private void FrameWorkEnded()
    {
        if (_workBegan == 0) return;
        double left = TargetElapsedTime.TotalMilliseconds - Stopwatch.GetElapsedTime(_workBegan).TotalMilliseconds - _lateMs;
        _workBegan = 0;
        if (CollectInIdleTime) _idle.FrameEnded(left);
    }

    protected override void Draw(GameTime gameTime)
    {
        long drawing = FrameCosts.Begin();
        _cpu.Restart();
        // a full-screen opaque layer hides all below it: clear to its colour and draw from after it
        var canvas = new RectF(0, 0, _fit.Canvas.X, _fit.Canvas.Y);
        int cover = _frame.LastFullCover(canvas, out var back);
        if (cover < 0) back = UITheme.Scene;
        GraphicsDevice.Clear(ClearOptions.Target, _fit.Letterboxed ? XnaColor.Black : new XnaColor(back.R, back.G, back.B), 1, 0);
        _ctx.Begin(_fit);
        if (_fit.Letterboxed) _ctx.FillRect(canvas, new Rgba(back.R, back.G, back.B));
        _culler.Cull(_frame, cover + 1, canvas, _trimmed);
        _trimmed.PlayInto(_ctx);
        _ctx.End();
        if (_editor != null) _desktop.Render();
        (_shown, _frame) = (_frame, _shown);
        _needDraw = _forceDraw = false;
        _sinceDrawn = 0;
        _cpu.Stop();
        _cpuTotalMs += _cpu.Elapsed.TotalMilliseconds;
        FrameCosts.End(FramePart.Draw, drawing);
        base.Draw(gameTime);
        FramesDrawn++;
        if (_pendingShot != null)
        {
            SaveBackBuffer(_pendingShot);
            _pendingShot = null;
        }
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
