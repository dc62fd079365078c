using System.Globalization;

namespace Varnhold.Client.Heroes;

public partial class HeroManager
{
    private static Hero.Hero_save CachedFollower(long hId) => CunDangManager.Instance.list_herosave?.FirstOrDefault(s => s != null && s.Id == hId);

    /// <summary>Locks or frees a follower; the cached save takes the flag once the service accepted it.</summary>
    public void SetHeroSaveLockOrNot(long hId, int isLock, Action<string> callback) =>
        Send(HeroRoutes.SetHeroLockOrNot(hId, isLock), callback, () =>
        {
            CunDangManager.Instance.Patch(nameof(CunDangManager.list_herosave), () => { if (CachedFollower(hId) is { } s) s.HIsLock = isLock; });
        });

    /// <summary>Freezes or frees a follower's experience.</summary>
    public void SetLockJingYanHeroSave(long hId, int isLock, Action<string> callback) =>
        Send(HeroRoutes.SetLockJingYanHeroSave(hId, isLock), callback, () =>
        {
            CunDangManager.Instance.Patch(nameof(CunDangManager.list_herosave), () => { if (CachedFollower(hId) is { } s) s.HIsLockJingYan = isLock; });
        });

    /// <summary>Wears a bag item in a slot; the answer bundle (the hero's saves and the bag) is merged before <paramref name="callback"/> hears "".</summary>
    public void ChuanDaiZhuangBei(Action<string> callback, long hId, long gId, string buwei) =>
        SendForBundle(GoodsRoutes.DoChuanDaiZhuangBei(hId, gId, buwei ?? ""), callback);

    /// <summary>Takes one worn piece off into the bag; the answer bundle is merged.</summary>
    public void XieZaiZhuangBei(Action<string> callback, long hId, long gId) =>
        SendForBundle(GoodsRoutes.DoXieZaiZhuangBei(hId, gId), callback);

    /// <summary>Takes every worn piece off into the bag; the answer bundle is merged.</summary>
    public void XieZaiZhuangBei_all(Action<string> callback, long hId) =>
        SendForBundle(GoodsRoutes.XieZaiZhuangBeiAll(hId), callback);

    /// <summary>Dismisses a follower; once done the cache forgets its save.</summary>
    public void DelHero(Action<string> callback, long hId) => Delete(callback, hId, false);

    /// <summary>Releases a captive; once done the cache forgets its save.</summary>
    public void DelHero_fulu(Action<string> callback, long hId) => Delete(callback, hId, true);

    private void Delete(Action<string> callback, long hId, bool captive) =>
        Send(HeroRoutes.DelHeroObj(hId), callback, () =>
        {
            AudioManager.PlayYinXiao(AudioManager.YinXiao.失败, 1f);
            var cache = CunDangManager.Instance;
            cache.Patch(captive ? nameof(CunDangManager.list_herofulu) : nameof(CunDangManager.list_herosave),
                () => (captive ? cache.list_herofulu : cache.list_herosave)?.RemoveAll(s => s != null && s.Id == hId));
        });

    /// <summary>Saves a follower's battle behaviour; once accepted the cached save takes the values as given.</summary>
    public void SaveHeroXingWei(Hero.Hero_save hObj_save, Action<string> callback)
    {
        if (hObj_save == null) { callback?.Invoke("参数传递错误"); return; }
        var call = HeroRoutes.SaveHeroXingWei(hObj_save.Id, hObj_save.HChuZhanDelay, hObj_save.HXingWei, hObj_save.HSkillOrderStr,
            hObj_save.HUseGoodsStr, hObj_save.HHeYaoPre_xue, hObj_save.HHeYaoPre_lan, hObj_save.HZhanWeiJuLi,
            string.IsNullOrEmpty(hObj_save.HXingWei_jiezhan) ? "普通" : hObj_save.HXingWei_jiezhan);
        Send(call, callback, () =>
        {
            CunDangManager.Instance.PatchIf(nameof(CunDangManager.list_herosave), () =>
            {
                var s = CachedFollower(hObj_save.Id);
                if (s == null) return false;
                s.HChuZhanDelay = hObj_save.HChuZhanDelay;
                s.HXingWei = hObj_save.HXingWei;
                s.HSkillOrderStr = hObj_save.HSkillOrderStr;
                s.HUseGoodsStr = hObj_save.HUseGoodsStr;
                s.HHeYaoPre_xue = hObj_save.HHeYaoPre_xue;
                s.HHeYaoPre_lan = hObj_save.HHeYaoPre_lan;
                s.HZhanWeiJuLi = hObj_save.HZhanWeiJuLi;
                s.HXingWei_jiezhan = hObj_save.HXingWei_jiezhan;
                return true;
            });
        });
    }

