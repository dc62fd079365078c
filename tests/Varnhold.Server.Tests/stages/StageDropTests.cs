/*
 * Follows drop rules from a stage to the goods they yield. Sample builds a three-layer stage out
 * of Rule and Group, and the list tests read it for one boss, for clearing the stage and for
 * display. The other tests hand single keys to the service, which turns them into a recipe, a
 * quest scroll or nothing, and check how a key is matched against a goods name.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class StageDropTests : StageTestBase
{
    /// <summary>
    /// The key has four parts split by a bar; the goods made from it take their name and picture
    /// from these parts, and a key with three parts yields nothing.
    /// </summary>
    private const string Scroll = "任务|未寄出的信|INV_Letter_02|未寄出的信";

    private static GuanQia.DiaoLuoModel Rule(string name) => GuanQia_BaseService.Instance.CreateDiaoLuoModelByTiaoJian(name, 15, 1, 0, "");

    /// <summary>
    /// A group without drops gets a null list, not an empty one, so the list methods are also run
    /// over a null.
    /// </summary>
    private static GuanQia.HeroFenBuModel Group(string name, params string[] drops) =>
        new() { HName = name, GuanQiaDiaoLuoList = drops.Length == 0 ? null : drops.Select(Rule).ToList() };

    /// <summary>Layers: [首领(卷轴), 首领(配方)], [小怪], [首领(无规则), 首领(卷轴)]; clear drops: 卷轴 and an unknown name.</summary>
    private static GuanQia Sample()
    {
        // Three layers are needed because the records at index 0 to 2 are filled below.
        var g = Stage("副本", "样本", 3, 30, 1);
        g.GNanDu = 3;
        g.GZhuangBeiLevel = 8;
        g.GRecordList[0].RGuaiWuFenBuList = [Group("首领", "初级智力卷轴"), Group("首领", "配方_开孔石")];
        g.GRecordList[1].RGuaiWuFenBuList = [Group("小怪", "初级力量卷轴")];
        g.GRecordList[2].RGuaiWuFenBuList = [Group("首领"), Group("首领", "初级智力卷轴")];
        g.GuanQiaDiaoLuoList = [Rule("初级耐力卷轴"), Rule("无此物品")];
        return g;
    }

    [Fact]
    public void BossListTakesTheFirstSameNamedGroupOfEachLayer()
    {
        var g = Sample();
        var list = Stages.CreateDiaoLuoModelListByBossName(U, g, "首领", 8);
        // Layer 1 gives its first 首领 group, so the recipe in the second is passed over. In layer 3
        // the first 首领 group has no rules, and the second is not tried in its place. One drop is
        // left.
        var one = Assert.Single(list);
        Assert.Equal(("首领", "初级智力卷轴"), (one.DHeroName, one.DGObj.GName));
        Assert.Empty(Stages.CreateDiaoLuoModelListByBossName(U, g, "不在", 8));
    }

    [Fact]
    public void ClearAndDisplayListsNameTheirSourceAndLeaveTheStageAlone()
    {
        var g = Sample();
        var clear = Stages.CreateDiaoLuoModelListByTongGuan(U, g);
        // The rule for the unknown 无此物品 is left out without an error, and clear drops carry an
        // empty source name here.
        Assert.Equal(new[] { ("", "初级耐力卷轴") }, clear.Select(d => (d.DHeroName, d.DGObj.GName)));
        var shown = Stages.GetDiaoLuoModelListByGuanQia(U, g);
        // Unlike the boss list, display takes same-named groups too: four groups with rules, then
        // the one valid clear drop under its own label.
        Assert.Equal(new[] { "首领", "首领", "小怪", "首领", "通关掉落" }, shown.Select(d => d.DHeroName));
        Assert.Equal("配方:开孔石", shown[1].DGObj.GName);
        Assert.Equal(("开孔石", 1), (shown[1].DGObj.GFuJiaMsg, shown[1].DGObj.GCount));
        // The rules belong to the stage and are read again by later calls, so the goods and source
        // names must go on new objects and leave these fields null.
        Assert.All(g.GRecordList.SelectMany(l => l.RGuaiWuFenBuList).SelectMany(f => f.GuanQiaDiaoLuoList ?? []).Concat(g.GuanQiaDiaoLuoList),
            d => Assert.Equal((null, null), (d.DGObj, d.DHeroName)));
    }

    [Theory]
    [InlineData("部落", true)]
    [InlineData("联盟", false)]
    [InlineData("", false)]
    public void QuestScrollsGoOnlyToTheQuestsFaction(string faction, bool given)
    {
        SetFaction(U, faction);
        var g = Stages.CreateGoodsObjByGuanQiaDiaoLuo(U, Scroll, 1, 1, 0, 8);
        Assert.Equal(given, g != null);
        if (given) Assert.Equal(("任务卷轴", "未寄出的信", "未寄出的信", "INV_Letter_02"), (g.GName_base, g.GName, g.GFuJiaMsg, g.GImgNo));
    }

    [Theory]
    [InlineData("任务|未寄出的信|INV_Letter_02")]
    [InlineData("任务|无名|图|没有这个任务")]
    [InlineData("无此物品")]
    [InlineData("")]
    public void KeysWithoutAnItemGiveNothing(string key)
    {
        // With the quest's faction set, a null for the 任务 keys comes from the key itself and not
        // from the faction check.
        SetFaction(U, "部落");
        Assert.Null(Stages.CreateGoodsObjByGuanQiaDiaoLuo(U, key, 1, 1, 0, 8));
    }

    [Fact]
    public void RecipeKeysGiveOneRecipe()
    {
        // The part after the second underscore is ignored, and one recipe comes back although 5 is
        // passed after the key.
        var g = Stages.CreateGoodsObjByGuanQiaDiaoLuo(U, "配方_开孔石_多余", 5, 1, 0, 8);
        Assert.Equal(("配方", "配方:开孔石", "开孔石", 1), (g.GName_base, g.GName, g.GFuJiaMsg, g.GCount));
    }

    /// <summary>
    /// A scroll matches on its title, not on the quest in its last part: 任务|甲|图|乙 does not match 乙.
    /// Two empty strings do not match, and a null key gives false instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("配方_开孔石", "配方:开孔石", true)]
    [InlineData(Scroll, "未寄出的信", true)]
    [InlineData("任务|甲|图|乙", "乙", false)]
    [InlineData("初级智力卷轴", "初级智力卷轴", true)]
    [InlineData("初级智力卷轴", "初级力量卷轴", false)]
    [InlineData("", "", false)]
    [InlineData(null, "配方:开孔石", false)]
    public void NameMatch(string dName, string goodsName, bool match) =>
        Assert.Equal(match, GuanQiaService.CheckDiaoLuoNameMatch(dName, goodsName));
}
