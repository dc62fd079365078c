using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Client;

public partial class BaseBehaviour
{
    /// <summary>A pooled row for the resource path under the parent, placed and scaled as the parent and active; null when the path is unknown.</summary>
    public GameObject CreateGameObj_fromPool(string path, GameObject parentContent)
    {
        if (string.IsNullOrEmpty(path)) return null;
        var go = Engine.Pool.Get(path, parentContent);
        if (go == null) return null;
        if (go.Parent != parentContent) go.SetParent(parentContent);
        if (go.LocalScale != Vector2.One) go.LocalScale = Vector2.One;
        if (!go.ActiveSelf) go.SetActive(true);
        return go;
    }

    /// <summary>Hands every child of the container back to the pool, last first.</summary>
    public void XiaoHuiAllChildObj_fromPool(GameObject tranContent)
    {
        if (tranContent == null || tranContent.IsDestroyed) return;
        for (int i = tranContent.ChildCount - 1; i >= 0; i--)
        {
            try { Engine.Pool.Push(tranContent.GetChild(i)); }
            catch (Exception e) { GameLog.Warning("回收列表对象失败: " + e.Message); }
        }
    }

    /// <summary>A new copy of a template object under the parent, at scale 1.</summary>
    public GameObject CreateGameObj(GameObject template, GameObject parentContent)
    {
        var copy = Engine.Templates.Clone(template, parentContent);
        if (copy == null) return null;
        copy.LocalScale = Vector2.One;
        return copy;
    }

    /// <summary>Destroys every child of the parent, last first.</summary>
    public void XiaoHuiAllChildObj(GameObject parent)
    {
        if (parent == null) return;
        for (int i = parent.ChildCount - 1; i >= 0; i--) parent.GetChild(i).Destroy();
    }
}
