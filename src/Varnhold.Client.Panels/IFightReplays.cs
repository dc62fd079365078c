using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>The scene's fight records as a panel sees them: replaying a stored fight, and the log of the fight just fought.</summary>
public interface IFightReplays : ISceneSeam
{
    void PlayFireDongHua(string donghuaName);
    void PlayFireDongHuaByObj(FireDongHua dObj_temp);

    /// <summary>The log of the current exploration's fights, or null.</summary>
    TanSuo.FireLog CurrentFireLog { get; }
}
