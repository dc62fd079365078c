using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// Base of the panels, widgets and list rows: opening sibling forms by name, pooled rows, the click guard,
/// the toast and stock dialogs, the loading form around requests, and image loading. It keeps no state per panel.
/// </summary>
public partial class BaseBehaviour : Component
{
    public const string FormLoading = "Panel_Loading";
    public const string FormWaring = "Image_Waring";
    public const string PathFrame = "Canvas/com_background_content";
    public const string PathBackdrop = "Canvas/out_click_close";

    /// <summary>The form of that name beside this panel, activated; null when there is none.</summary>
    public GameObject OpenAndGetForm(string formName)
    {
        if (IsDestroyed || GameObject == null || GameObject.IsDestroyed) return null;
        var parent = GameObject.Parent;
        var form = parent?.Find(formName);
        if (form == null) return null;
        RaiseAbovePanels(form);
        form.SetActive(true);
        return form;
    }

    // A form that stands among the panels (below the shared dialogs) comes up over the panels opened before it,
    // so a pop-up opened from a panel shows above that panel; the shared dialogs keep their own order.
    private static void RaiseAbovePanels(GameObject form)
    {
        var parent = form.Parent;
        var loading = parent?.Find(FormLoading);
        if (loading == null || form.SiblingIndex >= loading.SiblingIndex || form.SiblingIndex == loading.SiblingIndex - 1) return;
        form.SetSiblingIndex(loading.SiblingIndex - 1);
    }

    // the loading form and the toast stand beside every panel by their names: the opener's own forms
#pragma warning disable RS0030
    public void OpenLoadingForm() => OpenAndGetForm(FormLoading);
#pragma warning restore RS0030

    public void CloseLoadingForm() => GameObject?.Parent?.Find(FormLoading)?.SetActive(false);

    /// <summary>Binds the callback to the backdrop and to the frame's close button of this panel.</summary>
    public void LoadCloseEvent(Action callback)
    {
        GameObject.Find(PathBackdrop)?.GetComponent<out_click_close>()?.LoadCloseEvent(callback);
        GameObject.Find(PathFrame)?.GetComponent<Image_content_background>()?.LoadCloseEvent(callback);
    }

    public virtual void SetComTitle(string currTitle) =>
        GameObject.Find(PathFrame)?.GetComponent<Image_content_background>()?.SetTitValue(currTitle);

    /// <summary>Writes the active flag only when it differs; a missing object is ignored.</summary>
    public void SetActive(GameObject go, bool state)
    {
        if (go != null && !go.IsDestroyed && go.ActiveSelf != state) go.SetActive(state);
    }
}
