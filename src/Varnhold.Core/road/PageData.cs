using Newtonsoft.Json;

namespace Varnhold.Core.Road;

/// <summary>One page of a longer list, as it travels to the client. <see cref="Page"/> counts from 0.</summary>
public class PageData<T>
{
    public List<T> Items { get; set; } = new();
    public long Total { get; set; }
    public int Page { get; set; }
    public int PageSize { get; set; }

    /// <summary>Number of pages: 0 without a page size, else Total / PageSize rounded up.</summary>
    [JsonProperty]
    public int TotalPages => PageSize < 1 || Total <= 0 ? 0 : (int)Math.Min(int.MaxValue, (Total + PageSize - 1) / PageSize);

    /// <summary>Whether records follow this page: those before it and on it are fewer than the total.</summary>
    [JsonProperty]
    public bool HasNext => PageSize > 0 && (Page + 1L) * PageSize < Total;
}
