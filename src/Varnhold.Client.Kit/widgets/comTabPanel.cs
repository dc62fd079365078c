using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// A tab group over up to five content areas ("comButtonGroup" and "Image_content1"…"Image_content5" below its
/// element, or the ones its builder handed over): a tab shows the area of its position, hides the others, then tells
/// the panel the tab's key. Loading shows and hides nothing.
/// </summary>
public sealed class comTabPanel : Component
{
    public const int AreaCount = 5;

    private readonly GameObject[] _areas = new GameObject[AreaCount];
    private bool _found;

    public comButtonGroup class_btnGroup { get; private set; }
    public GameObject tran_content1 => _areas[0];
    public GameObject tran_content2 => _areas[1];
    public GameObject tran_content3 => _areas[2];
    public GameObject tran_content4 => _areas[3];
    public GameObject tran_content5 => _areas[4];

    /// <summary>Keeps the tab group and the areas a builder made, in tab order (at most five), so loading looks none up.</summary>
    public void Hold(comButtonGroup group, IReadOnlyList<GameObject> areas)
    {
        if (areas != null && areas.Count > AreaCount)
            throw new ArgumentException("a tab panel holds at most " + AreaCount + " areas", nameof(areas));
        class_btnGroup = group;
        for (int i = 0; i < AreaCount; i++) _areas[i] = areas != null && i < areas.Count ? areas[i] : null;
        _found = true;
    }

    public void LoadTabPanel(Action<string> callback)
    {
        if (!_found)
        {
            class_btnGroup ??= GameObject.Find("comButtonGroup")?.GetComponent<comButtonGroup>();
            for (int i = 0; i < AreaCount; i++) _areas[i] ??= GameObject.Find("Image_content" + (i + 1));
            _found = true;
        }
        class_btnGroup?.LoadButtonGroup(key =>
        {
            int pos = class_btnGroup.GetCurrActionBtnIndex();
            if (pos >= 0 && pos < AreaCount)
                for (int i = 0; i < AreaCount; i++)
                    if (_areas[i] != null && _areas[i].ActiveSelf != (i == pos)) _areas[i].SetActive(i == pos);
            callback?.Invoke(key);
        });
    }
}
