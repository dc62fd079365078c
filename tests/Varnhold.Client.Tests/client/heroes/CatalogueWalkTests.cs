using System.Reflection;
using Varnhold.Client.Heroes;

namespace Varnhold.Client.Tests.Heroes;

/// <summary>Every template of the catalogue assembles at three levels, as a monster of every rank and as the player's own hero.</summary>
public class CatalogueWalkTests
{
    private static readonly PropertyInfo[] StatProperties = typeof(Hero.HShuXing).GetProperties()
        .Where(p => p.PropertyType == typeof(int) || p.PropertyType == typeof(float)).ToArray();

    /// <summary>Fields some passives lower on purpose (flying lowers hit, big creatures take more damage).</summary>
    private static readonly HashSet<string> MayBeNegative = new() { "HMingZhong_wu", "HMingZhong_fa", "HZengShang_wu", "HZengShang_fa", "HJianShang_wu", "HJianShang_fa" };

    [Fact]
    public void Every_template_assembles_with_sound_stats()
    {
        var m = new HeroManager(new CatalogueHeroSources());
        var templates = m.Sources.HeroBases;
        Assert.Equal(383, templates.Count);
        var problems = new List<string>();
        int n = 0;
        foreach (var t in templates)
            foreach (var level in new[] { 1, 30, 60 })
            {
                int kind = n++ % 7;
                int guaiwu = kind == 6 ? 6 : kind;
                var copy = m.CreateHero_BaseByXiuZheng(t.HName_model);
                var hero = m.CreateHeroObjByHeroBase(copy, t.HName_model, level, 1 + kind % 3, null, null, guaiwu, kind, kind % 2,
                    guaiwu == 6, null, 0, "", null, null, true, 0);
                Assert.NotNull(hero);
                Check(t.HName_model, level, hero, problems);
                if (hero.HShuXingObj.HXue <= 0) problems.Add($"{t.HName_model} L{level}: no health");
            }
        Assert.True(problems.Count == 0, string.Join("\n", problems.Take(40)));
    }

    [Fact]
    public void Each_class_and_each_monster_rank_assembles()
    {
        var m = new HeroManager(new CatalogueHeroSources());
        foreach (var zhiYe in m.GetHeroZhiYeAll(false))
        {
            var name = m.Sources.HeroBases.First(t => t.HZhiYe == zhiYe).HName_model;
            var hero = m.CreateHeroObjByHeroBaseName(name, zhiYe, 40, 2, 6);
            Assert.Equal(zhiYe, hero.HZhiYe);
            Assert.NotEmpty(hero.HSkillList_BeiDong);
        }
        for (int rank = 0; rank <= 5; rank++)
        {
            var data = new DataGroup.Data_JiSuanHeroDataGuaiWu { HName = "怪", HName_model = m.Sources.HeroBases[rank].HName_model, HLevel = 30, HPinJie = 2, HGuaiWuType = rank, NanDu = 3 };
            var hero = m.CreateHeroObjByDataGuaiWu(data);
            Assert.Equal(rank, hero.HGuaiWuType);
            Assert.True(hero.HShuXingObj.HXue > 0);
        }
    }

    /// <summary>
    /// A unit's value is the sum of its current and extra attribute; the extra part alone may be negative (easy
    /// levels lower a monster by percentages), the sum and the current part may not.
    /// </summary>
    private static void Check(string name, int level, Hero hero, List<string> problems)
    {
        foreach (var p in StatProperties)
        {
            float c = Convert.ToSingle(p.GetValue(hero.HShuXingObj));
            float e = Convert.ToSingle(p.GetValue(hero.HShuXingObj_EWai));
            if (!float.IsFinite(c) || !float.IsFinite(e)) problems.Add($"{name} L{level} {p.Name} = {c} + {e}");
            else if ((c < 0 || c + e < 0) && !MayBeNegative.Contains(p.Name)) problems.Add($"{name} L{level} {p.Name} = {c} + {e}");
        }
    }
}
