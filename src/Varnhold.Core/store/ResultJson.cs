namespace Varnhold.Core.Store;

/// <summary>The answer of a route: "200" with a payload, or "500" with a message for the player.</summary>
public class ResultJson
{
    public const string StatusSuccess = "200";
    public const string StatusFailure = "500";

    public string Status { get; set; }
    public string Message { get; set; }
    public string Data { get; set; }

    /// <summary>A success carrying <paramref name="datastr"/> ("" when none).</summary>
    public static ResultJson Success(string datastr, string message = "") =>
        new() { Status = StatusSuccess, Message = message, Data = datastr ?? "" };

    /// <summary>A failure carrying <paramref name="errormsg"/> for the player.</summary>
    public static ResultJson Fail(string errormsg) =>
        new() { Status = StatusFailure, Message = errormsg, Data = "" };

    public bool IsSuccess => Status == StatusSuccess;
}
