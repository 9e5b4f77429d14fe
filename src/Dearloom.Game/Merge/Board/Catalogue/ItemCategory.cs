namespace Dearloom.Game.Merge.Board.Catalogue;

/// <summary>The chains of items. The names are part of the names of icons and of what analytics is told.</summary>
public enum ItemCategory
{
    Coins = 1,
    Energy,
    Gems,

    Closet = 101,
    MakeupBag,
    SewingBasket,
    Handbag,
    Flower,
    Bathtub,
    Suitcase,

    Shoes = 201,
    Clothes,
    BeautyTools,
    Makeup,
    Jewelry,
    Fragrance,
    Toiletries,
    Duck,
    Accessories,

    PiggyBank = 301,
    EnergyChest,
    RedPack,
    SimplePack,
    WelcomeGift,
    GreenPack,
    PassGift,
    FashionPack,
    DeluxePack,
    StarterPack,
}
