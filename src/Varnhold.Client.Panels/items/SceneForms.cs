using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The panels' way to the pickers and the item details, by their typed loads.
/// </summary>
public static class SceneForms
{
    /// <summary>
    /// The detail dialog of an item: the equipment dialog for a piece of equipment, the item dialog otherwise, with
    /// the menu entries (key → label, in order), the callback that gets the chosen key, and a note under the text.
    /// </summary>
    public static void OpenItemDetail(this BaseBehaviour owner, Goods item, OrderedDictionary<string, string> menu, Action<string> chosen, string note = "")
    {
        if (item == null) return;
        menu ??= new OrderedDictionary<string, string>();
        if (GoodsManager.Instance.CheckIsZhuangBei(item.GObj_base))
            Panels.Get<Panel_ZhuangBeiMsg>(owner).LoadZhuangBeiMsg(item, menu, chosen, note ?? "", null, null);
        else Panels.Get<Panel_GoodsMsg>(owner).LoadGoodsMsg(item, menu, chosen, note ?? "");
    }

    /// <summary>The single-item picker over the offered items, closing on the pick, which reaches <paramref name="picked"/>.</summary>
    public static void PickItem(this BaseBehaviour owner, List<Goods> offer, Action<Goods> picked) =>
        Panels.Get<Panel_GoodsSelect>(owner).LoadGoodsSelect(offer ?? new List<Goods>(), picked, true, null);

    /// <summary>The timed progress bar; <paramref name="done"/> runs once when it is full.</summary>
    public static void Progress(this BaseBehaviour owner, Action done, int seconds, string title) =>
        Panels.Get<Panel_LoadJinDu>(owner).LoadJinDu(done, seconds, title);

    /// <summary>The count dialog for one stack: the count it hands back lies between 0 and the stack's pieces.</summary>
    public static void AskCount(this BaseBehaviour owner, Goods stack, Action<int> counted, int defaultCount) =>
        Panels.Get<Panel_Goods_CountSet>(owner).LoadGoodsCountSet(stack, n => counted(Math.Clamp(n, 0, stack?.GCount ?? 0)), defaultCount);

    /// <summary>The follower picker over the offered followers.</summary>
    public static void PickHero(this BaseBehaviour owner, List<Hero.Hero_save> offer, Action<Hero.Hero_save> picked) =>
        Panels.Get<Panel_HeroSelect>(owner).LoadHeroSelect(offer ?? new List<Hero.Hero_save>(), picked);

    /// <summary>The multi-item picker over the offered items, handing back exactly <paramref name="count"/> of them.</summary>
    public static void PickItems(this BaseBehaviour owner, List<Goods> offer, Action<List<Goods>> picked, int count, string desc) =>
        Panels.Get<Panel_GoodsSelect_more>(owner).LoadGoodsSelectMore(offer ?? new List<Goods>(), picked, count, desc);

    /// <summary>A passive skill's short text with no actions.</summary>
    public static void ShowSkill(this BaseBehaviour owner, string text, string title) =>
        Panels.Get<Panel_SkillMsg_duan>(owner).LoadSkillMessageDuan(text, new OrderedDictionary<string, string>(), null, title);
}
