using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The item panels' way to the forms other parts of the game build: through the main scene's opener by name
/// (a form not built yet answers with the opener's notice), and the item detail that fits an item.
/// </summary>
public static class SceneForms
{
    public const string GoodsMsg = "Panel_GoodsMsg", ZhuangBeiMsg = "Panel_ZhuangBeiMsg", GoodsSelect = "Panel_GoodsSelect",
        GoodsSelectMore = "Panel_GoodsSelect_more", GoodsCountSet = "Panel_Goods_CountSet", HeroSelect = "Panel_HeroSelect",
        HeroMsg = "Panel_HeroMsg", LoadJinDu = "Panel_LoadJinDu", SkillMsgDuan = "Panel_SkillMsg_duan",
        BianShenCardList = "Panel_HeroBianShenCardList", HeroChangeSkill = "Panel_Hero_Change_Skill";

    /// <summary>The scene whose opener serves: the given one while it lives, else the live main scene, else none.</summary>
    public static Panel_main Scene(Panel_main main)
    {
        if (main != null && !main.IsDestroyed) return main;
        var live = Panel_main._livePM;
        return live != null && !live.IsDestroyed ? live : null;
    }

    /// <summary>Opens a form by name through the scene's opener; without a scene the notice shows beside the owner.</summary>
    public static void OpenNamed(this BaseBehaviour owner, Panel_main main, string name, params object[] args)
    {
        var opener = Scene(main)?.Opener;
        if (opener != null) opener.Open(name, args);
        else owner.OpenWaringForm("即将开放：" + name, 1, 1.5f);
    }

    /// <summary>
    /// The detail dialog of an item: the equipment dialog for a piece of equipment, the item dialog otherwise, with
    /// the menu entries (key → label, in order), the callback that gets the chosen key, and a note under the text.
    /// </summary>
    public static void OpenItemDetail(this BaseBehaviour owner, Panel_main main, Goods item, OrderedDictionary<string, string> menu,
        Action<string> chosen, string note = "")
    {
        if (item == null) return;
        menu ??= new OrderedDictionary<string, string>();
        if (GoodsManager.Instance.CheckIsZhuangBei(item.GObj_base))
            owner.OpenNamed(main, ZhuangBeiMsg, item, menu, chosen, note ?? "", (List<string>)null);
        else owner.OpenNamed(main, GoodsMsg, item, menu, chosen, note ?? "");
    }

    /// <summary>The single-item picker over the offered items; the pick reaches <paramref name="picked"/>.</summary>
    public static void PickItem(this BaseBehaviour owner, Panel_main main, List<Goods> offer, Action<Goods> picked) =>
        owner.OpenNamed(main, GoodsSelect, offer ?? new List<Goods>(), picked, true, (Goods)null);

    /// <summary>The timed progress bar; <paramref name="done"/> runs once when it is full.</summary>
    public static void Progress(this BaseBehaviour owner, Panel_main main, Action done, int seconds, string title) =>
        owner.OpenNamed(main, LoadJinDu, done, seconds, title);

    /// <summary>The stock choice dialog beside the owner, over a list of texts.</summary>
    public static void Choose(this BaseBehaviour owner, List<string> choices, Action<string> chosen, string title) =>
        owner.OpenAndGetFormClass<Panel_ComSelect>("Panel_ComSelect")?.LoadComSelect(choices, chosen, title);

    /// <summary>The stock choice dialog beside the owner, over keyed labels; the chosen key comes back.</summary>
    public static void Choose(this BaseBehaviour owner, IEnumerable<KeyValuePair<string, string>> choices, Action<string> chosen, string title) =>
        owner.OpenAndGetFormClass<Panel_ComSelect>("Panel_ComSelect")?.LoadComSelect(choices, chosen, title);

    /// <summary>The stock text entry beside the owner.</summary>
    public static void EnterText(this BaseBehaviour owner, Action<string> entered, string defaultText, string title, List<string> allowed = null) =>
        owner.OpenAndGetFormClass<Panel_GetInputMsg>("Panel_GetInputMsg")?.LoadGetInputMsg(entered, defaultText ?? "", title, allowed);
}
