using System.Globalization;
using System.Text;
using Varnhold.Core.Road;
using Varnhold.Store;
using Varnhold.Engine;

namespace Varnhold.App;

/// <summary>
/// Drives the running game from a list of steps, one frame at a time, through the engine's own pointer input:
/// "frames N" (only where a number of frames is itself the point: a frame's cost, the frame a quit falls in, a moment of
/// a fight or a stretch of play in which nothing may go wrong; anything the game shows or does is waited for by its own
/// condition), "waittext TEXT", "waitany A|B", "waitgone PATH" (until the object at PATH is not drawn, as a cover lifting), "waitshown PATH" (until it is), "waitfor SECONDS A|B" (fails when none shows within that many
/// seconds of the game's own unscaled time, which keeps pace with the clock on the wall while frames come on time
/// and falls behind it while a loaded machine stalls them, so a wait is as long as the game needs and never
/// longer when it is idle), "waitsounding SECONDS" (until the track the game last asked for sounds, its samples made; fails
/// after that many seconds of the game's time as "waitfor" does), "errortoasts fail" (from then on a red toast ends the run as a failure), "notices fail" (from then on so does the
/// notice of a panel still to come, "即将开放"), "onfail FILE" (a failing step leaves FILE.png and FILE.txt, the
/// screen and the dump as they stood), "tap PATH", "show PATH", "type TEXT", "tapnear TEXT CHILD" (the child of the row showing TEXT),
/// "tapin PATH TEXT" (the button holding the first shown label under PATH whose text contains TEXT; "A|B" takes the
/// first of A and B that is shown), "clickin PATH TEXT" (the same button, clicked at its window pixel as the mouse would);
/// each of the four taps waits, up to 60 s of the game's own unscaled time, until its target could take the tap: shown
/// with a size and drawn, the control it reaches interactable (not greyed out, nor locked after its last tap), the
/// topmost thing under its centre (no cover, dialog, note or loading form over it), nothing waiting in the
/// main-thread queue, and all of it so since the frame before at the same place ("waitready [SECONDS] PATH" is that
/// wait alone, before a "click X Y"; a wait run out names the target and what kept it),
/// "waitin [SECONDS] PATH A|B" (until a shown label under PATH contains A or B, within the bound of a tap or the
/// seconds given: for the text of one panel when another screen shows it too), "waitnotin [SECONDS] PATH A|B" (until
/// no shown label under PATH contains A or B: a row that an answer takes away),
/// "waitmusic TRACK SECONDS" (until TRACK has played that long as the music: past a crossfade, or a stretch of a
/// theme), "waitdevice CLIPS STARTED" (until the audio device has taken that many clips and started that many sounds),
/// "settle" (until nothing waits in the main-thread queue, no worker holds the store and no loading form shows, at
/// the end of two frames in a row: the answers asked for have come and are drawn, for a "shot" or a "dump"),
/// "repeat N TEXT" … "end" (runs the steps between them again and again until a shown label contains TEXT, or one of
/// "A|B", when the block is reached or comes round, and fails when N rounds did not bring it; for fights whose spoils
/// are rolled; "repeat 1 TEXT" runs its steps only while TEXT is not shown, and fails when they did not bring it),
/// "keep NAME PATH" (remembers the text of the label at PATH, waiting for it to show one; "{NAME}" in later steps
/// stands for it, for names the game rolls, such as a new character's or a mercenary's),
/// "click X Y" (a left click at a window pixel, mapped onto the canvas as the mouse is), "window W H" (resizes the
/// window), "battle [N]" (opens the display showcase fight, with a battle track; with N, seven heroes against N monsters), "idleskip on|off", "shot FILE", "dump FILE" (every shown label with its path, the toast, the object
/// the last tap reached, the frame cost, what the audio device has played and every unit on the field with its race,
/// portrait and skills), "damage TEXT" (every page of the save file holding TEXT goes bad, as on a failing disk while
/// the game runs: see <see cref="ScriptDamage"/>), "recordaudio" (from then on every effect started is counted by its name with the volume it last started at, and the music's largest step between two samples and its quietest 400 ms are measured, for "dump"),
/// "watch NAME" (from then on counts the frames in which an object whose name ends with NAME is shown with something
/// drawn, for "dump"), "framelog MS|off" (the frame-cost log: every frame of at least MS milliseconds is told as a
/// "FRAME" line, see <see cref="FrameCosts"/>), "resetstats", "elapsed" (prints the milliseconds since the process
/// started), "lap NAME" (prints "LAP NAME" with the longest frame, the time and the frames since the previous lap or
/// the first frame: the time between the ends of two frames, as the player waits for them), "quit".
/// A PATH is an object's path as a dump prints it (a name holding a "/", as a row made from a template, is found too).
/// A step that cannot be done ends the run with exit code 2.
/// </summary>
public sealed class ScriptRunner
{
    private const int WaitLimit = 900;
    // how long a tap, "waitready", "keep" and "settle" wait for what they need, in the game's own unscaled seconds
    private const double ReadyWaitSeconds = 60;
    private readonly string[] _steps;
    private int _next;
    private int _waitFrames;
    private int _waited;
    // the game's own seconds when the running "waitfor" began; NaN while none runs
    private double _waitStarted = double.NaN;
    // the control the running tap or "waitready" found ready at the end of the frame before, with where it was drawn
    // and how opaque; null when it was not ready then
    private GameObject _readyTarget;
    private RectF _readyRect;
    private float _readyAlpha;
    // whether "settle" found nothing waiting at the end of the frame before
    private bool _settledBefore;
    private bool _failOnErrorToast;
    private bool _failOnNotice;
    private string _failShot;
    private bool _quitAfterShot;
    private WindowHost _host;
    private readonly Dictionary<int, int> _rounds = new();
    private readonly Dictionary<string, string> _kept = new(StringComparer.Ordinal);
    private long _lastFrameEnd, _lapStart;
    private double _lapLongest;
    private int _lapFrames;
    // the object name "watch" looks for, and the frames it was seen drawn in
    private string _watched;
    private int _seenFrames;

