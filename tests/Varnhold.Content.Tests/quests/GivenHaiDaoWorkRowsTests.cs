/*
 * Builds the warrant at two values of nanDu and compares it, field by field, with one table of
 * given values, reading each field by its name.
 */
namespace Varnhold.Content.Tests.Quests;

/// <summary>The pirate warrant's record holds every fixed field the game was designed with (<see cref="GivenHaiDaoWorkRows"/>).</summary>
public class GivenHaiDaoWorkRowsTests
{
    /// <summary>
    /// Both runs expect the same values, so WLevel must be 60 at 1 and at 6 alike.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void Every_given_warrant_field_stands_as_given(int nanDu)
    {
        var w = BaseClass<Work_BaseService>.Instance.CreateWork_HaiDao("暗礁海", nanDu);
        // Single throws unless the warrant asks for exactly one kill entry.
        var kill = w.WList_JiSha.Single();
        // A given row naming a field without an arm here throws, so it cannot go uncompared.
        object Read(string field) => field switch
        {
            "WZhenYing" => w.WZhenYing, "WSort" => w.WSort, "WType" => w.WType, "WName" => w.WName, "WName_parent" => w.WName_parent,
            "WName_child" => w.WName_child, "WFromQuYu" => w.WFromQuYu, "WFromNPC" => w.WFromNPC, "WFromShiLi" => w.WFromShiLi,
            "WToQuYu" => w.WToQuYu, "WToNPC" => w.WToNPC, "WGuanQiaName" => w.WGuanQiaName, "WLevel" => w.WLevel,
            "XName" => kill.XName, "XCount_need" => kill.XCount_need, "XPinJie_min" => kill.XPinJie_min,
            "XLevel_min_bianyi" => kill.XLevel_min_bianyi, "JJingYan_Hero" => w.WJiangLiObj.JJingYan_Hero,
            _ => throw new ArgumentException(field),
        };
        var check = new GivenCheck();
        foreach (var (field, value) in GivenHaiDaoWorkRows.Fields) check.Field("warrant", field, value, Read(field));
        check.Done();
    }
}
