using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The collection tab: a sample of the designated category wearing only the pirate hat, its passives of the five
/// raisable types marked collectable (level 2 or more, rising with level, not yet in the library at that level),
/// and the collection itself, which costs the follower, the hat and the gold.
/// </summary>
public sealed partial class Panel_YangBenCaiJiZhuangZhi
{
    public const string Hat = "海盗帽";

    private one_heroselect_get_prefab tran_heroSelect;
    private RowList<Skill.Skill_BeiDong, one_skill_caiji_prefab> _caiji;
    private UIButton btn_caiji;

    /// <summary>The chosen sample, or null.</summary>
    public Hero caiji_hObj_curr { get; private set; }

    public one_heroselect_get_prefab Slot => tran_heroSelect;
    public IReadOnlyList<one_skill_caiji_prefab> CollectRows => _caiji.Shown;
    public UIButton CollectButton => btn_caiji;

    private void BuildCollect(GameObject page)
    {
        var top = UI.Row(page, "Image_top", UITheme.PickedHeroHeight, UITheme.Pad);
        tran_heroSelect = one_heroselect_get_prefab.Create(top);
        tran_heroSelect.GameObject.Width(UITheme.PickedHeroWidth);
        var right = UI.Column(top, "Image_right").Flex();
        UI.Spacer(right);
        btn_caiji = UI.Button(right, "执行采集", "comButton_caiji");
        _caiji = new RowList<Skill.Skill_BeiDong, one_skill_caiji_prefab>(page, one_skill_caiji_prefab.Create, BindCollectRow);
    }

    public void LoadContent_caiji()
    {
        tran_heroSelect.LoadHeroSelectGet(caiji_hObj_curr, OnSlot, true);
        SetActive(btn_caiji.GameObject, caiji_hObj_curr != null);
        if (caiji_hObj_curr != null) MyOnClick(btn_caiji, AskCollect, 2f);
        LoadHObjSkillList_caiji();
    }

    /// <summary>Whether the follower may be offered as a sample: of the category, not the main character, not locked, wearing only the hat.</summary>
    public static bool IsCandidate(Hero.Hero_save save, string sort)
    {
        if (save == null || save.HSort != sort || save.HIsZhuJue == 1 || save.HIsLock == 1) return false;
        var worn = GoodsManager.Instance.GetGoodsListByTiaoJian(save.Id, "", "", 0, "", 0, 0);
        return worn.Count == 1 && worn[0].GName == Hat;
    }

    private void OnSlot(string key)
    {
        if (key == one_heroselect_get_prefab.PickKey)
        {
            var candidates = (CunDangManager.Instance.list_herosave ?? new List<Hero.Hero_save>()).Where(s => IsCandidate(s, currSort)).ToList();
            Panels.Get<Panel_HeroSelect>(this).LoadHeroSelect(candidates, save =>
            {
                if (IsDestroyed || !IsOpen) return;
                caiji_hObj_curr = HeroManager.Instance.CreateHeroObjByHeroSave(save, null, new Dictionary<string, int>(), 1, true, null, true);
                LoadContent_caiji();
            });
        }
        else if (key == one_heroselect_get_prefab.ShowKey) HeroDetails.Open(this, caiji_hObj_curr, null, null);
    }

    /// <summary>Whether a passive of the sample would go into the library.</summary>
    public static bool IsCollectable(Skill.Skill_BeiDong s) =>
        s.SValue_LevelJiaCheng != 0 && s.SLevel >= 2 && !SkillManager.Instance.CheckBeiDongSkillIsExitsKu(s.SName, s.SLevel);

    public void LoadHObjSkillList_caiji() =>
        _caiji.Show(caiji_hObj_curr == null
            ? Array.Empty<Skill.Skill_BeiDong>()
            : (caiji_hObj_curr.HSkillList_BeiDong ?? new List<Skill.Skill_BeiDong>()).Where(s => s != null && SkillTrainingRules.IsRaisablePassiveType(s.SType)));

    private void BindCollectRow(one_skill_caiji_prefab row, Skill.Skill_BeiDong s)
    {
        bool can = IsCollectable(s);
        row.Show(s, SkillManager.Instance.GetSkill_SkillBeiDongShowName(s, true, "")
            + (can ? " <color=#006000>可采集</color>" : " <color=#D94600>不可采集</color>"), can);
    }

    private void AskCollect()
    {
        var sample = caiji_hObj_curr;
        if (sample == null) return;
        OpenSureForm("确定要对样本《" + HeroManager.Instance.GetHeroShowName(sample, false, 0) + "》执行采集吗？\n<color=red>您将永远失去这个随从！</color>", yes =>
        {
            if (!yes || IsDestroyed || !IsOpen) return;
            Ask(HeroRoutes.DoCaiJiHeroBeiDong(sample.Id), bundle =>
            {
                UiSound.Play("打造");
                OpenMessageForm_duan(bundle.msg, "样本采集结果", 0);
                caiji_hObj_curr = null;
                if (currType == CaiJi) LoadContent_caiji();
                LoadSortMsg();
            });
        }, "操作确认");
    }
}
