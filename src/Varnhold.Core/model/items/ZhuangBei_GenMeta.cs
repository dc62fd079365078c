namespace Varnhold.Core.Model;

/// <summary>Generation marker of an equipment piece, kept in its bonus attributes; written once.</summary>
public class ZhuangBei_GenMeta
{
    public int Ver { get; set; }
    public float MetaXishu { get; set; }
    public float WuQiXishu { get; set; }
}
