using System.Globalization;
using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The town's passive-skill trainer ("提升被动"): the chosen follower's passives, each raised one level at a time
/// for gold and, from level 5 on, merit, which a library copy of the next level waives. The service applies the
/// same rules the rows show. Every opening starts without a follower.
/// </summary>
public sealed class Panel_Skill_BeiDong_Set : Panel
{
    private one_heroselect_get_prefab tran_heroSelect;
    private UIText text_money;
    private RowList<(Skill.Skill_SaveModel Entry, Skill.Skill_BeiDong Record), one_beidong_tisheng_prefab> _rows;

    /// <summary>The chosen follower, built from the cache, or null.</summary>
    public Hero hObj_curr { get; private set; }

    protected override System.Numerics.Vector2 FrameSize => Large;
    protected override string Title => "提升被动";
    protected override CacheSection Watches => CacheSection.Heroes | CacheSection.Currencies | CacheSection.Skills;

    public one_heroselect_get_prefab Slot => tran_heroSelect;
    public string MoneyText => text_money.Text;
    public IReadOnlyList<one_beidong_tisheng_prefab> Rows => _rows.Shown;

    protected override void Build(GameObject body)
    {
        var top = UI.Row(body, "Image_top", UITheme.PickedHeroHeight, UITheme.Pad);
        tran_heroSelect = one_heroselect_get_prefab.Create(top);
        tran_heroSelect.GameObject.Width(UITheme.PickedHeroWidth);
        var right = UI.Column(top, "Image_right").Flex();
        text_money = UI.Label(right, "", "comText_money", UITheme.BodySize);
        UI.Label(right, "被动技能升到5级以后，每次升级都要消耗战功；技能库里有下一级的样本时不消耗战功。", "comText_zhangong", UITheme.TinySize, TextAlign.TopLeft, UITheme.MutedText).Flex();
        _rows = new RowList<(Skill.Skill_SaveModel, Skill.Skill_BeiDong), one_beidong_tisheng_prefab>(body, one_beidong_tisheng_prefab.Create, BindRow);
    }

    /// <summary>Opens the trainer from the main scene.</summary>
    public void LoadSkillBeiDongSet() => Open();

    protected override void OnOpen()
    {
        hObj_curr = null;
        tran_heroSelect.LoadHeroSelectGet(null, OnSlot, true);
    }

    protected override void Redraw()
    {
        if (hObj_curr != null)
        {
            hObj_curr = FollowerCache.Rebuild(hObj_curr);
            tran_heroSelect.LoadHeroMsgShow(hObj_curr);
        }
        LoadMoneyShow();
        LoadSkillList();
    }

    public void LoadMoneyShow() => text_money.Show("战功：<color=blue>" + Inv(UserManager.Instance.GetCurrZhanGong())
        + "</color>    金币：<color=blue>" + Inv(UserManager.Instance.GetCurrMoney()) + "</color>");

    private void OnSlot(string key) => HeroDetails.FollowerSlot(this, key, hObj_curr, hero =>
    {
        hObj_curr = hero;
        tran_heroSelect.LoadHeroMsgShow(hero);
        LoadSkillList();
    });

    /// <summary>Every saved passive of the follower the catalogue knows, at its saved level; empty without a follower.</summary>
    public void LoadSkillList()
    {
        var rows = new List<(Skill.Skill_SaveModel, Skill.Skill_BeiDong)>();
        var save = hObj_curr == null ? null : HeroManager.Instance.GetHero_saveById(hObj_curr.Id, "随从");
        foreach (var e in save?.HSkillList_beidong ?? new List<Skill.Skill_SaveModel>())
        {
            var record = e == null ? null : Skill_BaseManager.Instance.CreateSkill_BeiDongByName(e.SName, e.SLevel, "", 0, 0);
            if (record != null) rows.Add((e, record));
        }
        _rows.Show(rows);
    }

    /// <summary>Whether a passive at level n can rise for a follower of that level, and the tag its row shows.</summary>
    public static (bool CanUpgrade, string Tag) UpgradeState(Skill.Skill_BeiDong record, int n, int followerLevel, bool libraryHasNext)
    {
        if (record.SValue_LevelJiaCheng == 0 || !SkillTrainingRules.IsRaisablePassiveType(record.SType))
            return (false, " [<color=#BB3D00>不可升级</color>]");
        int need = SkillTrainingRules.PassiveUpgradeLevel(n);
        if (followerLevel < need) return (false, " [<color=#BB3D00>需要达到 <color=blue>" + Inv(need) + "</color> 级</color>]");
        string tag = " [升级需要<color=#006000>金币</color> × <color=blue>" + Inv(SkillTrainingRules.PassiveUpgradeGold(n)) + "</color>]";
        if (n >= 5)
            tag += libraryHasNext
                ? " [<color=#006000>技能库匹配成功，不消耗战功</color>]"
                : " [升级需要<color=#3A006F>战功</color> × <color=blue>" + Inv(SkillTrainingRules.PassiveUpgradeMerit(n)) + "</color>]";
        // a passive that loses strength by level shows its price but is not offered
        return (record.SValue_LevelJiaCheng > 0, tag);
    }

    private void BindRow(one_beidong_tisheng_prefab row, (Skill.Skill_SaveModel Entry, Skill.Skill_BeiDong Record) item)
    {
        var (entry, record) = item;
        int n = entry.SLevel;
        int level = HeroManager.Instance.GetHero_saveById(hObj_curr?.Id ?? 0, "随从")?.HLevel ?? 0;
        var (can, tag) = UpgradeState(record, n, level, SkillManager.Instance.CheckBeiDongSkillIsExitsKu(entry.SName, n + 1));
        row.Show(entry, SkillManager.Instance.GetSkill_SkillBeiDongShowName(record, true, "") + tag, can);
        if (!can) return;
        long hId = hObj_curr.Id;
        MyOnClick(row.Upgrade, () => Ask(HeroRoutes.ShengJiBeiDongSkill(hId, entry.SId), _ =>
        {
            UiSound.Play("打造");
            OpenWaringForm("技能升级成功！", 2, 1.5f);
            hObj_curr = HeroManager.Instance.GetHeroObjById(hId, "随从");
            tran_heroSelect.LoadHeroMsgShow(hObj_curr);
            LoadSkillList();
            LoadMoneyShow();
        }));
    }

    private static string Inv(long v) => v.ToString(CultureInfo.InvariantCulture);
}
