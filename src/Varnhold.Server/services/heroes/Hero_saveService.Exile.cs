namespace Varnhold.Server;

public partial class Hero_saveService
{
    /// <summary>
    /// Exiles a hero for good: it leaves every formation plan and loses its assigned specialisations. The main
    /// character and locked heroes stay; with <paramref name="checkZhuangBei"/>, so does a hero that wears items.
    /// </summary>
    public string DelHeroSave(long uId, long hId, bool checkZhuangBei)
    {
        return RunOrAnswer(() =>
        {
            if (uId < 1 || hId < 1) return "参数错误";
            var h = GetHeroSaveById(uId, hId, false);
            if (h == null) return "随从不存在";
            if (h.HIsZhuJue == 1) return "不能流放主角";
            if (h.HIsLock == 1) return "不能流放锁定的随从";
            if (checkZhuangBei && GoodsService.Instance.CountGoodsSaveAt(uId, hId) > 0)
                return "请先卸载身上的装备！";
            var changed = new List<FangAnModel>();
            foreach (var plan in LocalDB.Select<FangAnModel>().Where(x => x.UId == uId).OrderBy(x => x.FOrder).ToList())
            {
                if (plan.FRecordList == null) continue;
                if (plan.FRecordList.RemoveAll(r => r != null && r.FHId == hId) > 0) changed.Add(plan);
            }
            return LocalDB.RunInTransaction(() =>
            {
                foreach (var plan in changed) LocalDB.Update(plan);
                LocalDB.Delete<Hero.Hero_save>().Where(x => x.Id == hId && x.UId == uId).ExecuteAffrows();
                Must(SkillService.Instance.DelSkill_ZhuanJing_UseListByHId(uId, hId));
            });
        });
    }

    /// <summary>Binds a beast of the save to a hunter as its pet; the beast leaves any hunter it served before.</summary>
    public string BangDingLieRenChongWu(long uId, long hId_lieren, long hId_chongwu)
    {
        return RunOrAnswer(() =>
        {
            if (uId < 1) return "用户ID不合法";
            if (hId_lieren < 1) return "猎人ID不合法";
            if (hId_chongwu < 1) return "宠物ID不合法";
            var hunter = FindStored(uId, hId_lieren);
            if (hunter == null) return "找不到猎人对象";
            if (hunter.HZhiYe != "猎人" && hunter.HName_base != "莫加·黑角") return "只有猎人才能绑定宠物";
            var pet = FindStored(uId, hId_chongwu);
            if (pet == null) return "找不到宠物对象";
            if (pet.HSort != "野兽") return "被绑定的对象只能是野兽";
            foreach (var h in LocalDB.Select<Hero.Hero_save>().Where(x => x.UId == uId && x.HChongWuId == hId_chongwu).ToList())
            {
                h.HChongWuId = 0;
                LocalDB.Update(h);
            }
            hunter = FindStored(uId, hId_lieren);
            hunter.HChongWuId = hId_chongwu;
            LocalDB.Update(hunter);
            return "";
        });
    }

    /// <summary>Clears the hunter's pet.</summary>
    public string JieChuLieRenChongWuBangDing(long uId, long hId_lieren)
    {
        return RunOrAnswer(() =>
        {
            if (uId < 1) return "用户ID不合法";
            if (hId_lieren < 1) return "猎人ID不合法";
            var hunter = FindStored(uId, hId_lieren);
            if (hunter == null) return "找不到猎人对象";
            hunter.HChongWuId = 0;
            LocalDB.Update(hunter);
            return "";
        });
    }
}
