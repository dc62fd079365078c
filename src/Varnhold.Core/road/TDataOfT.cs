namespace Varnhold.Core.Road;

/// <summary>A typed result that carries a value on success.</summary>
public class TData<T> : TData
{
    public T Data { get; set; }

    public static TData<T> Ok(T data) => new() { Code = 200, Data = data };
    public static new TData<T> Error(string msg) => new() { Code = 500, Msg = msg };
}
