/*
 * Describes one possible drop as plain data, usable both for a whole level and for a single spawn
 * entry.
 */
namespace Varnhold.Core.Model;

public partial class GuanQia
{
    /// <summary>One drop rule of a level or a unit.</summary>
    public class DiaoLuoModel
    {
        public string DHeroName { get; set; }
        public string DName { get; set; }
        public int DGaiLv { get; set; }
        /// <summary>
        /// Text such as "套装_2" is the form GuanQiaRules.TryReadHuChi splits into group "套装_" and
        /// limit 2.
        /// </summary>
        public string DGaiLv_HuChi { get; set; }
        public int DNanDu_min { get; set; }
        public int DJiFen_duihuan { get; set; }
        public Goods DGObj { get; set; }
        public int DIsZhangWo { get; set; }
    }
}
