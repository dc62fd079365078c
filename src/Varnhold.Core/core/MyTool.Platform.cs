namespace Varnhold.Core;

public static partial class MyTool
{
    /// <summary>Forgets the current save on the client, then closes the application.</summary>
    public static void QuitGame()
    {
        SaveContext.ClearClientData?.Invoke();
        Platform.Current.Quit();
    }

    /// <summary>True in a development build, false for players.</summary>
    public static bool CheckIsBianJiQiHuanJing() => Platform.Current.IsDevEnvironment;

    /// <summary>Windowed resolution of height <paramref name="y"/> and width y × 0.54, truncated to whole pixels.</summary>
    public static void ResetResolution(float y) => Platform.Current.SetResolution((int)(y * 0.54f), (int)y, false);

    public static void LeftBottom(IUiRect rt, float left, float bottom) => PlaceFromEdges(rt, RectEdge.Left, left, RectEdge.Bottom, bottom);

    public static void LeftTop(IUiRect rt, float left, float top) => PlaceFromEdges(rt, RectEdge.Left, left, RectEdge.Top, top);

    public static void RightBottom(IUiRect rt, float right, float bottom) => PlaceFromEdges(rt, RectEdge.Right, right, RectEdge.Bottom, bottom);

    public static void RightTop(IUiRect rt, float right, float top) => PlaceFromEdges(rt, RectEdge.Right, right, RectEdge.Top, top);

    /// <summary>Keeps the element's size under its current anchors and moves it to (x, y, 0).</summary>
    public static void Center(IUiRect rt, float x, float y)
    {
        if (rt == null) return;
        float w = rt.Width, h = rt.Height;
        rt.SetSizeWithCurrentAnchors(RectAxis.Horizontal, w);
        rt.SetSizeWithCurrentAnchors(RectAxis.Vertical, h);
        rt.SetLocalPosition(x, y, 0f);
    }

    private static void PlaceFromEdges(IUiRect rt, RectEdge horizontal, float h, RectEdge vertical, float v)
    {
        if (rt == null) return;
        float w = rt.Width, height = rt.Height;
        rt.SetInsetAndSizeFromParentEdge(horizontal, h, w);
        rt.SetInsetAndSizeFromParentEdge(vertical, v, height);
    }
}
