/*
 * Checks by reflection that the unit class one_hero_prefab declares each listed operation, and
 * checks the form table against a fixed list of form names. Operations feeds a theory through
 * OperationRows, so each missing name fails as its own case, while Forms is compared with
 * BianShenFormTable in both directions. The last test walks the table instead of the list and
 * builds each form's passives and skills, which needs the skill catalogue in the save cache first.
 */
using System.Reflection;
using Varnhold.Client;

namespace Varnhold.Client.Tests.Battle.Mechanics;

/// <summary>Every named mechanic of the unit resolves: its operation exists and every form it names is in the form table.</summary>
[Collection(ClientDatabase.Name)]
public class MechanicsCoverageTests
{
    public static readonly string[] Operations =
    [
        "DoZhaoHuan", "ChuLiDingTiXiaoWang", "GetZhaoHuanWuList", "GetZhaoHuanWuListAllByName", "GetZhaoHuanTotCount", "GetLieRenChongWuObj",
        "ChuLiZhaoHuanFuJiaXiaoGuo", "LoadZhaoHuanShiChang", "DoFenShen", "TryDoFenLie", "DoBianShen", "AddFireBeiDongList",
        "LoadSkillBeiDongListForBianShen", "LoadSkillZhuDongListForBianShen", "ChuLiBianShenFuJiaXiaoGuo",
        "DoXiaoWang", "DoSiWang", "DoCheckIsTuanMie",
        "AddState_ShiXue", "DoShangHai_ByValue", "DoShangHai_ByShuXing", "AddLianJiDian", "GetStateCountByShiXue",
        "AddValue_RongYanZhiQuShouShangHai", "AddData", "AddShuXing_shanghai", "GetGongGongBeiDongValueBySkillName", "GetAutoSkillLevel",
        "GetShengMingZiRanHuiFuValue", "CheckCanUseFaLi", "GetJuJiDianListForZhouWei", "GetHaiDaoListAll", "CheckQiangXingFire",
        "AddShengShengDaoBiao", "LoadBindedBoLi",
    ];

    /// <summary>
    /// A form added to or removed from the table must be changed here too, or the comparison below
    /// fails.
    /// </summary>
    public static readonly string[] Forms =
    [
        "巨型蜘蛛形态", "猎豹形态", "巨型黑豹形态", "巨型猛虎形态", "毒蛇形态", "巨型毒蛇形态", "荒野狼形态", "巨熊形态", "树人形态", "枭兽形态",
        "套·部族勇士_2", "套·凶兽降临_2", "泰兰之影",
    ];

    public static IEnumerable<object[]> OperationRows => Operations.Select(o => new object[] { o });

    [Theory]
    [MemberData(nameof(OperationRows))]
    public void Every_mechanic_has_its_operation_on_the_unit(string name)
    {
        // Non-public and static methods count as well, and the declaring type test rejects a
        // method that is only inherited. Any accepts a name with several overloads, where
        // GetMethod with the bare name would throw.
        var found = typeof(one_hero_prefab).GetMethods(BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            .Any(m => m.Name == name && m.DeclaringType == typeof(one_hero_prefab));
        Assert.True(found, name);
    }

    [Fact]
    public void Every_form_has_its_row_and_the_table_holds_no_other()
    {
        Assert.All(Forms, n => Assert.NotNull(BianShenFormTable.Get(n)));
        // Sorting both sides makes the table's order irrelevant, but an extra or repeated row
        // still fails.
        Assert.Equal(Forms.OrderBy(x => x), BianShenFormTable.All.Select(r => r.Name).OrderBy(x => x));
    }

    [Fact]
    public void Every_form_passive_and_skill_builds_from_the_catalogue()
    {
        using var skills = new SkillCatalogueScope();
        var missing = new List<string>();
        foreach (var row in BianShenFormTable.All)
        {
            // The factory returns null for a name it cannot build. Names are gathered over the
            // whole table, so one failing run lists them together.
            missing.AddRange(row.Passives.Where(p => Skill_BaseManager.Instance.CreateSkill_BeiDongByName(p, 1, "", 0, 0) == null));
            missing.AddRange(row.Skills.Where(s => Skill_BaseManager.Instance.CreateSkill_ZhuDongByName(s, 1, null) == null));
        }
        Assert.Empty(missing.Distinct());
    }
}
