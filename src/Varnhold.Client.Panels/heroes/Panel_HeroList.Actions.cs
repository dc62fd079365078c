/*
 * Builds the menu for a roster row and carries out what the player picks from it. OpenDetail shows
 * the hero with the entries from MenuOf, and OnDetail passes the returned key to the matching
 * operation. Follow-up work, such as reloading the lists, sits in the callback given along with
 * each request. The keys are plain strings that MenuOf and OnDetail share, so a key must be
 * changed in both.
 */
using System.Globalization;
using Varnhold.Client.Heroes;

namespace Varnhold.Client;

/// <summary>The roster's operations on a row: its details with the menu, deploy, lock, experience lock, exile and recruit.</summary>
public sealed partial class Panel_HeroList
{
    /// <summary>The menu of a row's details, as the roster offers it.</summary>
    public OrderedDictionary<string, string> MenuOf(Hero.Hero_save save)
    {
        var menu = new OrderedDictionary<string, string>();
        if (!bol_canedit) return menu;
        // Captives get a fixed menu; lock state, level and plan membership play no part.
        if (currShowType == "俘虏")
        {
            menu["招募"] = "<color=#750075>招 募</color>";
            menu["流放"] = "<color=red>流 放</color>";
            return menu;
        }
        bool inPlan = list_Id_inFangAn.Contains(save.Id);
        // The level limit is inclusive: with a main character at level 40, a follower at 40 can be
        // deployed and one at 41 cannot.
        if (!inPlan && UserManager.Instance.GetCurrZhuJueLevel() >= save.HLevel) menu["上阵"] = "<color=#003D79>上 阵</color>";
        if (save.HIsLock == 1) menu["解锁"] = "<color=#A23400>解 锁</color>";
        else menu["锁定"] = "<color=#003D79>锁 定</color>";
        if (save.HIsLockJingYan == 1) menu["解锁经验"] = "<color=#A23400>解锁经验</color>";
        else menu["锁定经验"] = "<color=#003D79>锁定经验</color>";
        // A follower can be exiled only when it is outside the plan, unlocked and not the main
        // character.
        if (!inPlan && save.HIsLock == 0 && save.HIsZhuJue != 1) menu["流放"] = "<color=red>流 放</color>";
        return menu;
    }

    /// <summary>Opens a row's details; the chosen key comes back to <see cref="OnDetail"/>.</summary>
    public void OpenDetail(Hero.Hero_save save)
    {
        var menu = MenuOf(save);
        var hero = HeroManager.Instance.GetHeroObjById(save.Id, currShowType);
        if (hero == null) { OpenWaringForm("读取随从对象失败", 0, 1.5f); return; }
        bool editable = bol_canedit && currShowType == "随从";
        // Fixed when the details open, so a later exile still treats the row as the kind it was,
        // even if currShowType has changed since.
        bool captive = currShowType == "俘虏";
        Panels.Get<Panel_HeroMsg>(this).LoadHeroMsg(hero, menu, key => OnDetail(key, save, captive), editable);
    }

    private void OnDetail(string key, Hero.Hero_save save, bool captive)
    {
        switch (key)
        {
            case "上阵": ShangZhen(save.Id); break;
            case "锁定": Lock(save.Id, 1); break;
            case "解锁": Lock(save.Id, 0); break;
            case "锁定经验": LockJingYan(save.Id, 1); break;
            case "解锁经验": LockJingYan(save.Id, 0); break;
            case "流放": LiuFang(save, captive); break;
            case "招募": ZhaoMu(save); break;
            // MenuOf never offers this key; when it comes back from the details, the lists are
            // only reloaded.
            case "获得经验":
                LoadHeroList_up(false);
                LoadHeroList_down();
                break;
        }
    }

    /// <summary>Puts a follower into the current plan; the plan as the service stored it is read again.</summary>
    public void ShangZhen(long hId)
    {
        // The change is made on a clone, so the plan in use is not edited ahead of the answer.
        var copy = FangAnModelManager.Instance.CloneFangAnModel(currFangAnObj);
        if (copy == null) { OpenWaringForm("获取方案对象失败", 0, 1.5f); return; }
        // A follower already in the plan is not added twice, though the update is still sent.
        if (!copy.FRecordList.Exists(r => r != null && r.FHId == hId))
            copy.FRecordList.Add(new FangAnModel.FangAnRecord { FHId = hId, FChuZhanYanChi = 0 });
        AskVia(told => FangAnModelManager.Instance.UpdateFangAnContent(copy, told), () =>
        {
            GetCurrFangAnObj();
            LoadHeroList_up(false);
            LoadHeroList_down();
            Guide?.Reached(7);
            AddCaoZuo("上下阵");
        });
    }

    private void Lock(long hId, int isLock) =>
        AskVia(told => HeroManager.Instance.SetHeroSaveLockOrNot(hId, isLock, told), () =>
        {
            GetCurrFangAnObj();
            LoadHeroList_up(false);
            LoadHeroList_down();
        });

    private void LockJingYan(long hId, int isLock) =>
        AskVia(told => HeroManager.Instance.SetLockJingYanHeroSave(hId, isLock, told), () =>
        {
            OpenWaringForm(isLock == 1 ? "已成功锁定随从经验" : "已成功解锁随从经验", 2, 1.5f);
        });

    private void LiuFang(Hero.Hero_save save, bool captive)
    {
        // Taken before the deletion, because AfterLiuFang needs the name once the hero is gone.
        string name = HeroManager.Instance.GetHeroShowName(save, false);
        if (captive)
        {
            OpenSureForm("确定要<color=red>流放俘虏《<color=#930093>" + name + "</color>》吗</color>？", yes =>
            {
                if (yes) AskVia(told => HeroManager.Instance.DelHero_fulu(told, save.Id), () => AfterLiuFang(name));
            }, "流放俘虏");
            return;
        }
        // A follower takes more than the yes or no asked for a captive: the player must type 123,
        // and any other text ends the matter without a message.
        EnterText(text =>
        {
            if (text == "123") AskVia(told => HeroManager.Instance.DelHero(told, save.Id), () => AfterLiuFang(name));
        }, "", "将要<color=red>流放随从《" + name + "》</color>，请输入“<color=blue>123</color>”确认", new List<string> { "数字" });
    }

    private void AfterLiuFang(string name)
    {
        OpenWaringForm(name + "已被流放", 2, 1.5f);
        LoadHeroList_up(false);
        AddCaoZuo("流放");
    }

    private void ZhaoMu(Hero.Hero_save save)
    {
        int cost = HeroManager.Instance.GetMoney_need_zhaomu(save.HLevel);
        // Copied before the question is asked, so the steps after the answer work on the captive
        // as it was then, whatever happens to the row's object.
        var copy = ObjectExtensions.DeepClone(save);
        OpenSureForm("招募当前随从需要<color=red>花费 <color=blue>" + cost.ToString(CultureInfo.InvariantCulture) + "</color> 金币</color>，确定要这么做吗？", yes =>
        {
            if (!yes) return;
            // Only the id is sent; the cost worked out above serves the question's text.
            Ask(HeroRoutes.DoZhaoMuSuiCong(save.Id), _ =>
            {
                // Runs only once the request has succeeded, and before the reload, so the list is
                // redrawn after the recruit has been handed to the manager.
                HeroManager.Instance.TakeRecruitedCaptive(copy);
                LoadHeroList_up(false);
                OpenWaringForm("已成功招募" + HeroManager.Instance.GetHeroShowName(copy, false), 2, 1.5f);
                UiSound.Play("组队");
                AddCaoZuo("招募俘虏");
            });
        }, "操作确认");
    }
}
