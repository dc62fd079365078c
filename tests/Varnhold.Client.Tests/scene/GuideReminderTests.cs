using Varnhold.Client;
using Varnhold.Client.Heroes;
using Varnhold.Client.Tests.Battle;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Scene;

/// <summary>The beginner reminders follow the party in the area: a change of what they judge collects them again, without 重新评估.</summary>
[Collection(ClientDatabase.Name)]
public sealed class GuideReminderTests
{
    private const string NoneActive = "无主动行为随从";

    private static List<string> Titles() => CunDangManager.Instance.list_xinshoutixing?.Select(t => t.TName).ToList() ?? new List<string>();

    // Sets the behaviour of every hero of the current plan through the route, as the behaviour page saves it.
    private static void SetTeamBehaviour(SceneHarness h, string xingWei)
    {
        var team = HeroManager.Instance.GetHero_saveListByFangAnObj(FangAnModelManager.Instance.GetCurrFangAnObj());
        Assert.NotEmpty(team);
        foreach (var save in team)
        {
            var copy = save.DeepClone();
            copy.HXingWei = xingWei;
            string answer = null;
            HeroManager.Instance.SaveHeroXingWei(copy, a => answer = a);
            Assert.True(h.Host.RunUntil(() => answer != null, 300), h.Story());
            Assert.Equal("", answer);
        }
    }

    [Fact]
    public void A_team_switched_away_from_active_and_back_shows_and_drops_its_reminder_as_it_changes()
    {
        using var h = new SceneHarness(7).EnterWithNewCharacter();
        UserManager.Instance.SetUserSetValue(MainTopBar.TipsSetting, "开启", null);
        h.Main.LoadXinShouTiShi();
        Assert.True(h.Host.RunUntil(() => CunDangManager.Instance.list_xinshoutixing != null && !h.Main.Reminders.Asking, 300), h.Story());
        Assert.DoesNotContain(NoneActive, Titles());

        SetTeamBehaviour(h, "辅助");
        Assert.True(h.Host.RunUntil(() => Titles().Contains(NoneActive), 300), "the reminders did not follow the team: " + string.Join("，", Titles()));

        SetTeamBehaviour(h, "主动");
        Assert.True(h.Host.RunUntil(() => !Titles().Contains(NoneActive) && !h.Main.Reminders.Asking, 300), string.Join("，", Titles()));
    }
}
