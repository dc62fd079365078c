using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>The scene's fight records as it lends them to the panels (<see cref="IFightReplays"/>): each member asks the scene, and nothing else of it is reached through this object.</summary>
public sealed class FightReplaysSeam : IFightReplays
{
    private readonly Panel_main _scene;

    public FightReplaysSeam(Panel_main scene) => _scene = scene;

    public bool IsDestroyed => _scene.IsDestroyed;
    public void PlayFireDongHua(string donghuaName) => _scene.PlayFireDongHua(donghuaName);
    public void PlayFireDongHuaByObj(FireDongHua dObj_temp) => _scene.PlayFireDongHuaByObj(dObj_temp);
    public TanSuo.FireLog CurrentFireLog => _scene.CurrentFireLog;
}
