/*
 * Stores one currency per record as a name and an amount, tied to its save by UId.
 */
namespace Varnhold.Core.Model;

public partial class User
{
    /// <summary>One currency of a save.</summary>
    public class UserHuoBi
    {
        public long Id { get; set; }
        public long UId { get; set; }
        public string HuoBiName { get; set; }
        /// <summary>
        /// As an int it cannot pass 2,147,483,647, so add large gains in long first.
        /// </summary>
        public int HuoBiValue { get; set; }
    }
}
