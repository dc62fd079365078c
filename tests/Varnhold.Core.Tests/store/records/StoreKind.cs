/*
 * Gives StoreRecord an enum member to store; unset, it is None.
 */
namespace Varnhold.Core.Tests.Store;

public enum StoreKind { None = 0, Bag = 1, Hero = 2, Mail = 7 }
