namespace Varnhold.Client;

/// <summary>
/// What the main scene keeps of its levels in the session state across reloads: the exploration it fights, the
/// recording it replays, the arena to reopen, the recruit trial passed and the training dummy fought.
/// </summary>
public sealed partial class GuanQiaManager
{
    /// <summary>The exploration state the scene fights with, kept across the reload into the level and back.</summary>
    public void KeepTanSuo(TanSuo tanSuo) => SessionState.Instance.currTanSuoObj = tanSuo;

    /// <summary>The recording the next scene replays (null: none).</summary>
    public void KeepReplay(FireDongHua recording) => SessionState.Instance.currFireDongHua_play = recording;

    /// <summary>The arena whose panel opens again after its fight ("" for none).</summary>
    public void KeepPKSaveName(string arena) => SessionState.Instance.currPKSaveName = arena;

    /// <summary>The recruit trial last passed, by its number.</summary>
    public void KeepTrialPassed(int order) => SessionState.Instance.val_TongGuanXinBingShiLian = order;

    /// <summary>A fight with the training dummy was started (the guide step that teaches it).</summary>
    public void NoteXunLianJiaRenFought() => SessionState.Instance.bol_xunLianJiaRenFought = true;
}
