using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// Picks one of its pictures at random when it starts and shows it in its element's image. The pick is a
/// cosmetic roll, so a backdrop opening during a fight never moves the fight's rolls.
/// </summary>
public sealed class com_Image_background : Component
{
    public List<string> list_background { get; set; } = new();

    protected override void Start()
    {
        if (list_background == null || list_background.Count == 0) return;
        var img = GetComponent<UIImage>();
        if (img != null) img.Sprite = list_background[MyTool.Cosmetic.Range(0, list_background.Count)];
    }
}
