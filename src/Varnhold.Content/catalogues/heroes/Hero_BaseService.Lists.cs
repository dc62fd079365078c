namespace Varnhold.Content;

public partial class Hero_BaseService
{
    private const string AllRaces = "全部";

    /// <summary>The 31 race names in menu order, with "全部" in front when asked; a new list every call.</summary>
    public List<string> GetHeroSortNameAll(bool isGetQuanBu)
    {
        var list = new List<string>(HeroListOrder.Races.Length + 1);
        if (isGetQuanBu) list.Add(AllRaces);
        list.AddRange(HeroListOrder.Races);
        return list;
    }

    /// <summary>Every template the client may need: the models in list order, then the race-and-class templates.</summary>
    public List<Hero.Hero_base> GetHero_baseListAll()
    {
        var list = new List<Hero.Hero_base>(HeroListOrder.Models.Length + HeroClassTemplateTable.Rows.Length);
        foreach (var name in HeroListOrder.Models) list.Add(CreateHero_BaseByXiuZheng(name));
        foreach (var row in HeroClassTemplateTable.Rows) list.Add(CreateHero_BaseByXiuZheng(row.Name));
        return list;
    }
}
