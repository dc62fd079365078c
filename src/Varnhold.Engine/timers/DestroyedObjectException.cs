namespace Varnhold.Engine;

/// <summary>Thrown when code reaches through to a scene object that has been destroyed.</summary>
public sealed class DestroyedObjectException : InvalidOperationException
{
    public DestroyedObjectException(string what) : base("对象已被销毁: " + what) { }
}
