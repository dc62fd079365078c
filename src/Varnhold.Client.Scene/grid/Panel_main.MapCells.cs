/*
 * Wires the cell buttons to a tap handler and shows or hides the coordinate labels by a user
 * setting. The first LoadMapList call that finds the grid does the wiring; later calls only
 * reapply the setting. A tap goes to the aimed item if there is one, otherwise it becomes the
 * selected unit's move order.
 */
using Varnhold.Core;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The grid's own cells: their coordinate labels and a tap on a cell (an aimed ground item or a move order).</summary>
public partial class Panel_main
{
    /// <summary>The cells' coordinate labels, collected once.</summary>
    public List<UIText> list_mapZuoBiao;

    public void LoadMapList()
    {
        // The list stays null here, so a later call can still do the wiring.
        if (tran_content_map == null) return;
        if (list_mapZuoBiao == null)
        {
            list_mapZuoBiao = new List<UIText>();
            for (int i = tran_content_map.ChildCount - 1; i >= 0; i--)
            {
                var cell = tran_content_map.GetChild(i);
                if (cell.Name == "Image_back") continue;
                var label = cell.Find("comText")?.GetComponent<UIText>();
                if (label != null) list_mapZuoBiao.Add(label);
                var btn = cell.GetComponent<UIButton>();
                string name = cell.Name;
                if (btn != null) MyOnClick(btn, () => OnClickMapCell(name));
            }
        }
        bool show = UserManager.Instance.GetUserSetValueByKey("是否显示地图坐标") == "是";
        foreach (var label in list_mapZuoBiao) label.GameObject.SetActive(show);
    }

    /// <summary>A tap on the cell named "row-column".</summary>
    public void OnClickMapCell(string cellName)
    {
        // "3-5" gives row 3, column 5; without a dash the column is 0.
        var parts = (cellName ?? "").Split('-');
        int row = parts.Length > 0 ? MyTool.TryConvertToInt(parts[0]) : 0;
        int col = parts.Length > 1 ? MyTool.TryConvertToInt(parts[1]) : 0;
        // An aimed item uses up the tap even when it cannot target ground, so no move order
        // follows.
        if (gObj_gongcheng != null)
        {
            if (gObj_gongcheng.GName == "战斗机器人") UseDaoJu_ForJiQiRen(row, col);
            else OpenWaringForm("当前道具不能以地面为目标", 0, 1.5f);
            return;
        }
        var sel = currSelectClassHero;
        // Checked before the flag is planted, so a refused tap leaves no mark.
        if (sel?.currFireModel == null || sel.currFireModel.HGuanXi != "我" || !sel.CheckCanMoveCommand()) return;
        PlayDongHua_ChaQi(row, col);
        bol_isXuanQu = false;
        sel.SetCurrZhiLing(row, col, "移动", "马上");
        sel.class_qiangzhigongji = null;
        LoadCurrSelectHeroMsg_show();
        LoadCurrZhiLing();
    }
}
