namespace Varnhold.Content.Tests.Heroes;

/// <summary>
/// The template catalogue builds every race-and-class template the game was designed with as it was set down
/// (<see cref="GivenHeroTemplateRows"/>): on its model, with its class, its active skills and its portrait, under the
/// name it was asked for; the table holds those names in their order, no more; and every class corrects a body by the
/// factors and additions it was designed with (<see cref="GivenClassCorrectionRows"/>).
/// </summary>
public class GivenHeroTemplateRowsTests
{
    private static Hero_BaseService Heroes => Hero_BaseService.Instance;

    [Fact]
    public void Every_given_race_and_class_template_stands_as_given()
    {
        Assert.Equal(GivenHeroTemplateRows.Rows.Select(r => r.Name), HeroClassTemplateTable.Rows.Select(r => r.Name));
        var check = new GivenCheck();
        foreach (var g in GivenHeroTemplateRows.Rows)
        {
            var t = Heroes.CreateHero_BaseByXiuZheng(g.Name);
            var model = Heroes.CreateHero_baseByName(g.Model);
            if (t == null || model == null) { check.Missing(g.Name); continue; }
            check.Field(g.Name, "model", g.Model, t.HName_base);
            check.Field(g.Name, "HZhiYe", g.Class, t.HZhiYe);
            // no skill string and an empty one read alike, as every reader of the string takes them
            check.Field(g.Name, "HSkill_ZhuDongStr", g.ZhuDong ?? "", t.HSkill_ZhuDongStr ?? "");
            check.Field(g.Name, "HImg_face", g.Face ?? model.HImg_face, t.HImg_face);
            check.Field(g.Name, "HName_model", g.Name, t.HName_model);
            check.Field(g.Name, "HSort", model.HSort, t.HSort);
        }
        check.Done();
    }

    [Fact]
    public void Every_given_class_correction_stands_as_given()
    {
        var check = new GivenCheck();
        Assert.Equal(GivenClassCorrectionRows.Attributes.Select(r => r.Class), HeroClassCorrectionTable.Rows.Select(r => r.ZhiYe));
        foreach (var (cls, factors) in GivenClassCorrectionRows.Aptitudes)
            for (int k = 0; k < 4; k++) check.Field(cls, "aptitude " + k, factors[k], Heroes.CreateHeroZiZhiMaxByZhiYue(1f, cls, k));
        foreach (var (cls, factors) in GivenClassCorrectionRows.Natives)
            for (int e = 0; e < 6; e++)
                check.Field(cls, GivenClassCorrectionRows.Elements[e], factors[e], Hero_BaseService.GetZhiYeNativeElem(cls, GivenClassCorrectionRows.Elements[e]));
        foreach (var g in GivenClassCorrectionRows.Attributes)
        {
            var b = HeroClassCorrectionTable.Find(g.Class);
            if (b == null) { check.Missing(g.Class); continue; }
            check.Field(g.Class, "HRenXing", g.RenXing, b.RenXing);
            check.Field(g.Class, "HLiLiang", g.LiLiang, b.LiLiang);
            check.Field(g.Class, "HMinJie", g.MinJie, b.MinJie);
            check.Field(g.Class, "HZhiLi", g.ZhiLi, b.ZhiLi);
            check.Field(g.Class, "HJingShen", g.JingShen, b.JingShen);
            check.Field(g.Class, "HHuJia", g.HuJia, b.HuJia);
            check.Field(g.Class, "HFang_*", g.Fang, b.Fang);
            check.Field(g.Class, "HGong_wu", g.GongWu, b.GongWu);
            int Add(string field) => g.Adds.Where(a => a.Field == field).Sum(a => a.Add);
            check.Field(g.Class, "HXue_add", Add("HXue_add"), b.XueAdd);
            check.Field(g.Class, "HLan_add", Add("HLan_add"), b.LanAdd);
            check.Field(g.Class, "HBaoJi_wu", Add("HBaoJi_wu"), b.BaoJiWu);
            check.Field(g.Class, "HBaoJi_fa", Add("HBaoJi_fa"), b.BaoJiFa);
            check.Field(g.Class, "HShanBi", Add("HShanBi"), b.ShanBi);
            check.Field(g.Class, "HSuDu_move", g.Move, b.Move);
        }
        check.Done();
    }

    [Fact]
    public void The_template_list_holds_the_given_models_then_every_race_and_class_template()
    {
        var names = Heroes.GetHero_baseListAll().Select(t => t.HName_model).ToList();
        var check = new GivenCheck();
        var expected = GivenHeroTemplateRows.TemplateListModels.Concat(GivenHeroTemplateRows.Rows.Select(r => r.Name)).ToList();
        for (int i = 0; i < Math.Max(expected.Count, names.Count); i++)
            check.Field("template " + (i + 1), "HName_model", expected.ElementAtOrDefault(i), names.ElementAtOrDefault(i));
        check.Done();
    }
}
