using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The town buildings' skill functions open the trainers and the penance with the scene, on a real save.</summary>
[Collection(ClientDatabase.Name)]
public class TownSkillFunctionTests : IDisposable
{
    private readonly PanelFixture _f = new();
    private readonly Panel_main _main;

    public TownSkillFunctionTests()
    {
        SessionState.Instance.currQuYu = Map_BaseManager.Instance.CreateQuYuObjByName("闪金镇");
        _main = new GameObject("Panel_main", _f.Canvas).AddComponent<Panel_main>();
        _main.MuBiaoMenuOpener = (_, _, _) => { };
    }

    public void Dispose() => _f.Dispose();

    [Theory]
    [InlineData("战备大厅", "职业技能", typeof(Panel_Skill_Set))]
    [InlineData("战备大厅", "提升被动", typeof(Panel_Skill_BeiDong_Set))]
    [InlineData("教堂", "虔诚忏悔", typeof(Panel_JiaoTangChanHui))]
    public void A_skill_function_opens_its_panel_with_the_scene(string building, string function, Type panel)
    {
        var town = _f.Open<Panel_JianZhu>();
        town.LoadJianZhu(building, MapManager.Instance.GetNpcModelListByTiaoJian("闪金镇", building), null, null);
        _f.Frames();
        using var seen = new OpenedPanels();
        town.DoGongNeng(function);
        _f.Frames();
        var opened = Assert.IsAssignableFrom<PanelBase>(seen.Last);
        Assert.IsType(panel, opened);
        Assert.True(opened.IsOpen);
        // the trainer reports the guide's step to the guide beside the scene
        if (opened is Panel_Skill_Set trainer) Assert.Same(SceneSeams.Of<IGuide>(_main), trainer.Guide);
    }
}
