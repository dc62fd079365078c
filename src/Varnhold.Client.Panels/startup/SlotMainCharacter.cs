namespace Varnhold.Client;

/// <summary>
/// What a save-slot row needs of its save's main character: the name, face and level it shows, and the fall and the
/// race that decide where entering puts the player (the location it shows). Read from the stored hero without making
/// the whole hero record.
/// </summary>
public sealed class SlotMainCharacter
{
    public long UId { get; set; }
    public string HName { get; set; }
    public string HImg_face { get; set; }
    public int HLevel { get; set; }
    public int HIsSiWang { get; set; }
    public string HSort { get; set; }
}
