using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;

namespace Varnhold.Server;

public partial class GoodsService
{
    /// <summary>
    /// Toggles the disabled flag of the equipment passive <paramref name="sId"/> on the first item hero
    /// <paramref name="hId"/> wears that carries it; <paramref name="gId"/> is that item's id (0 on failure).
    /// </summary>
    public string UpdateGoodsCiZhuiJinYongOrNot(long uId, long hId, long sId, out long gId)
    {
        gId = 0;
        try
        {
            foreach (var s in GetAllGoodsSave(uId))
            {
                var g = s.Goods;
                if (g == null || g.GPosition != hId || g.GZhuangBeiMsg == null) continue;
                var skill = g.GZhuangBeiMsg.GSkillList_beidong?.FirstOrDefault(x => x != null && x.SId == sId);
                if (skill == null) continue;
                skill.SIsJinYong = skill.SIsJinYong == 1 ? 0 : 1;
                if (!LocalDB.Update(s)) return "保存装备对象失败";
                gId = g.Id;
                return "";
            }
            return "没找到要修改的技能";
        }
        catch (Exception e)
        {
            return ServiceRefusal.AnswerFor(e);
        }
    }
}
