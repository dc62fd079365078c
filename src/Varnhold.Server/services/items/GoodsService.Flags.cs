using Varnhold.Content;
using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;

namespace Varnhold.Server;

public partial class GoodsService
{
    public const string NotFoundToChange = "找不到要修改的对象";

    /// <summary>The longest extra data text an item takes from outside (a region or skill name fits many times over).</summary>
    public const int FuJiaMsgMaxLength = 200;

    /// <summary>The save's document holding the item of that id, or null (an item of another save is never found).</summary>
    private static Goods_Save DocOfSave(long uId, long gId)
    {
        if (uId < 1 || gId < 1) return null;
        var s = LocalDB.FindById<Goods_Save>(gId);
        return s?.Goods != null && s.UId == uId && s.Goods.Id == gId ? s : null;
    }

    /// <summary>Replaces the extra data text of one item of the save.</summary>
    public string UpdateGoodsFuJiaMsg(long uId, long gId, string fujiaMsg)
    {
        if (fujiaMsg != null && fujiaMsg.Length > FuJiaMsgMaxLength) return BadArgument;
        var s = DocOfSave(uId, gId);
        if (s == null) return NotFoundToChange;
        s.Goods.GFuJiaMsg = fujiaMsg;
        return LocalDB.RunInTransaction(() => LocalDB.Update(s));
    }

    /// <summary>Sets the lock flag of one item of the save; <paramref name="gName_model"/> must name a catalogue item.</summary>
    public string UpdateGoodsLock(long uId, long gId, string gName_model, int isLock)
    {
        if (Goods_BaseService.Instance.CreateGoodsBaseByName_base(gName_model) == null) return "创建物品对象失败";
        var s = DocOfSave(uId, gId);
        if (s == null) return NotFoundToChange;
        s.Goods.GIsLock = isLock;
        return LocalDB.RunInTransaction(() => LocalDB.Update(s));
    }

    /// <summary>
    /// Switches one affix skill of an item worn by hero <paramref name="hId"/> between disabled and enabled;
    /// <paramref name="gId"/> gets the changed item's id (0 when nothing changed).
    /// </summary>
    public string UpdateGoodsCiZhuiJinYongOrNot(long uId, long hId, long sId, out long gId)
    {
        gId = 0;
        try
        {
            Goods item = null;
            Skill.Skill_SaveModel skill = null;
            foreach (var g in GetGoodsListByGPosition(uId, hId))
            {
                skill = g.GZhuangBeiMsg?.GSkillList_beidong?.FirstOrDefault(x => x != null && x.SId == sId);
                if (skill == null) continue;
                item = g;
                break;
            }
            if (item == null) return "没找到要修改的技能";
            skill.SIsJinYong = skill.SIsJinYong == 1 ? 0 : 1;
            var s = DocOfSave(uId, item.Id);
            if (s == null) return "保存装备对象失败";
            s.Goods = item;
            string r = LocalDB.RunInTransaction(() => LocalDB.Update(s));
            if (r != "") return r;
            gId = item.Id;
            return "";
        }
        catch (Exception e)
        {
            gId = 0;
            return ServiceRefusal.AnswerFor(e);
        }
    }
}
