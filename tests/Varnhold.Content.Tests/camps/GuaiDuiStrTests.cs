/*
 * Pins down the text form of a monster group: templates, an underscore, names, and optionally
 * another underscore and an image key. A bar separates alternatives, and an exclamation mark
 * before the name marks a rare monster. The tests take strings apart with Parse and TryParse,
 * write them back with Format, and then cover what is built on the parts: pool entries for a
 * fight, the face key, and the comma-joined text of a target.
 */
namespace Varnhold.Content.Tests.Camps;

public class GuaiDuiStrTests
{
    /// <summary>
    /// The cases fix that a repeated name is kept, that a name may hold a colon and Latin letters,
    /// and that the rare mark is dropped from the parsed name.
    /// </summary>
    [Theory]
    [InlineData("熊_灰熊_野兽8843", "熊", "灰熊", false, "野兽8843")]
    [InlineData("鹿_苔蹄快步者", "鹿", "苔蹄快步者", false, null)]
    [InlineData("迅猛龙_!暴掠龙女王", "迅猛龙", "暴掠龙女王", true, null)]
    [InlineData("穴居人战士_!大头目加尔高什_石腭怪160", "穴居人战士", "大头目加尔高什", true, "石腭怪160")]
    [InlineData("狗头人战士_枯须狗头人|枯须掘地工_狗头人26", "狗头人战士", "枯须狗头人|枯须掘地工", false, "狗头人26")]
    [InlineData("迪菲亚盗贼|迪菲亚战士_迪菲亚小偷|迪菲亚窃贼", "迪菲亚盗贼|迪菲亚战士", "迪菲亚小偷|迪菲亚窃贼", false, null)]
    [InlineData("地穴蜘蛛_地穴巡逻者|地穴阔步者|地穴巡逻者", "地穴蜘蛛", "地穴巡逻者|地穴阔步者|地穴巡逻者", false, null)]
    [InlineData("巨石傀儡_!7:XT_机械14379", "巨石傀儡", "7:XT", true, "机械14379")]
    [InlineData("斯塔贡_!斯塔贡", "斯塔贡", "斯塔贡", true, null)]
    public void Well_formed_strings_come_apart_and_back(string s, string templates, string names, bool rare, string img)
    {
        var p = GuaiDuiStr.Parse(s);
        Assert.NotNull(p);
        Assert.Equal(templates.Split('|'), p.Templates);
        Assert.Equal(names.Split('|'), p.Names);
        Assert.Equal(rare, p.IsXiYou);
        Assert.Equal(rare, GuaiDuiStr.IsXiYou(s));
        Assert.Equal(img, p.ImgKey);
        Assert.Equal(s, GuaiDuiStr.Format(p));
    }

    /// <summary>
    /// Each case breaks one rule: a missing or empty part, a fourth part, an empty alternative, a
    /// space or comma inside, or a mark in the wrong place. A rare string may name just one
    /// monster, so 熊_!灰熊|黑熊 is refused.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("熊")]
    [InlineData("熊_")]
    [InlineData("_灰熊")]
    [InlineData("熊_灰熊_")]
    [InlineData("熊_灰熊_野兽8843_多余")]
    [InlineData("熊_灰熊,狼_灰狼")]
    [InlineData("熊_灰 熊")]
    [InlineData("熊_灰熊|")]
    [InlineData("熊||狼_灰熊")]
    [InlineData("熊_!")]
    [InlineData("熊_!灰熊|黑熊")]
    [InlineData("熊_灰!熊")]
    [InlineData("熊_!!灰熊")]
    [InlineData("!熊_灰熊")]
    [InlineData("熊_灰熊_野兽|8843")]
    public void Malformed_strings_are_refused(string s)
    {
        Assert.False(GuaiDuiStr.TryParse(s, out var p));
        Assert.Null(p);
    }

    [Fact]
    public void Parts_that_would_not_read_back_are_not_written()
    {
        // Written out, these parts would be 熊_!灰熊|黑熊, which the parser refuses; Format answers
        // null rather than text that cannot be read back.
        Assert.Null(GuaiDuiStr.Format(new GuaiDuiParts { Templates = ["熊"], Names = ["灰熊", "黑熊"], IsXiYou = true }));
        Assert.Null(GuaiDuiStr.Format(new GuaiDuiParts { Templates = ["熊"], Names = ["灰_熊"] }));
        Assert.Null(GuaiDuiStr.Format(new GuaiDuiParts { Templates = [], Names = ["灰熊"] }));
        Assert.Equal("熊_!灰熊_野兽8843", GuaiDuiStr.Format(new GuaiDuiParts { Templates = ["熊"], Names = ["灰熊"], IsXiYou = true, ImgKey = "野兽8843" }));
    }

