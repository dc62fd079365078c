using Varnhold.Client;
using Varnhold.Client.Tests.Battle;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Scene;

/// <summary>What the area says in its own words: a quest taken toasts the title the player reads, the one-time notice its title.</summary>
[Collection(ClientDatabase.Name)]
public sealed class SceneWordingTests
{
    [Theory]
    [InlineData("凯尼斯·静风", "给梅里斯的草药")]        // a quest whose key names a person reads by its own title
    [InlineData("码头管理员迪兹维格2", "迟到半个月的补给")] // a namesake's number never shows
    public void Taking_a_quest_toasts_the_title_the_quest_log_shows(string quest, string title)
    {
        using var h = new SceneHarness(3).EnterWithNewCharacter();
        Assert.Equal(title, WorkManager.ShownTitle(quest));
        h.Main.AcceptWork(quest, () => { });
        Assert.True(h.Host.RunUntil(() => h.Toasts.Any(t => RichText.PlainText(t).StartsWith("接受任务", StringComparison.Ordinal)), 120), h.Story());
        Assert.Contains("接受任务《" + title + "》", h.Toasts.Select(RichText.PlainText));
        Assert.DoesNotContain(h.Toasts, t => t.Contains(quest, StringComparison.Ordinal));
    }

    [Fact]
    public void A_pending_notice_shows_once_under_the_title_system_message()
    {
        using var h = new SceneHarness(3).EnterWithNewCharacter();
        SessionState.Instance.currTanChuangXiaoXiStr = "队伍全灭了，先回城休整。";
        h.Main.OpenTanChuangXiaoXi();
        h.Host.RunFrames(3);
        var shown = h.ShownMessage();
        Assert.NotNull(shown);
        Assert.Contains("系统消息", shown);
        Assert.Contains("队伍全灭了，先回城休整。", shown);
        Assert.Equal("", SessionState.Instance.currTanChuangXiaoXiStr);
    }
}
