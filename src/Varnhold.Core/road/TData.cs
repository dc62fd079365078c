namespace Varnhold.Core.Road;

/// <summary>A typed result beside <see cref="ResultJson"/>: code 200 is success, 500 a failure with its message.</summary>
public class TData
{
    public int Code { get; set; }
    public string Msg { get; set; }
    public bool Success => Code == 200;

    public static TData Ok() => new() { Code = 200 };
    public static TData Error(string msg) => new() { Code = 500, Msg = msg };
}
