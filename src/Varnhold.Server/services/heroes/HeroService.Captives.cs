using System.Globalization;

namespace Varnhold.Server;

public partial class HeroService
{
    private const string Gold = "金币";
    private const string Captive = "俘虏";
    private const string Follower = "随从";

    /// <summary>A captive of the save becomes a follower for the recruit fee, while the save is below its follower cap.</summary>
    public string ZhuanHuanFuLuToHeroSave(long uId, long hId)
    {
        if (uId < 1) return "用户ID不合法";
        if (hId < 1) return "随从ID不合法";
        return LocalDB.RunInTransaction(() =>
        {
            var h = LocalDB.Select<Hero.Hero_save>().Where(x => x.Id == hId && x.UId == uId && x.HType == Captive).First();
            RefuseIf(h == null, "指定的俘虏不存在或不是俘虏状态");
            var t = Hero_BaseService.Instance.CreateHero_BaseByXiuZheng(h.HName_base);
            RefuseIf(t == null || t.HCanGet == 0, "当前俘虏不可招募");
            int fee = GetMoney_need_zhaomu(h.HLevel);
            int count = LocalDB.Select<Hero.Hero_save>().Where(x => x.UId == uId && x.HType == Follower).Count();
            int cap = GetMaxHeroCount(uId);
            RefuseIf(count >= cap, "随从数量已达上限" + cap.ToString(CultureInfo.InvariantCulture));
            Must(UserService.Instance.AddHuoBiValue(uId, Gold, -fee, "招募俘虏"));
            h.HType = Follower;
            LocalDB.Update(h);
        });
    }

    /// <summary>
    /// Revives every dead hero of the save at once for the sum of their fees, or for half the gold held when that
    /// does not cover it. Followers of level 60 and more count one more death.
    /// </summary>
    public string FuHuoHeroAll(long uId)
    {
        return LocalDB.RunInTransaction(() =>
        {
            var dead = LocalDB.Select<Hero.Hero_save>().Where(x => x.UId == uId && x.HIsSiWang == 1).OrderBy(x => x.Id).ToList();
            if (dead.Count == 0) return;
            long total = 0;
            foreach (var h in dead) total += GetMoney_need_fuhuo(h.HLevel, h.HCount_SiWang);
            int gold = UserService.Instance.GetHuoBiValueByName(uId, Gold);
            if (gold < total) total = gold / 2;
            if (total > 0) Must(UserService.Instance.AddHuoBiValue(uId, Gold, -(int)total, "复活所有随从"));
            foreach (var h in dead)
            {
                bool counts = h.HLevel >= 60 && h.HIsZhuJue != 1;
                h.HIsSiWang = 0;
                if (counts && h.HCount_SiWang < int.MaxValue) h.HCount_SiWang++;
                LocalDB.Update(h);
            }
        });
    }

    /// <summary>Gives a hero of the save a profession for the profession fee, or clears it free of charge.</summary>
    public string ChangeZhuanYe(long uId, long hId, string zName)
    {
        return LocalDB.RunInTransaction(() =>
        {
            var h = LocalDB.Select<Hero.Hero_save>().Where(x => x.Id == hId && x.UId == uId).First();
            RefuseIf(h == null, "找不到随从对象");
            RefuseIf(zName == "开锁" && h.HZhiYe != "盗贼", "只有盗贼职业才能掌握开锁");
            if (string.IsNullOrEmpty(zName))
            {
                h.HZhuanYe = "";
            }
            else
            {
                RefuseIf(!LocalDB.Select<User.ZhuanYeItem>().Where(x => x.UId == uId && x.ZName == zName).Any(), "找不到专业值对象");
                int fee = ZhuanYeItemService.Instance.MoneyNeedChangeZhuanYe(h.HLevel);
                Must(UserService.Instance.AddHuoBiValue(uId, Gold, -fee, "变更随从专业"));
                h.HZhuanYe = zName;
            }
            LocalDB.Update(h);
        });
    }
}
