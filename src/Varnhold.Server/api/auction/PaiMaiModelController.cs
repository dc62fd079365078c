/*
 * Turns auction requests into calls on PaiMaiModelService. Each action checks the argument count
 * first, so a short request never reaches the service. Searches translate the client's display
 * words into codes and neutral values. Writes return an error text, and the ones that change the
 * bag or purse attach those sections, read only after the write succeeded.
 */
using static Varnhold.Server.BundleReads;

namespace Varnhold.Server;

/// <summary>The auction house: searching, one listing, listing an item, withdrawing and buying.</summary>
public class PaiMaiModelController : ApiController<PaiMaiModelController>
{
    private PaiMaiModelController() { }

    private const string AnyWord = "不限";
    private static readonly string[] OrderWords = ["按剩余时间", "按单价", "按创建时间", "按剩余数量"];

    /// <summary>
    /// The "no limit" word becomes "", the same value an absent string gives.
    /// </summary>
    private static string Word(HttpModel m, int i) => S(m, i) == AnyWord ? "" : S(m, i);

    /// <summary>
    /// The "no limit" word becomes 0 without going through number conversion.
    /// </summary>
    private static int Bound(HttpModel m, int i) => S(m, i) == AnyWord ? 0 : I(m, i);

    public ResultJson GetPaiMaiModelByTiaoJian(HttpModel model)
    {
        if (Check(model, 13) is { } bad) return bad;
        // The position in OrderWords is the sort code, so reordering that array changes what the
        // service receives: "按单价" gives 1. An unknown word gives -1, which Max lifts to 0, the
        // first order.
        int orderType = Math.Max(0, Array.IndexOf(OrderWords, S(model, 9)));
        // Only the exact ascending word gives 0; anything else, "" included, gives 1.
        int orderWay = S(model, 10) == "升序" ? 0 : 1;
        var page = PaiMaiModelService.Instance.GetPaiMaiModelByTiaoJian(I(model, 0), Word(model, 1), Word(model, 2),
            Bound(model, 3), Bound(model, 4), Bound(model, 5), Bound(model, 6), Bound(model, 7), Word(model, 8),
            orderType, orderWay, I(model, 11), L(model, 12));
        return Json(page);
    }

    public ResultJson GetPaiMaiModelById(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long id = L(model, 0);
        if (id <= 0) return NoArgsAnswer();
        return Json(PaiMaiModelService.Instance.GetPaiMaiModelByIdAsync(model.UId, id));
    }

    public ResultJson AddPaiMaiModel(HttpModel model)
    {
        if (Check(model, 5) is { } bad) return bad;
        long uId = model.UId;
        return Write(PaiMaiModelService.Instance.AddPaiMaiModel(uId, L(model, 0), I(model, 1), I(model, 2), I(model, 3), I(model, 4)),
            g => BagAndMoney(g, uId));
    }

    public ResultJson XiaJiaShangPin(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        return Write(PaiMaiModelService.Instance.XiaJiaShangPin(model.UId, L(model, 0)));
    }

    /// <summary>Buys from a listing; the goods arrive by mail, so only the currencies change here.</summary>
    public ResultJson PaiMaiShangPin(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        long uId = model.UId;
        return Write(PaiMaiModelService.Instance.PaiMaiShangPin(uId, L(model, 0), I(model, 1)), g => g.list_huobi = HuoBi(uId));
    }
}
