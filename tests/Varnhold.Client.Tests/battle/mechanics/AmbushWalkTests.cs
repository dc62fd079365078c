using Varnhold.Client.Tests.Scene;
using Varnhold.Client;
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle.Mechanics;

/// <summary>The ambush roll after each planned step a unit of the player's side takes through an area.</summary>
[Collection(ClientDatabase.Name)]
public class AmbushWalkTests
{
    // region level 20, unit level 10, danger 0, not the main character: (10 × 6 + 20) × 0.8 = 64, capped at 50
    [Theory]
    [InlineData(true, "我", 49, true)]
    [InlineData(true, "我", 50, false)]
    [InlineData(false, "我", 1, false)] // inside a level nothing lies in wait
    [InlineData(true, "敌", 1, false)]  // only the player's side is ambushed
    public void A_step_next_to_a_camp_may_start_its_fight(bool area, string side, int roll, bool ambushed)
    {
        using var f = new MechanicsFight();
        var session = SessionState.Instance;
        var (quYu, yuGuai) = (session.currQuYu, session.isYuGuai_curr);
        var rolls = new ScriptedRandomSource { Fallback = new SystemRandomSource(1) };
        try
        {
            session.currQuYu = new Map.QuYu { QLevel_avg = 20 };
            session.isYuGuai_curr = false;
            if (area) f.Main.currTanSuoObj.TGuanQiaObj = null;
            var u = f.Add(1, "斥候", side, 5, 4, 1000);
            u.currFireModel.HObj.HXingWei = "跟随";
            f.Main.dic_other_list[900] = new Map.QuYuMuBiao { Id = 900, MType = "聚集点", MRowNum = 5, MColNum = 6, MNanDu = 0 };
            rolls.Enqueue(roll);
            MyTool.Random = rolls;
            bool stepped = false;
            Assert.True(u.DoGuiHuaLuJingAndMoveOne(5, 5, () => stepped = true));
            Assert.True(f.H.Host.RunUntil(() => stepped, 300));
            Assert.Equal(ambushed, session.isYuGuai_curr);
            Assert.Equal(ambushed, SceneCalls.Of(f.Main).Contains("挑战聚集点|900"));
            if (roll == 1) Assert.Equal(1, rolls.Remaining); // no roll at all where no ambush is possible
        }
        finally
        {
            MyTool.Random = null;
            session.currQuYu = quYu;
            session.isYuGuai_curr = yuGuai;
        }
    }
}
