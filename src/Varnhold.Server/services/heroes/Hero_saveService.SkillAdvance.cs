namespace Varnhold.Server;

public partial class Hero_saveService
{
    /// <summary>
    /// Advances one of the hero's own passives that a 波利的零食 advances (叫爸爸, 海盗之歌) to its second form at the same
    /// level, using one 波利的零食 of the bag stack <paramref name="gId"/>. Every check comes before the first write, and the
    /// two writes share one transaction: a refusal takes nothing.
    /// </summary>
    public string ShengJiBoJiSkill(long uId, long hId, long sId, long gId)
    {
        return RunOrAnswer(() =>
        {
            if (uId < 1 || hId < 1 || sId < 1 || gId < 1) return "参数传递错误";
            var h = GetHeroSaveById(uId, hId, false);
            if (h == null) return "找不到随从对象或随从不属于当前玩家";
            var skill = h.HSkillList_beidong?.FirstOrDefault(s => s != null && s.SId == sId);
            if (skill == null) return "没找到要进阶的技能";
            string next = PassiveAdvanceTable.NextOf(skill.SName);
            if (next == null) return "该技能无法进阶";
            if (h.HSkillList_beidong.Any(s => s != null && s.SName == next)) return "该随从已掌握" + next;
            var snack = GoodsService.Instance.GetGoodsObjById(uId, gId, 0);
            if (snack == null || snack.GName_base != PassiveAdvanceTable.Cost || snack.GCount < 1) return "缺少" + PassiveAdvanceTable.Cost;

            skill.SName = next;
            return LocalDB.RunInTransaction(() =>
            {
                Must(GoodsService.Instance.DelGoodsOne(uId, 0, gId, 1, true));
                LocalDB.Update(h);
            });
        });
    }
}
