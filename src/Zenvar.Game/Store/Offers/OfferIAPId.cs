namespace Zenvar.Game.Store.Offers;

/// <summary>An offer's price tier. The name is its product's id, the number what analytics report.</summary>
public enum OfferIAPId
{
    offer1 = 1,
    offer3 = 3,
    offer5 = 5,
    offer6 = 6,
    offer7 = 7,
    offer10 = 10,
    offer12 = 12,
    offer15 = 15,
    offer18 = 18,
    offer20 = 20,
    offer50 = 50,
    offer100 = 100,
}
