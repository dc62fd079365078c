namespace Varnhold.Server;

public partial class Hero_saveService
{
    /// <summary>
    /// Stores the hero's battle settings as given (the route holds reach and engage rule to their ranges); a write the
    /// store does not take answers "更新失败，未找到可更新的记录或数据未变更".
    /// </summary>
    public string SaveHeroXingWei(long uId, long hId, int chuzhan_delay, string xingwei, string skillOrderStr, string useGoodsStr,
        int heyaopre_xue, int heyaopre_lan, int zhanwei_juli, string jiezhan)
    {
        return RunOrAnswer(() =>
        {
            var h = FindStored(uId, hId);
            if (h == null) return "找不到随从对象";
            h.HXingWei = xingwei;
            h.HChuZhanDelay = chuzhan_delay;
            h.HSkillOrderStr = skillOrderStr;
            h.HUseGoodsStr = useGoodsStr;
            h.HXingWei_jiezhan = jiezhan;
            h.HHeYaoPre_xue = heyaopre_xue;
            h.HHeYaoPre_lan = heyaopre_lan;
            h.HZhanWeiJuLi = zhanwei_juli;
            // a record the store no longer takes is told, never answered as saved
            return LocalDB.Update(h) ? "" : "更新失败，未找到可更新的记录或数据未变更";
        });
    }

    /// <summary>Stores the specialisation priority, 0 to 2.</summary>
    public string SaveHeroZhuanJingYouXianJi(long uId, long hId, int currYouXianJi)
    {
        return RunOrAnswer(() =>
        {
            if (hId < 1 || currYouXianJi < 0 || currYouXianJi > 2) return "参数传递错误";
            var h = FindStored(uId, hId);
            if (h == null) return "保存专精优先级失败";
            h.HZhuanJingYouXianJi = currYouXianJi;
            LocalDB.Update(h);
            return "";
        });
    }

    private static int Toggled(int flag) => flag == 1 ? 0 : 1;

    /// <summary>
    /// Toggles the disabled flag of one of the hero's skills, or of an equipment passive on an item it wears
    /// (<paramref name="gId_shouyingxiang"/> is then that item's id).
    /// </summary>
    public string JinYongSkillOrNot(long uId, long hId, long sId, out long gId_shouyingxiang)
    {
        gId_shouyingxiang = 0;
        try
        {
            if (uId < 1 || sId < 1 || hId < 1) return "解析参数失败";
            var h = FindStored(uId, hId);
            if (h == null) return "找不到随从对象或随从不属于当前玩家";
            var passive = h.HSkillList_beidong?.FirstOrDefault(s => s != null && s.SId == sId);
            if (passive != null) passive.SIsJinYong = Toggled(passive.SIsJinYong);
            JingHuaBeiDongSkill(h);
            if (passive != null)
            {
                LocalDB.Update(h);
                return "";
            }
            var active = h.HSkillList_zhudong?.FirstOrDefault(s => s != null && s.SId == sId);
            if (active != null)
            {
                active.SIsJinYong = Toggled(active.SIsJinYong);
                LocalDB.Update(h);
                return "";
            }
            return GoodsService.Instance.UpdateGoodsCiZhuiJinYongOrNot(uId, hId, sId, out gId_shouyingxiang);
        }
        catch (Exception e)
        {
            gId_shouyingxiang = 0;
            return ServiceRefusal.AnswerFor(e);
        }
    }

    /// <summary>Stores whether the hero's basic attack is disabled.</summary>
    public string JinYongPuGongOrNot(long uId, long hId, int isJinYong)
    {
        return RunOrAnswer(() =>
        {
            if (hId < 1 || isJinYong < 0) return "解析参数失败";
            var h = FindStored(uId, hId);
            if (h == null) return "更改随从信息失败";
            h.HIsJinYongPuGong = isJinYong;
            LocalDB.Update(h);
            return "";
        });
    }

    /// <summary>Stores the automatic potion (<c>Value_int</c>) and food (<c>Value_int2</c>) flags of the listed heroes of the save.</summary>
    public string SetUseYaoShuiAndShiWu(long uId, Dictionary<long, ComModel> dic_set)
    {
        return RunOrAnswer(() =>
        {
            if (uId < 1 || dic_set == null || dic_set.Count == 0) return "参数传递错误";
            foreach (var (hId, set) in dic_set)
            {
                var h = FindStored(uId, hId);
                if (h == null || set == null) continue;
                h.HAutoUseYaoShui = set.Value_int;
                h.HAutoUseShiWu = set.Value_int2;
                LocalDB.Update(h);
            }
            return "";
        });
    }
}
