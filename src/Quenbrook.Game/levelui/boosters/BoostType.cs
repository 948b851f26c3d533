namespace Quenbrook;

/// <summary>The kinds of booster. The numbers appear in configuration texts and the names are keys of the save file.</summary>
internal enum BoostType
{
    ExtraMoves = 0,
    Explosive = 1,
    Stripes = 2,
    ExtraTime = 3,
    Shovel = 4,
    Rainbow = 5,
    Hand = 6,
    Random_color = 7,
    Firecrackers = 8,
    TNTs = 9,
    Firecracker_Stripe = 10,
    Firecracker_Explosive = 11,
    Firecracker_Rainbow = 12,
    Firecracker_TNT = 13,
    Stripes_Explosive = 14,
    Stripes_Rainbow = 15,
    Stripes_TNT = 16,
    Explosive_Rainbow = 17,
    Explosive_TNT = 18,
    None = 19,
    ClearRowLR = 20,
    ClearRowRL = 21,
    ClearColTB = 22,
    ClearColBT = 23,
    Drill = 24,
    MeteorShower = 25,
}
