using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The battle-start banner over the map: a level starts paused and runs once the banner has played (it plays when
/// the level's data have arrived); a replay plays it at once.
/// </summary>
public partial class Panel_main
{
    /// <summary>This scene's battle-start banner; none outside levels and replays, or where no banner can be had.</summary>
    public Image_beginFire class_beginFireDongHua;

    // Takes a banner from the pool over the map; its end unpauses this scene while it is still the live one.
    private void TakeBeginFire(bool isBeginNow)
    {
        class_beginFireDongHua = null;
        if (Engine != null) Image_beginFire.Register(Engine);
        var go = PoolMgr.Instance.GetObj(Image_beginFire.TemplatePath);
        var banner = go?.GetComponent<Image_beginFire>();
        if (banner == null)
        {
            // without a banner the fight must still run
            if (isBeginNow) SetGameZanTingOrNot(false);
            return;
        }
        go.SetParent(GameObject);
        go.SetActive(true);
        class_beginFireDongHua = banner;
        banner.LoadBeginFire(OnBeginFireDone, isBeginNow);
    }

    private void OnBeginFireDone()
    {
        if (IsDestroyed) return;
        SetGameZanTingOrNot(false);
    }

    // The level's data have arrived: the banner plays and its end lets the fight run.
    private void PlayBeginFire()
    {
        if (class_beginFireDongHua != null && !class_beginFireDongHua.IsDestroyed) class_beginFireDongHua.PlayDongHua();
        else SetGameZanTingOrNot(false);
    }
}
