using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>The fight recording: units append their visible changes while the scene records.</summary>
public partial class Panel_main
{
    /// <summary>Appends one event stamped with the fight time (two decimals, ties to even) to the stage's recording;
    /// nothing when the exploration, its fight log, the recording or its event list is missing.</summary>
    public void AddDongZuoRecord(long hId, string rXingWei, string rContent)
    {
        var list = currTanSuoObj?.TFireLogObj?.FDongHuaObj?.FRecordList;
        if (list == null) return;
        list.Add(new FireDongHua.FireDongHuaRecord
        {
            RSeconds = (float)Math.Round(currFireTime, 2, MidpointRounding.ToEven),
            RHId = hId,
            RXingWei = rXingWei,
            RContent = rContent ?? "",
        });
    }
}
