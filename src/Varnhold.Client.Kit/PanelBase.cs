using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// Base of the panels built in code. The panel owns its frame (backdrop, title, close button, Escape), is built once
/// into typed fields by <see cref="Build"/>, and runs one cycle each time it opens: open → <see cref="OnOpen"/> (load,
/// perhaps by request) → <see cref="Refresh"/> (the kit's, unless the opening drew already) → close. While it shows, a change of the cache sections it
/// <see cref="Watches"/> redraws it once at the end of the frame. Its scene name is its class name.
/// </summary>
public abstract class PanelBase : BaseBehaviour
{
    public static readonly Vector2 Large = new(1040, 660), Medium = new(900, 600), Small = new(640, 440), Dialog = new(560, 340);

    /// <summary>A narrow frame as tall as a page of ten rows with its pager (the pickers).</summary>
    public static readonly Vector2 Tall = new(640, 640);

    private CacheWatch _watch;
    private Action _closed;

    // the frame's parts, kept when the frame is built
    private UIImage _frame;
    private Image_content_background _frameClose;
    private out_click_close _backdrop;

    /// <summary>The frame's size on the reference canvas.</summary>
    protected virtual Vector2 FrameSize => Medium;

    /// <summary>The frame's title.</summary>
    protected virtual string Title => "";

    /// <summary>False for a panel that only its own buttons close (no backdrop, close button or Escape); see <see cref="SetClosable"/>.</summary>
    protected virtual bool Closable => true;

    /// <summary>
    /// False for a panel that covers the whole screen without a frame (no backdrop, title or close button): its
    /// body is the screen and only its own buttons close it.
    /// </summary>
    protected virtual bool Framed => true;

    private bool _closable;

    /// <summary>
    /// True for a panel that waits for the player's answer before play goes on (a confirmation, a count, a pick, the
    /// revival of the fallen). It stands with the shared questions, above the loading form, the notes and the other
    /// panels, so that nothing the game shows on its own while it waits (a note, a panel reopened after a fight)
    /// covers its buttons and takes the tap meant for them.
    /// </summary>
    protected internal virtual bool AwaitsAnswer => false;

    /// <summary>The cache sections whose change redraws the panel while it shows.</summary>
    protected virtual CacheSection Watches => CacheSection.None;

    /// <summary>The sound an opening plays; empty for a panel that opens silently.</summary>
    protected virtual string OpenSound => "翻书轻";

    public string PanelName => GetType().Name;
    public bool IsBuilt { get; private set; }

    /// <summary>Open, and not yet closed by the player or by code.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>The frame's content area; <see cref="Build"/> lays the panel out in it.</summary>
    public GameObject Body { get; private set; }

    /// <summary>The frame's title as it shows (a panel may retitle itself for an opening); null without a frame.</summary>
    public UIText TitleText { get; private set; }

    /// <summary>The frame's close button and the backdrop that closes the panel when tapped; null without a frame.</summary>
    public UIButton CloseButton { get; private set; }

    public UIButton Backdrop { get; private set; }

    /// <summary>The frame's fill (it takes the player's chosen background colour); null without a frame.</summary>
    public UIImage FrameImage => _frame;

    /// <summary>How many times the panel drew itself (tests count it).</summary>
    public int Refreshes { get; private set; }

    /// <summary>How many times the panel was opened.</summary>
    public int Openings { get; private set; }

    /// <summary>Lays out the panel's controls into <paramref name="body"/> (a column), keeping them in typed fields. Runs once.</summary>
    protected abstract void Build(GameObject body);

    /// <summary>Draws the panel from the cache and its own state.</summary>
    protected virtual void Redraw() { }

    /// <summary>
    /// What an opening does after the arguments are in (reset filters, send a first request). The opening draws the
    /// panel after it, unless it drew itself (<see cref="Refresh"/>) or closed the panel.
    /// </summary>
    protected virtual void OnOpen() { }

    /// <summary>After the panel closed, by the player or by <see cref="Close"/>.</summary>
    protected virtual void OnClosed() { }

    /// <summary>Builds the frame and the controls, once; called by the opener before the first opening.</summary>
    internal void EnsureBuilt()
    {
        if (IsBuilt) return;
        IsBuilt = true;
        _closable = Closable && Framed;
        if (Framed) BuildFrame();
        else Body = new GameObject("Canvas", GameObject).SetFill();
        var column = Body.AddComponent<VerticalLayout>();
        column.FitHeight = false;
        column.Padding = UITheme.Pad;
        column.Spacing = UITheme.Gap;
        Build(Body);
    }

