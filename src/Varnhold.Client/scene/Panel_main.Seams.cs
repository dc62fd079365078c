using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>What the scene lends the panels beside it (<see cref="SceneSeams"/>): its small interfaces; the guide beside it is the <see cref="IGuide"/>.
/// The units on its grid get it as their <see cref="IBattleField"/> and <see cref="IBattleScene"/>.</summary>
public partial class Panel_main : IWorldActions, IFightReplays, ISceneLook, IRosterView, IBattleScene
{
    public void ShowZhuanChangZheZhao(bool show) => SetActive(tran_zhuanchangImg_zhezhao, show);

    public TanSuo.FireLog CurrentFireLog => currTanSuoObj?.TFireLogObj;

    public BaseBehaviour SmallChatHost => this;

    public BaseBehaviour RequestHost => this;
}
