using Newtonsoft.Json;

namespace Varnhold.Core.Road;

/// <summary>The answer of a route: "200" with a payload, or "500" with a message for the player.</summary>
public class ResultJson
{
    public const string StatusSuccess = "200";
    public const string StatusFailure = "500";

    public string Status { get; set; }
    public string Message { get; set; }

    private string _data;
    private JsonText _dataText;

    /// <summary>The payload's text; an answer whose payload was kept in pieces makes it one string when first asked.</summary>
    public string Data
    {
        get
        {
            if (_data == null && _dataText != null)
            {
                _data = _dataText.ToString();
                _dataText = null;
            }
            return _data;
        }
        set
        {
            _data = value;
            _dataText = null;
        }
    }

    /// <summary>
    /// The payload in the pieces it was written in, while it has not been made one string (<see cref="Data"/>); else
    /// null. Whoever reads it may dispose it once read.
    /// </summary>
    [JsonIgnore]
    public JsonText DataText => _dataText;

    /// <summary>A success carrying <paramref name="datastr"/> ("" when none).</summary>
    public static ResultJson Success(string datastr, string message = "") =>
        new() { Status = StatusSuccess, Message = message, Data = datastr ?? "" };

    /// <summary>A success carrying <paramref name="data"/> in its pieces ("" when none).</summary>
    public static ResultJson SuccessInPieces(JsonText data, string message = "") =>
        data == null ? Success((string)null, message) : new() { Status = StatusSuccess, Message = message, _dataText = data };

    /// <summary>A failure carrying <paramref name="errormsg"/> for the player.</summary>
    public static ResultJson Fail(string errormsg) =>
        new() { Status = StatusFailure, Message = errormsg, Data = "" };

    public bool IsSuccess => Status == StatusSuccess;
}
