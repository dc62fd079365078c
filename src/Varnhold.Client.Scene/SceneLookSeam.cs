using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>How the scene looks and sounds, as it lends it to the panels (<see cref="ISceneLook"/>): each member asks the scene, and nothing else of it is reached through this object.</summary>
public sealed class SceneLookSeam : ISceneLook
{
    private readonly Panel_main _scene;

    public SceneLookSeam(Panel_main scene) => _scene = scene;

    public bool IsDestroyed => _scene.IsDestroyed;
    public void LoadBackImg() => _scene.LoadBackImg();
    public void LoadBackColor() => _scene.LoadBackColor();
    public void DoPlayBackMusic() => _scene.DoPlayBackMusic();
    public void PlayDongHua_GoodsMove(List<Goods.GoodsMoveModel> list_goods) => _scene.PlayDongHua_GoodsMove(list_goods);
    public BaseBehaviour SmallChatHost => _scene.SmallChatHost;
}
