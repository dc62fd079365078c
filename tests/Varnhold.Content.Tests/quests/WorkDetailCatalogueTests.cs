namespace Varnhold.Content.Tests.Quests;

public class WorkDetailCatalogueTests
{
    private static Work_BaseService S => BaseClass<Work_BaseService>.Instance;

    [Fact]
    public void Detail_rows_match_their_headers()
    {
        var heroes = BaseClass<Hero_BaseService>.Instance;
        var map = BaseClass<Map_BaseService>.Instance;
        Assert.Equal(WorkTextRows.Rows.Length, WorkTextRows.Rows.Select(r => r.Quest).Distinct().Count());
        foreach (var r in WorkTextRows.Rows)
        {
            var w = S.CreateWorkByName(r.Quest, "联盟");
            Assert.NotNull(w);
            Assert.False(string.IsNullOrWhiteSpace(w.WDesc));
            Assert.All(new[] { r.Desc, r.DescOther, r.Done, r.DoneOther }.Where(x => x != null), x =>
            {
                Assert.DoesNotContain("\r", x);
                Assert.DoesNotContain("\n\n", x);
                Assert.False(x.StartsWith('\n') || x.EndsWith('\n'));
                Assert.Equal(x.Split("{heroname}").Length - 1, x.Split('{').Length - 1);
            });
        }
        Assert.Equal(29, WorkHuSongRows.Rows.Length);
        foreach (var e in WorkHuSongRows.Rows)
        {
            Assert.Equal("护送", S.CreateWork_simpleByName(e.Quest, "").WType);
            Assert.NotNull(heroes.CreateHero_BaseByXiuZheng(e.HName_base));
            Assert.NotNull(map.CreateQuYuObjByName(e.HQuYuName));
            Assert.InRange(e.HLevel, 11, S.CreateWork_simpleByName(e.Quest, "").WLevel);
        }
        Assert.All(WorkSuiCongRows.Rows, f => Assert.Equal("捕捉", S.CreateWork_simpleByName(f.Quest, "").WType));
    }

    [Theory]
    [InlineData("联盟")]
    [InlineData("部落")]
    [InlineData(null)]
    public void Escort_objects(string zhenYing)
    {
        var a = S.CreateWorkByName("拯救OOX-09/HL", zhenYing).WHuSongObj;
        var b = S.CreateWorkByName("拯救OOX-17/TN", zhenYing).WHuSongObj;
        Assert.Equal(("麦田守卫", 48, "机械14473", "热沙港", 0), (a.HName_base, a.HLevel, a.HImg_no, a.HQuYuName, a.HIsDone));
        Assert.Equal((a.HName_base, a.HLevel, a.HImg_no, a.HQuYuName), (b.HName_base, b.HLevel, b.HImg_no, b.HQuYuName));
        Assert.NotEqual(a.HName, b.HName);
        var w = S.CreateWorkByName("伊格纳兹的逃亡", zhenYing);
        Assert.Equal((18, 37), (w.WHuSongObj.HLevel, w.WLevel));
        Assert.Null(w.WList_Goods);
        Assert.Null(w.WList_JiSha);
        Assert.Null(w.WList_DuiHua);
        Assert.Null(w.WObj_SuiCong);
        Assert.Equal("羽月要塞", S.CreateWorkByName("逃离虫巢", zhenYing).WHuSongObj.HQuYuName);
        Assert.Equal("野兽_森林熊", S.CreateWorkByName("鲁尔的自由", zhenYing).WHuSongObj.HImg_no);
    }

    [Fact]
    public void Follower_objects()
    {
        var plague = S.CreateWorkByName("瘟疫蔓延", "联盟");
        Assert.NotNull(plague.WList_Goods);
        Assert.Empty(plague.WList_Goods);
        Assert.Equal(("暮光谷", "狂暴蓟熊", 0, 0f, 0), (plague.WObj_SuiCong.SQuYuName, plague.WObj_SuiCong.SName, plague.WObj_SuiCong.SLevel_min_bianyi, plague.WObj_SuiCong.SZiZhi_xue_min, plague.WObj_SuiCong.SCheckResult));
        var kodo = S.CreateWorkByName("诱捕科多兽", "部落");
        Assert.Null(kodo.WList_Goods);
        Assert.Equal(("科多兽坟场", "濒死的科多兽"), (kodo.WObj_SuiCong.SQuYuName, kodo.WObj_SuiCong.SName));
    }

    [Fact]
    public void Reward_completion_and_fresh_records()
    {
        var a = S.CreateWorkByName("图加的任务", "联盟");
        var b = S.CreateWorkByName("图加的任务", "联盟");
        Assert.NotEqual(a.Id, b.Id);
        Assert.NotSame(a.WHuSongObj, b.WHuSongObj);
        a.WHuSongObj.HIsDone = 1;
        Assert.Equal(0, b.WHuSongObj.HIsDone);
        Assert.Equal("佣兵勋章_1", a.WJiangLiObj.JGoodsStr);
        var (ml, mh) = Work_BaseService.GetWorkMoneyRange(a.WLevel, a.WNanDu, 1f);
        var (el, eh) = Work_BaseService.GetWorkJingYanRange(a.WLevel, a.WNanDu, 1f);
        var (sl, sh) = Work_BaseService.GetWorkShengWangRange(a.WLevel, a.WNanDu, 1f);
        Assert.InRange(a.WJiangLiObj.JMoney, ml, mh);
        Assert.InRange(a.WJiangLiObj.JJingYan_Hero, el, eh);
        Assert.InRange(a.WJiangLiObj.JShengWang, sl, sh);
    }

    [Theory]
    [InlineData("林吉被困住了")]
    [InlineData("逃跑 ")]
    [InlineData("")]
    [InlineData(null)]
    public void Unknown_names_give_null(string name) => Assert.Null(S.CreateWorkByName(name, "联盟"));
}
