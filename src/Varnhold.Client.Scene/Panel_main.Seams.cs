using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>What the scene lends the panels beside it (<see cref="SceneSeams"/>): its small interfaces, each a small object
/// of its own that asks the scene (<see cref="WorldActionsSeam"/>, <see cref="FightReplaysSeam"/>,
/// <see cref="SceneLookSeam"/>, <see cref="RosterSeam"/>), registered on its canvas as it is made, with the guide beside
/// it as the <see cref="IGuide"/> (<see cref="GuideSeam"/>); none of them is the scene or a component. The units on its grid fight on its
/// <see cref="BattleField"/> (<see cref="Field"/>) and get the scene itself only as their <see cref="IBattleScene"/>.</summary>
public partial class Panel_main : IBattleScene
{
    // the scene's seams, lent to the panels of its canvas from the moment it is made
    private void ProvideSeams() =>
        SceneSeams.On(Panels.CanvasOf(GameObject))
            .Provide<IWorldActions>(new WorldActionsSeam(this))
            .Provide<IFightReplays>(new FightReplaysSeam(this))
            .Provide<ISceneLook>(new SceneLookSeam(this))
            .Provide<IRosterView>(new RosterSeam(this))
            .Provide<IGuide>(new GuideSeam(Guide));

    public void ShowZhuanChangZheZhao(bool show) => SetActive(tran_zhuanchangImg_zhezhao, show);

    public TanSuo.FireLog CurrentFireLog => currTanSuoObj?.TFireLogObj;

    /// <summary>The scene's host (<see cref="SceneHost"/>): what stands in the scene and asks in its name, not the scene.</summary>
    public SceneHost Host => _host ??= SceneHost.Beside(GameObject);

    private SceneHost _host;

    // the host goes with the scene
    protected override void OnDestroy()
    {
        if (_host is { IsDestroyed: false }) _host.GameObject.Destroy();
    }

    public BaseBehaviour SmallChatHost => Host;

    public BaseBehaviour RequestHost => Host;

    public void OpenJianZhu(string building)
    {
        var npcs = MapManager.Instance.GetNpcModelListByTiaoJian(UserManager.Instance.GetCurrQuYuName(), building);
        Panels.Get<Panel_JianZhu>(RequestHost).LoadJianZhu(building, npcs, null, null);
    }
}
