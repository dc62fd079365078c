using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The start-up scene's first panel: display options, the one-second opening image, then the slot list.</summary>
public sealed class Panel_Begin : BaseBehaviour
{
    public GameObject tran_kaichang { get; private set; }
    public GameObject tran_loading { get; private set; }

    /// <summary>Takes the opening image and the loading cover the scene laid out for it.</summary>
    public Panel_Begin Hold(GameObject opening, GameObject loading)
    {
        tran_kaichang = opening;
        tran_loading = loading;
        return this;
    }

    protected override void Awake()
    {
        // runs on without focus (the window host never sleeps), 30 frames a second, the screen kept awake
        Engine.TargetFrameRate = 30;
        UiState.UseStartBackColor();
    }

    protected override void Start()
    {
        tran_kaichang?.SetActive(true);
        SimpleTimer.Delay(CloseKaiChangForm, 1f, this);
        var list = Panels.Get<Panel_Begin_Local>(this);
        list.OpeningImage = tran_kaichang;
        list.LoadBegin();
    }

    public void CloseKaiChangForm() => tran_kaichang?.SetActive(false);

    public void OpenLoadingForm_self()
    {
        tran_loading?.SetActive(true);
        SimpleTimer.Delay(CloseLoadingForm_self, 5f, this);
    }

    public void CloseLoadingForm_self() => tran_loading?.SetActive(false);
}
