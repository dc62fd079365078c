using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>Picks one of its pictures at random when it starts.</summary>
public sealed class com_Image_background : Component
{
    public List<string> list_background { get; set; } = new();

    protected override void Start()
    {
        if (list_background == null || list_background.Count == 0) return;
        var img = GetComponent<UIImage>();
        if (img != null) img.Sprite = list_background[MyTool.RollDianOne(0, list_background.Count - 1)];
    }
}
