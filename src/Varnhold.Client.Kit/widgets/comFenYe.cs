/*
 * Hands a list to a callback in slices: page 0 at load, then the next page when the scroll
 * position reaches the end. Each page turn starts a countdown that Update runs off, and the scroll
 * listener ignores events until it is zero. pageSize must be set before loading, since the page
 * count is computed there.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The endless pager: feeds a scroll view a page at a time as the player scrolls to its end, with a 0.5 s cooldown.</summary>
public sealed class comFenYe : BaseBehaviour
{
    public int pageSize { get; set; }
    public int pageIndex { get; private set; }
    public int totPage { get; private set; }
    public UIScrollView scrollrect { get; private set; }
    public float currTotTime { get; private set; }

    public void LoadFenYeList<T>(GameObject tran, List<T> list_record_, Action<List<T>> callback)
    {
        scrollrect ??= tran?.GetComponent<UIScrollView>() ?? tran?.GetComponentInChildren<UIScrollView>();
        var list = list_record_ ?? new List<T>();
        pageIndex = 0;
        // Rounds up: 21 records at 10 a page give (21 + 9) / 10 = 3 pages, so the last pageIndex
        // is 2.
        totPage = pageSize > 0 ? (list.Count + pageSize - 1) / pageSize : 0;
        if (scrollrect != null)
        {
            scrollrect.OnValueChanged.RemoveAllListeners();
            scrollrect.OnValueChanged.AddListener(pos =>
            {
                if (pos.Y > 0 || currTotTime > 0 || pageIndex >= totPage - 1) return;
                currTotTime = 0.5f;
                pageIndex++;
                // The listener holds the list it was loaded with and slices it at each turn.
                callback?.Invoke(Page(list, pageIndex));
            });
        }
        callback?.Invoke(Page(list, 0));
    }

    private List<T> Page<T>(List<T> list, int page) =>
        pageSize <= 0 ? new List<T>() : list.Skip(page * pageSize).Take(pageSize).ToList();

    protected override void Update()
    {
        if (currTotTime > 0) currTotTime = MathF.Max(0, currTotTime - Time.DeltaTime);
    }
}
