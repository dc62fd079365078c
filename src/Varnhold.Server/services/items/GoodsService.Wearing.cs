/*
 * Moves equipment between the bag and a hero and turns the skills saved on an item into skill
 * records. A worn item is one whose position is the hero's id, with a slot mark of 1 for the main
 * hand, 2 for the off hand and 0 elsewhere. Putting on runs its checks first, gathers what must
 * come off, then hands all the moves over as one list; taking off goes through the general
 * position and exchange methods. The equip and unequip methods answer "" on success and a message
 * for the player otherwise.
 */
using Varnhold.Content;
using GoodsZhuangBeiTemp = Varnhold.Core.Model.GoodsService.GoodsZhuangBeiTemp;

namespace Varnhold.Server;

public partial class GoodsService
{
    public const string ZhuShou = "主手";
    /// <summary>
    /// Serves both as a slot name passed in buwei and as the GSort of non-weapon off-hand items, so
    /// changing it affects both tests.
    /// </summary>
    public const string FuShou = "副手";
    private const string WuQi = "武器";

    /// <summary>Classes that may hold a weapon in the off hand.</summary>
    private static readonly HashSet<string> OffHandWeaponClasses = new(StringComparer.Ordinal) { "战士", "盗贼", "猎人", "萨满" };

    /// <summary>
    /// Puts the bag item <paramref name="gId"/> on the hero in the slot <paramref name="buwei"/> ("主手", "副手" or
    /// a sort slot), sending what it displaces back to the bag in the same batch. A full bag refuses before
    /// anything moves.
    /// </summary>
    public string ChuanDaiZhuangBei(long uId, long hId, long gId, string buwei)
    {
        try
        {
            // Ids below 1 skip the lookup and end in the same refusal as a hero that is not found.
            var hero = uId < 1 || hId < 1 ? null : Hero_saveService.Instance.GetHeroSaveByIdAsync(uId, hId, false);
            if (hero == null || hero.UId != uId) return "当前随从不存在";
            var g = GetGoodsObjById(uId, gId, 0);
            if (g == null) return "要穿戴的装备不存在";
            var b = g.GObj_base;
            if (!CheckIsZhuangBei(b)) return "只能穿戴装备";
            if (b.GLevel > hero.HLevel) return "装备等级不能大于随从的等级";
            // The item's own hand rule: 1 is two-handed, 2 main hand only, 3 off hand only. It is
            // separate from GBuWei_ZhuangBei, which marks the slot a worn item occupies. Missing
            // data gives 0, which passes the hand checks below.
            int hand = g.GZhuangBeiMsg?.GBuWei ?? 0;
            bool isWeapon = b.GSort == WuQi;
            if (isWeapon && hand == 1 && hero.HZhiYe == "盗贼") return "当前随从不能装备双手武器";

            var worn = GetGoodsListByGPosition(uId, hId);
            var main = GetZhuShouZhuangBei(worn);
            var off = GetFuShouZhuangBei(worn);
            bool titan = false;
            // Talents are read for the two hand slots only, as no other slot uses the result.
            if (buwei == ZhuShou || buwei == FuShou) titan = HasTitanGrip(hero);

            if (buwei == ZhuShou)
            {
                if (!isWeapon) return "主手只能装备武器";
                if (!titan && off != null && off.GObj_base?.GSort == WuQi && off.GZhuangBeiMsg?.GBuWei == 1)
                    return "副手装备的是双手武器，请先卸下副手（需要「狂暴·泰坦之握」）";
                if (hand == 3) return "不能在主手装备副手武器";
            }
            else if (buwei == FuShou)
            {
                if (!isWeapon && b.GSort != FuShou) return "副手只能装备武器或副手";
                // The class list limits weapons only; an item whose sort is 副手 skips these three
                // checks and still faces the type check below.
                if (isWeapon)
                {
                    if (hand == 1 && !titan) return "不能在副手装备双手武器";
                    if (hand == 2) return "不能在副手装备主手武器";
                    if (!OffHandWeaponClasses.Contains(hero.HZhiYe ?? "")) return "当前随从不能装备副手";
                }
            }
            // Accessories and mounts are open to every class; other sorts need their GType in the
            // class's list.
            if (b.GSort != "饰品" && b.GSort != "马匹" && !HeroService.Instance.GetZhuangBeiTypeListByZhiYe(hero.HZhiYe).Contains(b.GType ?? ""))
                return "当前随从不能装备该类型的装备";

            var back = new List<Goods>();
            if (buwei == ZhuShou)
            {
                back.Add(main);
                // A two-handed weapon also clears the off hand, unless the grip talent applies or
                // a bow joins a quiver. Replacing a sword beside a shield with a two-handed axe
                // sends two items back while one leaves the bag.
                if (hand == 1 && !titan && !(off?.GObj_base?.GType == "箭袋" && b.GType == "弓")) back.Add(off);
            }
            else if (buwei == FuShou)
            {
                back.Add(off);
                // The mirror case: filling the off hand drives out a two-handed main weapon, with
                // the same talent and bow-and-quiver exceptions.
                if (main?.GZhuangBeiMsg?.GBuWei == 1 && !titan && !(main.GObj_base?.GType == "弓" && b.GType == "箭袋")) back.Add(main);
            }
            else
            {
                // Outside the hands the item's sort, not buwei, decides what comes off: every worn
                // item of that sort.
                back.AddRange(worn.Where(w => w.GObj_base?.GSort == b.GSort));
            }

            var changes = new List<GoodsZhuangBeiTemp>
            {
                new() { GId = gId, GPosition = hId, GBuWei_zhuangbei = buwei == ZhuShou ? 1 : buwei == FuShou ? 2 : 0 },
            };
            // An empty hand was added as null and is dropped here; DistinctBy keeps one change per
            // item id.
            foreach (var w in back.Where(w => w != null).DistinctBy(w => w.Id))
                changes.Add(new GoodsZhuangBeiTemp { GId = w.Id, GPosition = 0, GBuWei_zhuangbei = 0 });
            string t = UpdateZhuangBeiPosition_more(uId, changes);
            return t == "" ? "" : "装备穿戴失败: " + t;
        }
        catch (Exception e)
        {
            return "装备穿戴失败: " + ServiceRefusal.AnswerFor(e);
        }
    }

