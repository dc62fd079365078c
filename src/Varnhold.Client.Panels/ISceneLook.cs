using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>How the scene looks and sounds, as a panel may ask it to change: backgrounds, the area's music, goods flying to the bag, the small chat window.</summary>
public interface ISceneLook : ISceneSeam
{
    void LoadBackImg();
    void LoadBackColor();
    void DoPlayBackMusic();
    void PlayDongHua_GoodsMove(List<Goods.GoodsMoveModel> list_goods);

    /// <summary>The scene's part the small chat window stands in and asks through.</summary>
    BaseBehaviour SmallChatHost { get; }
}
