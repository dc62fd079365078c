using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A line between two units coloured by an index; timed lines remove themselves, others wait for the scene.</summary>
public sealed class one_shexian_prefab : BaseBehaviour
{
    public static readonly Rgba[] list_shexian = { new(255, 80, 60, 200), new(80, 180, 255, 200), new(120, 230, 90, 200) };

    public float currJiaoDu;
    public int colorType;
    private int _timer;

    public void LoadSheXian(float seconds, float currJiaoDu_, int colorType_)
    {
        currJiaoDu = currJiaoDu_;
        colorType = colorType_;
        var img = GameObject.GetComponent<UIImage>();
        if (img != null && colorType_ >= 0 && colorType_ < list_shexian.Length) img.Color = list_shexian[colorType_];
        if (_timer != 0) SimpleTimer.Cancel(_timer);
        _timer = seconds > 0 ? SimpleTimer.Delay(XiaoHuiSheXian, seconds, this) : 0;
    }

    public void LoadSheXian_gensui(float currJiaoDu_) => currJiaoDu = currJiaoDu_;

    public void XiaoHuiSheXian()
    {
        if (_timer != 0) SimpleTimer.Cancel(_timer);
        _timer = 0;
        // the scene turned the line by its angle; undo it so the pooled line is upright again
        GameObject.LocalRotation -= currJiaoDu;
        PoolMgr.Instance.PushObj(GameObject);
    }
}
