namespace Varnhold.Client;

/// <summary>
/// The start-up bundle of the save being entered, as entering takes it: asked for by its route, decoded, and its item
/// lists made compact ahead for the item cache, all on the calling thread (a worker's, in the running game), so that
/// taking it into the client caches afterwards costs the main thread little.
/// </summary>
public static class StartBundleRoad
{
    public const string FailedText = "读取数据包失败！";

    private static readonly RouteCall Call = UserRoutes.ReadChuShiData();

    /// <summary>The route's request, stamped with who is playing: made on the main thread, whose client state the stamp reads.</summary>
    public static HttpModel Request() => NetWorkService.Stamp(Call.ToModel());

    /// <summary>The decoded bundle, or none and the message to show.</summary>
    public static (DataGroup Bundle, string Refusal) Read(HttpModel request)
    {
        // read from the answer's pieces: the bundle is megabytes of text, never made one string; the one route the
        // client runs off the main thread's queue, on the store's worker while the list waits (LocalBeginServices)
#pragma warning disable RS0030
        if (!NetWorkService.Run(Call.Route, request, out DataGroup bundle, out string refusal)) return (null, PlayerRefusal.Of(Call.Route, refusal));
#pragma warning restore RS0030
        if (bundle == null) return (null, FailedText);
        var goods = GoodsManager.Instance;
        goods.EncodeAhead(bundle.list_goods_baoguo);
        goods.EncodeAhead(bundle.list_goods_cangku);
        goods.EncodeAhead(bundle.list_goods_cailiao);
        goods.EncodeAhead(bundle.list_goods_other);
        return (bundle, null);
    }
}
