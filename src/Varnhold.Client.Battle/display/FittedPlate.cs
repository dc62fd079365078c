using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// Keeps a tile's small number (the hunt stacks, a summon's time left) on its plate fitted to the text as the text
/// changes (<see cref="FloatPlate"/>), and the plate hidden while there is no text.
/// </summary>
public sealed class FittedPlate : Component
{
    private UIText _label;
    private UIImage _plate;
    private string _fitted;

    protected override void Awake()
    {
        _plate = GameObject.GetComponent<UIImage>();
        _label = GameObject.GetComponentInChildren<UIText>();
    }

    protected override void LateUpdate()
    {
        if (_label == null) return;
        string text = _label.Text;
        if (ReferenceEquals(text, _fitted)) return;
        _fitted = text;
        FloatPlate.Fit(GameObject, _label);
        if (_plate != null) _plate.Color = text.Length == 0 ? Rgba.Transparent : FloatPlate.Colour;
    }
}
