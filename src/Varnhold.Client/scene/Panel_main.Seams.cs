using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>What the scene lends the panels beside it (<see cref="SceneSeams"/>): its small interfaces; the guide beside it is the <see cref="IGuide"/>.</summary>
public partial class Panel_main : IWorldActions, IFightReplays, ISceneLook, IRosterView
{
    public void ShowZhuanChangZheZhao(bool show) => SetActive(tran_zhuanchangImg_zhezhao, show);

    public TanSuo.FireLog CurrentFireLog => currTanSuoObj?.TFireLogObj;

    public BaseBehaviour SmallChatHost => this;
}
