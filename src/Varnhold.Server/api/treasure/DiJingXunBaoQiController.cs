namespace Varnhold.Server;

/// <summary>The treasure finders: buying, charging, loading treasure maps and digging.</summary>
public class DiJingXunBaoQiController : ApiController<DiJingXunBaoQiController>
{
    private DiJingXunBaoQiController() { }

    public ResultJson GetDiJingXunBaoQiListByUId(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        return NotYetOpen.Answer(); // DiJingXunBaoQiService.GetDiJingXunBaoQiListByUId(uId)
    }

    public ResultJson GetDiJingXunBaoQi_JiHuo(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        return NotYetOpen.Answer(); // DiJingXunBaoQiService.GetDiJingXunBaoQi_JiHuo(uId)
    }

    public ResultJson GouMaiDiJingXunBaoQi(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        return NotYetOpen.Answer(); // DiJingXunBaoQiService.GouMaiDiJingXunBaoQi(uId) → list_huobi, finder list
    }

    public ResultJson JiHuoDiJingXunBaoQi(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        return NotYetOpen.Answer(); // DiJingXunBaoQiService.JiHuoDiJingXunBaoQi(uId, Id) → finder list
    }

    public ResultJson UseNengLiangJingYan(HttpModel model)
    {
        if (Check(model, 3) is { } bad) return bad;
        return NotYetOpen.Answer(); // DiJingXunBaoQiService.UseNengLiangJingYan(uId, Id, gId, gCount) → bag answer + the finder
    }

    public ResultJson ZhuangZaiCangBaoTu(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        return NotYetOpen.Answer(); // DiJingXunBaoQiService.ZhuangZaiCangBaoTu(uId, Id) → bag answer + the finder
    }

    public ResultJson ReMoveCangBaoTu(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        return NotYetOpen.Answer(); // DiJingXunBaoQiService.ReMoveCangBaoTu(uId, Id, qName) → the finder's JSON
    }

    public ResultJson DelDiJingXunBaoQi(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        return NotYetOpen.Answer(); // DiJingXunBaoQiService.DelDiJingXunBaoQi(uId, Id) → finder list
    }

    public ResultJson DoWaBao(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        return NotYetOpen.Answer(); // DiJingXunBaoQiService.DoWaBao(uId, Id, report) → money, bag, the finder, energy, msg
    }
}
