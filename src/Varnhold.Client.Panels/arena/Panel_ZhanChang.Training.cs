using System.Globalization;
using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// Training soldiers: a follower below level 60 gains 100 experience for each point of merit spent; the section
/// shows what the follower still needs to reach level 60 and its price in merit, and the merit held bounds the
/// spend before anything is sent.
/// </summary>
public sealed partial class Panel_ZhanChang
{
    public const int TargetLevel = 60;
    public const string NoFollower = "<color=#5B5B5B>请先选择一名随从</color>";

    private one_heroselect_get_prefab cell_hero;
    private UIText text_fenxi;
    private UIButton btn_peiyang;

    /// <summary>The follower chosen for training; cleared after each training.</summary>
    public Hero.Hero_save hObj_save_peiyang { get; private set; }

    public one_heroselect_get_prefab HeroCell => cell_hero;
    public string AnalysisText => text_fenxi.Text;
    public UIButton TrainButton => btn_peiyang;

    private void BuildPeiYang(GameObject section)
    {
        var top = UI.Row(section, "Image_top", 150, UITheme.Pad);
        cell_hero = one_heroselect_get_prefab.Create(top);
        cell_hero.GameObject.Width(420);
        text_fenxi = UI.Label(top, "", "comText_fenxi", UITheme.SmallSize).Flex();
        UI.Spacer(section);
        var bottom = UI.Row(section, "Image_bottom", UITheme.ButtonHeight);
        UI.Spacer(bottom);
        btn_peiyang = UI.Button(bottom, "培 养", "comButton_peiyang", UITheme.ButtonWidth);
    }

    /// <summary>The experience a follower of that level and experience still needs to reach level 60.</summary>
    public static long JingYanNeed(int level, int jingYan)
    {
        if (level >= TargetLevel) return 0;
        long need = (long)HeroManager.Instance.GetMaxJingYan(level) - jingYan;
        for (int l = level + 1; l <= TargetLevel - 1; l++) need += HeroManager.Instance.GetMaxJingYan(l);
        return need;
    }

    /// <summary>Merit for that much experience: a hundredth, rounded up.</summary>
    public static long ZhanGongNeed(long jingYan) => jingYan <= 0 ? 0 : (jingYan + 99) / 100;

    /// <summary>Fills the training section: the chosen follower, what it needs, and the train button.</summary>
    public void LoadPeiYangShiBing()
    {
        var save = hObj_save_peiyang;
        var hero = save == null ? null : HeroManager.Instance.CreateHeroObjByHeroSave(save, null, null, 1, true, null, true);
        cell_hero.LoadHeroSelectGet(hero, OnHeroCell, true);
        if (save == null)
        {
            text_fenxi.Show(NoFollower);
            MyOnClick(btn_peiyang, () => OpenWaringForm("还没选择需要升级的随从", 0, 1.5f));
            return;
        }
        long need = JingYanNeed(save.HLevel, save.HJingYan);
        long merit = ZhanGongNeed(need);
        text_fenxi.Show("分析结果：" + "\n当前随从升级到 <color=blue>60</color> 级需要经验：<color=blue>" + need.ToString(CultureInfo.InvariantCulture) + "</color>点"
            + "\n折算成战功为：<color=blue>" + merit.ToString(CultureInfo.InvariantCulture) + "</color>");
        MyOnClick(btn_peiyang, () => PeiYangAsk(save, merit));
    }

    private void OnHeroCell(string key)
    {
        if (key == one_heroselect_get_prefab.PickKey)
        {
            var offered = (CunDangManager.Instance.list_herosave ?? new List<Hero.Hero_save>())
                .Where(h => h != null && h.HIsZhuJue != 1 && h.HLevel <= TargetLevel - 1).ToList();
            Panels.Get<Panel_HeroSelect>(this).LoadHeroSelect(offered, picked =>
            {
                if (IsDestroyed) return;
                hObj_save_peiyang = picked;
                LoadPeiYangShiBing();
            });
        }
        else if (hObj_save_peiyang != null)
        {
            var hero = HeroManager.Instance.CreateHeroObjByHeroSave(hObj_save_peiyang, null, null, 1, true, null, true);
            Panels.Get<Panel_HeroMsg>(this).LoadHeroMsg(hero, null, null, false);
        }
    }

    // The merit held bounds the spend: none held says so, and the count offered never exceeds it.
    private void PeiYangAsk(Hero.Hero_save save, long meritNeed)
    {
        int merit = UserManager.Instance.GetCurrHuoBi("战功");
        if (merit < 1) { OpenWaringForm("当前没有战功", 0, 1.5f); return; }
        int max = (int)Math.Min(merit, Math.Max(1, meritNeed));
        OpenCountSetForm(1, max, n =>
        {
            if (IsDestroyed) return;
            int held = UserManager.Instance.GetCurrHuoBi("战功");
            if (n > held) { OpenWaringForm("战功不够：需要 " + N(n) + "，当前 " + N(held), 0, 1.5f); return; }
            DoPeiYang(save.Id, n);
        }, max);
    }

    /// <summary>Spends merit on the follower: the report shows, the choice is cleared and the section redrawn.</summary>
    public void DoPeiYang(long hId, int zhanGong) =>
        Ask(HeroRoutes.DoPeiYangSuiCong(hId, zhanGong), bundle =>
        {
            UiSound.Play("打造");
            OpenMessageForm_duan(bundle.msg, "培养结果");
            hObj_save_peiyang = null;
            LoadPeiYangShiBing();
            LoadUpMessage();
        });
}
