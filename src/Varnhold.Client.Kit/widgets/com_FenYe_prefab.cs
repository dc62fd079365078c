using System.Globalization;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The page bar: first, previous, next and last around a "page / pages" label. It pages a whole list (handing
/// back the current page's slice) or a record count (handing back the page index for the caller to fetch).
/// </summary>
public sealed class com_FenYe_prefab : BaseBehaviour
{
    public int pageSize { get; set; } = 10;
    private UIButton _btnBegin, _btnLast, _btnNext, _btnEnd;
    private UIText _textShowMsg;
    private int _currIndex, _totPage;

    public int CurrIndex => _currIndex;
    public int TotPage => _totPage;

    public UIButton FirstButton { get { Lookup(); return _btnBegin; } }
    public UIButton PreviousButton { get { Lookup(); return _btnLast; } }
    public UIButton NextButton { get { Lookup(); return _btnNext; } }
    public UIButton LastButton { get { Lookup(); return _btnEnd; } }

    /// <summary>The "page / pages" label as shown.</summary>
    public string PageText { get { Lookup(); return _textShowMsg?.Text ?? ""; } }

    protected override void Awake() => Lookup();

    private void Lookup()
    {
        if (_textShowMsg != null) return;
        _btnBegin = GameObject.Find("comButton_begin")?.GetComponent<UIButton>();
        _btnLast = GameObject.Find("comButton_last")?.GetComponent<UIButton>();
        _btnNext = GameObject.Find("comButton_next")?.GetComponent<UIButton>();
        _btnEnd = GameObject.Find("comButton_end")?.GetComponent<UIButton>();
        _textShowMsg = GameObject.Find("Image_showMsg/comText")?.GetComponent<UIText>();
    }

    public void UpdatePageDisplay()
    {
        if (_textShowMsg != null)
            // a count of no records still reads as one (empty) page, as a whole list of none does; the list says why it is empty
            _textShowMsg.Text = string.Format(CultureInfo.InvariantCulture, "{0} / {1}", _currIndex + 1, Math.Max(1, _totPage));
    }

    public void PlayClickSound() => UiSound.Play("点击");

    public List<T> GetCurrPageList<T>(List<T> list_item)
    {
        var page = new List<T>();
        if (list_item == null || pageSize <= 0) return page;
        for (int i = _currIndex * pageSize; i < (_currIndex + 1) * pageSize && i < list_item.Count; i++) page.Add(list_item[i]);
        return page;
    }

    /// <summary>
    /// Pages a whole list: the callback gets the current page's rows. With <paramref name="isGuiLingIndex"/> the
    /// pager jumps to <paramref name="defaultIndex"/> (the first page when out of range), otherwise it stays on its
    /// page while that page still exists. The pager keeps the list itself, so a page turn slices it as it is then.
    /// </summary>
    public void LoadFenYeMessage<T>(List<T> list_item, Action<List<T>> callback, bool isGuiLingIndex = false, int defaultIndex = 0)
    {
        Lookup();
        if (list_item == null || list_item.Count == 0 || pageSize <= 0)
        {
            _currIndex = 0;
            _totPage = 1;
            UpdatePageDisplay();
            callback?.Invoke(new List<T>());
            return;
        }
        _totPage = (list_item.Count + pageSize - 1) / pageSize;
        if (isGuiLingIndex) _currIndex = defaultIndex > 0 && defaultIndex < _totPage ? defaultIndex : 0;
        else if (_currIndex >= _totPage) _currIndex = 0;
        UpdatePageDisplay();
        RegisterButtonEvents(list_item, callback);
        callback?.Invoke(GetCurrPageList(list_item));
    }

    /// <summary>Binds the four buttons to page turns over the list; the listeners code added before go first.</summary>
    public void RegisterButtonEvents<T>(List<T> list, Action<List<T>> callback) =>
        Bind(_ => callback?.Invoke(GetCurrPageList(list)));

    public void LoadFenYeMesage_back(int totCount, Action<int> callback, int currIndexTemp)
    {
        Lookup();
        if (pageSize <= 0) return;
        _currIndex = currIndexTemp;
        _totPage = totCount <= 0 ? 0 : (totCount + pageSize - 1) / pageSize;
        UpdatePageDisplay();
        Bind(page => callback?.Invoke(page));
    }

    private void Bind(Action<int> onPage)
    {
        void Rule(UIButton b, Func<bool> acts, Func<int> target)
        {
            if (b == null) return;
            b.OnClick.RemoveAllListeners();
            b.OnClick.AddListener(() =>
            {
                if (!acts()) return;
                PlayClickSound();
                _currIndex = target();
                onPage(_currIndex);
                UpdatePageDisplay();
            });
        }
        Rule(_btnBegin, () => _currIndex > 0, () => 0);
        Rule(_btnLast, () => _currIndex > 0, () => _currIndex - 1);
        Rule(_btnNext, () => _currIndex < _totPage - 1, () => _currIndex + 1);
        Rule(_btnEnd, () => _currIndex < _totPage - 1, () => _totPage - 1);
    }

    protected override void OnDestroy()
    {
        _btnBegin?.OnClick.RemoveAllListeners();
        _btnLast?.OnClick.RemoveAllListeners();
        _btnNext?.OnClick.RemoveAllListeners();
        _btnEnd?.OnClick.RemoveAllListeners();
    }

    /// <summary>A page bar laid out as a row (the buttons at the ends, the label between), for a layout container.</summary>
    public static com_FenYe_prefab CreateRow(GameObject parent)
    {
        var bar = UI.Row(parent, "com_FenYe_prefab", UITheme.PagerHeight, UITheme.Gap);
        string[] names = { "comButton_begin", "comButton_last", "comButton_next", "comButton_end" };
        string[] labels = { "|◀", "◀", "▶", "▶|" };
        for (int i = 0; i < 4; i++)
        {
            if (i == 2)
            {
                var show = new GameObject("Image_showMsg", bar).Flex();
                UIFactory.Text(show, "comText", "1 / 1", UITheme.BodySize, TextAlign.Center);
            }
            // narrow enough to leave the page count room in a side list
            UI.Button(bar, labels[i], names[i], UITheme.PagerButtonWidth, UITheme.ButtonSecondary, UITheme.SmallSize);
        }
        return bar.AddComponent<com_FenYe_prefab>();
    }

    /// <summary>Builds a page bar under a parent at the caller's place: the row of <see cref="CreateRow"/>, as wide as given.</summary>
    public static com_FenYe_prefab Create(GameObject parent, float x, float y, float width)
    {
        var bar = CreateRow(parent);
        bar.GameObject.SetRect(x, y, width, UITheme.PagerHeight);
        return bar;
    }
}
