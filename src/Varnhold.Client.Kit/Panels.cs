using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The typed way to reach a panel: the panel of that class on the canvas of whoever asks, built the first time it
/// is asked for (beside the scene's other panels, below the shared dialogs). The form is named after the class.
/// </summary>
public static class Panels
{
    /// <summary>
    /// Raised each time a panel opens (a kit panel, or a form opened beside another one), with the panel's
    /// component; the diagnostics and the tests watch it.
    /// </summary>
    public static event Action<BaseBehaviour> Opened;

    internal static void ReportOpened(BaseBehaviour panel)
    {
        if (panel != null) Opened?.Invoke(panel);
    }

    /// <summary>The panel, built but not opened.</summary>
    public static T Get<T>(Component near) where T : PanelBase, new() => Get<T>(near?.GameObject);

    public static T Get<T>(GameObject near) where T : PanelBase, new()
    {
        var canvas = CanvasOf(near) ?? throw new InvalidOperationException("no canvas to open " + typeof(T).Name + " on");
        string name = typeof(T).Name;
        var form = canvas.Find(name);
        var panel = form?.GetComponent<T>();
        if (panel != null) return panel;
        form ??= new GameObject(name, canvas).SetFill();
        form.SetActive(false);
        int at = canvas.Find(BaseBehaviour.FormLoading)?.SiblingIndex ?? -1;
        if (at >= 0) form.SetSiblingIndex(at);
        panel = form.AddComponent<T>();
        if (panel.AwaitsAnswer) PlaceWithQuestions(canvas, form);
        panel.EnsureBuilt();
        return panel;
    }

    // A panel that awaits the player's answer stands with the shared questions: above the loading form and the notes,
    // below the first shared question (so a question it asks in turn still comes over it) and the toast.
    private static void PlaceWithQuestions(GameObject canvas, GameObject form)
    {
        var loading = canvas.Find(BaseBehaviour.FormLoading);
        if (loading == null) return;
        GameObject below = null;
        var forms = canvas.Children;
        for (int i = loading.SiblingIndex + 1; i < forms.Count && below == null; i++)
        {
            var other = forms[i];
            if (other == form) continue;
            if (other.Name == BaseBehaviour.FormWaring || other.GetComponent<PanelBase>() is { AwaitsAnswer: true }) below = other;
        }
        if (below == null)
        {
            form.SetAsLastSibling();
            return;
        }
        int at = below.SiblingIndex;
        if (form.SiblingIndex < at) at--;
        form.SetSiblingIndex(at);
    }

    /// <summary>
    /// Builds the panel as the canvas's last form: the scene's set-up lays the shared dialogs out this way, above the
    /// loading form and in their own order, where <see cref="Get{T}(GameObject)"/> finds them afterwards.
    /// </summary>
    public static T AddOnTop<T>(GameObject canvas) where T : PanelBase, new()
    {
        var form = new GameObject(typeof(T).Name, canvas).SetFill();
        form.SetActive(false);
        var panel = form.AddComponent<T>();
        panel.EnsureBuilt();
        return panel;
    }

    /// <summary>Opens a panel that takes no arguments.</summary>
    public static T Open<T>(Component near, Action closed = null) where T : Panel, new()
    {
        var p = Get<T>(near);
        p.Open(closed);
        return p;
    }

    /// <summary>Opens a panel with its arguments.</summary>
    public static T Open<T, TArgs>(Component near, TArgs args, Action closed = null) where T : Panel<TArgs>, new()
    {
        var p = Get<T>(near);
        p.Open(args, closed);
        return p;
    }

    /// <summary>The panel if it was built on that canvas, else null (nothing is built).</summary>
    public static T Find<T>(Component near) where T : PanelBase
    {
        var canvas = CanvasOf(near?.GameObject);
        return canvas?.Find(typeof(T).Name)?.GetComponent<T>();
    }

    /// <summary>The object whose children are the scene's forms: the nearest one holding the loading form, else the root.</summary>
    public static GameObject CanvasOf(GameObject near)
    {
        GameObject last = null;
        for (var p = near; p != null; p = p.Parent)
        {
            if (p.Find(BaseBehaviour.FormLoading) != null) return p;
            last = p;
        }
        return last;
    }
}
