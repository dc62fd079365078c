/*
 * Teaches a hero a passive from its class's book list, moves it along that list, and cleans stored
 * heroes of passives that came from equipment. Both player actions fetch the list by HZhiYe, edit
 * the hero's passive list in memory, run JingHuaBeiDongSkill on it and only then store it, so an
 * early refusal writes nothing. They answer with empty text on success and a message otherwise.
 * The cleanup takes no user id and goes through the heroes of all saves.
 */
namespace Varnhold.Server;

public partial class Hero_saveService
{
    public const string ZhiYeZhiShu = "职业之书";

    /// <summary>Teaches a random class-book passive of the hero's class for one "职业之书"; one such passive per hero.</summary>
    public string XueXiZhiYeZhiShu(long uId, long hId)
    {
        return RunOrAnswer(() =>
        {
            if (uId < 1 || hId < 1) return "参数传递错误";
            var h = GetHeroSaveById(uId, hId, false);
            if (h == null) return "找不到随从对象";
            var books = SkillService.Instance.GetZhiYeWeiYiSkillList(h.HZhiYe);
            if (books == null || books.Count == 0) return "当前职业没有可学习的职业技能";
            h.HSkillList_beidong ??= new List<Skill.Skill_SaveModel>();
            if (h.HSkillList_beidong.Any(s => s != null && books.Contains(s.SName))) return "该随从已经习得一种职业技能";
            h.HSkillList_beidong.Add(new Skill.Skill_SaveModel
            {
                SId = MyTool.CreateNewId(), SFrom = "", SSort = SkillListText.BeiDong, SName = books[MyTool.RollDianOne(0, books.Count - 1)],
                SLevel = 1, SIsJinYong = 0, SIsBiRanGet = 0,
            });
            JingHuaBeiDongSkill(h);
            // Taking the book and storing the hero share one transaction, so neither is kept
            // without the other.
            return LocalDB.RunInTransaction(() =>
            {
                Must(GoodsService.Instance.DelGoodsList_ByName(uId, 0, new Dictionary<string, int> { [ZhiYeZhiShu] = 1 }, true));
                LocalDB.Update(h);
            });
        });
    }

    /// <summary>Switches the hero's class-book passive to the next one of its class (the last is followed by the first), free.</summary>
    public string QieHuanZhiYeZhiShu(long uId, long hId)
    {
        return RunOrAnswer(() =>
        {
            if (uId < 1 || hId < 1) return "参数传递错误";
            var h = GetHeroSaveById(uId, hId, false);
            if (h == null) return "找不到随从对象";
            var books = SkillService.Instance.GetZhiYeWeiYiSkillList(h.HZhiYe);
            if (books == null || books.Count == 0) return "当前职业没有可切换的职业技能";
            var list = h.HSkillList_beidong ?? new List<Skill.Skill_SaveModel>();
            Skill.Skill_SaveModel first = null;
            // Walking backwards keeps RemoveAt from shifting entries still to be visited. Every
            // class-book passive is removed, and the one nearest the front is the one kept in
            // first.
            for (int i = list.Count - 1; i >= 0; i--)
            {
                if (list[i] == null || !books.Contains(list[i].SName)) continue;
                first = list[i].DeepClone();
                list.RemoveAt(i);
            }
            if (first == null) return "当前随从没有可以切换的职业技能";
            // IndexOf cannot give -1 here, since the loop matched the name in books. With three
            // books, index 2 gives 3 % 3 = 0, the first again; a single book yields itself.
            first.SName = books[(books.IndexOf(first.SName) + 1) % books.Count];
            list.Add(first);
            h.HSkillList_beidong = list;
            JingHuaBeiDongSkill(h);
            LocalDB.Update(h);
            return "";
        });
    }

    /// <summary>Purifies every stored hero that carries stray equipment passives; progress goes to the console.</summary>
    public void ClearHeroBeiDongForYiChang()
    {
        // ToList comes before Where, so the null-tolerant text checks run in memory on every
        // stored hero.
        var heroes = LocalDB.Select<Hero.Hero_save>().ToList()
            .Where(h => h.HSkillList_beidong != null && h.HSkillList_beidong.Any(s =>
                s != null && ((s.SFrom ?? "").Contains("装备词缀") || (s.SName ?? "").Contains("武器·")))).ToList();
        if (heroes.Count == 0)
        {
            Console.WriteLine("找不到可净化的随从");
            return;
        }
        foreach (var h in heroes)
        {
            JingHuaBeiDongSkill(h);
            LocalDB.Update(h);
            Console.WriteLine("净化了" + h.HName + "的被动技能");
        }
        Console.WriteLine("净化完成，一共净化了" + heroes.Count + "名随从的被动");
    }
}
