namespace Varnhold.Server;

/// <summary>Cross-save figures: the class shares of main characters above level 40.</summary>
public class DataTongJiService
{
    public List<DataTongJi.ZhiYeBiLi> GetZhiYeBiLiAll()
    {
        var heroes = LocalDB.Select<Hero.Hero_save>().Where(x => x.HIsZhuJue == 1 && x.HLevel > 40).ToList();
        return heroes.GroupBy(h => h.HZhiYe ?? "")
            .Select(g => new DataTongJi.ZhiYeBiLi { ZName = g.Key, ZCount = g.Count() })
            .ToList();
    }
}
