/*
 * Numbers an offer's stages; the numbers are saved, so they must not change.
 */
namespace Zenvar.Game.Store.Offers;

public enum OfferStatus { None = -1, Inactive = 0, Active = 1, Finished = 2 }
