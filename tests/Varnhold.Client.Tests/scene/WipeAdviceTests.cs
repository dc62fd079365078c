/*
 * Plays a dungeon wipe from end to end: a new character gets gold, the service creates the
 * dungeon, the client runs into it, and the test kills its own side. The levels are read from the
 * live units before the kill, and the advice must name them once the area is back.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.Battle;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Server;

namespace Varnhold.Client.Tests.Scene;

/// <summary>A new team wiped in a dungeon or the arena is told the level the enemies stood at; a camp's wipe says nothing more.</summary>
[Collection(ClientDatabase.Name)]
public sealed class WipeAdviceTests
{
    private static void KillOwnSide(Panel_main main)
    {
        // The list is copied first because a death may change the dictionary during the loop. Each
        // blow equals the unit's current health.
        foreach (var u in main.dic_hero_list.Values.ToList())
            if (main.CheckOneClassIsActive(u) && u.currFireModel.HGuanXi == "我") u.AddXue(-u.currFireModel.HXue_curr, null);
    }

    [Fact]
    public void A_wipe_in_a_dungeon_above_the_teams_level_names_the_level_of_its_enemies()
    {
        using var h = new SceneHarness(7).EnterWithNewCharacter();
        var area = h.Main;
        h.Stored(() => UserService.Instance.AddHuoBiValue(h.UId, "金币", 100000, "测试"));
        var dungeon = MyTool.FromJSON<GuanQia>(h.Send("GuanQia/CreateGuanQiaObjByGName", "死亡矿井", "1", "1"));
        area.DoFire(dungeon);
        var level = h.RunIntoLevel(area);
        // Summoned units are left out, so their levels cannot raise the expected number.
        int strongest = level.dic_hero_list.Values.Where(u => u.currFireModel.HGuanXi == "敌" && !u.CheckIsZhaoHuan()).Max(u => u.currFireModel.HObj.HLevel);
        int own = UserManager.Instance.GetCurrZhuJueLevel();
        // The advice depends on stronger enemies; this stops the test early if the dungeon no
        // longer provides them.
        Assert.True(strongest > own, strongest + " against " + own);

        KillOwnSide(level);
        Assert.True(level.bol_isTuanMie_done);
        Assert.True(h.RunBackToArea(level, 30f), h.Story());
        Assert.True(h.Host.RunUntil(() => h.ShownMessage()?.Contains("这里的敌人最高") == true, 300), h.Story());
        Assert.Contains(string.Format(Panel_main.WipeAdviceText, strongest, own), h.ShownMessage());
    }
}
