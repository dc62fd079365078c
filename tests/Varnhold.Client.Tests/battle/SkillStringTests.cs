/*
 * Follows a skill through its three shapes: the text entry, the live skill and the save model. The
 * constructor fills the two catalogue lists on CunDangManager that name lookups draw on, and
 * Dispose empties them again. Entries are parsed by the SkillManager methods, written back to
 * text, and expanded from template name lists with a level that is drawn or the highest. The later
 * tests cover passives raised by level markers, placeholders in skill texts and the copy made for
 * a cast.
 */
using Varnhold.Content;

namespace Varnhold.Client.Tests.Battle;

/// <summary>Skill texts to live skills and save models and back, over the catalogue cached as a save would cache it.</summary>
[Collection(ClientDatabase.Name)]
public class SkillStringTests : IDisposable
{
    private static SkillManager S => SkillManager.Instance;
    private const string N = "火球术";

    /// <summary>
    /// xUnit builds a new instance for each test case, so the catalogue is loaded again every time.
    /// </summary>
    public SkillStringTests()
    {
        CunDangManager.Instance.list_skillbase_zhudong = Skill_BaseService.Instance.CreateSkill_ZhuDongByType("全部");
        CunDangManager.Instance.list_skillbase_beidong = Skill_BaseService.Instance.CreateSkill_BeiDongListBySType("全部");
    }

    /// <summary>
    /// The lists live on a shared instance, so they would outlast this class if they were not set
    /// back to null.
    /// </summary>
    public void Dispose()
    {
        CunDangManager.Instance.list_skillbase_zhudong = null;
        CunDangManager.Instance.list_skillbase_beidong = null;
    }

    /// <summary>
    /// An entry reads name_level_id_note, with an optional ! for disabled or # in front. A bare
    /// name gives no skill, while a trailing underscore gives level 0. In 火球术_3_77_a_b the id is 77
    /// and the note is a; the piece after it is dropped.
    /// </summary>
    [Theory]
    [InlineData(N, false, -1, null)]
    [InlineData(N + "_", false, 0, null)]
    [InlineData("!" + N + "_3", true, 3, null)]
    [InlineData("#" + N + "_3", false, 3, null)]
    [InlineData(N + "_3_77_a_b", false, 3, "a")]
    [InlineData(N + "_3__", false, 3, "")]
    public void Entries_become_live_actives(string text, bool disabled, int level, string note)
    {
        var z = S.CreateSkill_SkillZhuDongByNameStr(text);
        // Level -1 in the data marks an entry that must yield null.
        if (level < 0) { Assert.Null(z); return; }
        Assert.Equal((N, level, disabled ? 1 : 0), (z.SName, z.SLevel, z.SIsJinYong));
        if (note != null) Assert.Equal(note, z.SFuJiaMsg);
        if (text.Contains("_77")) Assert.Equal(77, z.Id);
        // Only one prefix is understood, so the doubled #! makes the entry unreadable.
        Assert.Null(S.CreateSkill_SkillZhuDongByNameStr("#!" + N + "_3"));
    }

    [Fact]
    public void Save_models_from_entries()
    {
        // A disabled entry yields no save model, although the live parser above accepts it.
        Assert.Null(S.JieXiSkillStrToSaveModel("!" + N + "_3", "主动"));
        var biRan = S.JieXiSkillStrToSaveModel("#" + N + "_3", "主动");
        Assert.Equal((N, 3, 1), (biRan.SName, biRan.SLevel, biRan.SIsBiRanGet));
        // With no id in the entry a nonzero one is assigned; with the id field present but empty,
        // as in the next check, it stays 0.
        Assert.NotEqual(0, biRan.SId);
        Assert.Equal(0, S.JieXiSkillStrToSaveModel(N + "_3__x", "主动").SId);
        Assert.NotNull(S.JieXiSkillStrToSaveModel("随便_3", "其它"));
        // The empty entry and the name missing from the catalogue are dropped, which leaves one
        // model out of three entries.
        Assert.Single(S.JieXiSkillStrToSaveModelList(N + "_1,,不存在的技能_2", "主动"));
    }

    [Fact]
    public void A_written_list_reads_back_the_same()
    {
        var z = S.CreateSkill_SkillZhuDongByNameStr(N + "_5_12");
        z.SIsJinYong = 1;
        // The null in the list is skipped, and SIsJinYong = 1 comes back as the leading !.
        var text = S.CreateSkillStr_ZhuDongByList(new() { z, null });
        Assert.Equal("!" + N + "_5_12", text);
        // Only the first entry survives: the second, with a leading space and the same skill name,
        // adds nothing, and neither does the trailing comma.
        var back = Assert.Single(S.CreateSkillList_SkillZhuDongByNameStr(text + ", " + N + "_1,"));
        Assert.Equal((N, 5, 12L, 1), (back.SName, back.SLevel, back.Id, back.SIsJinYong));
        Assert.Equal("", S.CreateSkillStr_BeiDongByList(null));
    }

