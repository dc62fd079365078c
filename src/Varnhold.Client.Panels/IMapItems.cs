namespace Varnhold.Client;

/// <summary>The items that act on the map, used through the main scene: horns, the vending robot, the hearthstone, portals, forging stones.</summary>
public interface IMapItems : ISceneSeam
{
    void UseShenYuanHaoJiao(long gId, Action<string> callback);
    void UseShenYuanHaoJiao_dingxiang(long gId, Action<string> callback);
    void UseShenYuanHaoJiao_dingxiang_do(long gId, string juJiDianName, Action<string> callback);
    void UseFanMaiJiQiRen(Action callback);
    void UseLuShi();
    void UseMoFaChuanSong();
    void DoUseTongHuoGaiZaoZhuangBei(string stoneName, Action callback);
}
