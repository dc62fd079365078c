/*
 * Rebuilds the row of menu buttons and routes each click by its label. Labels come from one of two
 * lists, depending on CheckIsGuanQia, and a label missing from MenuPanels does nothing when
 * clicked.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The bottom menu: the area's or the level's entries, each opening its panel through the opener.</summary>
public partial class Panel_main
{
    public static readonly IReadOnlyDictionary<string, string> MenuPanels = new Dictionary<string, string>
    {
        ["综合"] = "Panel_ZongHe", ["包裹"] = "Panel_BaoGuo", ["队伍"] = "Panel_HeroList", ["任务"] = "Panel_WorkList",
        ["日志"] = Panel_Log_ShangHai.Name, ["地图"] = "Panel_Map", ["设置"] = "Panel_SheZhi", ["俘虏"] = "Panel_FuLu",
        ["统计"] = "Panel_ShangHaiTongJi", ["道具"] = "Panel_DaoJu",
    };

    public void LoadBottomMenu()
    {
        if (tran_content_menu == null) return;
        // The copy lets children be destroyed without disturbing the loop over them.
        foreach (var child in tran_content_menu.Children.ToList()) child.Destroy();
        var labels = CheckIsGuanQia() ? MENU_GUANQIA : MENU_TANSUO;
        for (int i = 0; i < labels.Count; i++)
        {
            string label = labels[i];
            // Buttons are 112 wide at steps of 120, leaving 8 between them; the third starts at
            // 240.
            var btn = FormBuilder.Button(tran_content_menu, "menu_" + label, label, i * 120, 0, 112, 52);
            MyOnClick(btn, () => DoClickMenu(label));
        }
    }

    public void DoClickMenu(string label)
    {
        // The log pauses the game until its callback resumes it; if its form is not obtained, the
        // ordinary opener below is used.
        if (label == "日志" && OpenAndGetFormClass<Panel_Log_ShangHai>(Panel_Log_ShangHai.Name) is { } log)
        {
            SetGameZanTingOrNot(true);
            log.LoadTanSuoLog(() => SetGameZanTingOrNot(false), this);
            return;
        }
        if (MenuPanels.TryGetValue(label, out var panel)) Opener.Open(panel);
    }

    public void LoadBottomMenuCountShow() { }
}
