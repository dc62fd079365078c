namespace Varnhold.Client;

/// <summary>The client's legion: the cached record, its experience need and leadership cap by level, and renaming.</summary>
public sealed class JunTuanManager : BaseClass<JunTuanManager>
{
    private JunTuanManager() { }

    /// <summary>The cache takes the legion record a bundle carried.</summary>
    public void JieXiJunTuanObj(JunTuan jObj) => CunDangManager.Instance.currJunTuanObj = jObj;

    /// <summary>The technologies' effects a settlement answered (outside a bundle) replace the cached ones.</summary>
    public void KeepKeJi(List<ComModel> effects)
    {
        if (effects == null) return;
        CunDangManager.Instance.dic_juntuankeji = DataGroupManager.KeJiMap(effects);
    }

    /// <summary>Experience a legion of that level needs: 100 × level² + 100.</summary>
    public int GetMaxJingYanByJunTuanLevel(int jLevel) => 100 * jLevel * jLevel + 100;

    /// <summary>Leadership cap of a legion level (0: the cached legion's level, or 0 without one): 10 × level + 53.</summary>
    public int GetMaxLingDaoLi(int jLevel)
    {
        if (jLevel == 0 && CunDangManager.Instance.currJunTuanObj != null) jLevel = CunDangManager.Instance.currJunTuanObj.JLevel;
        return 10 * jLevel + 53;
    }

    /// <summary>Renames the legion; the cached record takes the name once the service accepted it.</summary>
    public void UpdateJunTuanName(string newName, Action<string> callback)
    {
        Answers.Text(JunTuanRoutes.UpdateJunTuanName(newName ?? ""), _ =>
        {
            var cache = CunDangManager.Instance;
            cache.Patch(nameof(CunDangManager.currJunTuanObj), () => { if (cache.currJunTuanObj != null) cache.currJunTuanObj.JName = newName; });
            callback?.Invoke("");
        }, err => callback?.Invoke(err));
    }
}