    [Fact]
    public void Template_name_lists_get_drawn_or_highest_levels()
    {
        // The last argument asks for the highest level, 7, which is the top of the range that the
        // same numbers give in the loop below. Blank and unknown names add nothing, and # sets
        // SIsBiRanGet.
        var max = S.CreateSkill_SaveModelListByTiaoJian("#" + N + ",, ,不存在的技能", 35, 0, 4, 2, "主动", true);
        var only = Assert.Single(max);
        Assert.Equal((7, 1), (only.SLevel, only.SIsBiRanGet));
        // The level is random, so it is drawn repeatedly to test the bounds. With all arguments
        // zero it is 1 every time.
        for (int i = 0; i < 30; i++)
        {
            Assert.InRange(S.GetSuiJiSkillLevelByTiaoJian(35, 0, 4, 2), 5, 7);
            Assert.Equal(1, S.GetSuiJiSkillLevelByTiaoJian(0, 0, 0, 0));
        }
    }

    [Fact]
    public void Level_markers_raise_battle_passives_once_and_never_show()
    {
        // The passive must gain something per level, or a raise would leave its value unchanged
        // and prove nothing.
        var battle = Skill_BaseService.Instance.CreateSkill_BeiDongListBySType("战斗").First(p => p.SValue_LevelJiaCheng > 0);
        var save = new Skill.Skill_SaveModel { SId = 5, SName = battle.SName, SLevel = 2, SFuJiaMsg = "" };
        var marker = new Skill.Skill_SaveModel { SId = 6, SName = "战斗类被动+1", SLevel = 1, SFuJiaMsg = "" };
        var plain = Assert.Single(S.CreateSkill_SkillBeiDongListBySaveModelList(new() { save }));
        // The marker is passed twice but adds a single level, and it is missing from the result
        // itself.
        var raised = Assert.Single(S.CreateSkill_SkillBeiDongListBySaveModelList(new() { save, marker, marker }));
        Assert.Equal(5, raised.Id);
        Assert.Equal(plain.SValue + battle.SValue_LevelJiaCheng, raised.SValue, 3);

        var rain = new Skill.Skill_SaveModel { SId = 8, SName = "暗影箭雨", SLevel = 1 };
        // The list builder leaves this skill out, while the single builder on the next line still
        // makes it.
        Assert.Empty(S.CreateSkill_SkillZhuDongListBySaveModelList(new() { rain }));
        Assert.NotNull(S.CreateSkill_SkillZhuDongBySaveModel(rain));
    }

    /// <summary>
    /// The note is split at | and its parts fill the numbered placeholders in order. If a part is
    /// empty or missing, the whole text stays as it was, not half filled. [主动技能] is replaced
    /// without a colour.
    /// </summary>
    [Theory]
    [InlineData("[种族A]与[种族B]", "人类|兽人", "<color=#005757>人类</color>与<color=#005757>兽人</color>")]
    [InlineData("[种族A]与[种族B]", "|兽人", "[种族A]与[种族B]")]
    [InlineData("[种族A]与[种族B]", "人类", "[种族A]与[种族B]")]
    [InlineData("[主动技能]对[种族]", "火球术", "火球术对[种族]")]
    [InlineData("对[种族]", "", "对[种族]")]
    public void Note_placeholders(string text, string note, string expected) => Assert.Equal(expected, S.GetChuLiSkillTiHuan(text, note));

    [Fact]
    public void A_working_copy_has_its_own_statuses_and_shares_the_ground_effect()
    {
        var z = new Skill.Skill_ZhuDong { SName = N, SState_list = new() { new Skill.Skill_Stat { StateName = "燃烧" } }, SMapDongHuaObj = new Skill.Skill_MapDongHua() };
        var copy = S.CloneSkill_ZhuDong(z);
        // The status list is copied in depth, so changing the copy's chance leaves the source at
        // 0. The ground effect stays one shared object, and a change to it shows in both.
        copy.SState_list[0].StateGaiLv = 50;
        Assert.Equal(0, z.SState_list[0].StateGaiLv);
        Assert.Same(z.SMapDongHuaObj, copy.SMapDongHuaObj);
        Assert.Equal(new[] { "防御姿态", "战斗姿态", "狂暴姿态" }, S.GetZhiYeWeiYiSkillList("战士"));
        Assert.Empty(S.GetZhiYeWeiYiSkillList("骑手"));
    }
}
