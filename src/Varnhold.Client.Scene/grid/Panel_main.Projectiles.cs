using System.Collections;
using System.Globalization;
using System.Numerics;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The pictures the units ask the scene to put on the battlefield: projectiles, beams between two units (lasting
/// beams follow their units), ground effects on cells, the flag of a picked cell and the items that float up.
/// Projectiles, beams and ground effects are written into the recording while the fight is recorded.
/// </summary>
public partial class Panel_main
{
    public const string PathMapDongHua = BattleDisplayTemplates.MapDongHua;

    /// <summary>One lasting beam between two units.</summary>
    public sealed class SheXianModel
    {
        public long Id { get; set; }
        public long HId_from { get; set; }
        public long HId_to { get; set; }
        public one_shexian_prefab class_shexian { get; set; }
    }

    public List<SheXianModel> list_shexian;
    public Dictionary<string, EffectFrame> _danYaoSpriteCache;

    /// <summary>The scene's own picture list, read for indexes outside the projectile and ground tables.</summary>
    public List<EffectFrame> list_sprite = EffectFrames.Range(0, EffectFrames.Count - 1);

    public GameObject tran_content_donghua, tran_content_donghua_map;

    /// <summary>The pause between two floating items, in seconds of game time.</summary>
    public readonly float _waitInterval = 0.3f;

    /// <summary>The screen width the beam widths are measured against; beams are drawn in the grid's own units at 1944.</summary>
    public float currScreenWidth = 1944f;

    /// <summary>The ground-effect tiles lying on the grid.</summary>
    public List<one_map_donghua_prefab> list_mapDongHua { get; } = new();

    private static readonly int[] DongHuaSpriteIndex = { 64, 65, 68, 67, 66, 69, 71, 70, 72 };

    private static readonly Dictionary<string, int> DanYaoSpriteIndex = new(StringComparer.Ordinal)
    {
        ["自然"] = 57, ["神圣"] = 58, ["冰"] = 59, ["火"] = 60, ["物"] = 61, ["暗"] = 62, ["奥"] = 63,
    };

    private GameObject DongHuaLayer => tran_content_donghua ?? GameObject;

    // A pooled picture of the path under the layer, shown; null when none can be had.
    private GameObject TakePicture(string path, GameObject layer)
    {
        BattleDisplayTemplates.EnsureRegistered(Engine);
        var go = PoolMgr.Instance.GetObj(path);
        if (go == null) return null;
        go.SetParent(layer);
        go.SetActive(true);
        return go;
    }

    /// <summary>A picture of the projectile and ground tables (57 to 72), else of the scene's list; none outside it.</summary>
    public EffectFrame GetSpriteByIndex(int index)
    {
        if (index >= 57 && index <= 72) return EffectFrames.Get(index);
        return list_sprite != null && index >= 0 && index < list_sprite.Count ? list_sprite[index] : null;
    }

    public EffectFrame GetDanYaoSpriteByType(string shanghaiType)
    {
        if (shanghaiType == null || !DanYaoSpriteIndex.TryGetValue(shanghaiType, out int index)) return null;
        _danYaoSpriteCache ??= new Dictionary<string, EffectFrame>(StringComparer.Ordinal);
        if (!_danYaoSpriteCache.TryGetValue(shanghaiType, out var frame)) _danYaoSpriteCache[shanghaiType] = frame = GetSpriteByIndex(index);
        return frame;
    }

    /// <summary>Fires a projectile from one unit to where the other stands now; the callback runs once on arrival.</summary>
    public void CreateOneDanYao(one_hero_prefab from, one_hero_prefab to, string shanghaiType, Action callback)
    {
        if (from?.GameObject == null || to?.GameObject == null || from.IsDestroyed || to.IsDestroyed) return;
        var a = from.GameObject.Position;
        var b = to.GameObject.Position;
        var go = TakePicture(BattleDisplayTemplates.DanYao, DongHuaLayer);
        var danYao = go?.GetComponent<one_danyao_prefab>();
        if (danYao == null)
        {
            // without a picture the hit still lands, at once
            callback?.Invoke();
        }
        else
        {
            go.Position = a;
            float angle = MathF.Atan2(b.Y - a.Y, b.X - a.X) * 57.29578f + 180f;
            danYao.DoMove(angle, a, b, GetDanYaoSpriteByType(shanghaiType), callback, 2 * currSuLv);
        }
        if (isGetFireDongZuo) AddDongZuoRecord(0, "创建弹药", string.Format(CultureInfo.InvariantCulture, "{0}|{1}|{2}", from.HeroId, to.HeroId, shanghaiType));
    }

    /// <summary>
    /// Draws a beam between two units for the seconds (0: it lasts and is listed); colour −1 picks by sides.
    /// The beam id (a new one when below 1); the given id when either unit is missing.
    /// </summary>
    public long CreateOneSheXian(one_hero_prefab from, one_hero_prefab to, float seconds, int colorType, long id)
    {
        if (from?.currFireModel == null || to?.currFireModel == null || from.IsDestroyed || to.IsDestroyed) return id;
        var a = from.GameObject.Position;
        var b = to.GameObject.Position;
        if (colorType < 0)
            colorType = from.currFireModel.HGuanXi == to.currFireModel.HGuanXi ? 2 : from.currFireModel.HGuanXi == "敌" ? 0 : 1;
        if (id < 1) id = MyTool.CreateNewId();
        float angle = angle_360(a.X, a.Y, 0, b.X, b.Y, 0);
        var go = TakePicture(BattleDisplayTemplates.SheXian, DongHuaLayer);
        var beam = go?.GetComponent<one_shexian_prefab>();
        if (beam != null)
        {
            go.Position = new Vector2(a.X, a.Y);
            go.LocalRotation += angle;
            go.Size = new Vector2(Vector2.Distance(a, b) * 1944f / currScreenWidth, go.Size.Y);
            beam.LoadSheXian(seconds, angle, colorType);
            if (seconds == 0) AddSheXian(from.HeroId, to.HeroId, beam, id);
        }
        if (isGetFireDongZuo)
            AddDongZuoRecord(0, "创建射线", string.Format(CultureInfo.InvariantCulture, "{0}|{1}|{2}|{3}|{4}", from.HeroId, to.HeroId, seconds, colorType, id));
        return id;
    }

    public static float angle_360(float fromX, float fromY, float fromZ, float toX, float toY, float toZ) =>
        BattleGrid.angle_360(fromX, fromY, fromZ, toX, toY, toZ);

    public void AddSheXian(long hId_from, long hId_to, one_shexian_prefab class_shexian, long id)
    {
        list_shexian ??= new List<SheXianModel>();
        list_shexian.Add(new SheXianModel { Id = id, HId_from = hId_from, HId_to = hId_to, class_shexian = class_shexian });
    }

    /// <summary>Draws again, with their ids and colours, the lasting beams that start or end at a unit that moved.</summary>
    public void ReLoadSheXian(long hId)
    {
        if (list_shexian == null) return;
        for (int i = list_shexian.Count - 1; i >= 0; i--)
        {
            var e = list_shexian[i];
            if (e.HId_from != hId && e.HId_to != hId) continue;
            list_shexian.RemoveAt(i);
            int colour = e.class_shexian?.colorType ?? -1;
            CreateOneSheXian(Getone_hero_prefabById(e.HId_from), Getone_hero_prefabById(e.HId_to), 0, colour, e.Id);
            e.class_shexian?.XiaoHuiSheXian();
        }
    }

    public void DelSheXianById(long id)
    {
        int i = list_shexian?.FindIndex(e => e.Id == id) ?? -1;
        if (i < 0) return;
        var e = list_shexian[i];
        list_shexian.RemoveAt(i);
        e.class_shexian?.XiaoHuiSheXian();
    }

    public void DelSheXianByHId(long hId)
    {
        if (list_shexian == null) return;
        for (int i = list_shexian.Count - 1; i >= 0; i--)
        {
            var e = list_shexian[i];
            if (e.HId_from != hId && e.HId_to != hId) continue;
            list_shexian.RemoveAt(i);
            e.class_shexian?.XiaoHuiSheXian();
        }
    }

    /// <summary>The beam is listed and both its units stand active on the field.</summary>
    public bool CheckSheXianModelIsRigth(long id)
    {
        var e = list_shexian?.FirstOrDefault(s => s.Id == id);
        if (e == null) return false;
        return CheckOneClassIsActive(Getone_hero_prefabById(e.HId_from)) && CheckOneClassIsActive(Getone_hero_prefabById(e.HId_to));
    }

    /// <summary>Plants the flag of a move or attack order on a cell.</summary>
    public void PlayDongHua_ChaQi(int rowNum, int colNum)
    {
        var go = TakePicture(BattleDisplayTemplates.QiZi, DongHuaLayer);
        if (go == null) return;
        MyTool.LeftTop(go, colNum * 225f - 1000f, rowNum * 225f - 1615f);
        go.GetComponent<one_qizi_prefab>()?.LoadQiZi();
    }

    /// <summary>Places a ground effect of a kind (0 to 8 pick its picture) on every listed cell of the grid.</summary>
    public void AddDongHua_Map_more(List<Map.ZuoBiao> list_zuobiao, int dType, string donghuaName, int donghuaValue, int totSeconds,
        string shanghaiType, string guanXi, long fromId)
    {
        if (list_zuobiao == null) return;
        var sprite = dType >= 0 && dType < DongHuaSpriteIndex.Length ? GetSpriteByIndex(DongHuaSpriteIndex[dType]) : null;
        foreach (var z in list_zuobiao)
            if (z != null) AddDongHua_Map(z.RowNum, z.ColNum, sprite, donghuaName, donghuaValue, totSeconds, shanghaiType, guanXi, fromId);
        if (isGetFireDongZuo)
            AddDongZuoRecord(0, "地图动画", string.Format(CultureInfo.InvariantCulture, "{0}|{1}|{2}|{3}|{4}|{5}|{6}|{7}",
                MyTool.ToJSON(list_zuobiao), dType, donghuaName, donghuaValue, totSeconds, shanghaiType, guanXi, fromId));
    }

    /// <summary>The same for cells given as row and column pairs.</summary>
    public void AddDongHua_Map_more(List<(int RowNum, int ColNum)> cells, int dType, string donghuaName, int donghuaValue, int totSeconds,
        string shanghaiType, string guanXi, long fromId) =>
        AddDongHua_Map_more(cells?.Select(c => CreateZuoBiao(c.RowNum, c.ColNum)).ToList(), dType, donghuaName, donghuaValue, totSeconds,
            shanghaiType, guanXi, fromId);

    /// <summary>Lays one ground-effect tile on a cell of the grid; cells off the grid get none.</summary>
    public one_map_donghua_prefab AddDongHua_Map(int rowNum, int colNum, object sObj_curr, string donghuaName, int donghuaValue, int totSeconds,
        string shanghaiType, string guanXi, long fromId)
    {
        if (!IsOnGrid(rowNum, colNum)) return null;
        var go = TakePicture(PathMapDongHua, tran_content_donghua_map ?? GameObject);
        var tile = go?.GetComponent<one_map_donghua_prefab>();
        if (tile == null) return null;
        MyTool.LeftTop(go, colNum * 225f - 1060f, rowNum * 225f - 1665f);
        EffectFrame.Show(go.GetComponent<UIImage>(), sObj_curr as EffectFrame);
        tile.LoadMapDongHua(Field, rowNum, colNum, sObj_curr, donghuaName, donghuaValue, totSeconds, shanghaiType, guanXi, fromId);
        list_mapDongHua.Add(tile);
        return tile;
    }

    /// <summary>Floats gained items up one after another.</summary>
    public void PlayDongHua_GoodsMove(List<Goods> list_goods)
    {
        if (list_goods == null) return;
        PlayDongHua_GoodsMove(list_goods.Where(g => g != null)
            .Select(g => new Goods.GoodsMoveModel { GName = g.GName, GImgNo = g.GImgNo, GCount = g.GCount }).ToList());
    }

    public void PlayDongHua_GoodsMove(List<Goods.GoodsMoveModel> list_goods)
    {
        if (list_goods == null || list_goods.Count == 0 || IsDestroyed) return;
        StartRoutine(GoodsMoveOneByOne(list_goods.ToList()));
    }

    private IEnumerator GoodsMoveOneByOne(List<Goods.GoodsMoveModel> list_goods)
    {
        foreach (var g in list_goods)
        {
            if (g == null) continue;
            var go = TakePicture(BattleDisplayTemplates.GoodsMoveBig, DongHuaLayer);
            go?.GetComponent<one_goods_move_big_prefab>()?.LoadGoodsMoveOne(g.GImgNo, string.Format(CultureInfo.InvariantCulture, "{0} × <color=blue>{1}</color>", g.GName, g.GCount));
            yield return Wait.Seconds(_waitInterval);
        }
    }
}
