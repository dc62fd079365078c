/*
 * Builds the skills page from the hero's weapons and skill lists, and sends the player's changes
 * to the service. LoadSkillList turns the hero into an ordered list of SkillEntry, the grid binds
 * a cell to each, and a tap goes through OpenSkillEntry to the popup for that kind. The popup's
 * menu hands back a key, which selects the request to send. Answers go into the hero or goods
 * store first; the shown hero is then brought up to date and LoadSkillList runs again.
 * BuildSkillsPage has to run before any of this, since it creates the grid.
 */
using System.Globalization;
using System.Numerics;
using Varnhold.Client.Heroes;
using Varnhold.Content;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The skills page: a cell per weapon's basic attack, per active and per passive skill; a cell opens its popup,
/// which on an editable panel switches the skill (or both weapons' attacks) off or on, cycles the class-unique
/// passive and advances the two special passives. Every change is the service's: the page redraws from its answer.
/// </summary>
public sealed partial class Panel_HeroMsg
{
    /// <summary>One cell of the skills page.</summary>
    public sealed class SkillEntry
    {
        /// <summary>
        /// LoadSkillList sets just one of Weapon, Active and Passive; binding and opening test them
        /// in that order and treat what is left as a passive. MainHand has a meaning only beside
        /// Weapon.
        /// </summary>
        public FireModel.WuQiShuXing Weapon;
        public bool MainHand;
        public Skill.Skill_ZhuDong Active;
        public Skill.Skill_BeiDong Passive;
        /// <summary>The weapon an active skill needs and the hero's weapons lack (the fight leaves it out); null otherwise.</summary>
        public string WeaponNeed;
    }

    private CellGrid<SkillEntry, one_skill_show_prefab> _skillCells;
    private UIButton btn_wuranci;
    private readonly List<SkillEntry> _skillEntries = new();

    /// <summary>
    /// Both weapons are rebuilt by each LoadSkillList. The off-hand one is null when that hand
    /// holds something other than a weapon, and then it has no cell.
    /// </summary>
    public FireModel.WuQiShuXing currWObj_zhu { get; private set; }
    public FireModel.WuQiShuXing currWObj_fu { get; private set; }
    /// <summary>
    /// Names of the class-unique passives; PassiveMenu offers cycling for a skill found here.
    /// </summary>
    public List<string> list_zhiye { get; private set; } = new();

    public IReadOnlyList<SkillEntry> SkillEntries => _skillEntries;
    public IReadOnlyList<one_skill_show_prefab> SkillCells => _skillCells.Shown;
    public UIButton WuRanCiTiaoButton => btn_wuranci;

    private void BuildSkillsPage(GameObject page)
    {
        _skillCells = new CellGrid<SkillEntry, one_skill_show_prefab>(page, one_skill_show_prefab.CardSize, MakeSkillCell, BindSkillCell);
        var row = UI.Row(page, "Image_buttons", UITheme.ButtonHeight);
        UI.Spacer(row);
        btn_wuranci = UI.Button(row, "污染词条", "comButton_wuranci", UITheme.ButtonWidth, UITheme.Close);
    }

    /// <summary>
    /// The template is registered first, because the next step looks it up by its path.
    /// </summary>
    private one_skill_show_prefab MakeSkillCell(GameObject parent)
    {
        one_skill_show_prefab.Register(Engine);
        var go = Engine.Templates.Instantiate(one_skill_show_prefab.Path, parent);
        return go.GetComponent<one_skill_show_prefab>();
    }

