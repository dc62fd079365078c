using System.Globalization;

namespace Varnhold.Server;

public partial class DataGroupService
{
    /// <summary>
    /// The writes of character creation, run inside the caller's transaction: the heroes, the bag items, the
    /// reputations, the location and faction settings, plan 1 and the languages. Refuses (rolling all of it back)
    /// when the save already has a main character or a step fails.
    /// </summary>
    public void CunChu_ChuShiJueSe(long uId, List<Hero.Hero_save> list_heroSave, List<Goods> list_add_baoguo, Dictionary<string, int> dic_shengwang,
        Dictionary<string, string> dic_set, FangAnModel currFangAn, Dictionary<string, int> dic_yuyanadd)
    {
        RefuseIf(LocalDB.Select<Hero.Hero_save>().Where(x => x.UId == uId && x.HIsZhuJue == 1).Any(), "已经存在一个主角");
        RefuseIf(LocalDB.InsertBulk(list_heroSave) < 1, "添加随从失败");
        Must(GoodsService.Instance.AddGoodsList(uId, 0, list_add_baoguo, false, true));
        Must(ShiLiService.Instance.AddShiLiShengWang_more(uId, dic_shengwang));
        UserService.Instance.SetUserSet_more(uId, dic_set, true);
        // plan 1 is measured against the legion's leadership cap: make sure the save's legion stands
        JunTuanService.Instance.GetJunTanObjByUId(uId);
        RefuseIf(FangAnModelService.Instance.UpdateFangAnObj(currFangAn) != "", "保存方案失败");
        if (dic_yuyanadd != null && dic_yuyanadd.Count > 0) Must(YuYanService.Instance.AddYuYanValue_more(uId, dic_yuyanadd));
    }

    /// <summary>
    /// The writes of a class change, run inside the caller's transaction: one charge of "可用转职次数" is spent and
    /// the stored main character takes the new race, class, name, portrait, aptitudes and skills, keeping its id,
    /// level, experience, talents and every other field; its pet, mana-potion threshold, skill order and item use
    /// are cleared.
    /// </summary>
    public void CunChu_ZhuanZhi(long uId, int count_zhuanzhi, Hero.Hero_save hObj_zhujue_old, Hero.Hero_save hObj_zhujue, string currZhuanYe)
    {
        Must(UserService.Instance.SetUserSet(uId, ZhuanZhiCountKey, (count_zhuanzhi - 1).ToString(CultureInfo.InvariantCulture)));
        var o = hObj_zhujue_old;
        var n = hObj_zhujue;
        o.HSort = n.HSort;
        o.HZhiYe = n.HZhiYe;
        o.HName = n.HName;
        o.HName_base = n.HName_base;
        o.HZiZhi_xue = n.HZiZhi_xue;
        o.HZiZhi_sudu = n.HZiZhi_sudu;
        o.HZiZhi_gong = n.HZiZhi_gong;
        o.HZiZhi_fang = n.HZiZhi_fang;
        o.HImg_face = n.HImg_face;
        o.HSkillList_zhudong = n.HSkillList_zhudong;
        o.HSkillList_beidong = n.HSkillList_beidong;
        o.HZhuanYe = currZhuanYe;
        o.HChongWuId = 0;
        o.HHeYaoPre_lan = 0;
        o.HSkillOrderStr = "";
        o.HUseGoodsStr = "";
        RefuseIf(!LocalDB.Update(o), "读取原主角对象失败");
    }
}
