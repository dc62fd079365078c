using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// What the field asks of its stage: pictures, fog, the clock, the recording and units made during the fight.
/// A light field (no stage) draws nothing, lands a projectile at once, has no fog, runs at speed 1 unpaused,
/// records nothing and makes no units.
/// </summary>
public sealed partial class BattleField
{
    // making units
    public one_hero_prefab CreateOne_hero_PrefabByZhaoHuan(FireModel fObj, int rowNum_base, int colNum_base, bool isQiangZhi) =>
        Stage?.CreateOne_hero_PrefabByZhaoHuan(fObj, rowNum_base, colNum_base, isQiangZhi);

    public Heroes.HeroManager GetHeroBuilder() => Stage?.GetHeroBuilder() ?? HeroBuilder ?? Heroes.HeroManager.Instance;

    /// <summary>What makes heroes during a fight on a light field (forms, summons' templates); the client's own when none is given.</summary>
    public Heroes.HeroManager HeroBuilder { get; init; }

    // fog
    public bool CheckHasMiWu(int row, int col, string guanXi) => Stage?.CheckHasMiWu(row, col, guanXi) == true;
    public bool CheckAnyMiWu(string guanXi) => Stage?.CheckAnyMiWu(guanXi) == true;
    public void CheckAndClearMiWu(int row, int col, string guanXi, int range) => Stage?.CheckAndClearMiWu(row, col, guanXi, range);

    // pictures on the field
    public void CreateOneDanYao(one_hero_prefab from, one_hero_prefab to, string shanghaiType, Action callback)
    {
        if (Stage != null) Stage.CreateOneDanYao(from, to, shanghaiType, callback);
        else if (from != null && to != null && !from.IsDestroyed && !to.IsDestroyed) callback?.Invoke();
    }

    public long CreateOneSheXian(one_hero_prefab from, one_hero_prefab to, float seconds, int colorType, long id) =>
        Stage?.CreateOneSheXian(from, to, seconds, colorType, id) ?? id;

    public void ReLoadSheXian(long hId) => Stage?.ReLoadSheXian(hId);
    public void DelSheXianById(long id) => Stage?.DelSheXianById(id);
    public void DelSheXianByHId(long hId) => Stage?.DelSheXianByHId(hId);
    public bool CheckSheXianModelIsRigth(long id) => Stage?.CheckSheXianModelIsRigth(id) == true;

    public void AddDongHua_Map_more(List<Map.ZuoBiao> list_zuobiao, int dType, string donghuaName, int donghuaValue, int totSeconds,
        string shanghaiType, string guanXi, long fromId) =>
        Stage?.AddDongHua_Map_more(list_zuobiao, dType, donghuaName, donghuaValue, totSeconds, shanghaiType, guanXi, fromId);

    public void AddDongHua_Map_more(List<(int RowNum, int ColNum)> cells, int dType, string donghuaName, int donghuaValue, int totSeconds,
        string shanghaiType, string guanXi, long fromId) =>
        Stage?.AddDongHua_Map_more(cells, dType, donghuaName, donghuaValue, totSeconds, shanghaiType, guanXi, fromId);

    public one_map_donghua_prefab AddDongHua_Map(int rowNum, int colNum, object sObj_curr, string donghuaName, int donghuaValue, int totSeconds,
        string shanghaiType, string guanXi, long fromId) =>
        Stage?.AddDongHua_Map(rowNum, colNum, sObj_curr, donghuaName, donghuaValue, totSeconds, shanghaiType, guanXi, fromId);

    private readonly List<one_map_donghua_prefab> _noTiles = new();
    public List<one_map_donghua_prefab> list_mapDongHua => Stage?.list_mapDongHua ?? _noTiles;
    public EffectFrame GetSpriteByIndex(int index) => Stage?.GetSpriteByIndex(index);

    // the fight's clock
    public float currSuLv => Stage?.currSuLv ?? 1f;
    public float currSuLv_fanxiang => Stage?.currSuLv_fanxiang ?? 1f;
    public bool isZanTing => Stage?.isZanTing == true;
    public bool isPlayDongHua => Stage?.isPlayDongHua == true;
    public float currFireTime => Stage?.currFireTime ?? 0f;
    public int baseFireTime => Stage?.baseFireTime ?? 5;
    public bool isEndFire => Stage?.isEndFire == true;

    // the recording
    public bool isGetFireDongZuo => Stage?.isGetFireDongZuo == true;
    public void AddDongZuoRecord(long hId, string rXingWei, string rContent) => Stage?.AddDongZuoRecord(hId, rXingWei, rContent);
}
