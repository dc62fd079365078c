using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>The fights a panel may ask the main scene for, and whether the scene is inside a level.</summary>
public interface IFights : ISceneSeam
{
    /// <summary>What a fight start that the scene refused answers to the one who asked for it.</summary>
    const string FireRefused = "出战验证失败";

    /// <summary>Whether the scene is inside a level.</summary>
    bool CheckIsGuanQia();

    bool DoFire(GuanQia gObj, Dictionary<string, int> dic_yaosu_fix = null);
    void DoFire_PK(GuanQia gObj, long uId_to);
    void DoTiaoZhanJuJiDian(long mId, Action<string> callback = null);
}
