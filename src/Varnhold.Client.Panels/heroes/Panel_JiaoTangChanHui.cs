using System.Globalization;
using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The church's penance ("虔诚忏悔"): the main character's combat passives in six slots, each opened by its level
/// and re-rolled for gold into a combat passive it lacks (the next empty slot is filled the same way); beside them
/// every combat passive of the catalogue, for reference.
/// </summary>
public sealed class Panel_JiaoTangChanHui : Panel
{
    public const string Combat = "战斗";

    private UIText text_money;
    private RowList<Skill.Skill_BeiDong, UIButton> _catalogue;
    private readonly List<one_jiaotangchanhui_prefab> _slots = new();

    protected override System.Numerics.Vector2 FrameSize => Large;
    protected override string Title => "虔诚忏悔";
    protected override CacheSection Watches => CacheSection.Heroes | CacheSection.Currencies;

    public string MoneyText => text_money.Text;
    public IReadOnlyList<one_jiaotangchanhui_prefab> Slots => _slots;
    public IReadOnlyList<UIButton> CatalogueRows => _catalogue.Shown;

    protected override void Build(GameObject body)
    {
        text_money = UI.Label(body, "", "comText_money", UITheme.BodySize);
        var split = UI.Row(body, "Image_split", 0, UITheme.Pad).Flex();
        var left = UI.Column(split, "Image_list").Width(300);
        UI.Label(left, "可能获得的战斗被动：", "comText_list", UITheme.SmallSize).Height(UITheme.LineHeight);
        _catalogue = new RowList<Skill.Skill_BeiDong, UIButton>(left, parent =>
        {
            var b = UI.FlatButton(parent, "", "comButton", 280);
            b.GameObject.Height(40);
            return b;
        }, BindCatalogueRow);
        var right = UI.Column(split, "Image_slots").Flex();
        for (int n = 1; n <= SkillTrainingRules.ChurchSlots; n++) _slots.Add(one_jiaotangchanhui_prefab.Create(right, n));
    }

    /// <summary>Opens the penance from the church.</summary>
    public void LoadJiaoTangChanHui() => Open();

    protected override void OnOpen()
    {
        _catalogue.Show(Skill_BaseManager.Instance.CreateSkill_BeiDongListBySType(Combat));
    }

    protected override void Redraw()
    {
        LoadMoneyShow();
        LoadSkillList();
    }

    private void BindCatalogueRow(UIButton row, Skill.Skill_BeiDong s)
    {
        row.Caption(SkillManager.Instance.GetSkill_SkillBeiDongShowName(s, false, ""));
        MyOnClick(row, () => OpenMessageForm_duan(SkillManager.Instance.GetSkill_SkillBeiDongShowName(s, true, ""), "", 0));
    }

    public void LoadMoneyShow() =>
        text_money.Show("当前拥有金币：<color=blue>" + UserManager.Instance.GetCurrMoney().ToString(CultureInfo.InvariantCulture) + "</color>");

    /// <summary>The main character's combat passives, in its list's order.</summary>
    public static List<Skill.Skill_BeiDong> SlotSkills(Hero.Hero_save zhuJue) =>
        (zhuJue?.HSkillList_beidong ?? new List<Skill.Skill_SaveModel>())
            .Where(e => e != null)
            .Select(e => Skill_BaseManager.Instance.CreateSkill_BeiDongByName(e.SName, e.SLevel, "", 0, 0))
            .Where(s => s != null && s.SType == Combat)
            .ToList();

    /// <summary>The six slots: each its passive (or "未获得"), and its price when the main character's level opens it, else its unlock level.</summary>
    public void LoadSkillList()
    {
        // without a main character every slot stays shut
        var zhuJue = HeroManager.Instance.GetHero_saveByZhuJue();
        var skills = SlotSkills(zhuJue);
        int level = zhuJue?.HLevel ?? 0;
        for (int i = 0; i < _slots.Count; i++)
        {
            int n = i + 1;
            var slot = _slots[i];
            string text = i < skills.Count ? SkillManager.Instance.GetSkill_SkillBeiDongShowName(skills[i], true, "") : "未获得";
            bool open = SkillTrainingRules.ChurchSlotOpen(n, level);
            SetActive(slot.ReRoll.GameObject, open);
            if (open)
            {
                text += " [<color=#BB3D00>花费 <color=blue>" + SkillTrainingRules.ChurchFee(n).ToString(CultureInfo.InvariantCulture) + "</color> 金币</color>]";
                MyOnClick(slot.ReRoll, () => Ask(HeroRoutes.DoJiaoTangChanHui(n), _ =>
                {
                    UiSound.Play("打造");
                    LoadSkillList();
                    LoadMoneyShow();
                }));
            }
            else text += " [<color=red>未达到解锁等级" + (10 * n).ToString(CultureInfo.InvariantCulture) + "</color>]";
            slot.Label.Show(text);
        }
    }
}
