using System.Reflection;
using Varnhold.Client;
using Varnhold.Client.Tests.World;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Tests;

namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// Every command a unit holds is carried out as the game was designed with it (<see cref="GivenCommandRows"/>): the
/// unit consumes it and asks the scene for the one thing the command names, or casts, or shows its text.
/// </summary>
[Collection(ClientDatabase.Name)]
public class GivenCommandRowsTests
{
    /// <summary>The scene a unit stands in, keeping the calls that carry a command out instead of making them.</summary>
    public class SceneLog : DispatchProxy
    {
        private static readonly HashSet<string> Deeds =
            ["DoQuYuMove", "DoTiaoZhanJuJiDian", "DoCaiJi", "DoFire", "DoJinJiCheLi", "DoJiXuShenRu", "OpenJianZhu"];

        public IBattleScene Inner;
        public readonly List<string> Calls = [];

        protected override object Invoke(MethodInfo m, object[] args)
        {
            if (!Deeds.Contains(m.Name)) return m.Invoke(Inner, args);
            Calls.Add(m.Name + "(" + string.Join(", ", args.Select(a => a is GuanQia g ? g.GName : a?.ToString() ?? "null")) + ")");
            return m.ReturnType == typeof(bool) ? true : null;
        }
    }

    public static TheoryData<string, string> Rows()
    {
        var rows = new TheoryData<string, string>();
        foreach (var (command, deed) in GivenCommandRows.Commands) rows.Add(command, deed);
        return rows;
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void Every_given_command_is_carried_out_as_given(string command, string deed)
    {
        // a level asked for is the level of that name; at difficulty 2 it says it may not be challenged
        using var world = new WorldFixture();
        WorldRoutes.Answers["GuanQia/CreateGuanQiaObjByGName"] = m => ResultJson.Success(MyTool.ToJSON(new GuanQia
        {
            GName = m.DataList1[0], GCanTiaoZhan = m.DataList1[1] == "2" ? 0 : 1, GCheckResult = m.DataList1[1] == "2" ? "等级不足" : "",
        }), "");
        var h = new BattleHarness(inLevel: false);
        h.Main.currTanSuoObj = new TanSuo();
        var u = h.Add(BattleHarness.Hero(1, "主角", 100, guaiWuType: 6), "我", 8, 4);
        var log = DispatchProxy.Create<IBattleScene, SceneLog>() as SceneLog;
        log.Inner = u.Scene;
        u.Scene = (IBattleScene)(object)log;
        u.lastSkillText = null;
        u.currZhiLing = new one_hero_prefab.ZhiLingModel { RowNum = 8, ColNum = 4, ZhiLingName = command };
        u.TryDoZhiLing();
        world.Drain();
        h.Host.RunSeconds(0.5f);
        var done = new List<string>(log.Calls);
        if (u.isShiFa) done.Add("cast " + u.comp_shifa.textShowText);
        if (u.lastSkillText != null) done.Add("text " + u.lastSkillText);
        var check = new GivenCheck();
        check.Field(command, "held", "null", u.currZhiLing?.ZhiLingName ?? "null");
        check.Field(command, "deed", deed, string.Join("; ", done));
        check.Done();
    }
}