    private void BuildFrame()
    {
        var size = FrameSize;
        Body = FormBuilder.Frame(GameObject, size.X, size.Y, Title, true);
        var frame = GameObject.Find(PathFrame);
        _frame = frame.GetComponent<UIImage>();
        _frameClose = frame.GetComponent<Image_content_background>();
        TitleText = frame.Find("comTitle/comText").GetComponent<UIText>();
        CloseButton = frame.Find("Image_close").GetComponent<UIButton>();
        _backdrop = GameObject.Find(PathBackdrop).GetComponent<out_click_close>();
        Backdrop = _backdrop.GetComponent<UIButton>();
        // the panel binds its close controls itself at each opening; the frame must not rebind them when it starts
        _backdrop.jinYongCloseEvent = 1;
        _frameClose.jinYongCloseEvent = 1;
    }

    /// <summary>Shows the title as given ("" leaves the title bar empty).</summary>
    protected void SetTitle(string title)
    {
        if (TitleText != null) TitleText.Text = title ?? "";
    }

    /// <summary>Shows the title; an empty one keeps the title shown before.</summary>
    public override void SetComTitle(string currTitle)
    {
        if (!string.IsNullOrEmpty(currTitle)) SetTitle(currTitle);
    }

    /// <summary>Draws the panel now.</summary>
    public void Refresh()
    {
        _watch?.Clear();
        Refreshes++;
        Redraw();
    }

    // Shown on top of the other panels (below the shared dialogs), bound to its close controls, and drawn.
    protected void BeginOpen(Action closed)
    {
        EnsureBuilt();
        PlaceOnTop();
        Openings++;
        _closed = closed;
        IsOpen = true;
        if (!string.IsNullOrEmpty(OpenSound)) UiSound.Play(OpenSound);
        GameObject.SetActive(true);
        if (_frame != null) _frame.Color = UiState.CurrBackColor;
        SetClosable(_closable);
        Panels.ReportOpened(this);
        int drawn = Refreshes;
        OnOpen();
        if (Refreshes == drawn && IsOpen) Refresh();
        // the first frame it shows in is drawn laid out, also when it was built in this frame
        Engine.LayOutBeforeDraw(GameObject);
    }

    /// <summary>
    /// Whether the player may close the panel by its close button, its backdrop or Escape; a panel that must be
    /// finished first (character creation) turns it off for that opening.
    /// </summary>
    protected void SetClosable(bool closable)
    {
        if (!Framed) return;
        _closable = closable;
        SetActive(CloseButton.GameObject, closable);
        if (closable)
        {
            _backdrop.LoadCloseEvent(AfterClose);
            _frameClose.LoadCloseEvent(AfterClose);
        }
        else Backdrop.OnClick.RemoveAllListeners();
    }

    /// <summary>
    /// Hands the player's choice to the opener, then closes: the opener's callback runs while the panel still
    /// shows, and a callback that opened this panel again keeps it open with its new contents.
    /// </summary>
    protected void CloseAfter(Action handOver)
    {
        int opening = Openings;
        try { handOver?.Invoke(); }
        finally
        {
            if (Openings == opening && IsOpen) Close();
        }
    }

    /// <summary>Closes the panel as its close button would, without the sound.</summary>
    public void Close()
    {
        GameObject.SetActive(false);
        AfterClose();
    }

    private void AfterClose()
    {
        if (!IsOpen) return;
        IsOpen = false;
        OnClosed();
        var cb = _closed;
        _closed = null;
        cb?.Invoke();
    }

    /// <summary>Puts an open panel back in front of the panels opened after it (below the shared dialogs).</summary>
    public void BringToFront()
    {
        if (IsOpen) PlaceOnTop();
    }

    // A panel comes up over the panels opened before it, below the loading form and the shared dialogs; a shared
    // dialog (laid out above the loading form) keeps its place among them.
    private void PlaceOnTop()
    {
        var parent = GameObject.Parent;
        var dialogs = parent?.Find(FormLoading);
        if (dialogs == null) { GameObject.SetAsLastSibling(); return; }
        if (GameObject.SiblingIndex > dialogs.SiblingIndex) return;
        int at = dialogs.SiblingIndex;
        if (GameObject.SiblingIndex < at) at--;
        GameObject.SetSiblingIndex(at);
    }

    protected override void OnEnable()
    {
        if (Watches == CacheSection.None) return;
        _watch ??= new CacheWatch(sections => (sections & Watches) != 0 && IsOpen);
        _watch.Start();
    }

    protected override void OnDisable() => _watch?.Stop();

    protected override void OnDestroy() => OnDisable();

    protected override void LateUpdate()
    {
        if (_watch != null && _watch.TakeStale() && IsOpen) Refresh();
    }
}
