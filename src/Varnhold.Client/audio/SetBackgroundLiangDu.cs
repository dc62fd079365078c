using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>Tints the image on its own object with the current save's background brightness when it starts.</summary>
public sealed class SetBackgroundLiangDu : Component
{
    protected override void Start()
    {
        var image = GetComponent<UIImage>();
        if (image == null) return;
        var c = SessionState.Instance.currBackColor;
        image.Color = Rgba.FromFloats(c.R, c.G, c.B, c.A);
    }
}
