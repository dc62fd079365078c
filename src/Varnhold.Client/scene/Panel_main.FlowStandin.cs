namespace Varnhold.Client;

// STAND-IN: the least of the scene-start panels that the fight start and end call until those operations land.
// Delete each member once its real operation is on main.
public partial class Panel_main
{
    /// <summary>The new-player tips of guide step 5.</summary>
    public virtual void OpenXinShouTiShiMianBan() => Opener.Open("Panel_XinShouTiShi", this);
}