    public int ExitCode { get; private set; }

    public ScriptRunner(string[] steps) => _steps = steps;

    public void OnFrame(WindowHost host)
    {
        var engine = host.Engine;
        _host = host;
        TimeFrame();
        if (host.ScreenshotPending) return; // the asked-for frame is saved before the steps go on
        if (_quitAfterShot) { engine.RequestQuit(); return; }
        if (_watched != null && Drawn(engine, _watched)) _seenFrames++;
        if (_countingDeaths) CountDeaths(engine);
        if (_failOnErrorToast && ErrorToast(engine) is { } toast) { Fail(engine, "error toast: " + toast); return; }
        if (_failOnNotice && ComingSoonNotice(engine) is { } notice) { Fail(engine, "notice: " + notice); return; }
        if (_waitFrames > 0) { _waitFrames--; return; }
        while (_next < _steps.Length)
        {
            string line = WithKept(_steps[_next].Trim());
            if (line.Length == 0 || line.StartsWith('#')) { _next++; continue; }
            int space = line.IndexOf(' ');
            string cmd = space < 0 ? line : line.Substring(0, space);
            string arg = space < 0 ? "" : line.Substring(space + 1).Trim();
            switch (cmd)
            {
                case "frames":
                    _waitFrames = int.Parse(arg, CultureInfo.InvariantCulture);
                    _next++;
                    return;
                case "waittext":
                case "waitany":
                {
                    string[] wanted = cmd == "waitany" ? arg.Split('|') : new[] { arg };
                    if (Labels(engine).Any(l => wanted.Any(w => l.Text.Contains(w, StringComparison.Ordinal)))) { _next++; _waited = 0; continue; }
                    if (++_waited > WaitLimit) { Fail(engine, "text never shown: " + arg); }
                    return;
                }
                case "waitgone":
                {
                    // the object at the path no longer drawn (or not there), as a cover over what is already built
                    var go = Find(engine, arg);
                    if (go == null || !go.ActiveInHierarchy) { _next++; _waited = 0; continue; }
                    if (++_waited > WaitLimit) { Fail(engine, "never gone: " + arg); }
                    return;
                }
                case "waitshown":
                {
                    // "waitshown PATH": until the object at the path is shown, within the bound of a tap
                    var go = Find(engine, arg);
                    if (go != null && go.ActiveInHierarchy) { StepDone(); continue; }
                    if (WaitedPast(engine, ReadyWaitSeconds)) Fail(engine, "waitshown waited " + Seconds(ReadyWaitSeconds) + " s for " + arg);
                    return;
                }
                case "waitfor":
                {
                    int cut = arg.IndexOf(' ');
                    double limit = double.Parse(arg.Substring(0, cut), CultureInfo.InvariantCulture);
                    string[] wanted = arg.Substring(cut + 1).Split('|');
                    double now = engine.Time.UnscaledTimeAsDouble;
                    if (double.IsNaN(_waitStarted)) _waitStarted = now;
                    if (Labels(engine).Any(l => wanted.Any(w => l.Text.Contains(w, StringComparison.Ordinal)))) { _next++; _waitStarted = double.NaN; continue; }
                    if (now - _waitStarted > limit)
                        Fail(engine, "step exceeded its " + arg.Substring(0, cut) + " s wait for: " + arg.Substring(cut + 1));
                    return;
                }
                case "waitsounding":
                {
                    // until the track last asked for sounds (its samples made), on the game's own clock as "waitfor"
                    double limit = double.Parse(arg, CultureInfo.InvariantCulture);
                    double now = engine.Time.UnscaledTimeAsDouble;
                    if (double.IsNaN(_waitStarted)) _waitStarted = now;
                    if (MusicSounds()) { _next++; _waitStarted = double.NaN; continue; }
                    if (now - _waitStarted > limit) Fail(engine, "step exceeded its " + arg + " s wait for the music");
                    return;
                }
                case "repeat":
                {
                    int cut = arg.IndexOf(' ');
                    int limit = int.Parse(arg.Substring(0, cut), CultureInfo.InvariantCulture);
                    string wanted = arg.Substring(cut + 1);
                    string[] any = wanted.Split('|');
                    if (EndOf(_next) < 0) { Fail(engine, "repeat without end at line " + (_next + 1)); return; }
                    if (Labels(engine).Any(l => any.Any(w => l.Text.Contains(w, StringComparison.Ordinal))))
                    {
                        _rounds.Remove(_next);
                        _next = EndOf(_next) + 1;
                        continue;
                    }
                    int done = _rounds.GetValueOrDefault(_next);
                    if (done >= limit) { Fail(engine, "not shown after " + limit + " rounds: " + wanted); return; }
                    _rounds[_next] = done + 1;
                    _next++;
                    continue;
                }
                case "end":
                    if (RepeatOf(_next) < 0) { Fail(engine, "end without repeat at line " + (_next + 1)); return; }
                    _next = RepeatOf(_next);
                    continue;
                case "keep":
                {
                    // waits for the label to be shown with a text, as a name the panel rolls once it is built
                    int cut = arg.IndexOf(' ');
                    var kept = cut > 0 ? Find(engine, arg.Substring(cut + 1)) : null;
                    string text = kept != null && kept.ActiveInHierarchy ? kept.GetComponent<UIText>()?.PlainText : null;
                    if (string.IsNullOrEmpty(text))
                    {
                        if (cut < 0 || WaitedPast(engine, ReadyWaitSeconds)) Fail(engine, "no text to keep at " + (cut > 0 ? arg.Substring(cut + 1) : arg));
                        return;
                    }
                    _kept[arg.Substring(0, cut)] = text;
                    StepDone();
                    continue;
                }
                case "errortoasts":
                    _failOnErrorToast = arg == "fail";
                    _next++;
                    continue;
                case "onfail":
                    _failShot = arg;
                    _next++;
                    continue;
                case "notices":
                    _failOnNotice = arg == "fail";
                    _next++;
                    continue;
                case "tap":
                {
                    var go = Find(engine, arg);
                    if (!ReadyFor(engine, cmd, arg, go)) return;
                    engine.Pointer.Tap(go);
                    StepDone();
                    return;
                }
                case "waitin":
                case "waitnotin":
                {
                    // "waitin [SECONDS] PATH A|B": until a shown label under PATH holds one of the texts;
                    // "waitnotin [SECONDS] PATH A|B": until no shown label under PATH holds either
                    var (limit, rest) = BoundAndRest(arg);
                    int cut = rest.IndexOf(' ');
                    if (cut < 0) { Fail(engine, cmd + " without a text: " + arg); return; }
                    string root = rest.Substring(0, cut), texts = rest.Substring(cut + 1);
                    string[] named = texts.Split('|');
                    bool shown = Labels(engine).Any(l => Under(l.Label.GameObject, root) && named.Any(w => l.Text.Contains(w, StringComparison.Ordinal)));
                    if (shown == (cmd == "waitin")) { StepDone(); continue; }
                    if (WaitedPast(engine, limit)) Fail(engine, cmd + " waited " + Seconds(limit) + " s for " + texts + (cmd == "waitin" ? " under " : " to leave ") + root);
                    return;
                }
                case "waitmusic":
                {
                    // "waitmusic TRACK SECONDS": until TRACK has played that many seconds as the music (a crossfade into
                    // it is over after its 1.2 s, and a track resumed is counted from where it went on)
                    int cut = arg.LastIndexOf(' ');
                    string track = arg.Substring(0, cut);
                    double wanted = double.Parse(arg.Substring(cut + 1), CultureInfo.InvariantCulture);
                    var manager = Varnhold.Client.AudioManager.Instance;
                    var source = manager != null && Varnhold.Client.AudioManager.currPlayName_background == track
                        && manager.audiosDic.TryGetValue(track, out var s) && s.IsPlaying ? s : null;
                    double at = source?.Voice.Position ?? double.NaN;
                    // a loop that came round is counted from its start again
                    if (!double.IsNaN(at) && !double.IsNaN(_musicAt)) _musicPlayed += at >= _musicAt ? at - _musicAt : at;
                    _musicAt = at;
                    if (_musicPlayed >= wanted) { StepDone(); continue; }
                    if (WaitedPast(engine, wanted + ReadyWaitSeconds))
                        Fail(engine, "waitmusic waited " + Seconds(wanted + ReadyWaitSeconds) + " s for " + Seconds(wanted) + " s of " + track + "; "
                            + (source == null ? "playing: " + (Varnhold.Client.AudioManager.currPlayName_background ?? "none") : Seconds(_musicPlayed) + " s heard"));
                    return;
                }
                case "waitdevice":
                {
                    // "waitdevice CLIPS STARTED": until the audio device has taken that many clips and started that many sounds
                    var wants = arg.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(v => int.Parse(v, CultureInfo.InvariantCulture)).ToArray();
                    var device = Device(engine.Audio.Backend);
                    if (device == null || device.IsSilent) { Fail(engine, "waitdevice without a device: " + AudioState(engine.Audio.Backend)); return; }
                    if (device.LoadedClips >= wants[0] && device.Started >= wants[1]) { StepDone(); continue; }
                    if (WaitedPast(engine, ReadyWaitSeconds)) Fail(engine, "waitdevice waited " + Seconds(ReadyWaitSeconds) + " s for " + arg + ": " + AudioState(engine.Audio.Backend));
                    return;
                }
                case "waitready":
                {
                    // "waitready [SECONDS] PATH": until the control at the path could take a tap
                    var (limit, path) = BoundAndRest(arg);
                    if (!ReadyFor(engine, cmd, path, Find(engine, path), limit)) return;
                    StepDone();
                    continue;
                }
                case "settle":
                {
                    // nothing waiting at the end of two frames in a row: every answer asked for has come and been drawn
                    string busy = Busy(engine);
                    if (busy == null && _settledBefore) { StepDone(); continue; }
                    _settledBefore = busy == null;
                    if (WaitedPast(engine, ReadyWaitSeconds)) Fail(engine, "settle waited " + Seconds(ReadyWaitSeconds) + " s: " + (busy ?? "still"));
                    return;
                }
                case "show":
                {
                    var go = Find(engine, arg);
                    if (go == null) { Fail(engine, "nothing to show at " + arg); return; }
                    go.SetActive(true);
                    _next++;
                    return;
                }
                case "type":
                    engine.Keyboard.Type(arg);
                    _next++;
                    return;
                case "tapnear":
                {
                    int cut = arg.LastIndexOf(' ');
                    string text = arg.Substring(0, cut), child = arg.Substring(cut + 1);
                    var label = Labels(engine).FirstOrDefault(l => l.Text == text);
                    var target = label.Label?.GameObject.Parent?.Find(child);
                    if (!ReadyFor(engine, cmd, child + " beside " + text, target)) return;
                    engine.Pointer.Tap(target);
                    StepDone();
                    return;
                }
                case "tapin":
                case "clickin":
                {
                    int cut = arg.IndexOf(' ');
                    string root = arg.Substring(0, cut), text = arg.Substring(cut + 1);
                    var shown = Labels(engine).Where(l => Under(l.Label.GameObject, root)).ToList();
                    var button = text.Split('|')
                        .Select(t => shown.Where(l => l.Text.Contains(t, StringComparison.Ordinal)).Select(l => ButtonOf(l.Label.GameObject)).FirstOrDefault(b => b != null))
                        .FirstOrDefault(b => b != null);
                    if (!ReadyFor(engine, cmd, "the button showing " + text + " under " + root, button?.GameObject)) return;
                    if (cmd == "tapin") engine.Pointer.Tap(button.GameObject);
                    else
                    {
                        // the mouse's own road: the button's centre as a window pixel, mapped back onto the canvas
                        var at = host.Fit.ToWindow(button.GameObject.WorldRect.Center);
                        host.ClickAt((int)MathF.Round(at.X), (int)MathF.Round(at.Y));
                    }
                    StepDone();
                    return;
                }
                case "click":
                {
                    var xy = arg.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                    host.ClickAt(int.Parse(xy[0], CultureInfo.InvariantCulture), int.Parse(xy[1], CultureInfo.InvariantCulture));
                    _next++;
                    return;
                }
                case "window":
                {
                    var wh = arg.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                    host.Resize(int.Parse(wh[0], CultureInfo.InvariantCulture), int.Parse(wh[1], CultureInfo.InvariantCulture), false);
                    _next++;
                    return;
                }
                case "idleskip":
                    host.SkipIdleFrames = arg != "off";
                    _next++;
                    continue;
                case "battle":
                    Varnhold.Client.BattleShowcase.Load(engine, int.TryParse(arg, NumberStyles.Integer, CultureInfo.InvariantCulture, out int crowd) ? crowd : 0);
                    _next++;
                    return;
                case "shot":
                    host.RequestScreenshot(arg);
                    _next++;
                    return;
                case "dump":
                    Dump(host, arg);
                    _next++;
                    continue;
                case "damage":
                    if (ScriptDamage.BreakPagesHolding(arg) == 0) { Fail(engine, "damage: the store was busy, or no page of the save file holds " + arg); return; }
                    _next++;
                    continue;
                case "recordaudio":
                    if (engine.Audio.Backend is not RecordingAudio) engine.Audio.Backend = new RecordingAudio(engine.Audio.Backend);
                    Mixer(engine.Audio.Backend)?.ResetMeasures();
                    _countingDeaths = true;
                    _deaths = 0;
                    _log = null;
                    _next++;
                    continue;
                case "watch":
                    _watched = arg;
                    _seenFrames = 0;
                    _next++;
                    continue;
                case "framelog":
                    // the frame-cost log from here on: each frame of at least that many milliseconds is told
                    if (arg == "off") FrameCosts.Stop();
                    else FrameCosts.Start(double.Parse(arg, CultureInfo.InvariantCulture));
                    _next++;
                    continue;
                case "resetstats":
                    host.ResetFrameStats();
                    _next++;
                    continue;
                case "elapsed":
                    using (var self = System.Diagnostics.Process.GetCurrentProcess())
                        Console.WriteLine("ELAPSED " + (DateTime.Now - self.StartTime).TotalMilliseconds.ToString("0", CultureInfo.InvariantCulture));
                    _next++;
                    continue;
                case "lap":
                    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                        $"LAP {arg} {_lapLongest:0.0} {System.Diagnostics.Stopwatch.GetElapsedTime(_lapStart).TotalMilliseconds:0} {_lapFrames}"));
                    (_lapStart, _lapLongest, _lapFrames) = (_lastFrameEnd, 0, 0);
                    _next++;
                    continue;
                case "quit":
                    _next++;
                    engine.RequestQuit();
                    return;
                default:
                    Fail(engine, "unknown step " + cmd);
                    return;
            }
        }
        engine.RequestQuit();
    }

    // The time since the previous frame ended, as the longest of the lap when it is.
    private void TimeFrame()
    {
        long now = System.Diagnostics.Stopwatch.GetTimestamp();
        if (_lastFrameEnd == 0) _lapStart = now;
        else
        {
            _lapLongest = Math.Max(_lapLongest, System.Diagnostics.Stopwatch.GetElapsedTime(_lastFrameEnd, now).TotalMilliseconds);
            _lapFrames++;
        }
        _lastFrameEnd = now;
    }

    // The running step is done: the next one starts its own wait.
    private void StepDone()
    {
        _next++;
        _waitStarted = double.NaN;
        _readyTarget = null;
        _settledBefore = false;
        (_musicAt, _musicPlayed) = (double.NaN, 0);
    }

    // where the music "waitmusic" waits for stood at the end of the frame before (NaN while it did not play), and the
    // seconds of it heard since the step began
    private double _musicAt = double.NaN, _musicPlayed;

    // Whether the running step has waited more than <paramref name="limit"/> seconds of the game's unscaled time; its
    // clock starts at its first look.
    private bool WaitedPast(GameEngine engine, double limit)
    {
        double now = engine.Time.UnscaledTimeAsDouble;
        if (double.IsNaN(_waitStarted)) _waitStarted = now;
        return now - _waitStarted > limit;
    }

    private static string Seconds(double s) => s.ToString("0.###", CultureInfo.InvariantCulture);

    // "SECONDS REST" or "REST" alone (with the bound of a tap)
    private static (double Limit, string What) BoundAndRest(string arg)
    {
        int cut = arg.IndexOf(' ');
        if (cut > 0 && double.TryParse(arg.AsSpan(0, cut), NumberStyles.Float, CultureInfo.InvariantCulture, out double limit))
            return (limit, arg.Substring(cut + 1).Trim());
        return (ReadyWaitSeconds, arg);
    }

    // Whether the control a tap (or "waitready") wants is ready for it this frame; fails the run, naming the control
    // and what kept it, once <paramref name="limit"/> seconds of the game's own time went by without it.
    private bool ReadyFor(GameEngine engine, string step, string what, GameObject go, double limit = ReadyWaitSeconds)
    {
        string why = Unready(engine, go);
        if (why == null) return true;
        if (WaitedPast(engine, limit)) Fail(engine, step + " waited " + Seconds(limit) + " s for " + what + ": " + why);
        return false;
    }

    // Why the control at <paramref name="go"/> could not take a tap this frame, or null when it could: it is shown, has
    // a size and is drawn (not faded out); the control the tap reaches is interactable (not greyed out, nor locked for
    // a moment after its last tap); it, or the control it labels, is the topmost thing that takes the pointer at
    // its centre (no cover, dialog, note or loading form lies over it); nothing waits in the main-thread queue (no
    // request nor answer still to come that might change the screen first); and all of it was so at the end of the frame before, in the same
    // place at the same opacity: a panel built in a frame starts its components in the next, and a control still
    // sliding or fading in is not yet where a player would tap it.
    private string Unready(GameEngine engine, GameObject go)
    {
        string why = Unsteady(engine, go);
        if (why != null)
        {
            _readyTarget = null;
            return why;
        }
        var rect = go.WorldRect;
        float alpha = ShownAlpha(go);
        bool still = go == _readyTarget && Same(rect, _readyRect) && alpha == _readyAlpha;
        (_readyTarget, _readyRect, _readyAlpha) = (go, rect, alpha);
        return still ? null : "not yet still";
    }

    private static string Unsteady(GameEngine engine, GameObject go)
    {
        if (go == null || go.IsDestroyed) return "not there";
        if (!go.ActiveInHierarchy) return "not shown";
        var rect = go.WorldRect;
        if (rect.Width <= 0 || rect.Height <= 0) return "of no size";
        if (ShownAlpha(go) <= 0) return "not drawn (transparent)";
        // a tap reaches the handlers of what it hits, as the pointer bubbles it: a label catches nothing, so a tap on
        // it hits its own control (the button it captions) and runs that one's
        var handler = PointerInput.TapHandlerOf(go);
        if (handler != null && !Interactable(handler)) return "not interactable: " + handler.Path;
        var hit = engine.Pointer.Raycast(rect.Center);
        if (hit == null) return "nothing there takes the pointer";
        if (Covers(hit, go, handler)) return "covered by " + hit.Path;
        return Busy(engine);
    }

    // What the game still has to do before the screen stands: requests or answers waiting in the main-thread queue,
    // a worker holding the store (a save being entered), the log being written into the file, the loading form shown.
    private static string Busy(GameEngine engine)
    {
        int waiting = MainThreadDispatcher.Instance().Pending;
        if (waiting > 0) return waiting.ToString(CultureInfo.InvariantCulture) + " waiting in the main-thread queue";
        if (LocalDB.HeldByWorker) return "a worker holds the store";
        if (LocalDB.CheckpointRunning) return "the log is being written into the file";
        if (engine.Scenes.Find("Canvas/" + Varnhold.Client.BaseBehaviour.FormLoading) is { ActiveInHierarchy: true }) return "the loading form is shown";
        return null;
    }

    private static bool Same(RectF a, RectF b) => a.X == b.X && a.Y == b.Y && a.Width == b.Width && a.Height == b.Height;

    // the object's opacity as drawn: its own alpha times its parents'
    private static float ShownAlpha(GameObject go)
    {
        float alpha = 1;
        for (var o = go; o != null; o = o.Parent) alpha *= o.Alpha;
        return alpha;
    }

    /// <summary>
    /// Whether <paramref name="hit"/>, the topmost thing that takes the pointer at the target's centre, lies over the
    /// target <paramref name="go"/> and takes the tap from it. It does not when it is the target or lies inside it,
    /// when it is what a tap on the target hits anyway (the button a label captions, <see cref="PointerInput.CatcherOf"/>),
    /// or when a tap on it runs the target's own handlers (<paramref name="handler"/>, the target's
    /// <see cref="PointerInput.TapHandlerOf"/>): a tap the game would take is a tap the runner takes.
    /// </summary>
    public static bool Covers(GameObject hit, GameObject go, GameObject handler)
    {
        if (IsUnder(hit, go) || hit == PointerInput.CatcherOf(go)) return false;
        return handler == null || PointerInput.TapHandlerOf(hit) != handler;
    }

    private static bool Interactable(GameObject go)
    {
        foreach (var c in go.Components)
        {
            bool on = c switch
            {
                UIButton b => b.Interactable,
                UIToggle t => t.Interactable,
                UIDropdown d => d.Interactable,
                UIInputField f => f.Interactable,
                UISlider l => l.Interactable,
                _ => true,
            };
            if (!on) return false;
        }
        return true;
    }

    // The object at a path as a dump prints it: the scene's own lookup, else a walk that also takes names holding a
    // "/" (a row made from a template is named after the template's path: "…/Content/Prefabs/Begin/one_localcundang_prefab").
    private static GameObject Find(GameEngine engine, string path)
    {
        var found = engine.Scenes.Find(path);
        if (found != null || string.IsNullOrEmpty(path)) return found;
        foreach (var scene in new[] { engine.Scenes.ActiveScene, engine.Scenes.Persistent })
            foreach (var root in scene.RootObjects)
                if (Walk(root, path, 0) is { } go) return go;
        return null;
    }

    private static GameObject Walk(GameObject go, string path, int at)
    {
        string name = go.Name ?? "";
        if (go.IsDestroyed || string.CompareOrdinal(path, at, name, 0, name.Length) != 0) return null;
        int end = at + name.Length;
        if (end == path.Length) return go;
        if (path[end] != '/') return null;
        foreach (var child in go.Children)
            if (Walk(child, path, end + 1) is { } found) return found;
        return null;
    }

    // whether the object's path is <paramref name="root"/> or lies under it
    private static bool Under(GameObject go, string root) => (go.Path + "/").StartsWith(root + "/", StringComparison.Ordinal);

    private static bool IsUnder(GameObject go, GameObject ancestor)
    {
        for (var o = go; o != null; o = o.Parent)
            if (o == ancestor) return true;
        return false;
    }

    // The step with every "{NAME}" of a kept text written in.
    private string WithKept(string line)
    {
        foreach (var (name, text) in _kept) line = line.Replace("{" + name + "}", text, StringComparison.Ordinal);
        return line;
    }

    // The "end" closing the "repeat" block at line <paramref name="at"/>, and the "repeat" an "end" closes; -1 for none.
    private int EndOf(int at)
    {
        int depth = 0;
        for (int i = at; i < _steps.Length; i++)
        {
            string cmd = Command(_steps[i]);
            if (cmd == "repeat") depth++;
            else if (cmd == "end" && --depth == 0) return i;
        }
        return -1;
    }

    private int RepeatOf(int at)
    {
        int depth = 0;
        for (int i = at; i >= 0; i--)
        {
            string cmd = Command(_steps[i]);
            if (cmd == "end") depth++;
            else if (cmd == "repeat" && --depth == 0) return i;
        }
        return -1;
    }

    private static string Command(string line)
    {
        line = line.Trim();
        int space = line.IndexOf(' ');
        return space < 0 ? line : line.Substring(0, space);
    }

    private static UIButton ButtonOf(GameObject go)
    {
        for (var o = go; o != null; o = o.Parent)
            if (o.GetComponent<UIButton>() is { } b) return b;
        return null;
    }

    // The toast's text while it shows an error (red), else null.
    private static string ErrorToast(GameEngine engine)
    {
        var toast = engine.Scenes.Find("Canvas/Image_Waring")?.GetComponent<Varnhold.Client.Image_Waring>();
        string shown = toast?.ShownText ?? "";
        return shown.StartsWith("<color=red>", StringComparison.Ordinal) ? RichText.PlainText(shown) : null;
    }

    // The toast's text while it tells of a panel still to come, else null.
    private static string ComingSoonNotice(GameEngine engine)
    {
        var toast = engine.Scenes.Find("Canvas/Image_Waring")?.GetComponent<Varnhold.Client.Image_Waring>();
        string shown = RichText.PlainText(toast?.ShownText ?? "");
        return shown.Contains(ComingSoon, StringComparison.Ordinal) ? shown : null;
    }

    private const string ComingSoon = "即将开放";

    private void Fail(GameEngine engine, string why)
    {
        Console.Error.WriteLine("script: " + why);
        ExitCode = 2;
        _next = _steps.Length;
        if (_failShot != null && _host != null && !_quitAfterShot)
        {
            Dump(_host, _failShot + ".txt");
            _host.RequestScreenshot(_failShot + ".png");
            _quitAfterShot = true;
            return;
        }
        engine.RequestQuit();
    }

    private static IEnumerable<(UIText Label, string Text)> Labels(GameEngine engine)
    {
        var stack = new Stack<GameObject>();
        foreach (var r in engine.Scenes.ActiveScene.RootObjects.Reverse()) stack.Push(r);
        while (stack.Count > 0)
        {
            var go = stack.Pop();
            if (!go.ActiveInHierarchy) continue;
            var t = go.GetComponent<UIText>();
            if (t != null && t.Text.Length > 0) yield return (t, t.PlainText);
            for (int i = go.ChildCount - 1; i >= 0; i--) stack.Push(go.GetChild(i));
        }
    }

    /// <summary>Shown buttons with their rectangles in window pixels.</summary>
    private static IEnumerable<(UIButton Button, RectF Rect)> Buttons(WindowHost host)
    {
        var stack = new Stack<GameObject>();
        foreach (var r in host.Engine.Scenes.ActiveScene.RootObjects.Reverse()) stack.Push(r);
        while (stack.Count > 0)
        {
            var go = stack.Pop();
            if (!go.ActiveInHierarchy) continue;
            var b = go.GetComponent<UIButton>();
            if (b != null) yield return (b, host.Fit.ToWindow(go.WorldRect));
            for (int i = go.ChildCount - 1; i >= 0; i--) stack.Push(go.GetChild(i));
        }
    }

    // Whether a shown object of that name has a fill, a ring or a picture on it this frame.
    private static bool Drawn(GameEngine engine, string name)
    {
        var stack = new Stack<GameObject>();
        foreach (var r in engine.Scenes.ActiveScene.RootObjects) stack.Push(r);
        while (stack.Count > 0)
        {
            var go = stack.Pop();
            if (!go.ActiveInHierarchy) continue;
            if (go.Name != null && go.Name.EndsWith(name, StringComparison.Ordinal) && go.GetComponent<UIImage>() is { } img
                && (img.Color.A > 0 || (img.BorderWidth > 0 && img.BorderColor.A > 0) || img.Icon != null)) return true;
            for (int i = go.ChildCount - 1; i >= 0; i--) stack.Push(go.GetChild(i));
        }
        return false;
    }

    private static bool MusicSounds()
    {
        var manager = Varnhold.Client.AudioManager.Instance;
        string current = Varnhold.Client.AudioManager.currPlayName_background;
        return manager != null && current != null && manager.audiosDic.TryGetValue(current, out var s) && s.IsPlaying && !s.Voice.IsWaiting;
    }

    // "device N M": the device took N clips and started M sounds; "silent" without a device; "muted" with --mute
    private static string AudioState(IAudioBackend backend) => backend switch
    {
        RecordingAudio r => AudioState(r.Inner),
        MonoGameAudio { IsSilent: true } => "silent",
        MonoGameAudio m => "device\t" + m.LoadedClips.ToString(CultureInfo.InvariantCulture) + "\t" + m.Started.ToString(CultureInfo.InvariantCulture),
        _ => "muted",
    };

    private static MonoGameAudio Device(IAudioBackend backend) => backend switch
    {
        RecordingAudio r => Device(r.Inner),
        MonoGameAudio m => m,
        _ => null,
    };

    private static AudioMixer Mixer(IAudioBackend backend) => Device(backend)?.Mixer;

    // "volumes MUSIC EFFECTS" (the shares set, 0 to 1); "music TRACK SECONDS STEP OWN": the track playing, how far
    // into it, and since "recordaudio" the largest step between two samples of the music heard against the largest
    // inside the tracks at their volumes; "quietest DB": since "recordaudio", the quietest 400 ms of the music once
    // it sounded, in decibels against its volume (a gap in a change of track reads far below 0); "bank N BYTES":
    // the sounds rendered so far and the bytes the bank holds; "held BYTES TRACKS": the bytes of samples the device
    // plays from and the tracks kept ahead; "deaths N": the deaths the fight log has noted since "recordaudio"
    private void DumpMusic(GameEngine engine, StringBuilder sb)
    {
        static string N(double v) => v.ToString("0.0000", CultureInfo.InvariantCulture);
        sb.Append("volumes\t").Append(N(Varnhold.Client.AudioManager._currentBGMVolume)).Append('\t').Append(N(Varnhold.Client.AudioManager._currentSFXVolume)).Append('\n');
        var manager = Varnhold.Client.AudioManager.Instance;
        string current = Varnhold.Client.AudioManager.currPlayName_background ?? "";
        double at = manager != null && manager.audiosDic.TryGetValue(current, out var source) ? source.Voice.Position : 0;
        var mixer = Mixer(engine.Audio.Backend);
        sb.Append("music\t").Append(current).Append('\t').Append(N(at)).Append('\t').Append(N(mixer?.LargestMusicStep ?? 0)).Append('\t')
          .Append(N(mixer?.LargestOwnStep ?? 0)).Append('\n');
        if (mixer != null) sb.Append("quietest\t").Append(N(mixer.QuietestMusicDb)).Append('\n');
        if (Device(engine.Audio.Backend) is { } device)
            sb.Append("held\t").Append(device.DeviceBytes.ToString(CultureInfo.InvariantCulture)).Append('\t')
              .Append(string.Join(',', Varnhold.Client.AudioManager.KeptTracks.Order(StringComparer.Ordinal))).Append('\n');
        if (engine.Audio.Clips is SoundBank bank)
            sb.Append("bank\t").Append(bank.Names.Count(bank.IsRendered).ToString(CultureInfo.InvariantCulture)).Append('\t')
              .Append(bank.HeldBytes.ToString(CultureInfo.InvariantCulture)).Append('\n');
        if (_countingDeaths) sb.Append("deaths\t").Append(_deaths.ToString(CultureInfo.InvariantCulture)).Append('\n');
    }

    // the deaths noted in the scene's fight log since "recordaudio", read as the log grows (a level's log goes with it)
    private bool _countingDeaths;
    private int _deaths, _logSeen;
    private List<string> _log;

    private void CountDeaths(GameEngine engine)
    {
        var log = engine.Scenes.Find("Canvas/Panel_main")?.GetComponent<Varnhold.Client.Panel_main>()?.list_fireLog;
        if (log == null) return;
        if (!ReferenceEquals(log, _log)) { _log = log; _logSeen = 0; }
        if (log.Count < _logSeen) _logSeen = log.Count; // trimmed: what is left was read
        for (int i = _logSeen; i < log.Count; i++)
            if (log[i].EndsWith("|死亡", StringComparison.Ordinal)) _deaths++;
        _logSeen = log.Count;
    }

    // "unit SIDE ID MAIN NAME RACE PORTRAIT ACTIVES PASSIVES" (tab-separated), one line for every unit on the field; skills by name, joined by ","
    private static void DumpUnits(GameEngine engine, StringBuilder sb)
    {
        var main = engine.Scenes.Find("Canvas/Panel_main")?.GetComponent<Varnhold.Client.Panel_main>();
        if (main == null) return;
        foreach (var u in main.dic_hero_list.Values)
        {
            var m = u?.currFireModel;
            var h = m?.HObj;
            if (h == null || u.IsDestroyed) continue;
            string actives = string.Join(',', (m.List_ZhuDong ?? new()).Where(s => s != null).Select(s => s.SName));
            string passives = string.Join(',', (h.HSkillList_BeiDong ?? new()).Where(s => s != null).Select(s => s.SName));
            sb.Append("unit\t").Append(m.HGuanXi).Append('\t').Append(h.Id.ToString(CultureInfo.InvariantCulture)).Append('\t')
              .Append(h.HIsZhuJue.ToString(CultureInfo.InvariantCulture)).Append('\t').Append(h.HName).Append('\t').Append(h.HSort).Append('\t')
              .Append(h.HImg_face).Append('\t').Append(actives).Append('\t').Append(passives).Append('\n');
        }
    }

    private void Dump(WindowHost host, string file)
    {
        var sb = new StringBuilder();
        foreach (var (label, text) in Labels(host.Engine))
            sb.Append("label\t").Append(label.GameObject.Path).Append('\t').Append(text.Replace("\n", "\\n")).Append('\n');
        sb.Append("cpu\t").Append(host.AverageFrameCpuMs.ToString("0.000", CultureInfo.InvariantCulture)).Append('\n');
        sb.Append("tick\t").Append(host.AverageTickMs.ToString("0.000", CultureInfo.InvariantCulture)).Append('\n');
        sb.Append("process\t").Append(host.ProcessCpuMsPerFrame.ToString("0.000", CultureInfo.InvariantCulture)).Append('\n');
        sb.Append("frames\t").Append(host.FramesSinceReset).Append('\t').Append(host.FramesDrawn).Append('\t').Append(host.FramesSkipped).Append('\n');
        sb.Append("batches\t").Append(host.BatchesLastFrame).Append('\n');
        var fit = host.Fit;
        sb.Append("window\t").Append(fit.Window.X).Append('x').Append(fit.Window.Y).Append('\t')
          .Append(fit.Scale.ToString("0.###", CultureInfo.InvariantCulture)).Append('\n');
        foreach (var (button, rect) in Buttons(host))
            sb.Append("button\t").Append(button.GameObject.Path).Append('\t')
              .Append(string.Join(' ', new[] { rect.X, rect.Y, rect.Width, rect.Height }.Select(v => v.ToString("0.#", CultureInfo.InvariantCulture)))).Append('\n');
        sb.Append("clicked\t").Append(host.Engine.Pointer.LastClickTarget?.Path ?? "").Append('\n');
        if (host.Engine.Keyboard.Focus is UIInputField field && !field.IsDestroyed)
        {
            var at = host.Fit.ToWindow(field.GameObject.WorldRect);
            sb.Append("focus\t").Append(field.GameObject.Path).Append('\t')
              .Append(string.Join(' ', new[] { at.X, at.Y, at.Width, at.Height }.Select(v => v.ToString("0.#", CultureInfo.InvariantCulture)))).Append('\n');
        }
        sb.Append("audio\t").Append(AudioState(host.Engine.Audio.Backend)).Append('\t').Append(Varnhold.Client.AudioManager.currPlayName_background ?? "").Append('\n');
        DumpUnits(host.Engine, sb);
        if (host.Engine.Audio.Backend is RecordingAudio heard)
            foreach (var (clip, times) in heard.Started)
                sb.Append("heard\t").Append(clip).Append('\t').Append(times.ToString(CultureInfo.InvariantCulture)).Append('\t')
                  .Append(heard.LastVolume[clip].ToString("0.0000", CultureInfo.InvariantCulture)).Append('\n');
        if (_countingDeaths) CountDeaths(host.Engine);
        DumpMusic(host.Engine, sb);
        if (_watched != null) sb.Append("seen\t").Append(_watched).Append('\t').Append(_seenFrames.ToString(CultureInfo.InvariantCulture)).Append('\n');
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file)));
        File.WriteAllText(file, sb.ToString());
    }
}
