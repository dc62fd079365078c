using System.Globalization;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The reward multiplier picker for a quest's hand-in: multipliers 1 to 6, each labelled with its energy cost
/// ((multiplier − 1) × the base), those the energy left covers; the chosen one goes to the caller, who hands the
/// quest in with it. The picker itself spends nothing.
/// </summary>
public sealed class Panel_JiangLiBeiLvSelect : Panel
{
    public const int MaxBeiLv = 6;
    public const string NoRows = "<color=#5B5B5B>剩余精力不足，无法选择奖励倍率</color>";

    private RowList<int, one_beilvselect_prefab> _rows;
    private UIText text_empty;
    private int _base;
    private Action<int> _callback;
    private int _left;

    protected override System.Numerics.Vector2 FrameSize => Small;
    protected override string Title => "奖励倍率";

    public IReadOnlyList<one_beilvselect_prefab> Rows => _rows.Shown;
    public string EmptyText => text_empty.GameObject.ActiveSelf ? text_empty.Text : "";

    protected override void Build(GameObject body)
    {
        text_empty = UI.Label(body, NoRows, "comText_empty", UITheme.SmallSize, TextAlign.Center);
        _rows = new RowList<int, one_beilvselect_prefab>(body, one_beilvselect_prefab.Create, BindRow, "Scroll View");
    }

    /// <summary>Offers the multipliers whose cost, (multiplier − 1) × <paramref name="baseBeiLv"/>, the energy left covers; a choice goes to <paramref name="callback"/>.</summary>
    public void LoadJiangLiBeiLvSelect(int baseBeiLv, Action<int> callback)
    {
        _base = baseBeiLv;
        _callback = callback;
        Open();
    }

    /// <summary>The energy a multiplier costs.</summary>
    public static long Cost(int beiLv, int baseBeiLv) => (long)(beiLv - 1) * baseBeiLv;

    /// <summary>A row's label: the multiplier large, then its cost in red, or "无消耗".</summary>
    public static string Label(int beiLv, long cost) =>
        "奖励倍率：<color=blue><size=70>" + beiLv.ToString(CultureInfo.InvariantCulture) + "</size></color>   消耗："
        + (cost >= 1 ? "<color=red>" + cost.ToString(CultureInfo.InvariantCulture) + "</color>精力" : "无消耗");

    protected override void OnOpen()
    {
        // the energy left is read once per opening, as it stands (it may be negative)
        _left = CunDangManager.Instance.jingli_max - CunDangManager.Instance.jingli_use;
        Refresh();
    }

    protected override void Redraw()
    {
        var offered = Enumerable.Range(1, MaxBeiLv).Where(i => _left >= Cost(i, _base)).ToList();
        _rows.Show(offered);
        SetActive(text_empty.GameObject, offered.Count == 0);
    }

    private void BindRow(one_beilvselect_prefab row, int beiLv)
    {
        row.BeiLv = beiLv;
        row.Label.Show(Label(beiLv, Cost(beiLv, _base)));
        MyOnClick(row.Select, () =>
        {
            UiSound.Play("点击");
            var cb = _callback;
            CloseAfter(() => cb?.Invoke(beiLv));
        });
    }
}