    /// <summary>Changes a follower's profession; the purse the answer carries (after the fee) is taken into the cache.</summary>
    public void ChangeHeroZhuanYe(long hId, string zName, Action<string> callback)
    {
        // the change is stored whether or not the answer carries the purse
        void Changed()
        {
            CunDangManager.Instance.Patch(nameof(CunDangManager.list_herosave), () => { if (CachedFollower(hId) is { } s) s.HZhuanYe = zName; });
            callback?.Invoke("");
        }
        Answers.Bundle(HeroRoutes.UpdateHeroZhuanYe(hId, zName), _ => Changed(), err => callback?.Invoke(err), unparsed: _ => Changed());
    }

    /// <summary>Marks a follower dead on the service (and in the cache when asked); a follower the cache lacks is skipped as done.</summary>
    public void AddSiWangBiaoJi(long hId, Action<string> callback, bool markLocalSave, long gId)
    {
        var save = GetHero_saveById(hId, SuiCong);
        if (save == null)
        {
            DiagTrace.Add("deathmark local-miss hId=" + hId.ToString(CultureInfo.InvariantCulture) + "（本地名册里找不到该随从，已跳过请求）");
            callback?.Invoke("");
            return;
        }
        var call = gId > 0 ? UserRoutes.AddSiWangBiaoJi(hId, gId) : UserRoutes.AddSiWangBiaoJi(hId);
        Answers.Text(call, _ =>
        {
            if (markLocalSave) CunDangManager.Instance.Patch(nameof(CunDangManager.list_herosave), () => save.HIsSiWang = 1);
            DiagTrace.Add("deathmark local-ok hId=" + hId.ToString(CultureInfo.InvariantCulture) + " markLocal=" + (markLocalSave ? "True" : "False"));
            callback?.Invoke("");
        }, err =>
        {
            DiagTrace.Add("deathmark local-fail hId=" + hId.ToString(CultureInfo.InvariantCulture) + " err=" + err);
            callback?.Invoke(err);
        });
    }

    /// <summary>Revives every dead follower; the answer bundle is merged and the cached saves come alive.</summary>
    public void DoFuHuoAllHero(Action<string> callback)
    {
        Answers.Bundle(HeroRoutes.FuHuoAllHeroList(), _ =>
        {
            CunDangManager.Instance.Patch(nameof(CunDangManager.list_herosave), () =>
            {
                foreach (var s in CunDangManager.Instance.list_herosave ?? new List<Hero.Hero_save>())
                    if (s != null && s.HIsSiWang == 1) s.HIsSiWang = 0;
            });
            callback?.Invoke("");
        }, err => callback?.Invoke(err));
    }

    private static void Send(RouteCall call, Action<string> callback, Action onSuccess) =>
        Answers.Text(call, _ => { onSuccess(); callback?.Invoke(""); }, err => callback?.Invoke(err));

    // An answer that does not parse is worded as the equipment screen has always worded it.
    private static void SendForBundle(RouteCall call, Action<string> callback) =>
        Answers.Bundle(call, _ => callback?.Invoke(""), err => callback?.Invoke(err), "解析参数失败");
}
