using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// A tabbed form: a strip of tab buttons (the shared tab group, "comButtonGroup") over one page per tab, of which
/// only the current one shows; the pages stand in the same container as the strip, below it, and share its space.
/// A tap on a tab shows its page and tells the panel the tab's key (its label).
/// </summary>
public sealed class TabPages
{
    private readonly Dictionary<string, GameObject> _pages = new(StringComparer.Ordinal);
    private readonly Action<string> _selected;

    public comButtonGroup Group { get; }
    public GameObject Strip { get; }

    /// <summary>The container the strip and the pages stand in.</summary>
    public GameObject Pages { get; }

    public IReadOnlyList<string> Keys { get; }
    public string Current { get; private set; }

    /// <param name="pageName">Names each page's object from its tab key (its tab's label by default).</param>
    public TabPages(GameObject parent, IReadOnlyList<string> tabs, Action<string> selected, Func<string, string> pageName = null, string name = "comButtonGroup")
    {
        _selected = selected;
        Keys = tabs.ToList();
        Group = UI.Tabs(parent, tabs, OnTab, name);
        Strip = Group.GameObject;
        Pages = parent;
        foreach (var key in tabs)
        {
            var page = UI.Column(parent, pageName?.Invoke(key) ?? key).Flex();
            page.SetActive(false);
            _pages[key] = page;
        }
        Current = tabs.Count > 0 ? tabs[0] : null;
        if (Current != null) Page(Current).SetActive(true);
    }

    /// <summary>The page of a tab, or null for a key that is not a tab.</summary>
    public GameObject Page(string key) => key != null && _pages.TryGetValue(key, out var p) ? p : null;

    /// <summary>Shows a tab's page as a tap would, telling the panel; a key that is not a tab changes nothing.</summary>
    public void Select(string key)
    {
        if (key == null || !_pages.ContainsKey(key)) return;
        Group.SetBtnActive(key);
        OnTab(key);
    }

    private void OnTab(string key)
    {
        Current = key;
        foreach (var (k, page) in _pages)
            if (page.ActiveSelf != (k == key)) page.SetActive(k == key);
        _selected?.Invoke(key);
    }
}
