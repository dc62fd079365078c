/*
 * Adds a scripted unit to a running battle and checks that it can be found by its id with the
 * name, side and level asked for, and that it carries the story passive.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.Battle;

namespace Varnhold.Client.Tests.Scene;

/// <summary>A scripted story unit built from its template joins the running fight.</summary>
[Collection(ClientDatabase.Name)]
public class StoryUnitTests
{
    [Fact]
    public void A_story_unit_is_built_from_its_template_and_joins_its_side_with_its_shout()
    {
        var h = new BattleHarness();
        var u = h.Main.AddOneHeroInFire("提里奥·弗丁", "提里奥·弗丁", "", 61, 5, 2, "我", 8, 0, new List<int> { 1, 1, 1, 1 }, "我的孩子", true);
        Assert.NotNull(u);
        Assert.Same(u, h.Main.Getone_hero_prefabById(u.HeroId));
        Assert.Equal(("提里奥·弗丁", "我", 61), (u.currFireModel.HObj.HName, u.currFireModel.HGuanXi, u.currFireModel.HObj.HLevel));
        Assert.Contains(u.currFireModel.HObj.HSkillList_BeiDong, p => p.SName == "剧情需要");
        // An unknown template name yields null instead of an exception.
        Assert.Null(h.Main.AddOneHeroInFire("无名", "没有这个模板", "", 1, 1, 1, "我", 1, 0, null, "", false));
    }
}
