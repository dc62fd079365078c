using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// A tabbed form on the shared tab panel ("comTabPanel"): a strip of tab buttons over one page per tab (at most
/// five), of which only the current one shows; the pages stand in the same container as the strip, below it, and
/// share its space. A tap on a tab shows its page and tells the panel the tab's key (its label).
/// </summary>
public sealed class TabPages
{
    private readonly Dictionary<string, GameObject> _pages = new(StringComparer.Ordinal);
    private readonly Action<string> _selected;

    /// <summary>The tab panel that shows a tab's page.</summary>
    public comTabPanel Panel { get; }

    public comButtonGroup Group => Panel.class_btnGroup;
    public GameObject Strip => Group.GameObject;

    /// <summary>The container the strip and the pages stand in.</summary>
    public GameObject Pages { get; }

    public IReadOnlyList<string> Keys { get; }
    public string Current { get; private set; }

    /// <param name="pageName">Names each page's object from its tab key (its tab's label by default).</param>
    public TabPages(GameObject parent, IReadOnlyList<string> tabs, Action<string> selected, Func<string, string> pageName = null, string name = "comButtonGroup")
    {
        _selected = selected;
        Keys = tabs.ToList();
        Pages = parent;
        Panel = UI.TabPanel(parent, tabs, OnTab, pageName ?? (key => key), name);
        var areas = new[] { Panel.tran_content1, Panel.tran_content2, Panel.tran_content3, Panel.tran_content4, Panel.tran_content5 };
        for (int i = 0; i < Keys.Count; i++) _pages[Keys[i]] = areas[i];
        Current = Keys.Count > 0 ? Keys[0] : null;
    }

    /// <summary>The page of a tab, or null for a key that is not a tab.</summary>
    public GameObject Page(string key) => key != null && _pages.TryGetValue(key, out var p) ? p : null;

    /// <summary>Shows a tab's page as a tap would, telling the panel; a key that is not a tab changes nothing.</summary>
    public void Select(string key)
    {
        if (key == null || !_pages.ContainsKey(key)) return;
        Group.Choose(key);
    }

    private void OnTab(string key)
    {
        Current = key;
        _selected?.Invoke(key);
    }
}
