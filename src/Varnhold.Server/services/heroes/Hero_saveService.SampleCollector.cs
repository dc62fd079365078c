/*
 * Turns a follower into entries of the save's passive library, at the price of the follower, its
 * hat and gold. All the work runs in one transaction: first the checks on hero, equipment and
 * reputation, then the harvest of passives, then the writes. A refusal at any step comes back as
 * the answer text and leaves nothing taken. The report for the player is gathered along the way
 * and handed out only on success.
 */
using System.Text;

namespace Varnhold.Server;

public partial class Hero_saveService
{
    private const int CaiJiGold = 15000;
    private const string CaiJiHat = "海盗帽";
    private const string CaiJiFaction = "永望镇";
    /// <summary>
    /// This value must be exceeded: a reputation of exactly 5999 is still refused.
    /// </summary>
    private const int CaiJiReputation = 5999;

    /// <summary>
    /// The sample collector: sacrifices a follower wearing only a "海盗帽" to copy its raised passives (level 2 or
    /// more, not yet in the library at that level) into the passive library, for 15000 gold.
    /// </summary>
    public string DoCaiJiHeroBeiDong(long uId, long hId, out string msg_return)
    {
        msg_return = "";
        if (uId < 1 || hId < 1) return "参数传递错误";
        // A lambda cannot use an out parameter, so the text is collected in a local and copied to
        // msg_return after the transaction.
        var report = new StringBuilder();
        string r = LocalDB.RunInTransaction(() =>
        {
            // Reads the hero as stored, without the skill repair and write-back that
            // GetHeroSaveById does.
            var h = FindStored(uId, hId);
            RefuseIf(h == null, "找不到随从对象");
            RefuseIf(h.HIsLock == 1, "当前随从已经被锁定");
            RefuseIf(h.HType != HType_SuiCong, "只能对随从执行此操作");
            RefuseIf(h.HIsZhuJue == 1, "不能对主角使用此功能");
            RefuseIf(h.HSort != UserService.Instance.GetUserSetByUKey(uId, "样本提取装置指定类别"), "当前随从类别与所指定的类别不同");
            RefuseIf(LocalDB.Select<PaiQian.PaiQianHero>().Where(x => x.HId == hId && x.UId == uId).Any(), "当前随从身上有派遣任务");
            var worn = GoodsService.Instance.GetGoodsListByGPosition(uId, hId);
            RefuseIf(worn.Count == 0, "当前随从没有佩戴海盗帽");
            RefuseIf(worn.Count >= 2, "当前随从还穿戴其它装备");
            var hat = worn[0];
            RefuseIf(hat.GName != CaiJiHat, "当前随从没有佩戴海盗帽");
            var rep = ShiLiService.Instance.GetShiLiObjByShiLiName(uId, CaiJiFaction);
            RefuseIf(rep == null || rep.SShengWang <= CaiJiReputation, "您在永望镇的声望值不够");

            var library = SkillService.Instance.GetSkill_BeiDong_KuListByUId(uId, "");
            var harvest = new List<Skill.Skill_BeiDong_Ku>();
            foreach (var s in h.HSkillList_beidong ?? new List<Skill.Skill_SaveModel>())
            {
                if (s == null || s.SLevel < 2) continue;
                var rec = Skill_BaseService.Instance.CreateSkill_BeiDongByName(s.SName, s.SLevel, "", 0, 0);
                // The same two tests by which ShengJiBeiDongSkill refuses a passive: no gain per
                // level, or a type that cannot be raised.
                if (rec == null || rec.SValue_LevelJiaCheng == 0 || Array.IndexOf(RaisablePassiveTypes, rec.SType) < 0) continue;
                // Name and level must both match: a level 3 passive is still harvested when the
                // library holds it only at level 2.
                if (library.Any(k => k.SName == s.SName && k.SLevel == s.SLevel)) continue;
                harvest.Add(new Skill.Skill_BeiDong_Ku { Id = MyTool.CreateNewId(), UId = uId, SName = s.SName, SLevel = s.SLevel });
            }
            // Last check before the first write, so a follower with nothing to give is not lost.
            RefuseIf(harvest.Count == 0, "当前随从身上没有技能可供采集");

            Must(UserService.Instance.AddHuoBiValue(uId, UserService.HuoBi_JinBi, -CaiJiGold, "采集样本被动"));
            Must(GoodsService.Instance.DelGoodsList_ById(uId, hId, new Dictionary<long, int> { [hat.Id] = 1 }, true));
            Must(DelHeroSave(uId, hId, false));
            string added = "";
            Must(SkillService.Instance.AddSkill_BeiDong_KuList(uId, harvest, ref added));
            report.Append("\n失去<color=#006000>金币</color> × <color=red>").Append(CaiJiGold).Append("</color>")
                .Append("\n失去装备：<color=").Append(MyTool.GetColorByPinZhi(hat.GPinZhi, 0)).Append('>').Append(hat.GName).Append("</color>")
                .Append("\n失去随从：<color=#BF0060>").Append(h.HName).Append("</color>\n").Append(added);
        });
        // On a refusal msg_return stays empty and the reason is the return value.
        if (r != "") return r;
        msg_return = report.ToString();
        return "";
    }
}
