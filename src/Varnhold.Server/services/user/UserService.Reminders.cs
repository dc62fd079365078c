/*
 * Works out advice on a save's set-up by reading its current state and adding an entry with a
 * title, a text and an urgency for each shortcoming found. The checks run in a fixed order, from
 * the team through bags, legion technology, capture plan, formation and overflow mail to the main
 * character's passive skills, and the answer keeps that order instead of sorting by urgency.
 * Nothing is stored, so advice is gone from the next call once its cause is.
 */
namespace Varnhold.Server;

public partial class UserService
{
    /// <summary>
    /// Urgency runs from 2 to 5 in the calls below; 5 is used when the main character is not in the
    /// team.
    /// </summary>
    private static User.XinShouTiXing TiXing(string name, string content, int urgency) =>
        new() { TName = name, TContent = content, TJinJiChengDu = urgency };

    /// <summary>Advice computed from the save's set-up; empty for a save without a main character.</summary>
    public List<User.XinShouTiXing> GetXinShouTiXingList(long uId)
    {
        var list = new List<User.XinShouTiXing>();
        var zhuJue = Hero_saveService.Instance.GetHeroSaveCurrZhuJue(uId);
        if (zhuJue == null) return list;

        var team = Hero_saveService.Instance.GetHeroSaveListFromCurrFangAn(uId, false);
        // An empty team skips these checks. Without this guard All and !Any would both hold for
        // it, giving the contradictory advice that everyone and no one is set to "主动".
        if (team.Count > 0)
        {
            foreach (var h in team)
            {
                string who = "队伍中随从" + h.HName;
                // what the hero wears, read through the index on the save and the position
                int n = GoodsService.Instance.GetGoodsListByGPosition(uId, h.Id).Count;
                // Worn items are stored with the hero's id as their position. None gives urgency
                // 4, one to three give 2, and from four on there is no advice.
                if (n == 0)
                    list.Add(TiXing("随从没有穿戴装备", who + "没有穿戴任何装备，这会导致战斗力大减。点击底部菜单中的“队伍”按钮，在队伍列表中找到这个随从，并为其穿戴装备。", 4));
                else if (n <= 3)
                    list.Add(TiXing("穿戴少量装备", who + "穿戴的装备过少，这会导致战斗力不足。点击底部菜单中的“队伍”按钮，在队伍列表中找到这个随从，并为其穿戴装备。", 2));
                if (string.IsNullOrEmpty(h.HZhuanYe))
                    list.Add(TiXing("没有学习专业", who + "没有学习专业，这会导致探索中错过一些有用的资源。回到主城，访问建筑“工匠大厅”，点“学习专业”菜单，为上阵的随从配置对应的专业", 2));
                if (h.HIsSiWang == 1)
                    list.Add(TiXing("随从已阵亡", who + "已阵亡，他将不会参战。请返回城镇，找到建筑“旅店”，点击复活随从", 4));
            }
            if (!team.Any(h => h.HIsZhuJue == 1))
                list.Add(TiXing("主角没有上阵", "当前主角没在队伍中，这会导致无法正常移动或探索。点击底部的“队伍”菜单，找到主角点开，点上阵按钮", 5));
            if (team.Count <= 2)
                list.Add(TiXing("上阵数量过低", "当前参战人数过少，这会导致战斗力严重不足。点击底部的“队伍”菜单，找到合适的随从点开，点上阵按钮", 4));
            // A mixed team gets neither this advice nor the next; a team of one gets one or the
            // other.
            if (team.All(h => h.HXingWei == "主动"))
                list.Add(TiXing("全员主动行为", "队伍中全员都是主动行为，这会导致战斗时队伍散乱，仅适合数据碾压时的快速刷怪场景。点击底部的“队伍”菜单，找到合适的随从点开，切换到行为一栏，点击可改变部分随从的行为", 3));
            if (!team.Any(h => h.HXingWei == "主动"))
                list.Add(TiXing("无主动行为随从", "队伍中没有主动行为的随从，这会导致随机挑出一名随从为主动，这种效果往往不是你想要的。点击底部的“队伍”菜单，找到合适的随从点开，切换到行为一栏，点击可改变部分随从的行为", 4));
        }

        // Position 0 holds the bags placed for the backpack: none gives urgency 4, one to four
        // give 2, five or more give nothing.
        int bags = LocalDB.Select<Goods.CangKuLanWei>().Where(x => x.UId == uId && x.GPosition == 0).Count();
        if (bags == 0)
            list.Add(TiXing("背包未扩充", "背包栏位还没有放置任何包包，这会导致背包空间严重不足。回到主城，访问建筑“银行”，点“扩展栏位”菜单，在包裹对应的栏位上放置背包", 4));
        else if (bags <= 4)
            list.Add(TiXing("背包未完全扩充", "背包栏位放置的包包过少，这会导致背包空间不足。回到主城，访问建筑“银行”，点“扩展栏位”菜单，在包裹对应的栏位上放置背包", 2));

        // Activation and scheduling are tested separately, so a save with neither gets both
        // entries.
        if (!LocalDB.Select<JunTuanKeJi>().Where(x => x.UId == uId && x.KState != 0).Any())
            list.Add(TiXing("未激活军团科技", "当前未激活任何军团科技，这会导致时间空转，没有带来任何的提升。回到城镇，访问建筑“旅店”，点“雇佣之家”菜单，点击“军团科技”按钮，激活任意科技并排程", 4));
        if (!LocalDB.Select<JunTuanKeJi.JunTuanKeJiPaiCheng>().Where(x => x.UId == uId).Any())
            list.Add(TiXing("未排程军团科技", "当前军团科技没有任何排程，这会导致时间空转，没有带来任何的提升。回到城镇，访问建筑“旅店”，点“雇佣之家”菜单，点击“军团科技”按钮，激活任意科技并排程", 4));

        // A selected plan counts once a single criterion is set: a number above 0 or a skill text.
        // One left at zeros with empty texts still brings the advice.
        bool hasCapturePlan = LocalDB.Select<Hero_FuLu_FangAn>().Where(x => x.UId == uId && x.FIsSelect == 1).ToList()
            .Any(f => f.FZiZhi_xue > 0 || f.FZiZhi_sudu > 0 || f.FZiZhi_gong > 0 || f.FZiZhi_fang > 0 || f.FBianYiLevel > 0
                      || !string.IsNullOrEmpty(f.FSkill_beidongStr) || !string.IsNullOrEmpty(f.FSkill_zhudongStr));
        if (!hasCapturePlan)
            list.Add(TiXing("俘虏方案未设定", "当前还没设置俘虏方案，这会导致自动抓捕的俘虏过多而错过高质量的。点击底部菜单中的“队伍”按钮，在中间靠右处找到领导力显示面板，点击它，打开俘虏配置面板", 4));

        // Without a current plan there is no advice. With one, a single record whose row and
        // column are both at least 1 is enough to count as a formation.
        var plan = FangAnModelService.Instance.GetFangAnModelCurr(uId);
        if (plan != null && (plan.FRecordList == null || !plan.FRecordList.Any(r => r.FRowNum >= 1 && r.FColNum >= 1)))
            list.Add(TiXing("队伍未配置站位", "当前队伍还没配置站位，这会导致战斗时随从自然排序，一些脆皮随从的处境相当危险。点击底部菜单中的“队伍”按钮，在中间靠左处找到方案显示面板，点击它，打开方案设置面板", 4));

        // Overflow mail is recognised by its title alone, so the sender must use this same
        // constant.
        if (YouJianModelService.Instance.CountYouJianByTitle(uId, DataGroupService.OverflowMailTitle) > 0)
            list.Add(TiXing("掉落溢出", "当前邮箱里拥有掉落溢出邮件，这意味着您的包裹可能满了，此类邮件最多发送5封，为了避免不必要的损失，请及时清理掉。返回城镇，点击建筑“邮箱”，领取并删除邮件", 3));

        // Integer division asks for one passive per ten full levels: level 29 needs 2, and below
        // level 10 an empty list is enough. A null list brings the advice at any level.
        if (zhuJue.HSkillList_beidong == null || zhuJue.HSkillList_beidong.Count < zhuJue.HLevel / 10)
            list.Add(TiXing("主角被动数量过少", "当前主角的被动数量过少，需要到教堂中忏悔来获得额外的被动技能。回到主城，访问建筑“教堂”，点“虔诚忏悔”菜单，获得更多的被动技能", 4));
        return list;
    }
}
