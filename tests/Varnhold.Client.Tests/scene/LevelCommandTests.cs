using Varnhold.Client;
using Varnhold.Client.Tests.Battle;

namespace Varnhold.Client.Tests.Scene;

/// <summary>A held level command of the main character asks the level service and shows its refusal.</summary>
[Collection(ClientDatabase.Name)]
public sealed class LevelCommandTests
{
    [Theory]
    [InlineData("挑战副本_不存在的副本_1", "创建关卡对象失败")]
    [InlineData("挑战任务关卡|死亡矿井|1", "所需要的金币或精力不足")] // a new character cannot pay for the run
    public void A_level_command_the_service_refuses_shows_its_answer_and_stays_in_the_area(string command, string answer)
    {
        using var h = new SceneHarness(7).EnterWithNewCharacter();
        var area = h.Main;
        var u = area.Getone_hero_prefabById(h.ZhuJueId);
        int shown = h.Toasts.Count;
        u.SetCurrZhiLing(u.currFireModel.HRowNum, u.currFireModel.HColNum, command, "马上");
        u.TryDoZhiLing();
        Assert.True(h.Host.RunUntil(() => h.Toasts.Count > shown, 300), h.Story());
        Assert.Contains(answer, h.Toasts[shown]);
        h.Host.RunSeconds(1);
        Assert.Same(area, h.Main);
        Assert.False(area.CheckIsGuanQia());
        Assert.Null(u.currZhiLing);
    }
}
