/*
 * Holds one hire as plain settable properties with no checks or defaults of its own, so strings
 * start null and numbers start at 0 until the record is filled.
 */
namespace Varnhold.Core.Model;

public partial class Hero_GuYongBing
{
    /// <summary>A mercenary hire that a save holds.</summary>
    public class Hero_GuYongBing_Get
    {
        public long Id { get; set; }
        public long UId { get; set; }
        public long UId_guyong { get; set; }
        public long HId_guyong { get; set; }
        public string HName_guyong { get; set; }
        public string HImgNo_guyong { get; set; }
        public int Money_price { get; set; }
        public int Count_shengyu { get; set; }
        public int ZhanWeiRow { get; set; }
        public int IsChuZhan { get; set; }
    }
}
