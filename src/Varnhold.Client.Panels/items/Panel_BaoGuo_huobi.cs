using System.Globalization;
using System.Text;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The currencies: each currency of the cache with its amount, in the cache's order, and per currency its newest
/// hundred changes (time, change, balance after it, reason), read from the service. Changes nothing.
/// </summary>
public sealed class Panel_BaoGuo_huobi : Panel
{
    public const string LogHeader = "<color=#A23400>只读取最近 100 条日志</color>";

    private RowList<User.UserHuoBi, one_huobi_prefab> _rows;

    protected override System.Numerics.Vector2 FrameSize => Small;
    protected override string Title => "我的货币";
    protected override CacheSection Watches => CacheSection.Currencies;

    public IReadOnlyList<one_huobi_prefab> Rows => _rows.Shown;

    protected override void Build(GameObject body) =>
        _rows = new RowList<User.UserHuoBi, one_huobi_prefab>(body, one_huobi_prefab.Create, BindRow);

    public void LoadBaoGuoHuoBi()
    {
        if (IsOpen) Refresh();
        else Open();
    }

    protected override void Redraw() => _rows.Show((CunDangManager.Instance.list_huobi ?? new List<User.UserHuoBi>()).Where(h => h != null));

    private void BindRow(one_huobi_prefab row, User.UserHuoBi h)
    {
        row.HuoBi = h;
        row.Label.Show("<color=#006000>" + h.HuoBiName + "</color> × <color=blue>" + h.HuoBiValue.ToString(CultureInfo.InvariantCulture) + "</color>");
        MyOnClick(row.LogButton, () => ReadLog(h.HuoBiName));
    }

    private void ReadLog(string name) =>
        AskList<Com_Log_Get>(UserRoutes.GetCom_Log_GetListByTiaoJian(name ?? ""), entries =>
            OpenMessageForm_long(LogText(entries), name + "日志", 0));

    /// <summary>The log text of the entries in the order received; an empty or missing list gives the header alone.</summary>
    public static string LogText(List<Com_Log_Get> entries)
    {
        var kept = (entries ?? new List<Com_Log_Get>()).Where(e => e != null).ToList();
        if (kept.Count == 0) return LogHeader;
        var sb = new StringBuilder(LogHeader);
        sb.Append("<color=#4F4F4F>");
        foreach (var e in kept)
        {
            sb.Append("\n<color=#005757>").Append(e.LTime.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)).Append("</color>：");
            string change = e.LValue_get.ToString(CultureInfo.InvariantCulture);
            sb.Append(e.LValue_get < 1 ? "<color=red>" + change : "<color=#006000>+" + change).Append("</color>");
            sb.Append("（<color=#5B4B00>").Append(e.LValue_After.ToString(CultureInfo.InvariantCulture)).Append("</color>）");
            sb.Append(" [<color=#844200>").Append(e.LFrom).Append("</color>]");
        }
        return sb.Append("</color>").ToString();
    }
}
