using Varnhold.Client;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Server;

namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// The trials' hunter fights with his own skills: he joins from the guide's first step wearing a bow, the client takes
/// the bow from that step's answer, and in his first camp fight his bow skills are his to use.
/// </summary>
[Collection(ClientDatabase.Name)]
public sealed class TrialHunterFightTests
{
    private const string Hunter = "艾维诺娅";
    private static readonly string[] BowSkills = ["奥术射击", "毒蛇钉刺", "瞄准射击"];

    [Fact]
    public void The_hunter_the_first_trial_gives_uses_his_bow_skills_in_his_first_camp_fight()
    {
        // a seed whose camp lasts until the hunter's first shot
        using var h = new SceneHarness(4).EnterWithNewCharacter();
        User_LoginStateManager.Instance.GetByUId(h.UId).val_tongGuanXinBingShiLian = 1;
        DataGroupManager.Instance.JieXiDataGroup(MyTool.FromJSON<DataGroup>(h.Send("User/DoneXinShouZhiYin", "1")));
        var save = CunDangManager.Instance.list_herosave.Single(s => s.HName == Hunter);
        Assert.Contains(GoodsManager.Instance.ReadGoodsList(save.Id), g => g.GObj_base?.GType == "弓");

        h.WalkTo("北郡修道院");
        Assert.NotNull(h.Main.Getone_hero_prefabById(save.Id));
        var area = h.Main;
        area.DoTiaoZhanJuJiDian(area.dic_other_list.Values.First(m => m.MType == "聚集点").Id);
        var level = h.RunIntoLevel(area);
        var hunter = level.Getone_hero_prefabById(save.Id);
        Assert.Equal(BowSkills.Order(), hunter.currFireModel.List_ZhuDong.Select(z => z.SName).Order());

        Assert.True(h.RunBackToArea(level, 200f), h.Story());
        Assert.True(level.list_fireLog.Any(l => BowSkills.Any(s => l.Contains(Hunter + "释放了" + s))), string.Join("\n", level.list_fireLog));
    }
}
