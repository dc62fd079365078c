/*
 * Grants a numbered special follower: DoChongLingHero checks the number against the faction's
 * list, builds the hero from its spawn, then stores it and its kit.
 */
namespace Varnhold.Server;

public partial class DataGroupService
{
    /// <summary>Claims one of the special followers of the save's faction by number, once per name.</summary>
    public string DoChongLingHero(long uId, int hNo)
    {
        if (uId < 1 || hNo < 1) return "参数传递错误";
        return RunOrAnswer(() =>
        {
            var claimable = UserService.Instance.GetZhenYing(uId) == SideTable.LianMeng ? SideTable.LianMengClaimable : SideTable.BuLuoClaimable;
            RefuseIf(Array.IndexOf(claimable, hNo) < 0, "找不到可领取的随从");
            var spawn = HeroService.Instance.CreateHeroSpecialByNo(hNo);
            RefuseIf(spawn == null, "根据编号创建随从失败");
            // The once-per-name rule rests on the heroes now saved, so a name can be claimed again
            // once its hero is gone.
            RefuseIf(Hero_saveService.Instance.GetHeroSaveByHName(uId, spawn.HName) != null, "已经拥有同名随从，需要流放掉才能领取");
            var h = Hero_saveService.Instance.CreateHeroSaveObjByGuaiWuFenBu(spawn, null);
            RefuseIf(h == null, "创建保存的对象失败");
            h.UId = uId;
            h.HType = Hero_saveService.HType_SuiCong;
            h.HLevel = UserService.Instance.GetZhuJueHeroLevel(uId);
            // Hero and kit share one transaction, so a refused kit does not leave a hero stored
            // without it.
            return LocalDB.RunInTransaction(() =>
            {
                Must(Hero_saveService.Instance.AddHeroSave(uId, h, false));
                Must(HeroService.Instance.WearSpecialKit(uId, h, hNo));
            });
        });
    }
}
