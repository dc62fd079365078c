using System.Globalization;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The factions of the save with their reputation and rank; a faction's emblem tells its story. Opened by the
/// general data page; it only reads.
/// </summary>
public sealed class Panel_ShiLi : Panel
{
    public const string StoryTitle = "势力背景";

    private RowList<ShiLi, one_shili_prefab> _rows;
    private Dictionary<string, string> _names = new(StringComparer.Ordinal);
    private int _ticket;

    protected override System.Numerics.Vector2 FrameSize => Medium;
    protected override string Title => "势力声望";

    public IReadOnlyList<one_shili_prefab> Rows => _rows.Shown;

    /// <summary>What the list says in place of the factions; none while they were read.</summary>
    public string EmptyText => _rows.EmptyShown ? _rows.EmptyText : null;

    protected override void Build(GameObject body) =>
        _rows = new RowList<ShiLi, one_shili_prefab>(body, one_shili_prefab.Create, BindRow);

    public void LoadShiLi() => Open();

    protected override void OnOpen() => LoadShiLiList();

    /// <summary>Asks for the factions and redraws them; a refused or unreadable answer shows no rows but says why.</summary>
    public void LoadShiLiList()
    {
        _rows.EmptyText = null;
        _rows.Show(null);
        _names = CunDangManager.GetZhuanHuanDicList_quyu();
        int ticket = ++_ticket;
        ShiLiManager.Instance.GetShiLiListAll(list =>
        {
            if (IsDestroyed || ticket != _ticket) return;
            _rows.Show(list?.Where(s => s != null));
        }, err =>
        {
            if (IsDestroyed || ticket != _ticket) return;
            _rows.EmptyText = RefusalLine(err);
            _rows.Show(null);
            TellRefusal(err);
        });
    }

    /// <summary>The faction's name as the player reads it: converted by the region names while names are converted.</summary>
    public static string ShowName(string sName, IReadOnlyDictionary<string, string> names) => CunDangManager.ConvertForDisplay(sName, names) ?? "";

    public static string RowText(ShiLi s, string shown) =>
        "<color=#6F00D2>" + shown + "</color>\n声望：<color=#5B4B00>" + s.SShengWang.ToString(CultureInfo.InvariantCulture) + "</color> ["
        + ShiLiManager.Instance.GetShengWangShowBySValue(s.SShengWang) + "]";

    private void BindRow(one_shili_prefab row, ShiLi s)
    {
        string shown = ShowName(s.SName, _names);
        row.Show(s, RowText(s, shown));
        MyOnClick(row.EmblemButton, () =>
            OpenMessageForm_duan("<color=#004B97>" + shown + "篇：</color>\n<color=#5B4B00>" + s.SDesc + "</color>", StoryTitle, 0));
    }
}
