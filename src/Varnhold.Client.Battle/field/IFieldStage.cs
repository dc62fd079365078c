using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// The stage a battle field stands on: the pictures a unit puts on it (projectiles, beams, ground effects), the
/// fog, the fight's clock, its recording and the making of units during the fight. The main scene is the stage of
/// the field it owns; a field without one draws nothing, lands a projectile at once, runs at speed 1 and makes no
/// units.
/// </summary>
public interface IFieldStage
{
    // making units
    /// <summary>Places a unit made during the fight (summon, clone) near a cell; null when no cell is free.</summary>
    one_hero_prefab CreateOne_hero_PrefabByZhaoHuan(FireModel fObj, int rowNum_base, int colNum_base, bool isQiangZhi);
    /// <summary>Builds the heroes of units made during the fight.</summary>
    Heroes.HeroManager GetHeroBuilder();

    // fog
    bool CheckHasMiWu(int row, int col, string guanXi);
    /// <summary>Whether any cell is still fogged for the side.</summary>
    bool CheckAnyMiWu(string guanXi);
    void CheckAndClearMiWu(int row, int col, string guanXi, int range);

    // pictures on the field
    void CreateOneDanYao(one_hero_prefab from, one_hero_prefab to, string shanghaiType, Action callback);
    long CreateOneSheXian(one_hero_prefab from, one_hero_prefab to, float seconds, int colorType, long id);
    void ReLoadSheXian(long hId);
    void DelSheXianById(long id);
    void DelSheXianByHId(long hId);
    bool CheckSheXianModelIsRigth(long id);
    void AddDongHua_Map_more(List<Map.ZuoBiao> list_zuobiao, int dType, string donghuaName, int donghuaValue, int totSeconds,
        string shanghaiType, string guanXi, long fromId);
    void AddDongHua_Map_more(List<(int RowNum, int ColNum)> cells, int dType, string donghuaName, int donghuaValue, int totSeconds,
        string shanghaiType, string guanXi, long fromId);
    one_map_donghua_prefab AddDongHua_Map(int rowNum, int colNum, object sObj_curr, string donghuaName, int donghuaValue, int totSeconds,
        string shanghaiType, string guanXi, long fromId);
    /// <summary>The ground-effect tiles lying on the grid.</summary>
    List<one_map_donghua_prefab> list_mapDongHua { get; }
    EffectFrame GetSpriteByIndex(int index);

    // the fight's clock
    float currSuLv { get; }
    float currSuLv_fanxiang { get; }
    bool isZanTing { get; }
    bool isPlayDongHua { get; }
    float currFireTime { get; }
    int baseFireTime { get; }
    bool isEndFire { get; }

    // the recording
    bool isGetFireDongZuo { get; }
    void AddDongZuoRecord(long hId, string rXingWei, string rContent);
}
