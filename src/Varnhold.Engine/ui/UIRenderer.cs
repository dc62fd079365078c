using System.Numerics;

namespace Varnhold.Engine;

/// <summary>
/// Draws the scene: roots in order (the active scene, then the survivors), each object before its children,
/// every graphic in its rectangle, with group opacity and clipping carried down. Below a clip, an object whose
/// rectangle lies wholly outside it is skipped with everything below it (list rows keep their parts inside them).
/// Each graphic is told the colour it is drawn on (the fills of the object and its parents laid over each other),
/// so a text can pick a shade that reads on it. When the pointer rests on a text cut short, its whole text shows
/// in a tip beside the pointer.
/// </summary>
public static class UIRenderer
{
    /// <summary>How long the pointer rests on a cut text before its tip shows, in seconds.</summary>
    public const double TipDelay = 0.5;

    public static void Render(GameEngine engine, IDrawContext ctx)
    {
        var pass = Pass.For(ctx, engine.Pointer.HasMoved ? engine.Pointer.Position : null);
        var roots = engine.Scenes.ActiveScene.RootObjects;
        for (int i = 0; i < roots.Count; i++) pass.Draw(roots[i], 1f, default, false, UITheme.Scene);
        roots = engine.Scenes.Persistent.RootObjects;
        for (int i = 0; i < roots.Count; i++) pass.Draw(roots[i], 1f, default, false, UITheme.Scene);
        if (pass.Cut != null && engine.Time.RealTimeSinceStartup - engine.Pointer.StillSince >= TipDelay)
            CutTextTip.Draw(ctx, pass.Cut, engine.Pointer.Position, engine.ScreenSize);
    }

    /// <summary>Draws one object and what is below it, as the whole scene would (a panel alone, for tests and tools).</summary>
    public static void Render(GameObject root, IDrawContext ctx) => Pass.For(ctx, null).Draw(root, 1f, default, false, UITheme.Scene);

    // one pass's state, reused from frame to frame so that drawing allocates nothing
    private sealed class Pass
    {
        [ThreadStatic] private static Pass t_pass;
        private IDrawContext ctx;
        private Vector2? pointer;

        public static Pass For(IDrawContext ctx, Vector2? pointer)
        {
            var pass = t_pass ??= new Pass();
            pass.ctx = ctx;
            pass.pointer = pointer;
            pass.Cut = null;
            return pass;
        }

        /// <summary>The last text drawn under the pointer that was cut short and nothing covered since.</summary>
        public UIText Cut { get; private set; }

        public void Draw(GameObject go, float alpha, RectF clip, bool clipping, Rgba backdrop)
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
                if (c is Graphic g)
                {
                    g.Draw(ctx, rect, alpha, backdrop);
                    if (g is UIImage { Color.A: > 0 } img && go.LocalRotation == 0)
                    {
                        backdrop = Contrast.Over(img.Color.MultiplyAlpha(alpha), backdrop);
                        if (Under(rect, clip, clipping)) Cut = null;
                    }
                    else if (g is UIText { IsCut: true } t && Under(rect, clip, clipping)) Cut = t;
                }
                else if (c is IClipper && !clipped)
                {
                    ctx.PushClip(rect);
                    clip = clipping ? clip.Intersect(rect) : rect;
                    clipping = true;
                    clipped = true;
                }
            }
            var kids = go.Children;
            for (int i = 0; i < kids.Count; i++) Draw(kids[i], alpha, clip, clipping, backdrop);
            if (clipped) ctx.PopClip();
        }

        // the pointer is over the rectangle, and inside the clip around it
        private bool Under(RectF rect, RectF clip, bool clipping) =>
            pointer is { } p && rect.Contains(p) && (!clipping || clip.Contains(p));
    }

    private static bool Outside(RectF r, RectF clip) =>
        r.Right <= clip.X || r.X >= clip.Right || r.Bottom <= clip.Y || r.Y >= clip.Bottom;
}
