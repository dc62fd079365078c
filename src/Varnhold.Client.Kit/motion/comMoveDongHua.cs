using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// Moves its element in steps from a begin point to an end point (insets from the parent's left and top):
/// one step every <see cref="time_add"/> seconds, the interval changing by <see cref="time_add_jianbian"/> after
/// each; the move ends on the step that passes the end, where the element is put exactly.
/// </summary>
public sealed class comMoveDongHua : BaseBehaviour
{
    public float beginX, beginY, endX, endY, time_add, time_tot, time_add_jianbian;
    public float currX, currY, currX_add, currY_add, totTime_curr;
    public bool isXiaoHui, isEnd = true;
    private Action _callback;

    public void LoadMoveDongHua(Action callback, bool isXiaoHui_)
    {
        _callback = callback;
        isXiaoHui = isXiaoHui_;
        int n = Math.Max(1, (int)MathF.Ceiling(time_add > 0 ? time_tot / time_add : 1));
        currX_add = (endX - beginX) / n;
        currY_add = (endY - beginY) / n;
        currX = beginX;
        currY = beginY;
        MyTool.LeftTop(GameObject, currX, currY);
        totTime_curr = 0;
        isEnd = false;
    }

    protected override void Update()
    {
        if (isEnd) return;
        totTime_curr += Time.DeltaTime;
        if (totTime_curr < time_add - 1e-5f) return;
        totTime_curr = 0;
        time_add += time_add_jianbian;
        currX += currX_add;
        currY += currY_add;
        MyTool.LeftTop(GameObject, currX, currY);
        bool passedX = (beginX < endX && currX > endX + 1e-4f) || (beginX > endX && currX < endX - 1e-4f);
        bool passedY = (beginY < endY && currY > endY + 1e-4f) || (beginY > endY && currY < endY - 1e-4f);
        if (!passedX && !passedY) return;
        isEnd = true;
        MyTool.LeftTop(GameObject, endX, endY);
        if (isXiaoHui) Engine.Pool.Push(GameObject);
        _callback?.Invoke();
    }
}
