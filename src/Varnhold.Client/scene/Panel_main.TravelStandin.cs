using Varnhold.Engine;

namespace Varnhold.Client;

// STAND-IN: the least of the scene reload and of the item bars that travel and the map items call,
// until the battle flow and the bars provide them. Delete each member once its real operation lands.
public partial class Panel_main
{
    /// <summary>Reloads the scene "Main" once (further asks while the reload runs are ignored); the live instance
    /// does it when this one is stale.</summary>
    public virtual void DoZhuanChang(bool isSavePosition)
    {
        if (_livePM != null && _livePM != this && !_livePM.IsDestroyed)
        {
            _livePM.DoZhuanChang(isSavePosition);
            return;
        }
        if (bol_isZhuanChang) return;
        bol_isZhuanChang = true;
        list_sceneCalls.Add("转场");
        if (Engine?.Scenes.IsRegistered(MainScene.Name) == true) Engine.Scenes.LoadSceneAsync(MainScene.Name);
    }

    /// <summary>Redraws the level's item bar.</summary>
    public virtual void LoadDaoJuList() { }

    /// <summary>Redraws the quick item menu of the map.</summary>
    public virtual void LoadGoodsKuaiJieMenu() { }
}
