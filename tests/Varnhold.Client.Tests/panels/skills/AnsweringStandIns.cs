namespace Varnhold.Client.Tests.Kit.Answering;

// Stand-ins for the routes no local controller serves, answering the bundles the panels expect from the online
// service, so a test can follow a panel's road after a success: the skill change stores the chosen skills, the
// card routes switch a card or make one from a follower.

public sealed class HeroController : BaseClass<HeroController>
{
    private HeroController() { }

    private static Hero.Hero_save Stored(HttpModel m, long hId) =>
        LocalDB.Select<Hero.Hero_save>().Where(s => s.Id == hId && s.UId == m.UId).First();

    private static List<Skill.Skill_SaveModel> Entries(string names, string sort) =>
        (names ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(n => new Skill.Skill_SaveModel { SId = MyTool.CreateNewId(), SName = n, SLevel = 1, SSort = sort, SFrom = "" }).ToList();

    public ResultJson ChangeHeroSaveSkill(HttpModel m)
    {
        var h = Stored(m, long.Parse(m.DataList1[0]));
        h.HSkillList_zhudong = Entries(m.DataList1[1], "主动");
        h.HSkillList_beidong = Entries(m.DataList1[2], "被动");
        LocalDB.Update(h);
        return ResultJson.Success(MyTool.ToJSON(new DataGroup { hObj_save_gengxin = h }));
    }

    public static List<Hero.HeroBianShenCard> Cards = new();

    private static ResultJson CardsAnswer() => ResultJson.Success(MyTool.ToJSON(new DataGroup { list_herobianshencard = Cards }));

    public ResultJson JiHuoHeroBianShenCard(HttpModel m)
    {
        long id = long.Parse(m.DataList1[0]);
        foreach (var c in Cards) c.HIsQiYong = c.Id == id ? 1 : 0;
        return CardsAnswer();
    }

    public ResultJson QuXiaoJiHuoHeroBianShenCard(HttpModel m)
    {
        foreach (var c in Cards) c.HIsQiYong = 0;
        return CardsAnswer();
    }

    public ResultJson CreateHeroBianShenCard(HttpModel m)
    {
        var h = Stored(m, long.Parse(m.DataList1[0]));
        LocalDB.DeleteById<Hero.Hero_save>(h.Id);
        Cards.Add(new Hero.HeroBianShenCard { Id = MyTool.CreateNewId(), UId = m.UId, HName = h.HName, HSort = h.HSort, HZhiYe = h.HZhiYe, HImgNo = h.HImg_face });
        var left = LocalDB.Select<Hero.Hero_save>().Where(s => s.UId == m.UId && s.HType != "俘虏").ToList();
        return ResultJson.Success(MyTool.ToJSON(new DataGroup { list_herosave = left, list_herobianshencard = Cards }));
    }
}
