namespace Varnhold.Engine;

/// <summary>
/// Draws the scene: roots in order (the active scene, then the survivors), each object before its children,
/// every graphic in its rectangle, with group opacity and clipping carried down.
/// </summary>
public static class UIRenderer
{
    public static void Render(GameEngine engine, IDrawContext ctx)
    {
        foreach (var root in engine.Scenes.ActiveScene.RootObjects) Draw(root, ctx, 1f);
        foreach (var root in engine.Scenes.Persistent.RootObjects) Draw(root, ctx, 1f);
    }

    private static void Draw(GameObject go, IDrawContext ctx, float alpha)
    {
        if (!go.ActiveInHierarchy) return;
        alpha *= go.Alpha;
        if (alpha <= 0.001f) return;
        bool clipped = false;
        RectF rect = default;
        bool haveRect = false;
        var comps = go.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (!c.IsActiveAndEnabled) continue;
            if (c is Graphic g)
            {
                if (!haveRect) { rect = go.WorldRect; haveRect = true; }
                g.Draw(ctx, rect, alpha);
            }
            else if (c is IClipper && !clipped)
            {
                if (!haveRect) { rect = go.WorldRect; haveRect = true; }
                ctx.PushClip(rect);
                clipped = true;
            }
        }
        var kids = go.Children;
        for (int i = 0; i < kids.Count; i++) Draw(kids[i], ctx, alpha);
        if (clipped) ctx.PopClip();
    }
}
