using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>Whether a panel's controls stand inside its frame: every label and button outside a scrolling list.</summary>
public static class FrameLayout
{
    private static bool InScroll(GameObject go)
    {
        for (var p = go.Parent; p != null; p = p.Parent)
            if (p.GetComponent<UIScrollView>() != null) return true;
        return false;
    }

    /// <summary>Lays the panel out and fails with every label or button that runs over the frame's edge.</summary>
    public static void AssertInside(PanelFixture f, PanelBase p)
    {
        f.Frames(3);
        var frame = p.Body.WorldRect;
        var outside = new List<string>();
        void Walk(GameObject go)
        {
            if (!go.ActiveSelf) return;
            if ((go.GetComponent<UIText>() != null || go.GetComponent<UIButton>() != null) && !InScroll(go))
            {
                var r = go.WorldRect;
                if (r.X < frame.X - 1 || r.Y < frame.Y - 1 || r.Right > frame.Right + 1 || r.Bottom > frame.Bottom + 1) outside.Add(go.Path + " " + r + " in " + frame);
            }
            foreach (var c in go.Children) Walk(c);
        }
        Walk(p.Body);
        Assert.True(outside.Count == 0, string.Join("\n", outside));
    }
}
