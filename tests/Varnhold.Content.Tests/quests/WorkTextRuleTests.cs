namespace Varnhold.Content.Tests.Quests;

public class WorkTextRuleTests
{
    private static Work_BaseService S => BaseClass<Work_BaseService>.Instance;

    // A text is named "quest" (story), "quest#done" (completion words) or "quest#reply" (the talk reply); "@部落" reads
    // the quest as built for the other faction.
    private static string Text(string key)
    {
        var zhenYing = key.EndsWith("@部落") ? "部落" : "联盟";
        key = key.Replace("@部落", "");
        var parts = key.Split('#');
        var w = S.CreateWorkByName(parts[0], zhenYing);
        Assert.NotNull(w);
        return parts.Length == 1 ? w.WDesc : parts[1] == "done" ? w.WDialog_done : w.WList_DuiHua.Single().NPCHuiFu;
    }

    // Quests alike in giver, chain or kind whose speakers or errands differ: shared words would make one step of a
    // chain retell another, or one person's words come out of another's mouth, so each keeps words of its own.
    [Theory]
    [InlineData("琥珀酒1#done", "琥珀酒2#done", "琥珀酒3#done")]
    [InlineData("搁浅的海龟1#done", "搁浅的海龟3#done", "搁浅的海龟5#done")]
    [InlineData("搁浅的海龟1", "搁浅的海龟5")]
    [InlineData("搁浅的海龟2#done", "搁浅的海龟4#done")]
    [InlineData("搁浅的海洋生物1#done", "搁浅的海洋生物2#done", "搁浅的海洋生物3#done", "搁浅的海洋生物4#done")]
    [InlineData("短兵相接1#done", "短兵相接2#done")]
    [InlineData("科泰罗的谜题1#done", "科泰罗的谜题2#done", "科泰罗的谜题3#done")]
    [InlineData("幻象仪祭1#reply", "幻象仪祭3#reply", "幻象仪祭2#done")]
    [InlineData("古树的手杖1#done", "古树的手杖2#done", "古树的手杖3#done")]
    [InlineData("冰草魂精#done", "冰风魂精#done", "寒水魂精#done", "枭兽魂精#done", "碎齿魂精#done", "霜刃魂精#done", "霜槌魂精#done")]
    [InlineData("返回到雷霆崖#done", "返回铁炉堡#done")]
    [InlineData("不速之客", "通缉：加塞尔佐格")]
    [InlineData("不速之客#done", "通缉：加塞尔佐格#done")]
    [InlineData("晋升……#done", "达基萨斯将军的命令#done")]
    [InlineData("壁泉河", "桑迪斯·织风")]
    [InlineData("壁泉河#done", "桑迪斯·织风#reply")]
    [InlineData("帮助耶努萨克雷", "帮助耶努萨克雷#reply")]
    [InlineData("黑色盾牌-1", "黑色盾牌1")]
    [InlineData("骸骨碎片", "通灵学院@部落")]
    [InlineData("拯救OOX-09/HL", "拯救OOX-17/TN")]
    [InlineData("拯救OOX-09/HL#done", "拯救OOX-17/TN#done")]
    [InlineData("龙骨试炼，埃克托兹#done", "龙骨试炼，索姆努斯#done")]
    [InlineData("通缉：奥图和法库雷斯特#done", "通缉：玛雷兹·考尔#done")]
    public void Each_speaker_and_errand_has_words_of_its_own(params string[] keys)
    {
        var texts = keys.Select(Text).ToList();
        Assert.DoesNotContain(null, texts);
        Assert.Equal(texts.Count, texts.Distinct().Count());
    }

    [Fact]
    public void Texts_keep_their_lengths_and_markup()
    {
        var coloured = new List<string>();
        foreach (var name in S.GetWorkNameListAll_simple())
            foreach (var zhenYing in new[] { "联盟", "部落" })
            {
                var w = S.CreateWorkByName(name, zhenYing);
                var texts = new (string Text, int Min, int Max)[] { (w.WDesc, 10, 523), (w.WDialog_done, 2, 216), (w.WList_DuiHua?.Single().NPCHuiFu, 7, 194) };
                foreach (var (text, min, max) in texts.Where(t => t.Text != null))
                {
                    Assert.InRange(text.Length, min, max);
                    Assert.DoesNotContain("\t", text);
                    Assert.All(text, c => Assert.False(char.IsSurrogate(c)));
                    if (text.Contains("<color=") || text.Contains("</color>")) coloured.Add(name);
                }
            }
        Assert.Equal(new[] { "关键药引", "白色虫卵", "达基萨斯的烙印" }, coloured.Distinct().OrderBy(n => n, StringComparer.Ordinal));
        foreach (var name in coloured.Distinct())
        {
            var last = S.CreateWorkByName(name, "联盟").WDesc.Split('\n')[^1];
            Assert.Matches("^<color=(red|#[0-9A-F]{6})>[^<]+</color>$", last);
        }
    }
}