    /// <summary>
    /// Entries are added as main hand, off hand, actives, passives, and the grid shows them in that
    /// order. The weapons have to come first, since the check of each active skill needs the
    /// main-hand weapon. Without a hero the page stays as it was.
    /// </summary>
    public void LoadSkillList()
    {
        if (hObj == null) return;
        _skillEntries.Clear();
        var fire = HeroWeapons.Instance;
        // Worn items count only for type 6; other types get both weapons from class, quality and
        // level. The last argument tells the hands apart, 0 for main and 1 for off.
        if (hObj.HGuaiWuType == 6)
        {
            var main = HeroManager.Instance.GetGoodsObjByBuWei(hObj, "主手");
            var off = HeroManager.Instance.GetGoodsObjByBuWei(hObj, "副手");
            currWObj_zhu = main != null ? fire.CreateWuQiByGoodsObj(hObj, main) : fire.CreateWuQiByZhiYe(hObj.HZhiYe, hObj.HPinJie, hObj.HLevel, hObj.HGuaiWuType, 0);
            // Three cases: an empty off hand gets the class's weapon, a worn weapon is used
            // itself, and another kind of item gives null, so no second attack is listed.
            currWObj_fu = off == null ? fire.CreateWuQiByZhiYe(hObj.HZhiYe, hObj.HPinJie, hObj.HLevel, hObj.HGuaiWuType, 1)
                : off.GObj_base?.GSort == "武器" ? fire.CreateWuQiByGoodsObj(hObj, off) : null;
        }
        else
        {
            currWObj_zhu = fire.CreateWuQiByZhiYe(hObj.HZhiYe, hObj.HPinJie, hObj.HLevel, hObj.HGuaiWuType, 0);
            currWObj_fu = fire.CreateWuQiByZhiYe(hObj.HZhiYe, hObj.HPinJie, hObj.HLevel, hObj.HGuaiWuType, 1);
        }
        if (currWObj_zhu != null) _skillEntries.Add(new SkillEntry { Weapon = currWObj_zhu, MainHand = true });
        if (currWObj_fu != null) _skillEntries.Add(new SkillEntry { Weapon = currWObj_fu });
        // A missing list counts as empty and null skills are passed over, so every entry added
        // here has its Active set.
        foreach (var s in hObj.HSkillList_ZhuDong ?? new List<Skill.Skill_ZhuDong>())
            if (s != null) _skillEntries.Add(new SkillEntry { Active = s, WeaponNeed = WeaponNeeds.Unmet(hObj, currWObj_zhu, s) });
        list_zhiye = SkillManager.Instance.GetZhiYeWeiYiSkillList(hObj.HZhiYe) ?? new List<string>();
        foreach (var s in hObj.HSkillList_BeiDong ?? new List<Skill.Skill_BeiDong>())
            if (s != null) _skillEntries.Add(new SkillEntry { Passive = s });
        _skillCells.Show(_skillEntries);
    }

    /// <summary>
    /// The basic attack's on or off state belongs to the hero, not the weapon, so both weapon cells
    /// show the same one.
    /// </summary>
    private void BindSkillCell(one_skill_show_prefab cell, SkillEntry e)
    {
        if (e.Weapon != null) cell.LoadSkillShow_pugong(hObj.HIsJinYongPuGong, false, e.Weapon.WuQiImg);
        else if (e.Active != null)
        {
            cell.LoadSkillShow_zhudong(e.Active, false, true);
            if (e.WeaponNeed != null) cell.ShowNote(WeaponNeeds.Note(e.WeaponNeed));
        }
        else cell.LoadSkillShow_beidong(e.Passive, false);
        MyOnClick(cell.GameObject.GetComponent<UIButton>(), () => OpenSkillEntry(e));
    }

    /// <summary>The popup of a cell, as a tap opens it.</summary>
    public void OpenSkillEntry(SkillEntry e)
    {
        if (e.Weapon != null) OpenWeapon(e.Weapon, e.MainHand);
        else if (e.Active != null) OpenActive(e.Active, e.WeaponNeed);
        else OpenPassive(e.Passive);
    }

    /// <summary>
    /// Offers the opposite of the present state: a disabled skill gets "启用" alone, an enabled one
    /// "禁用" alone. The key is what the popup's callback compares; the value is the coloured
    /// caption.
    /// </summary>
    private static OrderedDictionary<string, string> OnOff(bool disabled) => new()
    {
        [disabled ? "启用" : "禁用"] = disabled ? "<color=#006000>启用</color>" : "<color=red>禁用</color>",
    };

    /// <summary>The menu of a weapon's popup.</summary>
    public OrderedDictionary<string, string> WeaponMenu() => bol_canEdit ? OnOff(hObj.HIsJinYongPuGong == 1) : new();

    /// <summary>The menu of an active skill's popup.</summary>
    public OrderedDictionary<string, string> ActiveMenu(Skill.Skill_ZhuDong s) => bol_canEdit ? OnOff(s.SIsJinYong == 1) : new();

