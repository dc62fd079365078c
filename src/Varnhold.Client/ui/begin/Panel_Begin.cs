using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The start-up scene's first panel: display options, the one-second opening image, then the slot list.</summary>
public sealed class Panel_Begin : BaseBehaviour
{
    private bool _lookedUp;
    public GameObject tran_kaichang { get; private set; }
    public GameObject tran_loading { get; private set; }

    protected override void Awake()
    {
        // runs on without focus (the window host never sleeps), 30 frames a second, the screen kept awake
        Engine.TargetFrameRate = 30;
        if (!_lookedUp)
        {
            _lookedUp = true;
            var content = Find("Canvas/Image_content");
            tran_kaichang = content?.Find("Image_kaichang");
            tran_loading = content?.Find("Image_loading");
        }
        UiState.CurrBackColor = UiState.FromGameColor(MyTool.ChangeColor("#EAE9E9"));
    }

    protected override void Start()
    {
        tran_kaichang?.SetActive(true);
        SimpleTimer.Delay(CloseKaiChangForm, 1f, this);
        Panels.Get<Panel_Begin_Local>(this).LoadBegin();
    }

    public void CloseKaiChangForm() => tran_kaichang?.SetActive(false);

    public void OpenLoadingForm_self()
    {
        tran_loading?.SetActive(true);
        SimpleTimer.Delay(CloseLoadingForm_self, 5f, this);
    }

    public void CloseLoadingForm_self() => tran_loading?.SetActive(false);
}
