/*
 * Walks the hero templates of the catalogue, creates a hero from each at three levels and turns it
 * into a battle model, checking that the result could fight at all. Faults are gathered in a list
 * instead of stopping at the first, so one run shows up to 40 of them by template and level.
 */
using Varnhold.Client.Heroes;

namespace Varnhold.Client.Tests.Battle;

[Collection(ClientDatabase.Name)]
public class FireModelWalkTests
{
    [Fact]
    public void Every_template_becomes_a_battle_model_at_levels_1_30_and_60()
    {
        SessionState.Instance.currTanSuoObj = null;
        var heroes = new HeroManager(new CatalogueHeroSources());
        var problems = new List<string>();
        int n = 0;
        foreach (var t in heroes.Sources.HeroBases)
            foreach (var level in new[] { 1, 30, 60 })
            {
                // The kind runs on across levels and templates; as 3 and 7 share no factor, seven
                // templates in a row meet all seven kinds at each level.
                int kind = n++ % 7;
                int guaiwu = kind == 6 ? 6 : kind;
                var hero = heroes.CreateHeroObjByHeroBase(heroes.CreateHero_BaseByXiuZheng(t.HName_model), t.HName_model, level, 1 + kind % 3,
                    null, null, guaiwu, kind, kind % 2, guaiwu == 6, null, 0, "", null, null, true, 0);
                // Kind 6 is built for the player's side "我", the others for "敌".
                var m = FireModelManager.Instance.CreateFireModelByHeroObj(hero, guaiwu == 6 ? "我" : "敌", 100, 100);
                string at = $"{t.HName_model} L{level}";
                if (m == null) { problems.Add(at + ": no model"); continue; }
                if (m.HXue_curr <= 0) problems.Add(at + ": no health");
                // Having no main weapon is allowed; one that exists needs an ordered damage range
                // and an interval above zero.
                if (m.WuQi_zhu != null && (m.WuQi_zhu.Val_max < m.WuQi_zhu.Val_min || m.WuQi_zhu.GongSu <= 0)) problems.Add(at + ": bad main weapon");
                if (m.List_ZhuDong.Any(z => z.SValue < 0 || z.SBeiDongDicList_ZengQiang == null)) problems.Add(at + ": bad active skill");
            }
        Assert.True(problems.Count == 0, string.Join("\n", problems.Take(40)));
    }
}