    /// <summary>The menu of a passive's popup: on or off (never off for race and talent passives), cycling and advancing.</summary>
    public OrderedDictionary<string, string> PassiveMenu(Skill.Skill_BeiDong s)
    {
        var menu = new OrderedDictionary<string, string>();
        if (!bol_canEdit) return menu;
        // The exception for race and talent passives covers only switching off: one that is
        // already disabled can still be enabled. A null SType counts as an ordinary passive.
        if (s.SIsJinYong == 1) menu["启用"] = "<color=#006000>启用</color>";
        else if (s.SType != "种族" && !(s.SType ?? "").StartsWith("天赋_", StringComparison.Ordinal)) menu["禁用"] = "<color=red>禁用</color>";
        // Cycling and advancing are tested independently of the on/off choice, so a passive may
        // offer several actions at once.
        if (list_zhiye.Contains(s.SName)) menu["切换被动"] = "<color=#930093>切换被动</color>";
        if (PassiveAdvanceTable.NextOf(s.SName) != null) menu["技能进阶"] = "<color=#930093>技能进阶</color>";
        return menu;
    }

    /// <summary>
    /// The attack switch sends the wanted state, 0 for on and 1 for off, whereas a skill's switch
    /// sends only ids. The guide step is completed from the main hand alone.
    /// </summary>
    private void OpenWeapon(FireModel.WuQiShuXing w, bool mainHand)
    {
        if (mainHand) CompleteGuide(9);
        Panels.Get<Panel_SkillMsg_duan>(this).LoadSkillMessageDuan(GetWuQiShowMsg(w), WeaponMenu(), key =>
        {
            if (key == "启用") SetPuGongEnableOrNot(0);
            else if (key == "禁用") SetPuGongEnableOrNot(1);
        }, mainHand ? "主手武器" : "副手武器");
    }

    private void OpenActive(Skill.Skill_ZhuDong s, string weaponNeed)
    {
        CompleteGuide(9);
        Panels.Get<Panel_SkillMsg_chang>(this).LoadSkillMessageChang(s, ActiveMenu(s), key =>
        {
            // Both keys make the same call, because the service flips the skill from the state it
            // holds; the key itself is not sent.
            if (key is "启用" or "禁用") SetSkillEnableOrNot(s.Id);
        }, WeaponNeedText(weaponNeed));
    }

    /// <summary>The popup's line for a skill the hero's weapons cannot use; "" for any other.</summary>
    public static string WeaponNeedText(string weaponNeed) =>
        weaponNeed == null ? "" : "<color=red>" + WeaponNeeds.Note(weaponNeed) + "，当前的武器无法施放，战斗中不会使用</color>";

    private void OpenPassive(Skill.Skill_BeiDong s)
    {
        Panels.Get<Panel_SkillMsg_duan>(this).LoadSkillMessageDuan(SkillManager.Instance.GetSkill_SkillBeiDongShowName(s, true, ""), PassiveMenu(s), key =>
        {
            switch (key)
            {
                // Enabling and disabling share one call here as well, for the same flip on the
                // service's side.
                case "启用":
                case "禁用": SetSkillEnableOrNot(s.Id); break;
                case "切换被动": QieHuanZhiYeZhiShu(); break;
                case "技能进阶": ShengJiBoJiSkill(s); break;
            }
        }, "技能信息");
    }

    /// <summary>
    /// The text opens a grey colour tag around everything and closes it in the last append, so
    /// lines added later belong between the two. The state line reads the hero's flag and is
    /// therefore alike for both hands.
    /// </summary>
    public string GetWuQiShowMsg(FireModel.WuQiShuXing w)
    {
        string N(int v) => v.ToString(CultureInfo.InvariantCulture);
        return HeroMsgTexts.Build(sb =>
        {
            sb.Append("<color=#5B5B5B>");
            if (string.IsNullOrEmpty(w.WuQiName)) sb.Append("<color=#5B5B5B>通用武器</color>");
            else sb.Append(w.WuQiName);
            sb.Append("\n伤害：<color=blue>").Append(N(w.Val_min)).Append("</color> - <color=blue>").Append(N(w.Val_max)).Append("</color>");
            sb.Append("\n伤害类型：<color=").Append(HeroManager.Instance.GetColorByShangHaiType(w.ShangHaiType)).Append('>').Append(w.ShangHaiType).Append("</color>");
            sb.Append("\n攻速：<color=blue>").Append(w.GongSu.ToString(CultureInfo.InvariantCulture)).Append("</color>");
            sb.Append("\n距离：<color=blue>").Append(N(w.JuLi_min)).Append("</color> - <color=blue>").Append(N(w.JuLi_max)).Append("</color>");
            sb.Append("\n威胁值：<color=blue>").Append(N(w.Val_weixie)).Append("</color>");
            sb.Append("\n状态：").Append(hObj.HIsJinYongPuGong == 1 ? "<color=red>禁用</color>" : "<color=#006000>启用</color>");
            sb.Append("</color>");
        });
    }

