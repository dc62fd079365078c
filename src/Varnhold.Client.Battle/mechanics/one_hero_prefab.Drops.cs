using Varnhold.Core;
using Varnhold.Client.Heroes;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The kill report of a dying enemy (in a "PK" level, a unit of the opponent's): the service settles loot, the followers' experience
/// share, captives and merit; the answer drives the flying icons, the drop and captive log and the battlefield merit.
/// A failed report is sent again up to three times, 0.8, 1.6 and 2.4 seconds after each failure.
/// </summary>
public partial class one_hero_prefab
{
    public const int DiaoLuoMaxRetry = FireRules.KillReportRetries;

    public void ChuLiSiWangDiaoLuo()
    {
        var main = Field;
        var ts = main?.currTanSuoObj;
        var gq = ts?.TGuanQiaObj;
        var m = currFireModel;
        if (gq == null || m?.HObj == null) return;
        // only the other side's fall is settled: in a duel too, the player's own units are in no line-up the
        // service takes them out of, so their report could only be refused (and retried, and warned of)
        if (m.HGuanXi != "敌") return;
        if (m.HObj.HGuaiWuType == -1 || CheckIsZhaoHuan()) return;

        var share = new List<ComModel.KeyValueModel>();
        foreach (var u in main.dic_hero_list.Values)
        {
            if (!main.CheckOneClassIsActive(u) || u.currFireModel.HGuanXi != "我" || u.CheckIsZhaoHuan()) continue;
            var save = HeroManager.Instance.GetHero_saveById(u.HeroId, "随从");
            if (save == null || save.HIsLockJingYan != 0) continue;
            share.Add(new ComModel.KeyValueModel { Key = u.HeroId.ToString(System.Globalization.CultureInfo.InvariantCulture), Value_int = u.currFireModel.HObj.HLevel });
        }
        var dObj = new FireGetDataWrite.HeroDiaoLuoModel { HId = m.HObj.Id, GId = gq.GId, GFireSeconds = ts.TTotSeconds, HeroList_FenJingYan = share };
        SendDiaoLuoRequest(dObj, 0);
    }

    public void SendDiaoLuoRequest(FireGetDataWrite.HeroDiaoLuoModel dObj, int retryCount)
    {
        var main = Field;
        Answers.Text(UserRoutes.ChuLiSiWangDiaoLuo(dObj), data => OnDiaoLuoAnswer(main, data), _ =>
        {
            if (retryCount >= DiaoLuoMaxRetry)
            {
                GameLog.Warning(FireRules.KillReportGaveUp + dObj.HId);
                return;
            }
            SimpleTimer.Delay(() => SendDiaoLuoRequest(dObj, retryCount + 1), (retryCount + 1) * 0.8f);
        });
    }

    private void OnDiaoLuoAnswer(IBattleField main, string data)
    {
        var r = MyTool.FromJSON<FireGetDataWrite.HeroDiaoLuoReturn>(data);
        if (r == null) return;
        if (r.List_GoodsData is { Count: > 0 }) PlayDongHua_GoodsMove(r.List_GoodsData);
        if (r.list_GetJingYan != null && main != null)
            foreach (var kv in r.list_GetJingYan)
            {
                if (!long.TryParse(kv.Key, out long id)) continue;
                var u = main.Getone_hero_prefabById(id);
                u?.PlayDongHua_GoodsMove(new List<Goods.GoodsMoveModel> { new() { GName = "经验", GCount = kv.Value_int, GImgNo = "经验" } });
            }
        var log = main?.currTanSuoObj?.TFireLogObj;
        if (r.list_GetJingYan != null)
            foreach (var kv in r.list_GetJingYan)
                if (kv != null) FightGains.AddExperience(kv.Value_int);
        if (r.FRecordList_other != null && log != null)
            foreach (var rec in r.FRecordList_other)
            {
                if (rec?.LSort == "掉落日志") (log.FRecordList_diaoluo ??= new()).Add(rec);
                else if (rec?.LSort == "俘虏日志") (log.FRecordList_fulu ??= new()).Add(rec);
            }
        if (r.HZhanGong_get >= 1)
        {
            PlayDongHua_GoodsMove(new List<Goods.GoodsMoveModel> { new() { GName = "战功", GCount = r.HZhanGong_get, GImgNo = "INV_Scroll_04" } });
            var zc = SessionState.Instance.currZhanChangResult;
            if (zc != null) zc.ZhanGong += r.HZhanGong_get;
        }
    }
}
