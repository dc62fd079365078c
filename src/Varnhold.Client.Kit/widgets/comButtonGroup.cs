using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A tab group over its direct children (buttons with a "Text" label): the current tab shows red, the others grey.</summary>
public sealed class comButtonGroup : Component
{
    public const string COLOR_RED = "<color=red>", COLOR_GRAY = "<color=#6C6C6C>", COLOR_END = "</color>";

    public sealed class ButtonData
    {
        public UIButton btn;
        public UIText text;
        public string cleanText;
    }

    private readonly Dictionary<string, ButtonData> _buttonDict = new(StringComparer.Ordinal);
    private readonly List<string> _keyCache = new();
    private string _currSelectBtnText = "";
    private int _currSelectBtnIndex;
    private Action<string> _callback;

    public void LoadButtonGroup(Action<string> callback)
    {
        if (callback == null) return;
        _callback = callback;
        foreach (var d in _buttonDict.Values) d.btn.OnClick.RemoveAllListeners();
        _buttonDict.Clear();
        _keyCache.Clear();
        foreach (var child in GameObject.Children)
        {
            if (!child.ActiveSelf) continue;
            var btn = child.GetComponent<UIButton>();
            var text = btn?.Label;
            if (btn == null || text == null) continue;
            string key = MyTool.RemoveStripHtml(text.Text);
            if (string.IsNullOrEmpty(key) || _buttonDict.ContainsKey(key)) continue;
            _buttonDict[key] = new ButtonData { btn = btn, text = text, cleanText = key };
            _keyCache.Add(key);
            btn.OnClick.RemoveAllListeners();
            btn.OnClick.AddListener(() => OnTab(key));
        }
        if (_keyCache.Count == 0) return;
        _currSelectBtnText = _keyCache[0];
        _currSelectBtnIndex = 0;
        SetBtnActive(_currSelectBtnText);
    }

    private void OnTab(string key)
    {
        _currSelectBtnText = key;
        _currSelectBtnIndex = _keyCache.IndexOf(key);
        SetBtnActive(key);
        _callback?.Invoke(key);
    }

    /// <summary>Selects a tab as a tap on it would (current tab, marking, callback); a key that is not a tab changes nothing.</summary>
    public void Choose(string key)
    {
        if (key != null && _buttonDict.ContainsKey(key)) OnTab(key);
    }

    public void SetBtnActive(string btnText)
    {
        if (btnText == null || !_buttonDict.ContainsKey(btnText)) return;
        foreach (var d in _buttonDict.Values)
            d.text.Text = (d.cleanText == btnText ? COLOR_RED : COLOR_GRAY) + d.cleanText + COLOR_END;
    }

    /// <summary>The tabs' plain captions, in order.</summary>
    public IReadOnlyList<string> Keys => _keyCache;

    /// <summary>The button of the tab with that plain caption, or null.</summary>
    public UIButton ButtonOf(string key) => key != null && _buttonDict.TryGetValue(key, out var d) ? d.btn : null;

    public string GetCurrActionBtnText() => _currSelectBtnText;
    public int GetCurrActionBtnIndex() => _currSelectBtnIndex;

    protected override void OnDestroy()
    {
        foreach (var d in _buttonDict.Values) d.btn.OnClick.RemoveAllListeners();
    }
}