    /// <summary>
    /// The number may have two digits, as in 26, or seven, as in 7204331; one digit, eight digits
    /// or a leading zero are refused, and so is a key without its word.
    /// </summary>
    [Theory]
    [InlineData("野兽8843", true)]
    [InlineData("狗头人26", true)]
    [InlineData("亡灵7204331", true)]
    [InlineData("血色十字军2709", true)]
    [InlineData("野兽8", false)]
    [InlineData("野兽12345678", false)]
    [InlineData("野兽0843", false)]
    [InlineData("8843", false)]
    [InlineData("野兽", false)]
    [InlineData("野8兽843", false)]
    [InlineData("", false)]
    public void Image_keys_are_a_kind_word_and_a_number(string key, bool ok) => Assert.Equal(ok, GuaiDuiStr.IsImgKey(key));

    /// <summary>
    /// Each template is paired with each name, templates in the outer loop: two templates and two
    /// names give four entries. Repeats are not merged, so 地穴巡逻者, named twice, holds two of its
    /// three entries.
    /// </summary>
    [Theory]
    [InlineData("狗头人战士_枯须狗头人|枯须掘地工_狗头人26", "狗头人战士/枯须狗头人,狗头人战士/枯须掘地工")]
    [InlineData("迪菲亚盗贼|迪菲亚战士_迪菲亚小偷|迪菲亚窃贼", "迪菲亚盗贼/迪菲亚小偷,迪菲亚盗贼/迪菲亚窃贼,迪菲亚战士/迪菲亚小偷,迪菲亚战士/迪菲亚窃贼")]
    [InlineData("地穴蜘蛛_地穴巡逻者|地穴阔步者|地穴巡逻者", "地穴蜘蛛/地穴巡逻者,地穴蜘蛛/地穴阔步者,地穴蜘蛛/地穴巡逻者")]
    [InlineData("鹿_苔蹄快步者", "鹿/苔蹄快步者")]
    public void A_fight_draws_one_pool_entry_per_pair_of_alternatives(string s, string expected)
    {
        var entries = GuaiDuiStr.PoolEntries(GuaiDuiStr.Parse(s)).Select(e => e.Template + "/" + e.Name);
        Assert.Equal(expected, string.Join(",", entries));
    }

    [Fact]
    public void The_face_is_the_strings_own_key_or_else_the_first_templates()
    {
        Assert.Equal("野兽8843", GuaiDuiStr.FaceKey(GuaiDuiStr.Parse("熊_灰熊_野兽8843")));
        // Without a key of its own, the string takes the face of the body built for its first
        // template, so the expected value is read from that body.
        var deer = Hero_BaseService.Instance.CreateHero_BaseByXiuZheng("鹿").HImg_face;
        Assert.Equal(deer, GuaiDuiStr.FaceKey(GuaiDuiStr.Parse("鹿_苔蹄快步者")));
        var rogue = Hero_BaseService.Instance.CreateHero_BaseByXiuZheng("迪菲亚盗贼").HImg_face;
        Assert.Equal(rogue, GuaiDuiStr.FaceKey(GuaiDuiStr.Parse("迪菲亚盗贼|迪菲亚战士_迪菲亚小偷|迪菲亚窃贼")));
        // a name no catalogue knows still gets the default body's face
        Assert.NotNull(GuaiDuiStr.FaceKey(GuaiDuiStr.Parse("德雷斯克恩_!德雷斯克恩")));
    }

    /// <summary>
    /// Null and the empty text both split into an empty list, and joining that list gives the empty
    /// text, so null does not survive the round trip.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData("", 0)]
    [InlineData("熊_灰熊_野兽8843", 1)]
    [InlineData("熊_灰熊_野兽8843,熊_!萨姆拉斯_野兽8843", 2)]
    public void A_targets_joined_text_splits_back_into_the_camps_strings(string joined, int count)
    {
        var list = GuaiDuiStr.Split(joined);
        Assert.Equal(count, list.Count);
        Assert.Equal(joined ?? "", GuaiDuiStr.Join(list));
    }
}
