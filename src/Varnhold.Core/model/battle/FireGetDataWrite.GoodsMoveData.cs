/*
 * Carries one item movement as plain settable values, with the texts null until assigned.
 */
namespace Varnhold.Core.Model;

public partial class FireGetDataWrite
{
    /// <summary>One item movement line.</summary>
    public class GoodsMoveData
    {
        public string GName { get; set; }
        public int GCount { get; set; }
        public string GImgNo { get; set; }
    }
}
