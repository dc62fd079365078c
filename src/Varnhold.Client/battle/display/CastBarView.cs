using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>Draws the cast bar's fill and caption from its progress; the bar itself keeps the timing.</summary>
public sealed class CastBarView : Component
{
    private comSlider_shifa _bar;
    private UIProgressBar _view;

    protected override void Awake()
    {
        _bar = GameObject.GetComponent<comSlider_shifa>();
        var fill = new GameObject("fill", GameObject).SetFill();
        _view = fill.AddComponent<UIProgressBar>();
        _view.Color = BattleLook.BarBack;
        _view.FillColor = new Rgba(240, 200, 40);
        _view.CaptionSize = 11;
    }

    protected override void LateUpdate()
    {
        if (_bar == null) return;
        _view.Value = _bar.sliderMax > 0 ? _bar.sliderValue / _bar.sliderMax : 0;
        _view.Caption = _bar.textShowText;
    }
}
