namespace Varnhold.Client;

// STAND-IN: the least of the item bars that the map items redraw, until the bars provide them. Delete each member
// once its real operation lands.
public partial class Panel_main
{
    /// <summary>Redraws the level's item bar.</summary>
    public virtual void LoadDaoJuList() { }

    /// <summary>Redraws the quick item menu of the map.</summary>
    public virtual void LoadGoodsKuaiJieMenu() { }
}
