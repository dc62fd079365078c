using Varnhold.Store;
using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;

namespace Varnhold.Server;

/// <summary>One document of a space being tidied: as stored, and its item completed when it is a stackable one (else null).</summary>
internal sealed record TidyEntry(StoredRecord<Goods_Save> Stored, Goods Stack)
{
    public long Id => Stored.Record.Id;
}
