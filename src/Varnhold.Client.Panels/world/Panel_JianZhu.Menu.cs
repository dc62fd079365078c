using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The building's function menu: its rows, pictures and actions as <see cref="JianZhuMenuRows"/> holds them.</summary>
public sealed partial class Panel_JianZhu
{
    /// <summary>Rebuilds the function rows of the building on show.</summary>
    public void LoadGongNengList()
    {
        _menuShown.Clear();
        var menus = GongNengListOf(currJName);
        for (int i = 0; i < menus.Count; i++)
        {
            if (i == _menuRows.Count) _menuRows.Add(one_menu_jianzhu_prefab.Create(tran_content_gongneng));
            var row = _menuRows[i];
            var menu = menus[i];
            SetActive(row.GameObject, true);
            row.Show(menu);
            MyOnClick(row.Button, () => DoGongNeng(menu.JMenuName));
            _menuShown.Add(row);
        }
        for (int i = menus.Count; i < _menuRows.Count; i++) SetActive(_menuRows[i].GameObject, false);
    }

    /// <summary>The function rows a building offers now, in menu order.</summary>
    public static List<Map.JianZhuMenuModel> GongNengListOf(string jianZhu)
    {
        var session = SessionState.Instance;
        var list = new List<Map.JianZhuMenuModel>();
        foreach (var (building, key, label, when, icon, _, _) in JianZhuMenuRows.Rows)
        {
            if (building != jianZhu) continue;
            bool shown = when switch
            {
                "转职" => UserManager.Instance.GetUserSetValueByKey_int("可用转职次数") > 0 || session.isTestFu,
                "60级" => UserManager.Instance.GetCurrZhuJueLevel() >= 60,
                "测试" => session.isTestFu,
                _ => true,
            };
            if (shown) list.Add(new Map.JianZhuMenuModel { JMenuName = key, JMenuShowName = label, JImgPath = icon });
        }
        return list;
    }

    /// <summary>Runs a function key by its row in <see cref="JianZhuMenuRows"/>; a key without a row does nothing.</summary>
    public void DoGongNeng(string key)
    {
        int i = key == null ? -1 : JianZhuMenuRows.IndexOf(currJName, key);
        if (i < 0) return;
        var row = JianZhuMenuRows.Rows[i];
        row.Act(this, row.Guide);
    }

    // The trade and storage panel; after each exchange the guide step is done.
    internal void JiaoHuan(string kind, int tradeId, int guideStep) =>
        Panels.Get<Panel_GoodsJiaoHuan>(this).LoadGoodsJiaoHuan(kind, () => GuideStep(guideStep), tradeId);

    private void GuideStep(int step) => Guide?.Reached(step);

    internal void FuHuoSuiCong()
    {
        if (CunDangManager.Instance.list_herosave?.Any(h => h != null && h.HIsSiWang == 1) == true) Panels.Get<Panel_FuHuoHero>(this).LoadFuHuoSuiCong();
        else OpenWaringForm("当前没有随从需要复活！", 0, 1.5f);
    }

    // A menu of the target pop-up, headed by a picture of its own; the pick goes to the handler.
    private void ShowMenu(Map.QuYuMuBiao header, OrderedDictionary<string, string> menu, Action<string> picked)
    {
        var main = World;
        if (main != null) main.ShowMuBiaoMenu(header, menu, picked, pause: false);
        else Panels.Get<Panel_MuBiaoMenu>(this).LoadMuBiaoMenu(header, menu, picked, 1);
    }
}
