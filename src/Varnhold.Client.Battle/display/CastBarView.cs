using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// Draws the cast bar's fill and caption from its progress; the bar itself keeps the timing. The caption is a label
/// of the least mark size on a dark plate, white over the amber fill and the plate alike, shrunk and cut to the bar.
/// </summary>
public sealed class CastBarView : Component
{
    private comSlider_shifa _bar;
    private UIProgressBar _view;
    private UIText _caption;

    /// <summary>The skill name the bar shows.</summary>
    public UIText Caption => _caption;

    protected override void Awake()
    {
        _bar = GameObject.GetComponent<comSlider_shifa>();
        var back = new GameObject("back", GameObject).SetFill();
        UIFactory.Image(back, MainSceneViews.Plate, false);
        var fill = new GameObject("fill", back).SetFill();
        _view = fill.AddComponent<UIProgressBar>();
        _view.Color = Rgba.Transparent;
        _view.FillColor = new Rgba(150, 100, 10);
        _caption = UIFactory.Text(fill, "caption", "", UITheme.PlateSize, TextAlign.Center, Rgba.White);
        _caption.Wrap = false;
        _caption.MinFontSize = UITheme.MarkSize;
    }

    protected override void LateUpdate()
    {
        if (_bar == null) return;
        _view.Value = _bar.sliderMax > 0 ? _bar.sliderValue / _bar.sliderMax : 0;
        _caption.Text = _bar.textShowText ?? "";
    }
}