    /// <summary>Switches one skill of the shown hero: the service flips it and answers the changed save or worn item.</summary>
    public void SetSkillEnableOrNot(long sId)
    {
        // The id is kept from the time of the tap. The answer is stored under it even if the panel
        // has moved to another hero meanwhile; only the redraw depends on the same hero still
        // being shown.
        long hId = hObj.Id;
        Ask(HeroRoutes.SetHeroSkillEnableOrNot(hId, sId), g =>
        {
            // Either part may be absent: the save is replaced when the hero changed, the item when
            // the skill belongs to something worn.
            if (g.hObj_save_gengxin != null) HeroManager.Instance.GengXinHeroSave(g.hObj_save_gengxin);
            if (g.gObj_gengxin != null) GoodsManager.Instance.GengXiNGoodsObj(g.gObj_gengxin, hId);
            if (hObj?.Id != hId) return;
            ReRead();
            CompleteGuide(29);
            LoadSkillList();
        }, unreadable: "解析返回对象失败");
    }

    /// <summary>Turns both weapons' basic attacks off (1) or on (0).</summary>
    public void SetPuGongEnableOrNot(int isJinYong)
    {
        long hId = hObj.Id;
        AskText(HeroRoutes.SetHeroPuGongEnableOrNot(hId, isJinYong), _ =>
        {
            // This answer brings no save, so the value sent is written by hand, to the store and
            // then to the shown hero. Leaving out either would let the two disagree.
            HeroManager.Instance.TakePuGongEnabled(hId, isJinYong);
            if (hObj?.Id != hId) return;
            hObj.HIsJinYongPuGong = isJinYong;
            LoadSkillList();
        });
    }

    /// <summary>
    /// Names no target skill: the request carries just the hero, and the resulting passive is read
    /// from the answered save.
    /// </summary>
    private void QieHuanZhiYeZhiShu()
    {
        long hId = hObj.Id;
        Ask(HeroRoutes.QieHuanZhiYeZhiShu(hId), g =>
        {
            UiSound.Play("打造");
            HeroManager.Instance.GengXinHeroSave(g.hObj_save_gengxin);
            if (hObj?.Id == hId) ReRead();
            OpenWaringForm("切换被动成功！", 2, 1.5f);
            LoadSkillList();
        });
    }

    /// <summary>
    /// Advances 叫爸爸 or 海盗之歌 for one 波利的零食 of the bag's first stack, once the player confirms; the page redraws from
    /// the hero the service answers.
    /// </summary>
    private void ShengJiBoJiSkill(Skill.Skill_BeiDong s)
    {
        var snack = GoodsManager.Instance.GetGoodsObjByName(PassiveAdvanceTable.Cost, 0, 0);
        // Checked before the question is asked, so a player without the snack sees the notice and
        // no confirmation.
        if (snack == null || snack.GCount <= 0)
        {
            OpenWaringForm("缺少波利的零食", 0, 1.5f);
            return;
        }
        // Hero, skill and item ids are fixed before the question opens, so the request concerns
        // what the player was asked about, whatever the panel shows by then.
        long hId = hObj.Id, sId = s.Id, gId = snack.Id;
        OpenSureForm("确定要<color=red>进阶技能</color><color=#6F00D2>" + s.SName + "</color>吗？\n<color=#A23400>这将花费一个波利的零食，当前拥有 <color=blue>"
            + snack.GCount.ToString(CultureInfo.InvariantCulture) + "</color> 个</color>", yes =>
        {
            if (!yes) return;
            Ask(HeroRoutes.ShengJiBoJiSkill(hId, sId, gId), g =>
            {
                HeroManager.Instance.GengXinHeroSave(g.hObj_save_gengxin);
                UiSound.Play("打造");
                OpenWaringForm("技能进阶成功", 2, 1.5f);
                // Storing the save and the success notice happen in any case; a panel now on
                // another hero skips just the re-read and redraw.
                if (hObj?.Id != hId) return;
                ReRead();
                LoadSkillList();
            });
        });
    }
}
