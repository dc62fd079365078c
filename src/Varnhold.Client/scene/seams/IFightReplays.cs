using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>The scene's fight records as a panel sees them: replaying a stored fight, and the log of the fight just fought.</summary>
public interface IFightReplays
{
    /// <summary>Whether the scene is gone (a request's answer may come after it).</summary>
    bool IsDestroyed { get; }

    void PlayFireDongHua(string donghuaName);
    void PlayFireDongHuaByObj(FireDongHua dObj_temp);

    /// <summary>The log of the current exploration's fights, or null.</summary>
    TanSuo.FireLog CurrentFireLog { get; }
}