    /// <summary>Takes one worn item off the hero into the bag; a full bag refuses and nothing moves.</summary>
    public string XieZaiZhuangBei(long uId, long hId, long gId)
    {
        try
        {
            if (uId < 1 || !IsHeroOfSave(uId, hId)) return "当前随从不存在";
            // Searching only what this hero wears refuses an id that lies in the bag or on another
            // hero.
            var doc = GetGoodsSaveAt(uId, hId).FirstOrDefault(s => s.Goods.Id == gId);
            if (doc == null) return "要卸载的装备不存在";
            return UpdateGoodsPosition(uId, gId, 0, 0);
        }
        catch (Exception e)
        {
            return "卸载装备失败: " + ServiceRefusal.AnswerFor(e);
        }
    }

    /// <summary>Takes everything the hero wears into the bag in one move, refused whole when the bag lacks room.</summary>
    public string XieZaiZhuangBeiAll(long uId, long hId)
    {
        try
        {
            if (uId < 1 || !IsHeroOfSave(uId, hId)) return "当前随从不存在";
            // Each worn item is taken with a count of 1, keyed by its id.
            var take = GetGoodsSaveAt(uId, hId).ToDictionary(s => s.Goods.Id, _ => 1);
            return JiaoHuanGoods(uId, take, null, hId, 0, false);
        }
        catch (Exception e)
        {
            return "卸载装备失败: " + ServiceRefusal.AnswerFor(e);
        }
    }

    /// <summary>
    /// Goes by the slot mark, not the item's sort; a null list or an empty hand gives null.
    /// </summary>
    public Goods GetZhuShouZhuangBei(List<Goods> list_zhuangbei) => list_zhuangbei?.FirstOrDefault(g => g != null && g.GBuWei_ZhuangBei == 1);

    public Goods GetFuShouZhuangBei(List<Goods> list_zhuangbei) => list_zhuangbei?.FirstOrDefault(g => g != null && g.GBuWei_ZhuangBei == 2);

    /// <summary>Whether the hero's talents give "泰坦之握", which lets a two-handed weapon share the hands.</summary>
    private static bool HasTitanGrip(Hero.Hero_save hero)
    {
        if (string.IsNullOrEmpty(hero.HSkillStr_TianFu)) return false;
        // Matches part of the name, so a prefixed passive such as 狂暴·泰坦之握 counts.
        return SkillService.Instance.GetSkill_BeiDongListByTianFuStr(hero.HZhiYe, hero.HSkillStr_TianFu)
            .Any(s => s?.SName != null && s.SName.Contains("泰坦之握", StringComparison.Ordinal));
    }

    /// <summary>The item's saved active skills as skill records, each with the passives that enhance it.</summary>
    public List<Skill.Skill_ZhuDong> GetZhuangBeiSkillListZhuDong(Goods gObj)
    {
        var result = new List<Skill.Skill_ZhuDong>();
        var saved = gObj?.GZhuangBeiMsg?.GSkillList_zhudong;
        if (saved == null) return result;
        foreach (var s in saved.Where(s => s != null))
        {
            var z = Skill_BaseService.Instance.CreateSkill_ZhuDongByName(s.SName, s.SLevel);
            // An active skill unknown to the catalogue is left out, so the result can be shorter
            // than the saved list.
            if (z == null) continue;
            z.SBeiDongList_ZengQiang = new List<Skill.Skill_BeiDong>();
            // Enhancers are stored as name_level pairs parted by commas. From "A_2,B_0,C", A is
            // created at level 2, B is dropped for a level below 1 and C for having no underscore.
            foreach (var piece in (s.SFuJiaMsg ?? "").Split(','))
            {
                if (piece.Length == 0 || !piece.Contains('_')) continue;
                var parts = piece.Split('_');
                int level = MyTool.TryConvertToInt(parts[1]);
                if (level < 1) continue;
                var p = Skill_BaseService.Instance.CreateSkill_BeiDongByName(parts[0], level, "", 0, 0);
                if (p != null) z.SBeiDongList_ZengQiang.Add(p);
            }
            result.Add(z);
        }
        return result;
    }

    /// <summary>The item's saved passives as skill records, one entry per saved skill (null where the catalogue lacks the name).</summary>
    public List<Skill.Skill_BeiDong> GetZhuangBeiSkillListBeiDong(Goods gObj)
    {
        var result = new List<Skill.Skill_BeiDong>();
        var saved = gObj?.GZhuangBeiMsg?.GSkillList_beidong;
        if (saved == null) return result;
        // Null entries are kept, so index i here matches index i of the saved list; callers must
        // expect nulls.
        foreach (var s in saved)
            result.Add(s == null ? null : Skill_BaseService.Instance.CreateSkill_BeiDongByName(s.SName, s.SLevel, s.SFuJiaMsg, 0, 0));
        return result;
    }
}
