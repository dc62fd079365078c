using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The shared dialogs the hero panels open by name: the follower picker, the item and equipment details, the item
/// picker, the skill popups and the skill picker. They go through the main scene's opener, which answers
/// "即将开放：" and the name for one that is not built; a panel without a scene shows that notice itself.
/// Arguments are handed over in the order of each dialog's load.
/// </summary>
public static class HeroForms
{
    public const string HeroSelect = "Panel_HeroSelect";
    public const string GoodsSelect = "Panel_GoodsSelect";
    public const string GoodsMsg = "Panel_GoodsMsg";
    public const string ZhuangBeiMsg = "Panel_ZhuangBeiMsg";
    public const string SkillMsgDuan = "Panel_SkillMsg_duan";
    public const string SkillMsgChang = "Panel_SkillMsg_chang";
    public const string SkillSelect = "Panel_SkillSelect";

    /// <summary>The main scene a panel belongs to: the one it was handed, else the one on its canvas; null when none.</summary>
    public static Panel_main SceneOf(BaseBehaviour from, Panel_main main)
    {
        if (main != null && !main.IsDestroyed) return main;
        if (from == null || from.IsDestroyed || from.GameObject == null) return null;
        var scene = Panels.CanvasOf(from.GameObject)?.Find("Panel_main")?.GetComponent<Panel_main>();
        return scene != null && !scene.IsDestroyed ? scene : null;
    }

    public static void Open(BaseBehaviour from, Panel_main main, string name, params object[] args)
    {
        var opener = SceneOf(from, main)?.Opener;
        if (opener != null) opener.Open(name, args);
        else from?.OpenWaringForm("即将开放：" + name, 1, 1.5f);
    }

    /// <summary>The follower picker over the given saves; the pick is handed back.</summary>
    public static void PickHero(BaseBehaviour from, Panel_main main, List<Hero.Hero_save> heroes, Action<Hero.Hero_save> picked) =>
        Open(from, main, HeroSelect, heroes, picked);

    /// <summary>The item picker over the given items, closing on a pick, without a comparison item.</summary>
    public static void PickGoods(BaseBehaviour from, Panel_main main, List<Goods> items, Action<Goods> picked) =>
        Open(from, main, GoodsSelect, items, picked, true, null);

    /// <summary>An item's details with an action menu (key to label).</summary>
    public static void GoodsDetail(BaseBehaviour from, Panel_main main, Goods item, OrderedDictionary<string, string> menu, Action<string> chosen) =>
        Open(from, main, GoodsMsg, item, menu, chosen, "");

    /// <summary>A worn item's details with an action menu and the names of the set bonuses the hero has.</summary>
    public static void EquipmentDetail(BaseBehaviour from, Panel_main main, Goods item, OrderedDictionary<string, string> menu, Action<string> chosen, List<string> setNames) =>
        Open(from, main, ZhuangBeiMsg, item, menu, chosen, "", setNames);

    /// <summary>The short skill popup: a text under a title with an action menu.</summary>
    public static void SkillText(BaseBehaviour from, Panel_main main, string text, OrderedDictionary<string, string> menu, Action<string> chosen, string title) =>
        Open(from, main, SkillMsgDuan, text, menu, chosen, title);

    /// <summary>The long popup of one active skill with an action menu.</summary>
    public static void ActiveSkill(BaseBehaviour from, Panel_main main, Skill.Skill_ZhuDong skill, OrderedDictionary<string, string> menu, Action<string> chosen) =>
        Open(from, main, SkillMsgChang, skill, menu, chosen, "");

    /// <summary>The skill picker over active skills.</summary>
    public static void PickActive(BaseBehaviour from, Panel_main main, List<Skill.Skill_ZhuDong> skills, Action<Skill.Skill_ZhuDong> picked, string title) =>
        Open(from, main, SkillSelect, "主动", skills, picked, title);

    /// <summary>The skill picker over passive skills, with its category filter on <paramref name="sType"/>.</summary>
    public static void PickPassive(BaseBehaviour from, Panel_main main, List<Skill.Skill_BeiDong> skills, Action<Skill.Skill_BeiDong> picked, string title, string sType) =>
        Open(from, main, SkillSelect, "被动", skills, picked, title, sType);
}
