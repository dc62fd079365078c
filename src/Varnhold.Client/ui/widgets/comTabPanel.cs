using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A tab group over up to five content areas: a tab shows the area of its position and hides the others.</summary>
public sealed class comTabPanel : Component
{
    public comButtonGroup class_btnGroup { get; private set; }
    private GameObject[] _areas;

    public void LoadTabPanel(Action<string> callback)
    {
        if (class_btnGroup == null)
        {
            class_btnGroup = Find("comButtonGroup")?.GetComponent<comButtonGroup>();
            _areas = Enumerable.Range(1, 5).Select(i => Find("Image_content" + i)).ToArray();
        }
        class_btnGroup?.LoadButtonGroup(key =>
        {
            int pos = class_btnGroup.GetCurrActionBtnIndex();
            if (pos >= 0 && pos < 5)
                for (int i = 0; i < 5; i++) _areas[i]?.SetActive(i == pos);
            callback?.Invoke(key);
        });
    }
}
