namespace Varnhold.Engine;

/// <summary>
/// Draws the scene: roots in order (the active scene, then the survivors), each object before its children,
/// every graphic in its rectangle, with group opacity and clipping carried down. Below a clip, an object whose
/// rectangle lies wholly outside it is skipped with everything below it (list rows keep their parts inside them).
/// </summary>
public static class UIRenderer
{
    public static void Render(GameEngine engine, IDrawContext ctx)
    {
        var roots = engine.Scenes.ActiveScene.RootObjects;
        for (int i = 0; i < roots.Count; i++) Draw(roots[i], ctx, 1f, default, false);
        roots = engine.Scenes.Persistent.RootObjects;
        for (int i = 0; i < roots.Count; i++) Draw(roots[i], ctx, 1f, default, false);
    }

    private static void Draw(GameObject go, IDrawContext ctx, float alpha, RectF clip, bool clipping)
    {
        if (!go.ActiveInHierarchy) return;
        alpha *= go.Alpha;
        if (alpha <= 0.001f) return;
        var rect = go.WorldRect;
        if (clipping && rect.Width > 0 && rect.Height > 0 && Outside(rect, clip)) return;
        bool clipped = false;
        var comps = go.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (!c.IsActiveAndEnabled) continue;
            if (c is Graphic g) g.Draw(ctx, rect, alpha);
            else if (c is IClipper && !clipped)
            {
                ctx.PushClip(rect);
                clip = clipping ? clip.Intersect(rect) : rect;
                clipping = true;
                clipped = true;
            }
        }
        var kids = go.Children;
        for (int i = 0; i < kids.Count; i++) Draw(kids[i], ctx, alpha, clip, clipping);
        if (clipped) ctx.PopClip();
    }

    private static bool Outside(RectF r, RectF clip) =>
        r.Right <= clip.X || r.X >= clip.Right || r.Bottom <= clip.Y || r.Y >= clip.Bottom;
}
